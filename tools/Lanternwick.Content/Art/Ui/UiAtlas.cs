/*
 * Builds the sprite list of the UI atlas as one lazy sequence in which each entry pairs a name and
 * a size with a drawing callback. The fixed sets from the sibling classes come first, followed by
 * pictures whose names and number depend on the manifest. Icon wraps drawings made in a 100 by 100
 * space, while the portraits, badges, packages, logo and title draw straight in the pixels of
 * their own canvas.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art.Ui;

/// <summary>Everything of the "UIBase" atlas: interface chrome, icons, digits, portraits, logo and title.</summary>
internal static class UiAtlas
{
    public const string Name = "UIBase";

    public static IEnumerable<SpriteDef> Sprites(ArtManifest m)
    {
        foreach (var s in UiPanels.All()) yield return s;
        foreach (var s in UiButtons.All()) yield return s;
        foreach (var s in UiWidgets.All()) yield return s;
        foreach (var s in UiDigits.All()) yield return s;
        foreach (var kind in ValueIcons.GameValues.Concat(ValueIcons.PriceOnly))
        {
            var draw = ValueIcons.For(kind);
            yield return Icon("icon_" + kind, 96, draw);
            yield return Icon("icon_" + kind + "_small", 48, draw);
        }
        foreach (var (name, draw) in HudIcons.All()) yield return Icon(name, 112, draw);
        foreach (var kind in UiPortraits.BuffKinds) yield return Icon("icon_buff_" + kind, 96, c => UiPortraits.Buff(c, kind));
        // Math.Max keeps Profile_01 in the atlas even when the manifest gives zero levels.
        for (int level = 1; level <= Math.Max(1, m.ManagerLevels); level++)
        {
            // A for loop has one shared variable, so without this copy a callback run later would
            // see a later level. The foreach loops need no copy, as their variable is new each
            // round.
            int l = level;
            yield return new SpriteDef($"Profile_{level:00}", 128, 128, c => UiPortraits.Profile(c, l));
        }
        foreach (var tag in m.LanguageTags.Distinct(StringComparer.Ordinal))
            yield return new SpriteDef("language_" + tag, 96, 96, c => UiPortraits.Language(c, tag));
        foreach (var shop in m.ShopIcons.Concat(m.InviteIcons))
            if (shop.Sprite.Length > 0) yield return Icon(shop.Sprite, 128, c => Pile(c, shop.Kind, shop.Sprite));
        foreach (var pack in m.Packages)
            if (pack.Sprite.Length > 0) yield return new SpriteDef(pack.Sprite, 256, 256, c => PackagePicture(c, pack.Sprite));
        yield return new SpriteDef("logo", 900, 380, UiTitle.Logo);
        yield return new SpriteDef("title_bg", 1080, 1920, UiTitle.Title);
    }

    public static SpriteDef Icon(string name, int size, Action<SKCanvas> draw100) =>
        new(name, size, size, c => Ink.Fit(c, size, size, 100, 100, () => draw100(c)));

    /// <summary>A shop picture: one to three of the value's icons, more for the bigger offers.</summary>
    private static void Pile(SKCanvas c, string kind, string seed)
    {
        var draw = ValueIcons.GameValues.Contains(kind) || ValueIcons.PriceOnly.Contains(kind) ? ValueIcons.For(kind) : ValueIcons.For("Gem");
        // The count follows from the hash of the sprite name, not from an amount: a remainder of 2
        // gives three icons.
        int count = 1 + (int)(Rng.Hash(seed) % 3);
        var spots = count switch
        {
            1 => new[] { (50f, 50f, 1f) },
            2 => [(36f, 56f, 0.7f), (62f, 44f, 0.75f)],
            _ => [(30f, 62f, 0.62f), (70f, 62f, 0.62f), (50f, 38f, 0.7f)],
        };
        if (count > 1)
            using (var glow = Ink.FillPaint(Palette.Butter.WithAlpha(90))) c.DrawCircle(50, 52, 46, glow);
        foreach (var (x, y, s) in spots)
        {
            c.Save();
            // Shifts the shrunken icon so its centre lands on the spot: for (36, 56, 0.7) the
            // offset is (1, 21), and 1 + 50 * 0.7 = 36.
            c.Translate(x - 50 * s, y - 50 * s);
            c.Scale(s);
            draw(c);
            c.Restore();
        }
    }

    private static void PackagePicture(SKCanvas c, string seed)
    {
        var r = new Rng("package:" + seed);
        var box = r.Pick(new[] { Palette.Lilac, Palette.Tomato, Palette.Sky, Palette.Leaf, Palette.Apricot });
        using (var shine = SKShader.CreateRadialGradient(new SKPoint(128, 128), 128, [Palette.Butter.WithAlpha(160), Palette.Butter.WithAlpha(0)], [0.3f, 1f], SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shine, IsAntialias = true })
            c.DrawCircle(128, 128, 128, p);
        // Painted back to front: the lid overlaps the box by 10 px, and the ribbon and both bow
        // loops share the centre x = 128.
        Ink.Box(c, new SKRect(40, 110, 216, 232), 12, box, 6f, shaded: true);
        Ink.Box(c, new SKRect(28, 84, 228, 120), 12, Palette.Light(box, 0.25f), 6f);
        Ink.Box(c, new SKRect(114, 84, 142, 232), 4, Palette.Gold, 4f);
        Ink.Oval(c, new SKRect(70, 40, 128, 90), Palette.Gold, 5f);
        Ink.Oval(c, new SKRect(128, 40, 186, 90), Palette.Gold, 5f);
        foreach (var kind in new[] { "Gem", "Money" })
        {
            c.Save();
            // At scale 0.85 a 100-unit icon covers 85 px, so the gem spans 150 to 235 and stays on
            // the canvas.
            c.Translate(kind == "Gem" ? 150 : 20, kind == "Gem" ? 150 : 140);
            c.Scale(0.85f);
            ValueIcons.For(kind)(c);
            c.Restore();
        }
    }
}
