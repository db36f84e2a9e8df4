/*
 * Draws the large backdrops of a stage, which are the hall and kitchen walls and the street's sky,
 * skyline and ground, along with the serving counter, the door and the queue post. Each method
 * fills a w x h picture from the top left, using the colours of the given StageTheme, and
 * StageSprites wraps it in a sprite of the same size. The methods share no state, but within each
 * one the later shapes cover the edges of the earlier ones. Both walls keep their details below
 * UnderBars, so they need a height well above 440.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

internal static partial class StageArt
{
    /// <summary>
    /// How far down from the wall's top the heads-up display's bars and icon row reach: the wall is
    /// plain there, its windows, hood and trims lie below.
    /// </summary>
    public const float UnderBars = 440f;

    /// <summary>
    /// The height must exceed 516, or the windows, which run from UnderBars + 18 to h - 58, would
    /// have none. At 600 they span 458 to 542.
    /// </summary>
    public static void HallWall(SKCanvas c, float w, float h, StageTheme t)
    {
        Ink.Box(c, new SKRect(0, 0, w, h), 0, t.Wall, 0f);
        // Stripes 30 wide repeat every 60 and stop at h - 36, where the wainscot begins.
        using (var stripes = Ink.FillPaint(Palette.Shade(t.Wall, 0.96f)))
            for (float x = 0; x < w; x += 60) c.DrawRect(x, 0, 30, h - 36, stripes);
        Ink.Box(c, new SKRect(-4, 0, w + 4, 26), 0, t.Trim, 4f);
        // Low windows between the bars' band and the wainscot.
        foreach (float cx in new[] { w * 0.2f, w * 0.86f })
        {
            var win = new SKRect(cx - 100, UnderBars + 18, cx + 100, h - 58);
            Ink.Box(c, new SKRect(win.Left - 10, win.Top - 10, win.Right + 10, win.Bottom + 10), 12, t.Wood, 5f);
            // Gradient points are canvas coordinates, not relative to the shape, so they use the
            // window's own top and bottom to fit the whole sky into the pane.
            using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, win.Top), new SKPoint(0, win.Bottom), [t.SkyTop, t.SkyBottom], null, SKShaderTileMode.Clamp))
            using (var p = new SKPaint { Shader = sky, IsAntialias = true })
                c.DrawRoundRect(win, 6, 6, p);
            using var frame = Ink.StrokePaint(Palette.Shade(t.Wood, 0.8f), 5f);
            c.DrawLine(win.MidX, win.Top, win.MidX, win.Bottom, frame);
            // Curtains in the stage's fabric, tied back at the sides.
            foreach (float side in new[] { -1f, 1f })
            {
                // The sign of side mirrors the curtain: it hangs 12 outside the window and reaches
                // inwards, 22 over the glass at the top and 12 at the foot, pulled in at the
                // middle by the curve's control point.
                float x = side < 0 ? win.Left - 12 : win.Right + 12;
                using var cur = new SKPath();
                cur.MoveTo(x, win.Top - 14);
                cur.LineTo(x + side * -34, win.Top - 14);
                cur.QuadTo(x + side * -14, win.MidY, x + side * -24, win.Bottom + 8);
                cur.LineTo(x, win.Bottom + 8);
                cur.Close();
                Ink.Shaded(c, cur, t.Fabric, 4f);
            }
        }
        // Wainscot along the floor.
        Ink.Box(c, new SKRect(-4, h - 36, w + 4, h + 4), 0, Palette.Shade(t.Wood, 1.05f), 4f);
        // Drawn after the wainscot so that the trim covers its upper edge at h - 36.
        Ink.Box(c, new SKRect(-4, h - 40, w + 4, h - 30), 0, t.Trim, 4f);
    }

    public static void KitchenWall(SKCanvas c, float w, float h, StageTheme t)
    {
        Ink.Box(c, new SKRect(0, 0, w, h), 0, t.KitchenTile, 0f);
        using (var grout = Ink.StrokePaint(Palette.Shade(t.KitchenTile, 0.88f), 3f))
        {
            for (float y = 0; y < h; y += 48) c.DrawLine(0, y, w, y, grout);
            // Here y / 48 is the row number, so odd rows shift their upright joints by 24, half a
            // tile, as in brickwork.
            for (float y = 0; y < h; y += 48)
                for (float x = (y / 48) % 2 * 24; x < w; x += 48) c.DrawLine(x, y, x, y + 48, grout);
        }
        Ink.Box(c, new SKRect(-4, 0, w + 4, 22), 0, t.Trim, 4f);
        // The extractor hood over the back burners, below the bars' band.
        using (var hood = Ink.Polygon(new(w * 0.14f, UnderBars), new(w * 0.46f, UnderBars), new(w * 0.52f, h - 60), new(w * 0.08f, h - 60)))
            Ink.Shaded(c, hood, Palette.Steel, 5f);
        // The lip is slightly wider than the hood and covers its lower edge at h - 60.
        Ink.Box(c, new SKRect(w * 0.07f, h - 72, w * 0.53f, h - 52), 6, Palette.Shade(Palette.Steel, 0.9f), 4f);
        Ink.Box(c, new SKRect(-4, h - 24, w + 4, h + 4), 0, Palette.Shade(t.Trim, 0.9f), 4f);
    }

    /// <summary>
    /// The colour changes only from top to bottom, so a narrow picture holds the whole sky.
    /// </summary>
    public static void StreetSky(SKCanvas c, float w, float h, StageTheme t)
    {
        using var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [t.SkyTop, t.SkyBottom], null, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = sky };
        c.DrawRect(0, 0, w, h, p);
    }

    public static void StreetSkyline(SKCanvas c, float w, float h, StageTheme t)
    {
        // Stages 2 to 5 have scenery of their own and return at once; any other stage gets the
        // rows of town houses below.
        switch (t.Stage)
        {
            case 2: Harbour(c, w, h, t); return;
            case 3: Hills(c, w, h, t); return;
            case 4: Pagodas(c, w, h, t); return;
            case 5: Clouds(c, w, h, t); return;
        }
        var r = new Rng("skyline" + t.Stage);
        var far = Palette.Mix(t.SkyBottom, t.Wall, 0.35f);
        var near = Palette.Mix(t.SkyBottom, t.Trim, 0.3f);
        for (int layer = 0; layer < 2; layer++)
        {
            // The far row may reach 0.95h but the near row only 0.7h, so the far roofs can show
            // above the near ones.
            var col = layer == 0 ? far : near;
            float x = -20;
            while (x < w)
            {
                float bw = r.Range(110, 190), bh = r.Range(h * 0.35f, h * (layer == 0 ? 0.95f : 0.7f));
                Ink.Box(c, new SKRect(x, h - bh, x + bw, h + 10), 10, col, 0f);
                // Stopping before x + bw - 26 leaves more than 8 pixels between the last window
                // and the right side. A house 110 wide gets two columns, at x + 18 and x + 56.
                using (var win = Ink.FillPaint(Palette.Light(t.SkyBottom, 0.5f).WithAlpha(layer == 0 ? (byte)90 : (byte)140)))
                    for (float y = h - bh + 24; y < h - 30; y += 46)
                        for (float wx = x + 18; wx < x + bw - 26; wx += 38) c.DrawRoundRect(new SKRect(wx, y, wx + 18, y + 22), 4, 4, win);
                // The step includes a random gap of 4 to 20, so x always grows and the loop ends;
                // the last house may run past the right edge.
                x += bw + r.Range(4, 20);
            }
        }
    }

    public static void StreetGround(SKCanvas c, float w, float h, StageTheme t)
    {
        var walk = Palette.Mix(Palette.Stone, t.FloorA, 0.35f);
        Ink.Box(c, new SKRect(0, 0, w, h * 0.45f), 0, walk, 0f);
        using (var tiles = Ink.StrokePaint(Palette.Shade(walk, 0.88f), 3f))
            for (float x = 0; x < w; x += 90) c.DrawLine(x, 0, x, h * 0.45f, tiles);
        Ink.Box(c, new SKRect(-4, h * 0.43f, w + 4, h * 0.5f), 0, Palette.Light(Palette.Stone, 0.3f), 4f);
        // At a height of 560 the pavement ends at 252, the kerb covers that seam from 241 to 280,
        // and the road takes over from 280.
        Ink.Box(c, new SKRect(0, h * 0.5f, w, h), 0, Palette.Slate, 0f);
        using var lane = Ink.FillPaint(Palette.Paper.WithAlpha(210));
        for (float x = 30; x < w; x += 160) c.DrawRoundRect(new SKRect(x, h * 0.74f - 6, x + 90, h * 0.74f + 6), 4, 4, lane);
    }

    public static void Serving(SKCanvas c, float w, float h, StageTheme t)
    {
        Ink.GroundShadow(c, w / 2, h - 8, w * 0.46f, 10);
        // The body ends 8 above the lower edge, the same height at which Grounded puts the
        // sprite's pivot, so the counter stands on its base.
        Ink.Box(c, new SKRect(w * 0.04f, h * 0.34f, w * 0.96f, h - 8), 8, Palette.Steel, 4f, shaded: true);
        Ink.Box(c, new SKRect(0, h * 0.22f, w, h * 0.38f), 6, t.Wood, 4f);
        Ink.Circle(c, w * 0.86f, h * 0.16f, 12, Palette.Gold, 3f);
        Ink.Box(c, new SKRect(w * 0.84f, h * 0.16f, w * 0.88f, h * 0.24f), 1, Palette.Slate, 2f);
    }

    public static void Door(SKCanvas c, float w, float h, StageTheme t)
    {
        Ink.Box(c, new SKRect(4, 4, w - 4, h - 4), 18, t.Wood, 5f, shaded: true);
        Ink.Box(c, new SKRect(20, 20, w - 20, h * 0.5f), 12, Palette.Light(t.SkyBottom, 0.2f), 3.5f);
        Ink.Circle(c, w - 28, h * 0.6f, 7, Palette.Gold, 3f);
        // The plate comes last because it lies over the pane: with h = 300 it spans 24 to 60, and
        // the pane 20 to 150.
        Ink.Box(c, new SKRect(w * 0.2f, h * 0.08f, w * 0.8f, h * 0.2f), 6, t.Accent, 3f);
    }

    public static void LinePost(SKCanvas c, float w, float h, StageTheme t)
    {
        Ink.GroundShadow(c, w / 2, h - 6, w * 0.4f, 6);
        Ink.Oval(c, new SKRect(w * 0.15f, h - 20, w * 0.85f, h - 4), Palette.Gold, 3f);
        Ink.Box(c, new SKRect(w * 0.42f, h * 0.14f, w * 0.58f, h - 12), 4, Palette.Gold, 3f);
        Ink.Circle(c, w / 2, h * 0.12f, w * 0.14f, Palette.Gold, 3f);
        // The rope leaves the post's right side and ends exactly at the picture's right edge, a
        // little lower than it began.
        Ink.Limb(c, t.Accent, 6f, new(w * 0.58f, h * 0.28f), new(w, h * 0.34f));
    }
}
