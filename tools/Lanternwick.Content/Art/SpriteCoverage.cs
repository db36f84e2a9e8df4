using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// What a drawn sprite's pixels cover: the transparent margins (left, bottom, right, top) the game may
/// leave undrawn, or null when there are none worth trimming, whether every pixel is fully opaque and, for a
/// nine-slice sprite, the rim in from its edges past which it is (null when that rim reaches past a border).
/// </summary>
internal readonly record struct SpriteCoverage((int L, int B, int R, int T)? Trim, bool Opaque, int? OpaqueInset = null)
{
    /// <summary>
    /// A row or column of transparent pixels is kept inside each trimmed edge: bilinear filtering reads one
    /// pixel around each point, so nothing drawn from the kept part reaches past it.
    /// </summary>
    public const int KeptMargin = 1;

    /// <summary>Reads the sprite's block at (<paramref name="x"/>, <paramref name="y"/>) on its page, after drawing.</summary>
    public static unsafe SpriteCoverage Measure(SKBitmap page, int x, int y, SpriteDef sprite)
    {
        int w = sprite.Width, h = sprite.Height;
        uint* px = (uint*)page.GetPixels();
        int stride = page.Width;
        int x0 = w, y0 = h, x1 = -1, y1 = -1;
        bool opaque = true;
        int rim = 0;
        for (int row = 0; row < h; row++)
        {
            uint* line = px + (y + row) * stride + x;
            for (int col = 0; col < w; col++)
            {
                // Rgba8888: alpha is the top byte of the little-endian word.
                uint a = line[col] >> 24;
                if (a != 255)
                {
                    opaque = false;
                    rim = Math.Max(rim, 1 + Math.Min(Math.Min(col, w - 1 - col), Math.Min(row, h - 1 - row)));
                }
                if (a == 0) continue;
                if (col < x0) x0 = col;
                if (col > x1) x1 = col;
                if (row < y0) y0 = row;
                if (row > y1) y1 = row;
            }
        }
        // Nine-sliced sprites stretch their frame; a wholly transparent one has nothing to keep.
        if (sprite.Border is { } b)
        {
            // A pixel more, as filtering reads one around each point; only a rim inside every border stretches with the frame.
            int inset = rim + KeptMargin;
            bool inside = !opaque && inset <= Math.Min(Math.Min(b.L, b.B), Math.Min(b.R, b.T));
            return new SpriteCoverage(null, opaque, inside ? inset : null);
        }
        if (x1 < 0) return new SpriteCoverage(null, opaque);
        int left = Math.Max(0, x0 - KeptMargin), top = Math.Max(0, y0 - KeptMargin);
        int right = Math.Max(0, w - 1 - x1 - KeptMargin), bottom = Math.Max(0, h - 1 - y1 - KeptMargin);
        return left + top + right + bottom == 0
            ? new SpriteCoverage(null, opaque)
            : new SpriteCoverage((left, bottom, right, top), opaque);
    }
}
