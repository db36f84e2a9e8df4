/*
 * Builds one atlas in memory and keeps its pages together with the data that locates each sprite.
 * Draw sorts and trims the definitions, has them packed by group, copies each rendered sprite to
 * its place and then repeats its edge pixels around it. The constructor measures coverage from the
 * finished pages, so it runs last. The resulting object owns the page bitmaps and frees them in
 * Dispose.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>One drawn atlas: its pages and where each sprite sits on them.</summary>
internal sealed class AtlasImage : IDisposable
{
    /// <summary>
    /// Sprites and placements must have the same order, and the pages must already be drawn, since
    /// coverage is read from their pixels.
    /// </summary>
    public AtlasImage(string name, SpriteDef[] sprites, AtlasPacker.Placement[] placements, SKBitmap[] pages)
    {
        Name = name;
        Sprites = sprites;
        Placements = placements;
        Pages = pages;
        Coverage = new SpriteCoverage[sprites.Length];
        for (int i = 0; i < sprites.Length; i++)
            Coverage[i] = SpriteCoverage.Measure(pages[placements[i].Page], placements[i].X, placements[i].Y, sprites[i]);
    }

    public string Name { get; }
    public SpriteDef[] Sprites { get; }
    public AtlasPacker.Placement[] Placements { get; }
    public SKBitmap[] Pages { get; }

    /// <summary>Per sprite: its transparent margins and whether every pixel is opaque.</summary>
    public SpriteCoverage[] Coverage { get; }

    public string PageFileName(int page) => $"{Name}_{page}.png";

    /// <summary>Packs and draws every sprite; each keeps a one-pixel copy of its edge around it.</summary>
    public static AtlasImage Draw(string name, IReadOnlyList<SpriteDef> defs)
    {
        // Ordinal order does not depend on the machine's culture or on the order of the
        // definitions, and it puts equal names side by side for the duplicate check below.
        var sprites = defs.OrderBy(d => d.Name, StringComparer.Ordinal).ToArray();
        for (int i = 1; i < sprites.Length; i++)
            if (sprites[i].Name == sprites[i - 1].Name) throw new InvalidOperationException($"atlas {name}: sprite '{sprites[i].Name}' is defined twice");
        // Trimming comes before packing so that the packer and the copying below work with the
        // same sizes.
        for (int i = 0; i < sprites.Length; i++) sprites[i] = SpriteTrim.Apply(sprites[i]);
        var groups = sprites.ToDictionary(s => s.Name, s => AtlasGroups.Of(name, s), StringComparer.Ordinal);
        var packed = AtlasPacker.Pack(sprites.Select(s => (s.Name, s.Width, s.Height)).ToArray(), n => groups[n], g => AtlasGroups.Apart(name, g));
        var pages = new SKBitmap[packed.Pages.Length];
        for (int p = 0; p < pages.Length; p++)
        {
            var (w, h) = packed.Pages[p];
            pages[p] = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            pages[p].Erase(SKColors.Transparent);
        }
        for (int i = 0; i < sprites.Length; i++)
        {
            var at = packed.Placements[i];
            var s = sprites[i];
            // A sprite with CutFrom is a piece of another one: that source is rendered and the
            // piece is copied from offset sx, sy. Otherwise the sprite renders itself and is
            // copied from 0, 0.
            var (source, sx, sy) = s.CutFrom ?? (s, 0, 0);
            using var drawn = SpriteTrim.Render(source);
            Blit(drawn, sx, sy, s.Width, s.Height, pages[at.Page], at.X, at.Y);
        }
        for (int i = 0; i < sprites.Length; i++)
        {
            var at = packed.Placements[i];
            Extrude(pages[at.Page], at.X, at.Y, sprites[i].Width, sprites[i].Height);
        }
        return new AtlasImage(name, sprites, packed.Placements, pages);
    }

    /// <summary>
    /// Copies whole four-byte pixels row by row, replacing what is there without blending. Both
    /// bitmaps must have rows without padding, as offsets use Width: in a source 50 wide, fx 3 and
    /// fy 2 start at pixel 2 * 50 + 3 = 103.
    /// </summary>
    private static unsafe void Blit(SKBitmap from, int fx, int fy, int w, int h, SKBitmap to, int tx, int ty)
    {
        uint* src = (uint*)from.GetPixels();
        uint* dst = (uint*)to.GetPixels();
        for (int row = 0; row < h; row++)
            new ReadOnlySpan<uint>(src + (fy + row) * from.Width + fx, w).CopyTo(new Span<uint>(dst + (ty + row) * to.Width + tx, w));
    }

    // Bilinear sampling at a sprite's edge reads the ring around it; a copy of the edge keeps
    // transparent page pixels from bleeding in.
    private static unsafe void Extrude(SKBitmap page, int x, int y, int w, int h)
    {
        // Writes go through a raw pointer with no bounds check, so the placement must leave one
        // pixel free on every side within the page.
        uint* px = (uint*)page.GetPixels();
        int stride = page.Width;
        for (int row = y; row < y + h; row++)
        {
            px[row * stride + x - 1] = px[row * stride + x];
            px[row * stride + x + w] = px[row * stride + x + w - 1];
        }
        // Runs after the side columns are filled and spans them too, which gives the corners their
        // colour: with x 1 and w 4 it covers columns 0 to 5.
        for (int col = x - 1; col <= x + w; col++)
        {
            px[(y - 1) * stride + col] = px[y * stride + col];
            px[(y + h) * stride + col] = px[(y + h - 1) * stride + col];
        }
    }

    public void Dispose()
    {
        foreach (var p in Pages) p.Dispose();
    }
}
