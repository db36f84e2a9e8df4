using Lanternwick.Engine;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The interface's sprites: the UIBase atlas (panels, popup frames, buttons, badges, value icons,
/// digits) and the Message atlas (effects such as sparkles and coins), loaded on first use from the
/// assets folder in use.
/// Templates take their sprites from here when they are built.
/// </summary>
public static class UIArt
{
    public static readonly string[] AtlasPaths = ["Atlas_Game/UIBase", "Atlas_Game/Message"];

    // Read again when the assets folder is another one (tests use their own): no sprite of a folder
    // no longer in use is handed out.
    private static Loaded? _loaded;

    /// <summary>The sprite of that name, or null (logged once per name).</summary>
    public static Sprite? Get(string spriteName)
    {
        var loaded = Current();
        if (loaded.Sprites.TryGetValue(spriteName, out var s)) return s;
        if (loaded.Sprites.Count > 0 && loaded.Reported.Add(spriteName)) Log.Warning($"no interface sprite '{spriteName}'");
        return null;
    }

    /// <summary>True when either atlas has the sprite (for optional looks, such as a pressed state).</summary>
    public static bool Has(string spriteName) => Current().Sprites.ContainsKey(spriteName);

    /// <summary>The icon of a value or price kind by its name ("Money", "Ad"); small for labels.</summary>
    public static Sprite? Icon(string kindName, bool small = false) => Get(small ? "icon_" + kindName + "_small" : "icon_" + kindName);

    /// <summary>The ten digits of a number display: "num" (rimmed) or "nums" (plain).</summary>
    public static Sprite?[] Digits(string prefix = "num")
    {
        var digits = new Sprite?[10];
        for (int i = 0; i < 10; i++) digits[i] = Get(prefix + "_" + i);
        return digits;
    }

    private static Loaded Current()
    {
        var root = Resources.AssetsRoot;
        var loaded = _loaded;
        if (loaded is null || loaded.Root != root) _loaded = loaded = new Loaded(root, Load());
        return loaded;
    }

    private static Dictionary<string, Sprite> Load()
    {
        var all = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var path in AtlasPaths)
        {
            var atlas = AtlasCache.Load(path);
            if (atlas is null) continue;
            foreach (var name in atlas.spriteNames)
                if (atlas.GetSprite(name) is { } s) all.TryAdd(name, s);
        }
        return all;
    }

    private sealed record Loaded(string Root, Dictionary<string, Sprite> Sprites)
    {
        public HashSet<string> Reported { get; } = new(StringComparer.Ordinal);
    }
}
