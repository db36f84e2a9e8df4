using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// The shared interface sprites (panels, popup frames, buttons, badges, value icons, digits) of the
/// UIBase atlas, loaded once on first use. Templates take their sprites from here when they are built.
/// </summary>
public static class UIBaseArt
{
    public const string AtlasPath = "Atlas_Game/UIBase";

    private static SpriteAtlas? _atlas;
    private static bool _tried;

    /// <summary>The sprite of that name, or null (the atlas logs a missing name once).</summary>
    public static Sprite? Get(string spriteName)
    {
        if (!_tried)
        {
            _tried = true;
            _atlas = SpriteAtlas.Load(AtlasPath);
        }
        return _atlas?.GetSprite(spriteName);
    }

    /// <summary>The icon of a value or price kind by its name ("Money", "Ad"); small for labels.</summary>
    public static Sprite? Icon(string kindName, bool small = false) => Get(small ? "icon_" + kindName + "_small" : "icon_" + kindName);

    /// <summary>The ten digits, comma, minus and times sign of a number display: "num" (rimmed) or "nums" (plain).</summary>
    public static Sprite?[] Digits(string prefix = "num")
    {
        var digits = new Sprite?[10];
        for (int i = 0; i < 10; i++) digits[i] = Get(prefix + "_" + i);
        return digits;
    }
}
