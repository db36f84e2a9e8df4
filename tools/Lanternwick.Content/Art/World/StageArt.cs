/*
 * Draws one building front into a given rectangle: wall, roof, sign with the stage's emblem,
 * awning, door and two windows with flowers. All positions derive from the rectangle, so several
 * fronts can share one canvas without moving it. The style number picks the roof shape and seeds
 * the flower colours, while motif picks the emblem and changes the awning for 4 and 5.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Building fronts of the street and the shared shapes of the stage pictures.</summary>
internal static partial class StageArt
{
    public static void Storefront(SKCanvas c, SKRect r, SKColor awning, SKColor wall, int style, int motif = 0)
    {
        float w = r.Width, h = r.Height;
        var rng = new Rng("front:" + style);
        // Wall and roof line.
        Ink.Box(c, new SKRect(r.Left, r.Top + h * 0.12f, r.Right, r.Bottom), 10, wall, 5f, shaded: true);
        var roof = Palette.Shade(awning, 0.7f);
        // Multiples of 3 get a gable that rises to the rectangle's top; the others get a flat slab
        // starting at 0.06h. Both overhang the walls, so they draw slightly outside r.
        if (style % 3 == 0)
        {
            using var tri = Ink.Polygon(new(r.Left - w * 0.04f, r.Top + h * 0.16f), new(r.MidX, r.Top), new(r.Right + w * 0.04f, r.Top + h * 0.16f));
            Ink.Shape(c, tri, roof, 5f);
        }
        else
            Ink.Box(c, new SKRect(r.Left - w * 0.03f, r.Top + h * 0.06f, r.Right + w * 0.03f, r.Top + h * 0.16f), 8, roof, 5f);
        // Sign board across the top.
        var sign = new SKRect(r.Left + w * 0.18f, r.Top + h * 0.2f, r.Right - w * 0.18f, r.Top + h * 0.34f);
        Ink.Box(c, sign, 12, Palette.Wood, 5f, shaded: true);
        Ink.Box(c, new SKRect(sign.Left + 12, sign.Top + 10, sign.Right - 12, sign.Bottom - 10), 8, Palette.Cream, 3f);
        // The emblem takes 70% of the board's height; for a front 600 high the board is 84 and the
        // emblem about 59.
        Motif(c, motif, sign.MidX, sign.MidY, sign.Height * 0.7f, awning);
        // Striped awning with a scalloped edge.
        float aTop = r.Top + h * 0.4f, aBot = r.Top + h * 0.5f;
        int stripes = 8;
        float sw = w / stripes;
        if (motif == 4)
        {
            // Noren: split cloth panels hanging over the door.
            for (int i = 0; i < 5; i++)
            {
                // Panels are 0.16w wide and start every 0.176w, which leaves narrow slits; the
                // five reach from 0.06w to 0.924w.
                float x0 = r.Left + w * 0.06f + i * w * 0.176f;
                Ink.Box(c, new SKRect(x0, aTop - 6, x0 + w * 0.16f, aBot + h * 0.06f), 6, i % 2 == 0 ? awning : Palette.Shade(awning, 0.88f), 4f);
            }
            // The rod follows the panels to cover their upper ends, and zero stripes makes the
            // striped loop below do nothing.
            Ink.Box(c, new SKRect(r.Left + 4, aTop - 14, r.Right - 4, aTop), 4, Palette.Wood, 4f);
            stripes = 0;
        }
        for (int i = 0; i < stripes; i++)
        {
            var col = i % 2 == 0 ? awning : Palette.Paper;
            using var s = new SKPath();
            s.MoveTo(r.Left + i * sw, aTop);
            s.LineTo(r.Left + (i + 1) * sw, aTop);
            s.LineTo(r.Left + (i + 1) * sw, aBot);
            // Sweeping from 0 to 180 goes from the right end through the bottom to the left,
            // giving the rounded lower edge; false keeps the arc joined to the sides.
            s.ArcTo(new SKRect(r.Left + i * sw, aBot - sw / 2, r.Left + (i + 1) * sw, aBot + sw / 2), 0, 180, false);
            s.Close();
            Ink.Shape(c, s, col, 4f);
            if (motif == 5) Ink.Dot(c, r.Left + (i + 0.5f) * sw, aBot + sw * 0.22f, sw * 0.08f, Palette.Gold);
        }
        // Door and two windows.
        float gy = r.Top + h * 0.56f;
        var door = new SKRect(r.MidX - w * 0.11f, gy, r.MidX + w * 0.11f, r.Bottom - 2);
        Ink.Box(c, door, 14, Palette.Bark, 5f);
        Ink.Box(c, new SKRect(door.Left + 10, door.Top + 12, door.Right - 10, door.MidY), 8, Palette.Light(Palette.Butter, 0.3f), 3f);
        Ink.Circle(c, door.Right - 16, door.MidY + 20, 5, Palette.Gold, 2.5f);
        foreach (float side in new[] { -1f, 1f })
        {
            // Windows span 0.17w to 0.43w from the middle, clear of the door, which ends at 0.11w.
            float cx = r.MidX + side * w * 0.3f;
            var win = new SKRect(cx - w * 0.13f, gy + 6, cx + w * 0.13f, gy + h * 0.3f);
            Ink.Box(c, win, 12, Palette.Light(Palette.Butter, 0.2f), 5f);
            using var cross = Ink.StrokePaint(Palette.OutlineOf(wall), 4f);
            c.DrawLine(win.MidX, win.Top, win.MidX, win.Bottom, cross);
            c.DrawLine(win.Left, win.MidY, win.Right, win.MidY, cross);
            Ink.Box(c, new SKRect(win.Left - 6, win.Bottom - 4, win.Right + 6, win.Bottom + 12), 4, Palette.Wood, 3.5f);
            // Dividing by 3 spreads four flowers evenly, with the first and last centred 8 inside
            // the window's edges.
            for (int k = 0; k < 4; k++)
                Ink.Circle(c, win.Left + 8 + k * (win.Width - 16) / 3f, win.Bottom - 6, 7, rng.Pick(new[] { Palette.Rose, Palette.Tomato, Palette.Butter, Palette.Lilac }), 2.5f);
        }
    }
}
