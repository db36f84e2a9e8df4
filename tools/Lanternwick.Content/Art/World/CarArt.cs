/*
 * Draws side-view cars and matching mud overlays by style number. SideCar and Dirt both fit the
 * same 100 x 76 design band into the caller's box and both take their silhouette from Body, so an
 * overlay drawn with the same size and style lands exactly on its car. Windows holds the glass for
 * the same outlines, and Wheel finishes the car. A change to the fit, the shift or a body outline
 * therefore affects car and mud together.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Cars seen from the side, in six body styles, and the mud of their dirt levels 1 to 4.</summary>
internal static class CarArt
{
    /// <summary>
    /// Body and Windows both reduce the style by this number and treat 5 as their default. Another
    /// style needs this raised and a case in both.
    /// </summary>
    public const int Styles = 6;

    // Body outline in a 100 x 100 design box, wheels at y 78.
    private static SKPath Body(int style)
    {
        var p = new SKPath();
        // Style 6 wraps to 0. A negative style keeps its sign under % and ends up in the default
        // case.
        switch (style % Styles)
        {
            case 0: // compact
                p.MoveTo(8, 76); p.LineTo(8, 56); p.QuadTo(10, 48, 22, 46); p.LineTo(32, 30); p.QuadTo(36, 24, 46, 24);
                p.LineTo(66, 24); p.QuadTo(76, 24, 80, 34); p.LineTo(86, 46); p.QuadTo(94, 48, 94, 58); p.LineTo(94, 76); break;
            case 1: // sedan
                p.MoveTo(4, 76); p.LineTo(4, 58); p.QuadTo(6, 50, 18, 50); p.LineTo(30, 36); p.QuadTo(34, 30, 44, 30);
                p.LineTo(64, 30); p.QuadTo(72, 30, 76, 38); p.LineTo(84, 50); p.QuadTo(96, 50, 96, 60); p.LineTo(96, 76); break;
            case 2: // van
                p.MoveTo(6, 76); p.LineTo(6, 30); p.QuadTo(6, 20, 16, 20); p.LineTo(70, 20); p.QuadTo(78, 20, 82, 30);
                p.LineTo(90, 46); p.QuadTo(96, 48, 96, 58); p.LineTo(96, 76); break;
            case 3: // sports
                p.MoveTo(4, 76); p.LineTo(4, 62); p.QuadTo(6, 56, 20, 54); p.LineTo(38, 40); p.QuadTo(44, 36, 56, 36);
                p.LineTo(66, 38); p.LineTo(82, 52); p.QuadTo(96, 54, 96, 64); p.LineTo(96, 76); break;
            case 4: // pickup
                p.MoveTo(4, 76); p.LineTo(4, 50); p.LineTo(52, 50); p.LineTo(52, 28); p.QuadTo(52, 24, 58, 24);
                p.LineTo(74, 24); p.QuadTo(80, 24, 84, 32); p.LineTo(88, 46); p.QuadTo(96, 48, 96, 58); p.LineTo(96, 76); break;
            default: // classic round
                p.MoveTo(6, 76); p.LineTo(6, 60); p.QuadTo(8, 46, 24, 46); p.QuadTo(30, 24, 52, 24);
                p.QuadTo(74, 24, 80, 46); p.QuadTo(94, 46, 94, 62); p.LineTo(94, 76); break;
        }
        // The outlines start at the lower left and end at the lower right, both at y 76, so
        // closing draws the flat underside.
        p.Close();
        return p;
    }

    /// <summary>
    /// Placed by hand to fit the outlines in Body, so a roof moved there must be followed here.
    /// </summary>
    private static SKPath Windows(int style)
    {
        var p = new SKPath();
        switch (style % Styles)
        {
            case 0: p.AddPoly([new(26, 46), new(36, 30), new(52, 30), new(52, 46)]); p.AddPoly([new(58, 30), new(70, 30), new(80, 46), new(58, 46)]); break;
            case 1: p.AddPoly([new(22, 50), new(34, 36), new(52, 36), new(52, 50)]); p.AddPoly([new(58, 36), new(68, 36), new(78, 50), new(58, 50)]); break;
            case 2: p.AddRect(new SKRect(14, 28, 40, 44)); p.AddRect(new SKRect(46, 28, 66, 44)); p.AddPoly([new(72, 28), new(78, 30), new(84, 44), new(72, 44)]); break;
            case 3: p.AddPoly([new(26, 54), new(42, 42), new(64, 42), new(76, 54)]); break;
            case 4: p.AddPoly([new(58, 30), new(74, 30), new(82, 46), new(58, 46)]); break;
            default: p.AddPoly([new(30, 46), new(36, 32), new(50, 30), new(50, 46)]); p.AddPoly([new(56, 30), new(68, 34), new(74, 46), new(56, 46)]); break;
        }
        return p;
    }

    /// <summary>The car fitted into a w x h box.</summary>
    public static void SideCar(SKCanvas c, float w, float h, SKColor colour, int style)
    {
        // The body spans y 18..92 of the design box; the box is cropped to that band.
        Ink.Fit(c, w, h, 100, 76, () =>
        {
            // Moves design y 17 to 0 and y 93 to 76, the height given to Fit. Dirt needs the same
            // shift.
            c.Translate(0, -17);
            Ink.GroundShadow(c, 50, 88, 44, 5);
            using var body = Body(style);
            Ink.Shaded(c, body, colour, 3.5f);
            using var win = Windows(style);
            Ink.Shape(c, win, Palette.Light(Palette.Sky, 0.35f), 2.5f);
            using var glare = Ink.StrokePaint(Palette.Snow.WithAlpha(170), 2.5f);
            // The bounds cover all the panes, so the glare falls at the left end of the glass: on
            // the compact it runs from (32, 43) to (38, 33).
            var wb = win.Bounds;
            c.DrawLine(wb.Left + 6, wb.Bottom - 3, wb.Left + 12, wb.Top + 3, glare);
            Ink.Box(c, new SKRect(88, 58, 96, 64), 2, Palette.Butter, 2f);
            Ink.Box(c, new SKRect(4, 60, 10, 66), 2, Palette.Tomato, 2f);
            Ink.Line2(c, 12, 68, 90, 68, Palette.Shade(colour, 0.75f), 2.5f);
            // Wheels come last to cover the body's lower edge, as no arches are cut out of it.
            Wheel(c, 26, 78);
            Wheel(c, 76, 78);
        });
    }

    private static void Wheel(SKCanvas c, float x, float y)
    {
        Ink.Circle(c, x, y, 11, Palette.Slate, 3f);
        Ink.Circle(c, x, y, 5, Palette.Steel, 2f);
    }

    /// <summary>Mud over the body for dirt level 1 (a few spots) to 4 (caked), in the same box as <see cref="SideCar"/>.</summary>
    public static void Dirt(SKCanvas c, float w, float h, int style, int level)
    {
        Ink.Fit(c, w, h, 100, 76, () =>
        {
            c.Translate(0, -17);
            using var body = Body(style);
            c.Save();
            // Keeps spots that spill past the silhouette off the transparent background.
            c.ClipPath(body, antialias: true);
            // The seed holds style and level alone, so cars sharing a style share their mud
            // whatever their paint. Each level has its own sequence and does not add to the spots
            // of the one before.
            var r = new Rng($"dirt:{style}:{level}");
            // Alpha goes from 145 at level 1 to 220 at level 4. Level 5 would still fit a byte
            // with 245, but level 6 would wrap round.
            var mud = new SKColor(0x7A, 0x55, 0x34, (byte)(120 + level * 25));
            int spots = 4 + level * 6;
            for (int i = 0; i < spots; i++)
            {
                float x = r.Range(6, 94);
                // Higher levels climb the body: the highest spot centre is y 44 at level 1 and y
                // 26 at level 4.
                float y = r.Range(50 - level * 6, 80);
                float rad = r.Range(2.5f, 4.5f + level * 1.6f);
                Ink.Oval(c, new SKRect(x - rad, y - rad * 0.7f, x + rad, y + rad * 0.7f), mud, 0f);
            }
            if (level >= 3)
                using (var band = Ink.FillPaint(mud.WithAlpha((byte)(70 + level * 20))))
                using (var wave = new SKPath())
                {
                    float top = 70 - level * 3;
                    wave.MoveTo(0, 100);
                    wave.LineTo(0, top);
                    // Control points alternate 4 above and 4 below the edge, making ripples. The
                    // last step runs on to x 110, where the clip hides it.
                    for (int x = 0; x <= 100; x += 10) wave.QuadTo(x + 5, top + (x / 10 % 2 == 0 ? -4 : 4), x + 10, top);
                    wave.LineTo(100, 100);
                    wave.Close();
                    c.DrawPath(wave, band);
                }
            // The clip must go before the next blobs, which hang at y 82 to 89, below the body's
            // underside at 76. The shift made before Save stays in force.
            c.Restore();
            if (level >= 2)
                for (int i = 0; i < level; i++)
                {
                    float x = r.Range(14, 86);
                    Ink.Oval(c, new SKRect(x - 3, 82 + (i % 2) * 3, x + 3, 86 + (i % 2) * 3), mud, 0f);
                }
        });
    }
}
