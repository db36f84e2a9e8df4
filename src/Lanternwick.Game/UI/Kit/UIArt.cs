using Lanternwick.Engine;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The interface's sprites: the UIBase atlas (panels, popup frames, buttons, badges, value icons,
/// digits) and the Message atlas (effects such as sparkles and coins), loaded once on first use.
/// Templates take their sprites from here when they are built.
/// </summary>
public static class UIArt
{
    public static readonly string[] AtlasPaths = ["Atlas_Game/UIBase", "Atlas_Game/Message"];

    private static Dictionary<string, Sprite>? _sprites;
    private static readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <summary>The sprite of that name, or null (logged once per name).</summary>
    public static Sprite? Get(string spriteName)
    {
        var sprites = _sprites ??= Load();
        if (sprites.TryGetValue(spriteName, out var s)) return s;
        if (sprites.Count > 0 && _reported.Add(spriteName)) Log.Warning($"no interface sprite '{spriteName}'");
        return null;
    }

    /// <summary>True when either atlas has the sprite (for optional looks, such as a pressed state).</summary>
    public static bool Has(string spriteName) => (_sprites ??= Load()).ContainsKey(spriteName);

    /// <summary>The icon of a value or price kind by its name ("Money", "Ad"); small for labels.</summary>
    public static Sprite? Icon(string kindName, bool small = false) => Get(small ? "icon_" + kindName + "_small" : "icon_" + kindName);

    /// <summary>The ten digits of a number display: "num" (rimmed) or "nums" (plain).</summary>
    public static Sprite?[] Digits(string prefix = "num")
    {
        var digits = new Sprite?[10];
        for (int i = 0; i < 10; i++) digits[i] = Get(prefix + "_" + i);
        return digits;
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
}
