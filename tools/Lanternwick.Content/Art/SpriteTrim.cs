using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// Cuts a sprite down to the pixels it draws, keeping a one-pixel clear ring so that bilinear
/// sampling at its edge still meets transparency, as it did in the full frame. The pivot moves with
/// the cut, so the picture lands on the same screen pixels; only the packed area shrinks. The cut
/// keeps the full picture (<see cref="SpriteDef.CutFrom"/>) and is copied out of it when drawn.
/// </summary>
internal static class SpriteTrim
{
    public static SpriteDef Apply(SpriteDef d)
    {
        if (!d.Trim || d.Border is not null) return d;
        var (x0, y0, x1, y1) = DrawnBounds(d);
        if (x1 < x0) return d;
        x0 = Math.Max(0, x0 - 1);
        y0 = Math.Max(0, y0 - 1);
        x1 = Math.Min(d.Width - 1, x1 + 1);
        y1 = Math.Min(d.Height - 1, y1 + 1);
        int w = x1 - x0 + 1, h = y1 - y0 + 1;
        if (w == d.Width && h == d.Height) return d;
        // The pivot counts from the bottom-left in pixels: the cut's bottom row is row y1 of the frame.
        float px = d.PivotX * d.Width - x0;
        float py = d.PivotY * d.Height - (d.Height - 1 - y1);
        return new SpriteDef(d.Name, w, h, d.Draw)
        {
            PivotX = Math.Clamp(px / w, 0f, 1f),
            PivotY = Math.Clamp(py / h, 0f, 1f),
            Group = d.Group,
            CutFrom = (d, x0, y0),
        };
    }

    /// <summary>The drawn (not fully clear) pixels' bounds, inclusive; x1 &lt; x0 when nothing is drawn.</summary>
    public static (int X0, int Y0, int X1, int Y1) DrawnBounds(SpriteDef d)
    {
        using var bitmap = Render(d);
        return AlphaBounds(bitmap);
    }

    /// <summary>
    /// The sprite drawn alone at the origin. Every sprite is drawn this way and then copied onto its page,
    /// so its pixels never depend on where it is packed and every copy of it is the same.
    /// </summary>
    public static SKBitmap Render(SpriteDef d)
    {
        var bitmap = new SKBitmap(new SKImageInfo(d.Width, d.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, 0, d.Width, d.Height));
        d.Draw(canvas);
        return bitmap;
    }

    private static unsafe (int, int, int, int) AlphaBounds(SKBitmap b)
    {
        uint* px = (uint*)b.GetPixels();
        int x0 = b.Width, y0 = b.Height, x1 = -1, y1 = -1;
        for (int y = 0; y < b.Height; y++)
        {
            uint* row = px + y * b.Width;
            for (int x = 0; x < b.Width; x++)
            {
                // Rgba8888: alpha is the high byte.
                if (row[x] >> 24 == 0) continue;
                if (x < x0) x0 = x;
                if (x > x1) x1 = x;
                if (y < y0) y0 = y;
                y1 = y;
            }
        }
        return (x0, y0, x1, y1);
    }
}
