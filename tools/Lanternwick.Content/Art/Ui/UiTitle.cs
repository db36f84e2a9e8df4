/*
 * Paints the logo and the full-height title picture, both of which hang up the same scalable
 * Lantern. Each picture is built back to front on a fixed canvas, 900 by 380 for the logo and 1080
 * by 1920 for the title, so the order of the calls decides what covers what. Positions are
 * absolute pixels and must be revised if a canvas size in the atlas changes.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art.Ui;

/// <summary>The logo, the title picture and the shared lantern motif.</summary>
internal static class UiTitle
{
    /// <summary>
    /// Logo fits the letter height to this word's width, so a longer name comes out lower rather
    /// than wider.
    /// </summary>
    public const string Name = "LANTERNWICK";

    /// <summary>
    /// cx and top give the point the lantern hangs from, and every length is multiplied by s. From
    /// cord to tassel it is 104 * s high, but the glow of a lit one reaches 20 * s above top.
    /// </summary>
    public static void Lantern(SKCanvas c, float cx, float top, float s, SKColor glass, bool lit = true)
    {
        if (lit)
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, top + 50 * s), 70 * s,
                [Palette.Butter.WithAlpha(150), Palette.Butter.WithAlpha(0)], [0f, 1f], SKShaderTileMode.Clamp);
            using var g = new SKPaint { Shader = shader, IsAntialias = true };
            c.DrawCircle(cx, top + 50 * s, 70 * s, g);
        }
        Ink.Limb(c, Palette.Cocoa, 4f * s, new(cx, top), new(cx, top + 12 * s));
        Ink.Box(c, new SKRect(cx - 16 * s, top + 10 * s, cx + 16 * s, top + 22 * s), 4 * s, Palette.Cocoa, 3f * s);
        // The glass runs from 20 to 84 and overlaps both caps, so no gap shows. The lower cap is
        // drawn after it and the upper one before.
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(cx - 26 * s, top + 20 * s, cx + 26 * s, top + 84 * s), 22 * s, 22 * s);
        Ink.Shaded(c, body, glass, 4f * s, 0.5f, 0.8f);
        using var ribs = Ink.StrokePaint(Palette.Shade(glass, 0.75f), 3f * s);
        c.DrawLine(cx, top + 22 * s, cx, top + 82 * s, ribs);
        c.DrawOval(cx, top + 52 * s, 14 * s, 31 * s, ribs);
        if (lit) Ink.Dot(c, cx, top + 54 * s, 8 * s, Palette.Light(Palette.Butter, 0.6f));
        Ink.Box(c, new SKRect(cx - 14 * s, top + 80 * s, cx + 14 * s, top + 92 * s), 4 * s, Palette.Cocoa, 3f * s);
        Ink.Limb(c, Palette.Tomato, 4f * s, new(cx, top + 92 * s), new(cx, top + 104 * s));
    }

    public static void Logo(SKCanvas c)
    {
        // The width at height 1 tells how wide the word is per unit of height, so 660 divided by
        // it gives the letter height. The second measurement must use the same 0.1 spacing for the
        // centring to hold.
        float h = 660f / StrokeFont.Measure(Name, 1f, 0.1f);
        float w = StrokeFont.Measure(Name, h, 0.1f);
        float x = (900 - w) / 2f;
        // A ribbon under the word, lanterns at both ends.
        using (var ribbon = new SKPath())
        {
            ribbon.MoveTo(40, 230);
            ribbon.QuadTo(450, 300, 860, 230);
            ribbon.LineTo(860, 290);
            ribbon.QuadTo(450, 360, 40, 290);
            ribbon.Close();
            Ink.Shaded(c, ribbon, Palette.Tomato, 6f);
        }
        Lantern(c, 70, 30, 1.1f, Palette.Apricot);
        Lantern(c, 830, 30, 1.1f, Palette.Apricot);
        // This dark copy, 6 px lower and with a wider rim, is the shadow and must come before the
        // gold word. Subtracting h keeps the foot of the gold letters at y = 200 whatever their
        // height.
        StrokeFont.Draw(c, Name, x, 206 - h, h, Palette.Cocoa, Palette.Cocoa, 14f, 0.1f);
        StrokeFont.Draw(c, Name, x, 200 - h, h, Palette.Gold, Palette.Cocoa, 9f, 0.1f);
        using var shine = Ink.StrokePaint(Palette.Light(Palette.Butter, 0.6f), 5f);
        c.DrawLine(x + h * 0.26f - 3, 210 - h, x + h * 0.26f - 3, 230 - h, shine);
        for (int i = 0; i < 5; i++)
        {
            using var st = Ink.Sparkle(200 + i * 125, 306 + (i % 2) * 8, 10);
            Ink.Shape(c, st, Palette.Butter, 0f);
        }
    }

    public static void Title(SKCanvas c)
    {
        const float w = 1080, h = 1920;
        // The gradient ends at y = 1200, and Clamp carries its last colour down to the bottom.
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 1200),
            [new SKColor(0x6B, 0x4F, 0x8C), new SKColor(0xE9, 0x8A, 0x7B), new SKColor(0xFF, 0xD1, 0x9A)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = sky })
            c.DrawRect(0, 0, w, h, p);
        // The fixed seed repeats the same stars on each run. Every star takes its numbers in the
        // order x, y, size, alpha, so an extra draw in the loop would move all later stars.
        var rng = new Rng("title");
        for (int i = 0; i < 40; i++)
        {
            using var s = Ink.Sparkle(rng.Range(20, w - 20), rng.Range(20, 560), rng.Range(3, 9));
            Ink.Shape(c, s, Palette.Paper.WithAlpha((byte)rng.Next(120, 230)), 0f);
        }
        Ink.Circle(c, 860, 250, 80, Palette.Light(Palette.Butter, 0.5f), 0f);
        // Far hills and rooftops.
        using (var hills = new SKPath())
        {
            hills.MoveTo(0, 1000);
            hills.QuadTo(270, 860, 540, 960);
            hills.QuadTo(810, 1060, 1080, 900);
            hills.LineTo(1080, 1300);
            hills.LineTo(0, 1300);
            hills.Close();
            Ink.Shape(c, hills, new SKColor(0x9C, 0x74, 0x9E), 0f);
        }
        // Houses stand 190 px apart and are 170 wide, from x = -40 to 1080, so the row runs edge
        // to edge. Their tops cycle through 1020, 1060 and 1100.
        for (int i = 0; i < 6; i++)
        {
            float x = i * 190 - 40;
            float top = 1020 + (i % 3) * 40;
            Ink.Box(c, new SKRect(x, top, x + 170, 1400), 8, new SKColor(0xB0, 0x82, 0x8E), 0f);
            using var roof = Ink.Polygon(new(x - 14, top + 4), new(x + 85, top - 70), new(x + 184, top + 4));
            Ink.Shape(c, roof, new SKColor(0x8A, 0x5E, 0x78), 0f);
            for (int j = 0; j < 2; j++)
                Ink.Box(c, new SKRect(x + 30 + j * 70, top + 60, x + 70 + j * 70, top + 110), 6, Palette.Butter.WithAlpha(220), 0f);
        }
        // The restaurant front.
        StageArt.Storefront(c, new SKRect(120, 900, 960, 1560), Palette.Tomato, Palette.Cream, 1);
        // The street and the string of lanterns across it.
        Ink.Box(c, new SKRect(-10, 1540, w + 10, h + 10), 0, new SKColor(0xC9, 0xA3, 0x86), 0f);
        // Each row adds 70 to y, so y / 70 rises by one and its parity shifts every other row by
        // 60, half a stone's step. Stones of 110 by 60 in steps of 120 by 70 leave 10 px joints.
        using (var stones = Ink.StrokePaint(new SKColor(0xB3, 0x8C, 0x70), 5f))
            for (int y = 1580; y < h; y += 70)
                for (int x = (y / 70) % 2 * 60; x < w; x += 120)
                    c.DrawRoundRect(new SKRect(x, y, x + 110, y + 60), 18, 18, stones);
        using (var wire = Ink.StrokePaint(Palette.Cocoa, 4f))
        {
            using var arc = new SKPath();
            arc.MoveTo(0, 760);
            arc.QuadTo(540, 900, 1080, 760);
            c.DrawPath(arc, wire);
        }
        for (int i = 0; i < 7; i++)
        {
            float t = (i + 0.5f) / 7f;
            float x = t * 1080;
            // This is the wire's own curve: with ends at 760 and control point (540, 900), y = 760
            // + 280 * t * (1 - t) and x = 1080 * t. The middle lantern has t = 0.5, so it hangs at
            // (540, 828), the 2 px taking it to the top of the 4 px wire. Change the wire and this
            // formula together.
            float y = 760 + 280 * t * (1 - t) - 2;
            Lantern(c, x, y, 0.9f, i % 2 == 0 ? Palette.Apricot : Palette.Tomato);
        }
        // The figures come last so that they stand in front of the street and the restaurant.
        CharacterArt.Figure(c, 300, 1700, 1.7f, CharacterLook.ForCustomer("title_a"), Pose.Walk(1));
        CharacterArt.Figure(c, 800, 1720, 1.7f, CharacterLook.ForCustomer("title_b"), Pose.Idle);
    }
}
