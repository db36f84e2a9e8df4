using SkiaSharp;

namespace Lanternwick.Content.Art.Ui;

/// <summary>
/// Manager-level portraits ("Profile_01" ...), language badges ("language_" + tag) and the icons of
/// the buff kinds ("icon_buff_" + kind).
/// </summary>
internal static class UiPortraits
{
    public static readonly string[] BuffKinds =
        ["CustomerGenTime", "EatTime", "PayingTime", "OrderDelay", "Bonus", "HallWorkerHP", "KitchenWorkerHP", "CookingTime", "BowlWashingTime"];

    private static readonly SKColor[] _tiers =
        [Palette.Stone, Palette.Apricot, Palette.Leaf, Palette.Sky, Palette.Lilac, Palette.Tomato, Palette.Gold, Palette.Teal];

    public static void Profile(SKCanvas c, int level)
    {
        // Five levels a tier: the frame's colour names the tier, stars count the level inside it.
        int tier = Math.Min(_tiers.Length - 1, (level - 1) / 5);
        int stars = (level - 1) % 5 + 1;
        var frame = _tiers[tier];
        var rng = new Rng("profile" + level);
        Ink.Circle(c, 64, 64, 58, frame, 5f);
        Ink.Circle(c, 64, 64, 48, Palette.Light(frame, 0.6f), 0f);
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
            float x = 64 + (i - (stars - 1) / 2f) * 18f;
            using var s = Ink.Star(x, 114, 10, 4.5f);
            Ink.Shape(c, s, Palette.Gold, 2.5f);
        }
    }

    public static void Language(SKCanvas c, string tag)
    {
        var rng = new Rng("language_" + tag);
        var a = Palette.Clothes[rng.Next(Palette.Clothes.Length)];
        var b = Palette.Clothes[rng.Next(Palette.Clothes.Length)];
        Ink.Circle(c, 48, 48, 42, Palette.Paper, 4.5f);
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(48, 48, 38);
            c.ClipPath(clip, antialias: true);
        }
        int style = rng.Next(3);
        using (var pa = Ink.FillPaint(a))
        using (var pb = Ink.FillPaint(b))
        {
            if (style == 0) { c.DrawRect(0, 0, 96, 32, pa); c.DrawRect(0, 64, 96, 32, pb); }
            else if (style == 1) { c.DrawRect(0, 0, 32, 96, pa); c.DrawRect(64, 0, 32, 96, pb); }
            else { c.DrawRect(0, 0, 96, 96, pa); c.DrawCircle(48, 48, 18, pb); }
        }
        c.Restore();
        using var rim = Ink.StrokePaint(Palette.OutlineOf(Palette.Paper), 4.5f);
        c.DrawCircle(48, 48, 42, rim);
    }

    public static void Buff(SKCanvas c, string kind)
    {
        Ink.Circle(c, 50, 50, 46, Palette.Cream, 4f);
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
        c.Save();
        c.Translate(58, 58);
        c.Scale(0.38f);
        if (kind.EndsWith("HP", StringComparison.Ordinal)) { using var h = Ink.Heart(50, 54, 84); Ink.Shape(c, h, Palette.Tomato, 6f); }
        else if (kind == "Bonus") HudIcons.Get("icon_upgrade")(c);
        else HudIcons.Get("icon_speed")(c);
        c.Restore();
    }
}
