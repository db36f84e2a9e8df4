/*
 * Draws the kitchen units onto the caller's canvas, sized mostly from the given box and coloured
 * by theme and tier. Burner, Sink and PrepTable first call Cabinet, then place their fittings
 * relative to the body rectangle it returns, so Cabinet has to run before anything else in them.
 * Fridge and WallDeco build their own shapes without it.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Kitchen units: the four burner kinds, sink, fridge, prep table and wall shelf.</summary>
internal static class KitchenArt
{
    private static readonly SKColor _steel = Palette.Steel;

    /// <summary>
    /// Paints the shared base unit and returns its body. The worktop reaches 10 units above and
    /// below the body's top, so callers treat body.Top - 10 as the surface things stand on. The top
    /// argument is a fraction of h; a larger value makes a lower cabinet.
    /// </summary>
    private static SKRect Cabinet(SKCanvas c, float w, float h, StageTheme t, int tier, float top = 0.38f)
    {
        Ink.GroundShadow(c, w / 2, h - 8, w * 0.46f, 10);
        var body = new SKRect(w * 0.04f, h * top, w * 0.96f, h - 8);
        var col = tier >= 2 ? Palette.Light(t.Trim, 0.25f) : _steel;
        Ink.Box(c, body, 8, col, 4f, shaded: true);
        // The two doors start 30% down the body and stop 4 units either side of its middle,
        // leaving an 8 unit gap.
        Ink.Box(c, new SKRect(body.Left + 10, body.Top + body.Height * 0.3f, body.MidX - 4, body.Bottom - 10), 5, Palette.Shade(col, 0.93f), 3f);
        Ink.Box(c, new SKRect(body.MidX + 4, body.Top + body.Height * 0.3f, body.Right - 10, body.Bottom - 10), 5, Palette.Shade(col, 0.93f), 3f);
        // Painted after the body so that it covers its upper edge, and run to the full width so
        // that it overhangs by 0.04w on both sides.
        Ink.Box(c, new SKRect(0, body.Top - 10, w, body.Top + 10), 6, tier >= 3 ? Palette.Gold : Palette.Light(_steel, 0.3f), 4f);
        return body;
    }

    /// <summary>Burner kind 0 = stove (A), 1 = grill (B), 2 = oven (C), 3 = fryer (D).</summary>
    public static void Burner(SKCanvas c, float w, float h, StageTheme t, int tier, int kind)
    {
        var body = Cabinet(c, w, h, t, tier);
        float topY = body.Top - 10;
        switch (kind)
        {
            case 0:
                // Each ring reaches 0.16w either side of its centre, so they span 0.14w to 0.46w
                // and 0.54w to 0.86w without touching.
                foreach (float x in new[] { w * 0.3f, w * 0.7f })
                {
                    Ink.Oval(c, new SKRect(x - w * 0.16f, topY - 10, x + w * 0.16f, topY + 8), Palette.Slate, 3f);
                    using var flame = Ink.StrokePaint(Palette.Tomato.WithAlpha(200), 3f);
                    c.DrawOval(x, topY - 1, w * 0.1f, 5, flame);
                }
                Ink.Circle(c, body.Left + 18, body.Top + 18, 6, Palette.Tomato, 2.5f);
                Ink.Circle(c, body.Left + 38, body.Top + 18, 6, Palette.Tomato, 2.5f);
                break;
            case 1:
                Ink.Box(c, new SKRect(w * 0.1f, topY - 14, w * 0.9f, topY + 4), 4, Palette.Slate, 3.5f);
                // Seven bars fall at 0.2w to 0.8w, inside the plate that runs from 0.1w to 0.9w.
                using (var bars = Ink.StrokePaint(Palette.Shade(Palette.Slate, 0.6f), 3f))
                    for (int i = 1; i < 8; i++) c.DrawLine(w * 0.1f + i * w * 0.1f, topY - 12, w * 0.1f + i * w * 0.1f, topY + 2, bars);
                Ink.Box(c, new SKRect(w * 0.3f, body.Top + 8, w * 0.7f, body.Top + 22), 3, Palette.Apricot, 2.5f);
                break;
            case 2:
                // The oven front is painted over the cabinet doors, and the glowing window is
                // inset a further 10 units at the sides and 12 at top and bottom.
                Ink.Box(c, new SKRect(body.Left + 10, body.Top + 12, body.Right - 10, body.Bottom - 12), 8, Palette.Shade(_steel, 0.8f), 3.5f);
                Ink.Box(c, new SKRect(body.Left + 20, body.Top + 24, body.Right - 20, body.Bottom - 24), 6, new SKColor(0xF5, 0x8A, 0x2E).WithAlpha(200), 3f);
                Ink.Box(c, new SKRect(body.Left + 24, body.Top + 14, body.Right - 24, body.Top + 20), 2, Palette.Slate, 2f);
                break;
            // Kinds other than 0, 1 and 2 are drawn as the fryer.
            default:
                Ink.Box(c, new SKRect(w * 0.14f, topY - 18, w * 0.86f, topY + 6), 6, Palette.Slate, 3.5f);
                Ink.Box(c, new SKRect(w * 0.2f, topY - 14, w * 0.8f, topY - 2), 4, new SKColor(0xE9, 0xB2, 0x4E), 0f);
                Ink.Limb(c, Palette.Slate, 4f, new(w * 0.5f, topY - 20), new(w * 0.5f, topY - 40), new(w * 0.7f, topY - 40));
                break;
        }
    }

    public static void Sink(SKCanvas c, float w, float h, StageTheme t, int tier)
    {
        var body = Cabinet(c, w, h, t, tier);
        Ink.Box(c, new SKRect(w * 0.18f, body.Top - 8, w * 0.82f, body.Top + 6), 6, Palette.Shade(_steel, 0.75f), 3f);
        Ink.Box(c, new SKRect(w * 0.22f, body.Top - 6, w * 0.78f, body.Top + 2), 4, Palette.Light(Palette.Sky, 0.5f), 0f);
        // The tap is one bent line: up 32 units, across to 0.62w, then 10 down to the spout above
        // the basin.
        Ink.Limb(c, Palette.Steel, 6f, new(w * 0.5f, body.Top - 8), new(w * 0.5f, body.Top - 40), new(w * 0.62f, body.Top - 40), new(w * 0.62f, body.Top - 30));
        // One bubble at tier 0, one more per tier, stopping at four. The fourth lies at 0.7w,
        // still within the basin that ends at 0.82w.
        for (int i = 0; i < tier + 1 && i < 4; i++) Ink.Circle(c, w * 0.28f + i * w * 0.14f, body.Top - 14, 7, Palette.Light(Palette.Sky, 0.6f), 2f);
    }

    public static void Fridge(SKCanvas c, float w, float h, StageTheme t, int tier)
    {
        Ink.GroundShadow(c, w / 2, h - 6, w * 0.44f, 8);
        var col = tier >= 2 ? Palette.Light(t.Trim, 0.3f) : Palette.Paper;
        var body = new SKRect(w * 0.08f, h * 0.04f, w * 0.92f, h - 8);
        Ink.Box(c, body, 14, col, 4f, shaded: true);
        // The door split is at 36% of the body. The handles below stop at 30% and start again at
        // 42%, so they stay clear of it; move all three together.
        Ink.Line2(c, body.Left + 4, body.Top + body.Height * 0.36f, body.Right - 4, body.Top + body.Height * 0.36f, Palette.OutlineOf(col), 4f);
        Ink.Box(c, new SKRect(body.Right - 18, body.Top + 16, body.Right - 10, body.Top + body.Height * 0.3f), 3, _steel, 2.5f);
        Ink.Box(c, new SKRect(body.Right - 18, body.Top + body.Height * 0.42f, body.Right - 10, body.Top + body.Height * 0.62f), 3, _steel, 2.5f);
        if (tier >= 1) Ink.Circle(c, body.Left + 24, body.Top + 24, 8, t.Accent, 2.5f);
        if (tier >= 3) Ink.Box(c, new SKRect(body.Left + 14, body.Top + body.Height * 0.5f, body.Left + 40, body.Top + body.Height * 0.62f), 3, Palette.Butter, 2.5f);
    }

    public static void PrepTable(SKCanvas c, float w, float h, StageTheme t, int tier, Rng r)
    {
        // The 0.45 lowers the worktop from the default 0.38, leaving more room above for the board
        // and ingredients.
        var body = Cabinet(c, w, h, t, tier, 0.45f);
        Ink.Box(c, new SKRect(w * 0.12f, body.Top - 24, w * 0.5f, body.Top - 8), 4, t.Wood, 3f);
        // With centres 18 above body.Top and radius 8, the ingredients touch the worktop surface
        // at exactly 10 above.
        for (int i = 0; i < 3; i++) Ink.Circle(c, w * 0.62f + i * w * 0.1f, body.Top - 18, 8, r.Pick(new[] { Palette.Tomato, Palette.Leaf, Palette.Butter, Palette.Apricot }), 2.5f);
    }

    public static void WallDeco(SKCanvas c, float w, float h, StageTheme t, int tier, Rng r)
    {
        Ink.Box(c, new SKRect(w * 0.04f, h * 0.62f, w * 0.96f, h * 0.74f), 4, t.Wood, 4f);
        Ink.Limb(c, Palette.Shade(t.Wood, 0.7f), 4f, new(w * 0.16f, h * 0.74f), new(w * 0.24f, h * 0.9f));
        Ink.Limb(c, Palette.Shade(t.Wood, 0.7f), 4f, new(w * 0.84f, h * 0.74f), new(w * 0.76f, h * 0.9f));
        // Tiers 0, 1 and 2 give 3, 4 and 5 items, and tier 3 starts again at 3.
        int n = 3 + tier % 3;
        for (int i = 0; i < n; i++)
        {
            // Items spread evenly from 0.14w to 0.86w; four of them are 0.24w apart. Max keeps the
            // divisor from reaching zero if n is 1.
            float x = w * 0.14f + i * w * 0.72f / Math.Max(1, n - 1);
            // Adding tier rotates the sequence, so tier 1 begins with the slate oval where tier 0
            // begins with a box. Only the boxes draw from r. Boxes and ovals end at 0.62h, the
            // shelf's top edge, so they stand on it.
            switch ((i + tier) % 3)
            {
                case 0: Ink.Box(c, new SKRect(x - 14, h * 0.3f, x + 14, h * 0.62f), 6, r.Pick(new[] { Palette.Tomato, Palette.Butter, Palette.Leaf }), 3f); break;
                case 1: Ink.Oval(c, new SKRect(x - 16, h * 0.4f, x + 16, h * 0.62f), Palette.Slate, 3f); break;
                default: Ink.Limb(c, _steel, 4f, new(x, h * 0.1f), new(x, h * 0.5f)); Ink.Oval(c, new SKRect(x - 8, h * 0.44f, x + 8, h * 0.58f), _steel, 2.5f); break;
            }
        }
    }
}
