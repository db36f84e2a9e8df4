/*
 * Yields sprite definitions for bars, badges, scroll and slider parts, rank medals and tutorial
 * marks, pairing a name and pixel size with a drawing callback. All is the way in, and the private
 * helpers are the callbacks' shared painters: Capsule makes outlined backgrounds, Fill makes the
 * coloured insides that go with them, and the rest draw one shape family apiece. Coordinates are
 * pixels of the sprite's own canvas, so a size passed to a helper must repeat the size given to
 * its definition. Borders and pivots are worked out from the drawn shapes and have to change with
 * them.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art.Ui;

/// <summary>Progress bars, value bars, badges and the tutorial's finger and marks.</summary>
internal static class UiWidgets
{
    /// <summary>
    /// An iterator: nothing is built until the caller enumerates, and enumerating again builds a
    /// fresh set.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        // With outline 3, Capsule insets by 2.5 and uses radius 15.5, so the round ends finish at
        // x 18. That is the border, and the 28 px between the ends are straight.
        yield return new SpriteDef("bar_bg", 64, 36, c => Capsule(c, 64, 36, Palette.Cocoa.WithAlpha(200), 3f)) { Border = (18, 18, 18, 18) };
        // Same size and border as bar_bg, so a fill laid over the background lines up with it.
        foreach (var (n, col) in new[] { ("green", Palette.Leaf), ("yellow", Palette.Butter), ("red", Palette.Tomato), ("blue", Palette.Sky), ("orange", Palette.Apricot), ("purple", Palette.Lilac) })
            yield return new SpriteDef($"bar_fill_{n}", 64, 36, c => Fill(c, 64, 36, col)) { Border = (18, 18, 18, 18) };
        yield return new SpriteDef("bar_world_bg", 48, 24, c => Capsule(c, 48, 24, Palette.Cocoa.WithAlpha(210), 2.5f)) { Border = (12, 12, 12, 12) };
        yield return new SpriteDef("bar_world_fill", 48, 24, c => Fill(c, 48, 24, Palette.Leaf)) { Border = (12, 12, 12, 12) };
        yield return new SpriteDef("bar_world_fill_yellow", 48, 24, c => Fill(c, 48, 24, Palette.Butter)) { Border = (12, 12, 12, 12) };
        // Inset 3 plus radius 29 puts the end of the curve at 32, hence the side borders. The
        // vertical 30s leave a 4 px middle strip of the 64 px height.
        yield return new SpriteDef("valuebar", 96, 64, c => Capsule(c, 96, 64, Palette.Cocoa.WithAlpha(190), 4f, Palette.Cream)) { Border = (32, 30, 32, 30) };

        yield return new SpriteDef("badge_dot", 40, 40, c => Ink.Circle(c, 20, 20, 15, Palette.Tomato, 4f, Palette.Snow));
        yield return new SpriteDef("badge_new", 64, 64, BadgeNew);
        // Equal sides turn the capsule into a circle, and borders of 22 leave a 4 px middle band
        // each way.
        yield return new SpriteDef("badge_count", 48, 48, c => Capsule(c, 48, 48, Palette.Tomato, 4f, Palette.Snow)) { Border = (22, 22, 22, 22) };
        yield return new SpriteDef("badge_event", 112, 52, c => Tag(c, Palette.Lilac));
        yield return new SpriteDef("badge_limited", 112, 52, c => Tag(c, Palette.Tomato));
        yield return new SpriteDef("badge_sale", 88, 88, c => { using var b = Ink.Burst(44, 44, 40, 32, 12); Ink.Shaded(c, b, Palette.Butter, 4f); Ink.Circle(c, 44, 44, 14, Palette.Tomato, 3f); });

        // Taller than wide: the radius asked for is 31, but Skia scales radii down to fit the 22
        // px width, giving 11. The curve then ends at y 12, which is the vertical border.
        yield return new SpriteDef("scroll_bg", 24, 64, c => Capsule(c, 24, 64, Palette.Cocoa.WithAlpha(60), 0f)) { Border = (10, 12, 10, 12) };
        yield return new SpriteDef("scroll_thumb", 24, 64, c => Capsule(c, 24, 64, Palette.Apricot, 3f)) { Border = (10, 12, 10, 12) };
        yield return new SpriteDef("slider_bg", 64, 28, c => Capsule(c, 64, 28, Palette.Shade(Palette.Cream, 0.8f), 3f)) { Border = (14, 14, 14, 14) };
        yield return new SpriteDef("slider_fill", 64, 28, c => Fill(c, 64, 28, Palette.Honey)) { Border = (14, 14, 14, 14) };
        yield return new SpriteDef("slider_knob", 56, 56, c => Ink.Circle(c, 28, 28, 22, Palette.Paper, 4f));
        yield return new SpriteDef("input_field", 96, 72, c => Ink.Box(c, new SKRect(3, 3, 93, 69), 18, Palette.Paper, 4f, outlineColor: Palette.Stone)) { Border = (24, 24, 24, 24) };
        yield return new SpriteDef("page_dot_on", 28, 28, c => Ink.Circle(c, 14, 14, 10, Palette.Honey, 3f));
        yield return new SpriteDef("page_dot_off", 28, 28, c => Ink.Circle(c, 14, 14, 8, Palette.Shade(Palette.Cream, 0.8f), 3f));
        for (int i = 1; i <= 3; i++)
        {
            var medal = i == 1 ? Palette.Gold : i == 2 ? Palette.Steel : new SKColor(0xD9, 0x8A, 0x4E);
            // A for loop has one i for the whole run, so a callback drawn after the loop would see
            // 4. The copy gives each callback its own rank.
            int rank = i;
            yield return new SpriteDef($"rank_{i}", 96, 96, c =>
            {
                using var l = Ink.Polygon(new(28, 50), new(44, 56), new(34, 92), new(26, 82), new(16, 86));
                Ink.Shape(c, l, rank == 1 ? Palette.Tomato : Palette.Sky, 3.5f);
                using var r = Ink.Polygon(new(68, 50), new(52, 56), new(62, 92), new(70, 82), new(80, 86));
                Ink.Shape(c, r, rank == 1 ? Palette.Tomato : Palette.Sky, 3.5f);
                Ink.Circle(c, 48, 40, 32, medal, 4.5f);
                // '0' + rank gives the right character for single digits only. The start moves
                // left as the digit gets wider, keeping it about the medal's centre at x 48.
                StrokeFont.Draw(c, rank.ToString(), 48 - StrokeFont.Advance((char)('0' + rank)) * 18, 26, 30, Palette.Paper, Palette.OutlineOf(medal), 3f);
            });
        }
        yield return new SpriteDef("stamp_done", 128, 128, c =>
        {
            // Turns about the ring's own centre, so the ring looks unchanged and the tick is what
            // tilts.
            c.RotateDegrees(-14, 64, 64);
            using var ring = Ink.StrokePaint(Palette.Tomato.WithAlpha(220), 8f);
            c.DrawCircle(64, 64, 50, ring);
            Ink.Limb(c, Palette.Tomato, 12f, new(38, 66), new(56, 84), new(90, 44));
        });

        // The pivot is canvas point (34, 10), near where Finger's rotation puts the fingertip. Y
        // is subtracted from 1 because the pivot counts up from the bottom while the canvas counts
        // down.
        yield return new SpriteDef("tut_finger", 128, 144, Finger) { PivotX = 34f / 128f, PivotY = 1f - 10f / 144f };
        yield return new SpriteDef("tut_ring", 160, 160, c => Ring(c, 160));
        // The arrow's tip is at y 108 of 112, so a pivot on the bottom edge makes it point at its
        // target.
        yield return new SpriteDef("tut_arrow", 96, 112, TutArrow) { PivotY = 0f };
        yield return new SpriteDef("tut_hole", 128, 128, Hole) { Border = (60, 60, 60, 60) };
    }

    private static void Capsule(SKCanvas c, float w, float h, SKColor fill, float outline, SKColor? rim = null)
    {
        // Half the outline plus 1 px, so a stroke centred on the path stays inside the canvas.
        float i = outline / 2f + 1f;
        using var p = new SKPath();
        p.AddRoundRect(new SKRect(i, i, w - i, h - i), (h - 2 * i) / 2f, (h - 2 * i) / 2f);
        Ink.Shape(c, p, fill, outline, rim);
    }

    private static void Fill(SKCanvas c, float w, float h, SKColor col)
    {
        float r = (h - 8f) / 2f;
        Ink.Box(c, new SKRect(4, 4, w - 4, h - 4), r, col, 0f);
        using var band = Ink.FillPaint(Palette.Light(col, 0.5f).WithAlpha(170));
        c.DrawRoundRect(new SKRect(r * 0.6f + 4, 7, w - r * 0.6f - 4, 4 + (h - 8) * 0.38f), 4, 4, band);
        using var low = Ink.FillPaint(Palette.Shade(col, 0.82f));
        // The darker shade reuses the whole rounded shape but is clipped to the lowest third, so
        // it follows the curved ends. Restore lifts the clip again for later drawing.
        c.Save();
        c.ClipRect(new SKRect(0, h * 0.66f, w, h));
        c.DrawRoundRect(new SKRect(4, 4, w - 4, h - 4), r, r, low);
        c.Restore();
    }

    private static void BadgeNew(SKCanvas c)
    {
        using var b = Ink.Burst(32, 32, 29, 23, 10);
        Ink.Shape(c, b, Palette.Tomato, 3.5f, Palette.Snow);
        Ink.Limb(c, Palette.Snow, 7f, new(32, 16), new(32, 36));
        Ink.Dot(c, 32, 46, 4.5f, Palette.Snow);
    }

    private static void Tag(SKCanvas c, SKColor col)
    {
        using var t = Ink.Polygon(new(4, 6), new(108, 6), new(96, 26), new(108, 46), new(4, 46));
        Ink.Shaded(c, t, col, 4f);
        using var star = Ink.Star(26, 26, 12, 5);
        Ink.Shape(c, star, Palette.Gold, 2.5f);
    }

    private static void Finger(SKCanvas c)
    {
        var skin = Palette.Skins[0];
        c.Save();
        c.RotateDegrees(-18f, 64, 72);
        // The pointing finger with the fist below; the tip is the hot spot.
        Ink.Box(c, new SKRect(38, 4, 62, 78), 12, skin, 4.5f);
        // Drawn after the pointing finger to cover its lower end; the folded fingers and the cuff
        // then go over the fist.
        Ink.Box(c, new SKRect(30, 60, 102, 130), 26, skin, 4.5f);
        Ink.Box(c, new SKRect(54, 56, 76, 84), 10, skin, 3.5f);
        Ink.Box(c, new SKRect(72, 60, 94, 86), 10, skin, 3.5f);
        Ink.Box(c, new SKRect(36, 118, 96, 140), 6, Palette.Sky, 4f);
        using var nail = Ink.FillPaint(Palette.Light(skin, 0.5f));
        c.DrawRoundRect(new SKRect(43, 8, 57, 22), 6, 6, nail);
        c.Restore();
    }

    /// <summary>
    /// For s = 160 the circle's radius is 64, and the 22 px glow reaches 75, still inside the 80 px
    /// half width.
    /// </summary>
    private static void Ring(SKCanvas c, float s)
    {
        using var glow = Ink.StrokePaint(Palette.Butter.WithAlpha(110), 22f);
        c.DrawCircle(s / 2, s / 2, s / 2 - 16, glow);
        using var ring = Ink.StrokePaint(Palette.Butter, 9f);
        c.DrawCircle(s / 2, s / 2, s / 2 - 16, ring);
        using var rim = Ink.StrokePaint(Palette.Honey, 3f);
        c.DrawCircle(s / 2, s / 2, s / 2 - 11, rim);
    }

    private static void TutArrow(SKCanvas c)
    {
        using var a = Ink.Polygon(new(30, 4), new(66, 4), new(66, 60), new(90, 60), new(48, 108), new(6, 60), new(30, 60));
        Ink.Shaded(c, a, Palette.Butter, 5f);
    }

    private static void Hole(SKCanvas c)
    {
        c.Clear(SKColors.Black.WithAlpha(160));
        // Clear blending erases pixels to transparent whatever the paint's colour; normal blending
        // would only paint over the dark sheet.
        using var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        c.DrawCircle(64, 64, 52, clear);
    }
}
