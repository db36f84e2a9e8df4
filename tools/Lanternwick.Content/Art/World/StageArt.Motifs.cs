/*
 * Draws the small stage emblems and the distant scenery behind the street for stages 2 to 5. Motif
 * is placed by a centre and a size, and Storefront uses it for its sign. Harbour, Hills, Pagodas
 * and Clouds are chosen by StreetSkyline and fill a w x h picture with its origin at the top left.
 * They paint from back to front, so the order of the calls decides what covers what, and they take
 * their tints from the stage's theme so that the scenery blends into the sky.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

internal static partial class StageArt
{
    /// <summary>A stage's emblem for signs: 1 steaming bowl, 2 fish, 3 pizza slice, 4 paper lantern, 5 cupcake; else a star.</summary>
    public static void Motif(SKCanvas c, int stage, float cx, float cy, float size, SKColor tone)
    {
        // Half the size: offsets below are multiples of s from the centre, so the emblem scales as
        // a whole, while outline widths stay fixed.
        float s = size / 2f;
        switch (stage)
        {
            case 1:
                using (var bowl = new SKPath())
                {
                    // Angles run clockwise from the right because y points down, so 0 to 180 is
                    // the lower half of the oval; Close then draws the straight rim across it.
                    bowl.AddArc(new SKRect(cx - s, cy - s * 0.5f, cx + s, cy + s * 0.9f), 0, 180);
                    bowl.Close();
                    Ink.Shape(c, bowl, tone, 3f);
                }
                // The width has a floor of 2 pixels so that the steam still shows on small signs;
                // the factor takes over once s exceeds about 16.7.
                using (var steam = Ink.StrokePaint(Palette.Stone, Math.Max(2f, s * 0.12f)))
                    for (int i = -1; i <= 1; i++) c.DrawLine(cx + i * s * 0.4f, cy - s * 0.1f, cx + i * s * 0.4f + s * 0.1f, cy - s * 0.75f, steam);
                break;
            case 2:
                // The point at (cx + 0.5s, cy) appears twice, so body and tail meet there and
                // share one closed outline.
                using (var fish = Ink.Polygon(new(cx - s, cy), new(cx - s * 0.2f, cy - s * 0.5f), new(cx + s * 0.5f, cy), new(cx + s, cy - s * 0.45f),
                    new(cx + s, cy + s * 0.45f), new(cx + s * 0.5f, cy), new(cx - s * 0.2f, cy + s * 0.5f)))
                    Ink.Shape(c, fish, tone, 3f);
                Ink.Dot(c, cx - s * 0.6f, cy - s * 0.08f, Math.Max(1.5f, s * 0.1f), Palette.Paper);
                break;
            case 3:
                using (var slice = Ink.Polygon(new(cx - s * 0.9f, cy - s * 0.6f), new(cx + s * 0.9f, cy - s * 0.6f), new(cx, cy + s)))
                    Ink.Shape(c, slice, Palette.Butter, 3f);
                Ink.Box(c, new SKRect(cx - s * 0.95f, cy - s * 0.8f, cx + s * 0.95f, cy - s * 0.5f), s * 0.15f, new SKColor(0xE0, 0x9A, 0x4E), 3f);
                Ink.Dot(c, cx - s * 0.3f, cy - s * 0.2f, s * 0.16f, tone);
                Ink.Dot(c, cx + s * 0.3f, cy - s * 0.2f, s * 0.16f, tone);
                Ink.Dot(c, cx, cy + s * 0.25f, s * 0.14f, tone);
                break;
            case 4:
                Ui.UiTitle.Lantern(c, cx, cy - s * 1.05f, size / 105f, tone, lit: false);
                break;
            case 5:
                using (var cup = Ink.Polygon(new(cx - s * 0.7f, cy), new(cx + s * 0.7f, cy), new(cx + s * 0.5f, cy + s), new(cx - s * 0.5f, cy + s)))
                    Ink.Shape(c, cup, tone, 3f);
                using (var cream = new SKPath())
                {
                    cream.AddCircle(cx - s * 0.4f, cy - s * 0.1f, s * 0.4f);
                    cream.AddCircle(cx + s * 0.4f, cy - s * 0.1f, s * 0.4f);
                    cream.AddCircle(cx, cy - s * 0.45f, s * 0.45f);
                    // Simplify joins the three overlapping circles into one outline, otherwise
                    // their inner edges would be stroked too. It returns null on failure, and then
                    // a copy is drawn; a copy rather than cream itself, because both variables are
                    // disposed.
                    using var merged = cream.Simplify() ?? new SKPath(cream);
                    Ink.Shape(c, merged, Palette.Paper, 3f);
                }
                Ink.Circle(c, cx, cy - s * 0.95f, s * 0.2f, Palette.Tomato, 2.5f);
                break;
            // Stage 0, the default motif of Storefront, ends up here along with any other number
            // that has no emblem.
            default:
                using (var star = Ink.Star(cx, cy, s * 0.8f, s * 0.35f)) Ink.Shape(c, star, tone, 3f);
                break;
        }
    }

    /// <summary>
    /// The sea goes down first, then the hill, the lighthouse and the boats, each covering part of
    /// what came before.
    /// </summary>
    private static void Harbour(SKCanvas c, float w, float h, StageTheme t)
    {
        var sea = Palette.Mix(t.SkyBottom, Palette.Ocean, 0.55f);
        Ink.Box(c, new SKRect(-4, h * 0.62f, w + 4, h + 4), 0, sea, 0f);
        // Successive rows differ by 40 pixels in their start. With h = 420 the first row is at y =
        // 294 and starts near x = 26, the next at y = 328 starts near x = 66.
        using (var waves = Ink.StrokePaint(Palette.Light(sea, 0.4f), 4f))
            for (float y = h * 0.7f; y < h; y += 34)
                for (float x = (y / 34) % 2 * 40; x < w; x += 90) c.DrawArc(new SKRect(x, y - 8, x + 40, y + 8), 200, 140, false, waves);
        using (var hill = new SKPath())
        {
            // The foot of the hill lies at 0.64h, just below the sea's upper edge at 0.62h, so no
            // strip of sky shows between them.
            hill.MoveTo(0, h * 0.64f);
            hill.QuadTo(w * 0.18f, h * 0.38f, w * 0.4f, h * 0.6f);
            hill.LineTo(w * 0.4f, h * 0.64f);
            hill.Close();
            Ink.Shape(c, hill, Palette.Mix(t.SkyBottom, Palette.Leaf, 0.45f), 0f);
        }
        // The lighthouse on the point and boats in the bay.
        Ink.Box(c, new SKRect(w * 0.14f, h * 0.2f, w * 0.19f, h * 0.5f), 4, Palette.Paper, 3f);
        // Three red bands, each 4% of the height, begin at 26%, 34% and 42%, which keeps them
        // within the white tower's 20% to 50%.
        for (int i = 0; i < 3; i++) Ink.Box(c, new SKRect(w * 0.14f, h * (0.26f + i * 0.08f), w * 0.19f, h * (0.3f + i * 0.08f)), 0, Palette.Tomato, 0f);
        Ink.Box(c, new SKRect(w * 0.13f, h * 0.14f, w * 0.2f, h * 0.21f), 4, Palette.Butter, 3f);
        foreach (float x in new[] { w * 0.52f, w * 0.8f })
        {
            // Boats keep a fixed width, 120 pixels at the deck and 80 at the keel, while their
            // position and height follow the picture's size.
            using var hull = Ink.Polygon(new(x - 60, h * 0.6f), new(x + 60, h * 0.6f), new(x + 40, h * 0.68f), new(x - 40, h * 0.68f));
            Ink.Shape(c, hull, t.Accent, 3f);
            Ink.Limb(c, Palette.Bark, 4f, new(x, h * 0.6f), new(x, h * 0.3f));
            using var sail = Ink.Polygon(new(x + 4, h * 0.32f), new(x + 50, h * 0.56f), new(x + 4, h * 0.56f));
            Ink.Shape(c, sail, Palette.Paper, 3f);
        }
    }

    private static void Hills(SKCanvas c, float w, float h, StageTheme t)
    {
        // The far range is higher and takes less green, so it looks paler; the near one starts at
        // 0.55h and covers its lower part.
        for (int layer = 0; layer < 2; layer++)
        {
            var col = Palette.Mix(t.SkyBottom, Palette.Leaf, layer == 0 ? 0.35f : 0.6f);
            using var hill = new SKPath();
            float top = h * (layer == 0 ? 0.35f : 0.55f);
            hill.MoveTo(0, h);
            hill.LineTo(0, top + 30);
            // Each of the four curves spans a quarter of the width and ends at top + 20. The
            // control point alternates between top - 40 and top + 10, which makes high and low
            // humps by turns.
            for (int i = 0; i < 4; i++) hill.QuadTo(w * (i + 0.5f) / 4, top - 40 + (i % 2) * 50, w * (i + 1) / 4, top + 20);
            hill.LineTo(w, h);
            hill.Close();
            Ink.Shape(c, hill, col, 0f);
        }
        // The seed is a constant, so the tree positions do not depend on the theme passed in.
        var r = new Rng("hills");
        for (int i = 0; i < 7; i++)
        {
            float x = r.Range(20, w - 20), base_ = h * r.Range(0.6f, 0.8f);
            Ink.Oval(c, new SKRect(x - 12, base_ - 110, x + 12, base_), Palette.Shade(Palette.Leaf, 0.6f), 0f);
        }
        for (int i = 0; i < 5; i++)
        {
            // Houses stand at x = 90, 300, 510, 720 and 930. The last roof ends at 1060, inside
            // the 1080 wide skyline that StageSprites asks for.
            float x = 90 + i * 210, y = h * 0.7f;
            Ink.Box(c, new SKRect(x, y, x + 120, h + 4), 6, Palette.Mix(t.Wall, t.SkyBottom, 0.3f), 0f);
            using var roof = Ink.Polygon(new(x - 10, y + 4), new(x + 60, y - 34), new(x + 130, y + 4));
            Ink.Shape(c, roof, new SKColor(0xC4, 0x74, 0x4E), 0f);
            Ink.Box(c, new SKRect(x + 44, y + 30, x + 76, y + 64), 4, Palette.Butter.WithAlpha(200), 0f);
        }
    }

    private static void Pagodas(SKCanvas c, float w, float h, StageTheme t)
    {
        Ink.Circle(c, w * 0.78f, h * 0.2f, 46, Palette.Light(Palette.Butter, 0.5f), 0f);
        var col = Palette.Mix(t.SkyBottom, t.Trim, 0.5f);
        for (int i = 0; i < 5; i++)
        {
            // Towers start at x = -30 and repeat every 230, with tops alternating between 0.45h
            // and 0.55h; at a width of 1080 the outer roofs run over both edges.
            float x = i * 230 - 30, y = h * (0.45f + (i % 2) * 0.1f);
            Ink.Box(c, new SKRect(x + 30, y, x + 190, h + 4), 0, col, 0f);
            // The lower roof comes first, then the upper storey over its peak, then the second
            // roof 70 higher. That roof's base is at y - 60, exactly where the storey ends.
            for (int level = 0; level < 2; level++)
            {
                float ry = y - level * 70;
                using var roof = new SKPath();
                roof.MoveTo(x - 10, ry + 10);
                roof.QuadTo(x + 40, ry - 4, x + 110, ry - 40);
                roof.QuadTo(x + 180, ry - 4, x + 230, ry + 10);
                roof.Close();
                Ink.Shape(c, roof, Palette.Shade(col, 0.75f), 0f);
                if (level == 0) Ink.Box(c, new SKRect(x + 60, ry - 60, x + 160, ry), 0, col, 0f);
            }
            for (int k = 0; k < 3; k++) Ink.Box(c, new SKRect(x + 50 + k * 44, y + 30, x + 80 + k * 44, y + 70), 3, Palette.Butter.WithAlpha(170), 0f);
        }
    }

    private static void Clouds(SKCanvas c, float w, float h, StageTheme t)
    {
        var r = new Rng("clouds");
        // Each layer takes 42 values from r: x, height and radius for 14 puffs. The island's plant
        // gets the same r afterwards, so changing the puffs also changes the values the plant
        // receives.
        for (int layer = 0; layer < 2; layer++)
        {
            var col = layer == 0 ? Palette.Light(t.SkyBottom, 0.5f) : Palette.Paper;
            using var cloud = new SKPath();
            for (int i = 0; i < 14; i++)
                cloud.AddCircle(r.Range(-40, w + 40), h * (layer == 0 ? 0.55f : 0.78f) + r.Range(-30, 30), r.Range(60, 110));
            // The rectangle fills the bank from just under the puffs' centre line to past the
            // bottom edge, so no sky shows through below.
            cloud.AddRect(new SKRect(-10, h * (layer == 0 ? 0.6f : 0.82f), w + 10, h + 10));
            using var merged = cloud.Simplify() ?? new SKPath(cloud);
            Ink.Shape(c, merged, col, 0f);
        }
        // A little garden island floating in the sky.
        using (var island = Ink.Polygon(new(w * 0.3f, h * 0.32f), new(w * 0.5f, h * 0.32f), new(w * 0.42f, h * 0.46f)))
            Ink.Shape(c, island, Palette.Bark, 3f);
        // The grass slab runs from 0.28h to 0.34h and hides the flat top edge of the rock, which
        // lies at 0.32h.
        Ink.Box(c, new SKRect(w * 0.29f, h * 0.28f, w * 0.51f, h * 0.34f), 8, Palette.Leaf, 3f);
        HallArt.Plant(c, w * 0.4f, h * 0.3f, 70, t, 2, r);
    }
}
