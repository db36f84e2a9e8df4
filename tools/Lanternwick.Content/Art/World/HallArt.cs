/*
 * Draws dining-hall furniture, wall decorations and floor tiles straight onto the caller's canvas.
 * Shapes are placed mostly as fractions of the given size and painted back to front, so a later
 * shape hides the joints of earlier ones and the order of calls matters. Tier usually works
 * through thresholds that change colours or add extras, but Interior and FloorTile use it in a
 * remainder to pick a design. Counter and Pot both get their greenery from Plant. No state is kept
 * between calls.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Hall furniture, drawn in a w x h box from a stage's theme; higher tiers look richer.</summary>
internal static class HallArt
{
    public static void Table(SKCanvas c, float w, float h, StageTheme t, int tier, Rng r)
    {
        // Tier 0 is plain wood and tier 1 a lighter wood; other values fall through to the paper
        // colour.
        var top = tier switch { 0 => t.Wood, 1 => Palette.Light(t.Wood, 0.2f), _ => Palette.Paper };
        Ink.GroundShadow(c, w / 2, h - 10, w * 0.4f, 10);
        // The legs start at 0.42h, above the board's lower edge at 0.5h, so the board painted
        // later covers where they join.
        float legTop = h * 0.42f;
        foreach (float x in new[] { w * 0.22f, w * 0.78f })
            Ink.Box(c, new SKRect(x - 7, legTop, x + 7, h - 10), 4, Palette.Shade(t.Wood, 0.75f), 3.5f);
        var board = new SKRect(w * 0.06f, h * 0.2f, w * 0.94f, h * 0.5f);
        // The same rectangle 10 units lower and darker goes down first; the strip left showing
        // under the board reads as its thickness.
        Ink.Box(c, new SKRect(board.Left, board.Top + 10, board.Right, board.Bottom + 10), 18, Palette.Shade(top, 0.8f), 4f);
        Ink.Box(c, board, 18, top, 4f, shaded: true);
        // The runner ends 14 units below the board, 4 past the lip, so it seems to hang over the
        // edge. Tier 1 gets a small disc instead, and tier 0 stays bare.
        if (tier >= 2)
        {
            // A cloth runner in the stage's accent.
            Ink.Box(c, new SKRect(w * 0.4f, board.Top - 2, w * 0.6f, board.Bottom + 14), 4, t.Accent, 3f);
            if (tier >= 3) Ink.Circle(c, w / 2, board.Top + 12, 8, Palette.Gold, 2.5f);
        }
        else if (tier == 1) Ink.Circle(c, w * 0.5f, board.MidY - 2, 7, t.Accent, 2.5f);
    }

    public static void Chair(SKCanvas c, float w, float h, StageTheme t, int tier)
    {
        var seat = tier >= 2 ? t.Fabric : t.Wood;
        Ink.Box(c, new SKRect(w * 0.18f, h * 0.06f, w * 0.82f, h * 0.55f), 12, Palette.Shade(seat, 0.92f), 3.5f);
        Ink.Box(c, new SKRect(w * 0.22f, h * 0.62f, w * 0.32f, h * 0.96f), 3, Palette.Shade(t.Wood, 0.75f), 3f);
        Ink.Box(c, new SKRect(w * 0.68f, h * 0.62f, w * 0.78f, h * 0.96f), 3, Palette.Shade(t.Wood, 0.75f), 3f);
        // The seat comes last because it spans 0.5h to 0.68h, hiding the end of the back at 0.55h
        // and the tops of the legs at 0.62h.
        Ink.Box(c, new SKRect(w * 0.08f, h * 0.5f, w * 0.92f, h * 0.68f), 8, seat, 3.5f, shaded: true);
    }

    public static void Counter(SKCanvas c, float w, float h, StageTheme t, int tier, Rng r)
    {
        Ink.GroundShadow(c, w / 2, h - 8, w * 0.46f, 10);
        var front = new SKRect(w * 0.04f, h * 0.42f, w * 0.96f, h - 8);
        Ink.Box(c, front, 10, tier >= 2 ? t.Accent : t.Wood, 4f, shaded: true);
        // Three grooves at 1/4, 2/4 and 3/4 of the front's width. The tier test repeats the one
        // used for the front, so change both together or the grooves stop matching the panel.
        for (int i = 1; i < 4; i++) Ink.Line2(c, front.Left + front.Width * i / 4, front.Top + 12, front.Left + front.Width * i / 4, front.Bottom - 10, Palette.Shade(tier >= 2 ? t.Accent : t.Wood, 0.85f), 3f);
        // The worktop overlaps the front, which begins at 0.42h. The till and plant both end at
        // 0.36h, just inside this slab, so they must be painted after it to stand on it.
        Ink.Box(c, new SKRect(0, h * 0.34f, w, h * 0.46f), 8, Palette.Light(t.Wood, 0.3f), 4f);
        // The till.
        var till = new SKRect(w * 0.58f, h * 0.08f, w * 0.88f, h * 0.36f);
        Ink.Box(c, till, 8, tier >= 1 ? Palette.Steel : Palette.Sky, 3.5f, shaded: true);
        Ink.Box(c, new SKRect(till.Left + 8, till.Top + 8, till.Right - 8, till.Top + till.Height * 0.4f), 3, Palette.Light(Palette.Mint, 0.4f), 2.5f);
        Ink.Circle(c, w * 0.24f, h * 0.28f, h * 0.07f, tier >= 3 ? Palette.Gold : Palette.Butter, 3f);
        // Tier is not passed on, so the plant keeps Plant's default tier 0 look however rich the
        // counter is.
        if (tier >= 1) Plant(c, w * 0.12f, h * 0.36f, h * 0.22f, t);
    }

    public static void MenuPanel(SKCanvas c, float w, float h, StageTheme t, int tier, Rng r)
    {
        Ink.GroundShadow(c, w / 2, h - 6, w * 0.36f, 7);
        // The legs begin at 0.5h, behind the board that reaches 0.66h, and spread outwards to the
        // ground.
        Ink.Limb(c, Palette.Shade(t.Wood, 0.75f), 6f, new(w * 0.3f, h * 0.5f), new(w * 0.18f, h - 8));
        Ink.Limb(c, Palette.Shade(t.Wood, 0.75f), 6f, new(w * 0.7f, h * 0.5f), new(w * 0.82f, h - 8));
        var board = new SKRect(w * 0.1f, h * 0.06f, w * 0.9f, h * 0.66f);
        Ink.Box(c, board, 10, t.Wood, 4f);
        // The panel turns dark at tier 2, and the writing colour below switches at the same
        // threshold. Moving only one would put paper-coloured lines on a paper-coloured panel.
        Ink.Box(c, new SKRect(board.Left + 8, board.Top + 8, board.Right - 8, board.Bottom - 8), 6, tier >= 2 ? new SKColor(0x3E, 0x4A, 0x3E) : Palette.Paper, 3f);
        var ink = tier >= 2 ? Palette.Paper : Palette.Stone;
        // Line spacing is a fixed 18 units, so the last line lies 80 below the board's top. It
        // stays inside the panel only when h is above about 147. Odd lines are 14 units shorter,
        // for a ragged edge.
        for (int i = 0; i < 4; i++) Ink.Line2(c, board.Left + 18, board.Top + 26 + i * 18, board.Right - 18 - (i % 2) * 14, board.Top + 26 + i * 18, ink, 4f);
        using var star = Ink.Star(board.MidX, board.Top + 4, 12, 5);
        if (tier >= 1) Ink.Shape(c, star, t.Accent, 3f);
    }

    public static void Goods(SKCanvas c, float w, float h, StageTheme t, int tier, Rng r)
    {
        Ink.GroundShadow(c, w / 2, h - 6, w * 0.42f, 8);
        var body = new SKRect(w * 0.08f, h * 0.12f, w * 0.92f, h - 8);
        Ink.Box(c, body, 8, t.Wood, 4f, shaded: true);
        for (int s = 0; s < 3; s++)
        {
            // Dividing by 3.3 rather than 3 puts the shelves at about 30%, 61% and 91% of the
            // body, which keeps the lowest one off the bottom edge.
            float y = body.Top + body.Height * (s + 1) / 3.3f;
            Ink.Box(c, new SKRect(body.Left + 4, y, body.Right - 4, y + 8), 2, Palette.Shade(t.Wood, 0.75f), 2.5f);
            // Even tiers hold three items per shelf and odd tiers four. The same expression
            // divides the width in the x calculation, so the two must agree or items bunch up or
            // run off the shelf.
            for (int k = 0; k < 3 + tier % 2; k++)
            {
                // Colours are picked shelf by shelf, left to right. Adding or moving a pick
                // changes the colours that follow for the same generator.
                var col = r.Pick(new[] { Palette.Tomato, Palette.Butter, Palette.Sky, Palette.Leaf, Palette.Lilac, t.Accent });
                float x = body.Left + 14 + k * (body.Width - 28) / (3 + tier % 2);
                // Odd items start 6 units lower, making them 20 high instead of 26, while all
                // stand on the shelf line y.
                Ink.Box(c, new SKRect(x, y - 26 + k % 2 * 6, x + 18, y), 4, col, 2.5f);
            }
        }
    }

    public static void Pot(SKCanvas c, float w, float h, StageTheme t, int tier, Rng r) => Plant(c, w / 2, h - 8, h * 0.9f, t, tier, r);

    /// <summary>
    /// The plant stands on the point (cx, bottom) and grows upwards from it. The pot takes 0.36 of
    /// size, and the leaves rise at most 0.54 of size above its rim.
    /// </summary>
    public static void Plant(SKCanvas c, float cx, float bottom, float size, StageTheme t, int tier = 0, Rng? r = null)
    {
        Ink.GroundShadow(c, cx, bottom - 2, size * 0.3f, size * 0.05f);
        var pot = new SKRect(cx - size * 0.22f, bottom - size * 0.36f, cx + size * 0.22f, bottom);
        var leaves = new[] { Palette.Leaf, Palette.Shade(Palette.Leaf, 0.85f), Palette.Mint };
        // The angle step divides by n - 1, so n must stay above 1; tier 0 gives five leaves and
        // each further tier adds one.
        int n = 5 + tier;
        for (int i = 0; i < n; i++)
        {
            // Leaves fan from -160 to -20 degrees. Canvas y grows downwards, so negative angles
            // point up. With five leaves the step is 35 degrees, and leaf 2 stands upright at -90.
            float a = (-160f + i * 140f / (n - 1)) * MathF.PI / 180f;
            float len = size * (0.42f + (i % 2) * 0.12f);
            using var leaf = new SKPath();
            var tip = new SKPoint(cx + MathF.Cos(a) * len * 0.8f, pot.Top - MathF.Sin(-a) * len);
            // The base sits 4 units below the rim, where the pot painted later covers it.
            leaf.MoveTo(cx, pot.Top + 4);
            // Two curves share the same tip and base, with control points 12 units either side of
            // the midpoint, which gives the leaf its belly. The 12 does not scale with size.
            leaf.QuadTo((cx + tip.X) / 2 - 12, (pot.Top + tip.Y) / 2, tip.X, tip.Y);
            leaf.QuadTo((cx + tip.X) / 2 + 12, (pot.Top + tip.Y) / 2, cx, pot.Top + 4);
            Ink.Shape(c, leaf, leaves[i % 3], 3f);
        }
        if (tier >= 2) for (int i = 0; i < 3; i++) Ink.Circle(c, cx - size * 0.16f + i * size * 0.16f, pot.Top - size * 0.36f + (i % 2) * 10, size * 0.05f, t.Accent, 2f);
        using var potPath = Ink.Polygon(new(pot.Left, pot.Top), new(pot.Right, pot.Top), new(pot.Right - size * 0.05f, pot.Bottom), new(pot.Left + size * 0.05f, pot.Bottom));
        Ink.Shaded(c, potPath, tier >= 1 ? t.Accent : new SKColor(0xD9, 0x87, 0x5E), 3.5f);
        // The rim is 3 units wider than the pot on both sides and repeats its colour choice,
        // slightly darkened, so the two conditions belong together.
        Ink.Box(c, new SKRect(pot.Left - 3, pot.Top - 2, pot.Right + 3, pot.Top + size * 0.07f), 3, Palette.Shade(tier >= 1 ? t.Accent : new SKColor(0xD9, 0x87, 0x5E), 0.9f), 3f);
    }

    public static void Interior(SKCanvas c, float w, float h, StageTheme t, int tier, Rng r)
    {
        // Tiers cycle through the designs: 0 and 3 give the picture, 1 and 4 the clock, 2 and 5
        // the lamp.
        switch (tier % 3)
        {
            case 0: // a framed picture
                Ink.Box(c, new SKRect(w * 0.08f, h * 0.08f, w * 0.92f, h * 0.92f), 6, t.Wood, 5f);
                Ink.Box(c, new SKRect(w * 0.16f, h * 0.18f, w * 0.84f, h * 0.82f), 3, t.SkyBottom, 3f);
                using (var hill = Ink.Polygon(new(w * 0.16f, h * 0.82f), new(w * 0.4f, h * 0.45f), new(w * 0.58f, h * 0.66f), new(w * 0.7f, h * 0.52f), new(w * 0.84f, h * 0.82f)))
                    Ink.Shape(c, hill, Palette.Leaf, 0f);
                Ink.Circle(c, w * 0.7f, h * 0.34f, h * 0.08f, Palette.Butter, 0f);
                break;
            case 1: // a wall clock
                Ink.Circle(c, w / 2, h / 2, Math.Min(w, h) * 0.42f, t.Accent, 5f);
                Ink.Circle(c, w / 2, h / 2, Math.Min(w, h) * 0.34f, Palette.Paper, 3f);
                Ink.Limb(c, Palette.Cocoa, 5f, new(w / 2, h / 2), new(w / 2, h * 0.28f));
                Ink.Limb(c, Palette.Cocoa, 5f, new(w / 2, h / 2), new(w * 0.66f, h * 0.56f));
                break;
            default: // a hanging lamp
                Ink.Limb(c, Palette.Cocoa, 4f, new(w / 2, 0), new(w / 2, h * 0.3f));
                // Only tiers with remainder 2 get here, so tier 2 uses the accent and gold first
                // appears at tier 5.
                Art.Ui.UiTitle.Lantern(c, w / 2, h * 0.22f, h / 140f, tier >= 3 ? Palette.Gold : t.Accent);
                break;
        }
    }

    /// <summary>A seamless floor tile: planks, tatami, checks, terracotta or marble.</summary>
    public static void FloorTile(SKCanvas c, float s, SKColor a, SKColor b, int pattern, int tier)
    {
        using var pa = Ink.FillPaint(a);
        using var pb = Ink.FillPaint(b);
        using var seam = Ink.StrokePaint(Palette.Shade(b, 0.85f), 3f);
        // Flat caps stop a line exactly at its end point, so a plank joint does not poke into the
        // neighbouring row.
        seam.StrokeCap = SKStrokeCap.Butt;
        // Colour a covers the whole tile first; the patterns only add b and seams, and may leave
        // areas untouched.
        c.DrawRect(0, 0, s, s, pa);
        // Tier shifts the pattern instead of enriching it: pattern 1 at tier 3 gives 4, marble,
        // and pattern 4 at tier 1 wraps round to planks.
        switch ((pattern + tier) % 5)
        {
            case 0: // planks, staggered
                // Four rows is an even number, so the alternating colours and staggered joints
                // carry on into the tile below. Only the top edge of a row is drawn, since the
                // next row or tile supplies the lower one.
                for (int i = 0; i < 4; i++)
                {
                    float y = i * s / 4;
                    if (i % 2 == 1) c.DrawRect(0, y, s, s / 4, pb);
                    c.DrawLine(0, y, s, y, seam);
                    float x = (i % 2 == 0 ? 0.3f : 0.75f) * s;
                    c.DrawLine(x, y, x, y + s / 4, seam);
                }
                break;
            case 1: // tatami mats
                c.DrawRect(0, 0, s / 2, s, pb);
                c.DrawRect(s * 0.02f, 0, s * 0.04f, s, seam);
                c.DrawLine(s / 2, 0, s / 2, s, seam);
                c.DrawLine(0, s / 2, s / 2, s / 2, seam);
                break;
            case 2: // checks
                c.DrawRect(0, 0, s / 2, s / 2, pb);
                c.DrawRect(s / 2, s / 2, s / 2, s / 2, pb);
                break;
            case 3: // terracotta squares
                // Lines fall at 0, s/2 and s. Those on the border lie half outside the tile, and
                // the halves of adjoining tiles make up one full seam.
                for (int i = 0; i <= 2; i++)
                {
                    c.DrawLine(0, i * s / 2, s, i * s / 2, seam);
                    c.DrawLine(i * s / 2, 0, i * s / 2, s, seam);
                }
                c.DrawRect(s * 0.1f, s * 0.1f, s * 0.3f, s * 0.3f, pb);
                c.DrawRect(s * 0.6f, s * 0.6f, s * 0.3f, s * 0.3f, pb);
                break;
            default: // marble with a soft vein
                using (var vein = Ink.StrokePaint(b, 4f))
                {
                    using var p = new SKPath();
                    // The vein enters and leaves at the same height, 0.3s, so it joins up between
                    // tiles side by side.
                    p.MoveTo(0, s * 0.3f);
                    p.CubicTo(s * 0.3f, s * 0.1f, s * 0.6f, s * 0.6f, s, s * 0.3f);
                    c.DrawPath(p, vein);
                }
                // Only the top and left edges get a seam; the adjoining tiles close the other two.
                c.DrawLine(0, 0, s, 0, seam);
                c.DrawLine(0, 0, 0, s, seam);
                break;
        }
    }
}
