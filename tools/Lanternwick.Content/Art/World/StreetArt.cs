/*
 * Draws street scenery straight onto the caller's canvas. Positions are mostly fractions of w and
 * h, so a drawing scales with its box, while rims, outlines and ground gaps stay fixed. The tier
 * adds ornaments or picks the decoration, and the StageTheme supplies most of the colours. Each
 * method paints from back to front, starting with the ground shadow, so the order of the calls
 * decides what covers what.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Street units: shop buildings, signboards and decorations.</summary>
internal static class StreetArt
{
    public static void Building(SKCanvas c, float w, float h, StageTheme t, int tier)
    {
        Ink.GroundShadow(c, w / 2, h - 8, w * 0.48f, 14);
        StageArt.Storefront(c, new SKRect(w * 0.04f, h * 0.02f, w * 0.96f, h - 10), t.Accent, tier >= 2 ? Palette.Light(t.Wall, 0.1f) : t.Wall, t.Stage * 3 + tier, t.Stage);
        // Tier 0 has no lanterns. Above it there are 3 + tier, and dividing by one less than that
        // count puts the first at 0.1w and the last at 0.9w: tier 1 hangs four, about 0.267w
        // apart.
        if (tier >= 1)
            for (int i = 0; i < 3 + tier; i++)
            {
                float x = w * 0.1f + i * w * 0.8f / (2 + tier);
                Art.Ui.UiTitle.Lantern(c, x, h * 0.36f, 0.45f, i % 2 == 0 ? t.Accent : Palette.Apricot);
            }
    }

    public static void Signboard(SKCanvas c, float w, float h, StageTheme t, int tier)
    {
        Ink.GroundShadow(c, w / 2, h - 6, w * 0.36f, 8);
        // The post starts at mid-height and the board, painted next, reaches down to 0.58h, so the
        // post's top end stays hidden.
        Ink.Limb(c, Palette.Shade(t.Wood, 0.7f), 8f, new(w * 0.5f, h * 0.5f), new(w * 0.5f, h - 8));
        var board = new SKRect(w * 0.06f, h * 0.08f, w * 0.94f, h * 0.58f);
        Ink.Box(c, board, 16, t.Accent, 5f, shaded: true);
        Ink.Box(c, new SKRect(board.Left + 12, board.Top + 12, board.Right - 12, board.Bottom - 12), 10, Palette.Cream, 3f);
        StageArt.Motif(c, t.Stage, board.MidX, board.MidY, board.Height * 0.62f, t.Trim);
        // The dots run along the 12-unit rim between the two boxes, 24 in from either end; tier 1
        // gives three.
        if (tier >= 1)
            for (int i = 0; i < 2 + tier; i++) Ink.Dot(c, board.Left + 24 + i * (board.Width - 48) / (1 + tier), board.Top + 6, 5, Palette.Butter);
    }

    public static void Deco(SKCanvas c, float w, float h, StageTheme t, int tier, Rng r)
    {
        // The remainder picks the shape, so tier 4 is a bench again and tier 7 is the first to get
        // the gold ball.
        switch (tier % 4)
        {
            case 0: // a bench
                Ink.GroundShadow(c, w / 2, h - 8, w * 0.44f, 9);
                Ink.Box(c, new SKRect(w * 0.06f, h * 0.44f, w * 0.94f, h * 0.56f), 5, t.Wood, 4f);
                Ink.Box(c, new SKRect(w * 0.06f, h * 0.6f, w * 0.94f, h * 0.7f), 5, Palette.Shade(t.Wood, 0.9f), 4f);
                Ink.Box(c, new SKRect(w * 0.12f, h * 0.68f, w * 0.18f, h - 8), 2, Palette.Slate, 3f);
                Ink.Box(c, new SKRect(w * 0.82f, h * 0.68f, w * 0.88f, h - 8), 2, Palette.Slate, 3f);
                break;
            case 1: // a street lamp
                Ink.GroundShadow(c, w / 2, h - 6, w * 0.2f, 6);
                Ink.Box(c, new SKRect(w * 0.46f, h * 0.2f, w * 0.54f, h - 8), 3, Palette.Slate, 3.5f);
                Art.Ui.UiTitle.Lantern(c, w / 2, h * 0.02f, h / 300f, t.Accent);
                break;
            case 2: // a planter box
                Ink.GroundShadow(c, w / 2, h - 6, w * 0.46f, 9);
                // Plants go in before the box, so its front covers the 0.7h line they are placed
                // on.
                for (int i = 0; i < 3; i++) HallArt.Plant(c, w * 0.25f + i * w * 0.25f, h * 0.7f, h * 0.6f, t, 1 + i % 2, r);
                Ink.Box(c, new SKRect(w * 0.04f, h * 0.62f, w * 0.96f, h - 8), 6, t.Wood, 4f, shaded: true);
                break;
            default: // a little fountain or statue
                Ink.GroundShadow(c, w / 2, h - 6, w * 0.44f, 10);
                Ink.Oval(c, new SKRect(w * 0.06f, h * 0.66f, w * 0.94f, h - 8), Palette.Stone, 4f);
                Ink.Oval(c, new SKRect(w * 0.14f, h * 0.68f, w * 0.86f, h * 0.84f), Palette.Light(Palette.Sky, 0.3f), 0f);
                Ink.Box(c, new SKRect(w * 0.44f, h * 0.3f, w * 0.56f, h * 0.74f), 4, Palette.Stone, 3.5f);
                Ink.Circle(c, w / 2, h * 0.24f, w * 0.12f, tier >= 4 ? Palette.Gold : Palette.Light(Palette.Sky, 0.5f), 3.5f);
                break;
        }
    }
}
