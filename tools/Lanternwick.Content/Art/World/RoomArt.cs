/*
 * Paints the owner's room from six categories, each tied to its own rectangle of the 720 x 720
 * view. Room goes through the categories from back to front and hands each one to Draw, which
 * moves and clips the canvas to that category's rectangle and then calls Part. Part works in
 * coordinates local to the rectangle, so anyone calling it directly must supply a canvas whose
 * origin is the rectangle's corner.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// The owner's room: a 720 x 720 view laid out in fixed regions so that each part's picture covers the
/// default it replaces (categories Chair, Table, Rug, Wall, Floor, Deco).
/// </summary>
internal static class RoomArt
{
    public const int View = 720;

    // Picture box of each category inside the room view.
    public static readonly SKRectI[] Regions =
    [
        SKRectI.Create(170, 380, 170, 230), // chair
        SKRectI.Create(360, 420, 240, 180), // table
        SKRectI.Create(80, 520, 560, 190),  // rug
        SKRectI.Create(0, 0, 720, 440),     // wall
        SKRectI.Create(0, 420, 720, 300),   // floor
        SKRectI.Create(500, 120, 180, 220), // deco
    ];

    /// <summary>
    /// An index outside 0 to 5 throws at the Regions lookup before anything is drawn, so the
    /// default branch below only ever handles 5.
    /// </summary>
    public static void Part(SKCanvas c, int category, int tier, string seed)
    {
        // Both colours are picked before the switch, so they depend on the seed and not on the
        // category or tier.
        var r = new Rng("room:" + seed);
        var a = r.Pick(Palette.Clothes);
        var b = r.Pick(Palette.Clothes);
        var box = Regions[category];
        float w = box.Width, h = box.Height;
        switch (category)
        {
            case 0:
                Ink.Box(c, new SKRect(w * 0.18f, h * 0.04f, w * 0.82f, h * 0.62f), 30, a, 4f, shaded: true);
                Ink.Box(c, new SKRect(w * 0.06f, h * 0.5f, w * 0.94f, h * 0.74f), 18, Palette.Light(a, 0.2f), 4f);
                Ink.Box(c, new SKRect(w * 0.16f, h * 0.72f, w * 0.26f, h * 0.98f), 3, Palette.Bark, 3f);
                Ink.Box(c, new SKRect(w * 0.74f, h * 0.72f, w * 0.84f, h * 0.98f), 3, Palette.Bark, 3f);
                break;
            case 1:
                Ink.Box(c, new SKRect(w * 0.04f, h * 0.2f, w * 0.96f, h * 0.42f), 14, tier == 0 ? Palette.Wood : a, 4f, shaded: true);
                Ink.Box(c, new SKRect(w * 0.12f, h * 0.4f, w * 0.2f, h * 0.98f), 3, Palette.Bark, 3f);
                Ink.Box(c, new SKRect(w * 0.8f, h * 0.4f, w * 0.88f, h * 0.98f), 3, Palette.Bark, 3f);
                Ink.Box(c, new SKRect(w * 0.56f, h * 0.02f, w * 0.72f, h * 0.22f), 6, b, 3f);
                break;
            case 2:
                Ink.Oval(c, new SKRect(4, 4, w - 4, h - 4), a, 5f);
                using (var ring = Ink.StrokePaint(Palette.Light(b, 0.3f), 10f)) c.DrawOval(w / 2, h / 2, w * 0.36f, h * 0.32f, ring);
                break;
            case 3:
                Ink.Box(c, new SKRect(0, 0, w, h), 0, tier == 0 ? Palette.Cream : Palette.Light(a, 0.55f), 0f);
                // Dots sit 70 apart, and the remainder term shifts every second row by half a
                // step: y = 30 starts at x = 45, y = 100 at x = 80, y = 170 at x = 45 again.
                using (var pattern = Ink.FillPaint(Palette.Light(b, 0.5f).WithAlpha(120)))
                    for (float y = 30; y < h - 40; y += 70)
                        for (float x = 30 + (y / 70) % 2 * 35; x < w; x += 70) c.DrawCircle(x, y, 9, pattern);
                Ink.Box(c, new SKRect(-4, h - 40, w + 4, h + 4), 0, Palette.Wood, 4f);
                Ink.Box(c, new SKRect(110, 90, 330, 300), 12, Palette.Wood, 5f);
                Ink.Box(c, new SKRect(124, 104, 316, 286), 6, Palette.Light(Palette.Sky, 0.3f), 3f);
                break;
            case 4:
                // The 720 x 300 floor takes six columns and three rows of 120; the third row
                // starts at 240, so its lower half falls outside the region and Draw's clip cuts
                // it off.
                for (float y = 0; y < h; y += 120)
                    for (float x = 0; x < w; x += 120)
                    {
                        c.Save();
                        c.Translate(x, y);
                        HallArt.FloorTile(c, 120, tier == 0 ? Palette.Wood : Palette.Light(a, 0.2f), tier == 0 ? Palette.Shade(Palette.Wood, 0.9f) : Palette.Shade(a, 0.9f), tier, 0);
                        c.Restore();
                    }
                break;
            default:
                // Even tiers show a plant and odd tiers a shelf. Tier 2, for example, uses the
                // theme of stage 3 and passes 3 as the plant's own variant number.
                if (tier % 2 == 0) HallArt.Plant(c, w / 2, h - 6, h * 0.95f, StageTheme.For(1 + tier % 5), 1 + tier % 3, r);
                else
                {
                    Ink.Box(c, new SKRect(w * 0.1f, h * 0.1f, w * 0.9f, h * 0.9f), 8, Palette.Wood, 4f);
                    for (int i = 0; i < 3; i++)
                        Ink.Box(c, new SKRect(w * 0.16f, h * (0.18f + i * 0.24f), w * 0.84f, h * (0.18f + i * 0.24f) + 8), 2, Palette.Bark, 2.5f);
                    Ink.Circle(c, w * 0.35f, h * 0.32f, 14, a, 3f);
                    Ink.Box(c, new SKRect(w * 0.56f, h * 0.5f, w * 0.74f, h * 0.66f), 4, b, 3f);
                }
                break;
        }
    }

    /// <summary>The room with every default part, under the chosen parts' pictures.</summary>
    public static void Room(SKCanvas c)
    {
        // The order matters because the regions overlap: the wall reaches down to 440 while the
        // floor starts at 420, so the floor must follow the wall, and the furniture must follow
        // the rug.
        foreach (int cat in new[] { 3, 4, 2, 1, 0, 5 }) Draw(c, cat, 0, ArtManifest.RoomDefaults[cat]);
    }

    public static void Draw(SKCanvas c, int category, int tier, string seed)
    {
        var box = Regions[category];
        c.Save();
        c.Translate(box.Left, box.Top);
        // Shapes such as the wall's skirting run 4 pixels past the region to hide their outer
        // outline; the clip keeps them off neighbouring regions, and Restore drops it together
        // with the offset.
        c.ClipRect(new SKRect(0, 0, box.Width, box.Height));
        Part(c, category, tier, seed);
        c.Restore();
    }
}
