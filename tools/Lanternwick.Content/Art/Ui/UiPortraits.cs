/*
 * Draws the manager portraits, the language badges and the buff icons for the atlas. Portraits and
 * badges use fixed pixel canvases of 128 and 96, while buff icons are drawn in 100 units and
 * scaled by the caller. Varying details come from the level or from a generator seeded with the
 * level or tag, so no state is shared between pictures.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art.Ui;

/// <summary>
/// Manager-level portraits ("Profile_01" ...), language badges ("language_" + tag) and the icons of
/// the buff kinds ("icon_buff_" + kind).
/// </summary>
internal static class UiPortraits
{
    /// <summary>
    /// The atlas makes one icon per entry, and each entry needs its own case in Buff, which throws
    /// for a kind it does not know.
    /// </summary>
    public static readonly string[] BuffKinds =
        ["CustomerGenTime", "EatTime", "PayingTime", "OrderDelay", "Bonus", "HallWorkerHP", "KitchenWorkerHP", "CookingTime", "BowlWashingTime"];

    /// <summary>
    /// The order matters: Profile uses the index as the tier, gives a hat from index 2 and a gold
    /// one from index 6.
    /// </summary>
    private static readonly SKColor[] _tiers =
        [Palette.Stone, Palette.Apricot, Palette.Leaf, Palette.Sky, Palette.Lilac, Palette.Tomato, Palette.Gold, Palette.Teal];

    public static void Profile(SKCanvas c, int level)
    {
        // Five levels a tier: the frame's colour names the tier, stars count the level inside it.
        int tier = Math.Min(_tiers.Length - 1, (level - 1) / 5);
        // Level 7 gives tier 1 with 2 stars. Above level 40 the tier stays at the last colour
        // while the stars go on cycling, so level 41 shows one star again. Levels start at 1.
        int stars = (level - 1) % 5 + 1;
        var frame = _tiers[tier];
        var rng = new Rng("profile" + level);
        Ink.Circle(c, 64, 64, 58, frame, 5f);
        Ink.Circle(c, 64, 64, 48, Palette.Light(frame, 0.6f), 0f);
        // The suit reaches down to y = 140, so it is clipped to the inner disc to keep it off the
        // frame. The clip ends before the head and hat are drawn.
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(64, 64, 48);
            c.ClipPath(clip, antialias: true);
        }
        var suit = Palette.Clothes[(level * 5) % Palette.Clothes.Length];
        Ink.Box(c, new SKRect(24, 88, 104, 140), 30, suit, 4f);
        Ink.Limb(c, Palette.Snow, 6f, new(54, 90), new(64, 102), new(74, 90));
        c.Restore();
        var skin = Palette.Skins[rng.Next(Palette.Skins.Length)];
        Ink.Circle(c, 64, 62, 24, skin, 4f);
        Ink.Dot(c, 55, 64, 3.2f, Palette.Ink);
        Ink.Dot(c, 73, 64, 3.2f, Palette.Ink);
        using (var smile = Ink.StrokePaint(Palette.Ink, 3f)) c.DrawArc(new SKRect(56, 64, 72, 76), 20, 140, false, smile);
        // Hats start at level 11 and turn gold at level 31, growing by 0.03 a tier. Lower tiers
        // draw hair instead, which takes a second number from the generator after the skin.
        if (tier >= 2) HudIcons.ChefHat(c, 64, 36, 0.62f + tier * 0.03f, tier >= 6 ? Palette.Gold : Palette.Paper);
        else
        {
            using var hair = new SKPath();
            hair.AddArc(new SKRect(40, 37, 88, 80), 180, 180);
            hair.Close();
            Ink.Shape(c, hair, Palette.Hairs[rng.Next(Palette.Hairs.Length)], 3.5f);
        }
        for (int i = 0; i < stars; i++)
        {
            // Centres the row on x = 64 for any count: three stars stand at 46, 64 and 82.
            float x = 64 + (i - (stars - 1) / 2f) * 18f;
            using var s = Ink.Star(x, 114, 10, 4.5f);
            Ink.Shape(c, s, Palette.Gold, 2.5f);
        }
    }

    /// <summary>A language's badge: a coin of its colour with its letters, "가" for Korean.</summary>
    public static void Language(SKCanvas c, string tag)
    {
        var disc = tag switch
        {
            "ko" or "kr" => Palette.Tomato,
            "en" => Palette.Sky,
            _ => Palette.Clothes[new Rng("language_" + tag).Next(Palette.Clothes.Length)],
        };
        using (var coin = new SKPath())
        {
            coin.AddCircle(48, 48, 42);
            Ink.Shaded(c, coin, disc, 4.5f);
        }
        var ink = Palette.Paper;
        if (tag is "ko" or "kr")
        {
            // The syllable drawn in strokes, so the picture needs no installed font.
            Ink.Limb(c, ink, 9f, new(24, 30), new(48, 30), new(42, 70));
            Ink.Limb(c, ink, 9f, new(62, 22), new(62, 74));
            Ink.Limb(c, ink, 9f, new(62, 48), new(76, 48));
            return;
        }
        var letters = tag.ToUpperInvariant();
        // Only one to three letters from this set are drawn. Any other tag keeps a plain coin:
        // "en" shows EN, while "de" shows no letters because D is not in the set.
        if (letters.Length == 0 || letters.Length > 3 || !letters.All(ch => "ACEIKLNRTW".Contains(ch))) return;
        const float h = 34f;
        // There is one gap fewer than there are letters, and half the total width is taken off 48
        // to centre the text.
        float width = letters.Sum(ch => StrokeFont.Advance(ch) * h) + (letters.Length - 1) * 0.06f * h;
        StrokeFont.Draw(c, letters, 48 - width / 2f, 48 - h / 2f, h, ink, Palette.OutlineOf(disc), 3f);
    }

    public static void Buff(SKCanvas c, string kind)
    {
        Ink.Circle(c, 50, 50, 46, Palette.Cream, 4f);
        // Shrinks a 100-unit icon to the area from (14, 10) to (76, 72), which leaves the lower
        // right for the mark added below.
        void Small(Action<SKCanvas> draw)
        {
            c.Save();
            c.Translate(14, 10);
            c.Scale(0.62f);
            draw(c);
            c.Restore();
        }
        switch (kind)
        {
            case "CustomerGenTime": Small(HudIcons.Get("icon_customer")); break;
            case "EatTime": Small(HudIcons.Get("icon_recipe")); break;
            case "PayingTime": Small(HudIcons.Get("hud_pos")); break;
            case "OrderDelay": Small(HudIcons.Get("hud_menu")); break;
            case "Bonus": Small(ValueIcons.For("Money")); break;
            case "HallWorkerHP": Small(HudIcons.Get("icon_worker")); break;
            case "KitchenWorkerHP": Small(HudIcons.Get("hud_special")); break;
            case "CookingTime": Small(HudIcons.Get("icon_kitchen")); break;
            case "BowlWashingTime": Small(HudIcons.Get("icon_wash")); break;
            default: throw new ArgumentException($"unknown buff kind '{kind}'");
        }
        // The mark goes on top of the icon, from 58 to 96 on both axes: a heart for kinds ending
        // in HP, the upgrade icon for Bonus and the speed icon for the rest.
        c.Save();
        c.Translate(58, 58);
        c.Scale(0.38f);
        if (kind.EndsWith("HP", StringComparison.Ordinal)) { using var h = Ink.Heart(50, 54, 84); Ink.Shape(c, h, Palette.Tomato, 6f); }
        else if (kind == "Bonus") HudIcons.Get("icon_upgrade")(c);
        else HudIcons.Get("icon_speed")(c);
        c.Restore();
    }
}
