namespace Lanternwick.Content.Art;

/// <summary>
/// Shelf packer: sprites sorted tallest first (then by name), laid left to right in rows on pages of
/// at most <see cref="MaxPageSide"/> pixels, <see cref="Padding"/> pixels apart so that each sprite's
/// one-pixel edge extrusion never touches a neighbour.
/// </summary>
internal static class AtlasPacker
{
    public const int MaxPageSide = 2048;
    public const int Padding = 2;
    public const int MaxSpriteSide = MaxPageSide - 2 * Padding;

    public readonly record struct Placement(int Page, int X, int Y);

    public sealed record Result(Placement[] Placements, (int Width, int Height)[] Pages);

    /// <summary>Placements are in the order of <paramref name="sizes"/>.</summary>
    public static Result Pack(IReadOnlyList<(string Name, int Width, int Height)> sizes)
    {
        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height)
            .ThenByDescending(i => sizes[i].Width)
            .ThenBy(i => sizes[i].Name, StringComparer.Ordinal)
            .ToArray();
        var placements = new Placement[sizes.Count];
        var pages = new List<(int Width, int Height)>();
        int page = -1, x = 0, y = 0, shelfHeight = 0, pageWidth = 0;
        foreach (int i in order)
        {
            var (name, w, h) = sizes[i];
            if (w > MaxSpriteSide || h > MaxSpriteSide)
                throw new ArgumentException($"sprite '{name}' ({w}x{h}) does not fit a page");
            if (page >= 0 && x + w + 2 * Padding > MaxPageSide)
            {
                y += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }
            if (page < 0 || y + h + 2 * Padding > MaxPageSide)
            {
                if (page >= 0) pages.Add(Trim(pageWidth, y + shelfHeight + Padding));
                page++;
                x = 0;
                y = 0;
                shelfHeight = 0;
                pageWidth = 0;
            }
            placements[i] = new Placement(page, x + Padding, y + Padding);
            x += w + Padding;
            shelfHeight = Math.Max(shelfHeight, h + Padding);
            pageWidth = Math.Max(pageWidth, x + Padding);
        }
        if (page >= 0) pages.Add(Trim(pageWidth, y + shelfHeight + Padding));
        return new Result(placements, pages.ToArray());
    }

    // Pages shrink to what they hold, rounded up to a multiple of 4.
    private static (int, int) Trim(int width, int height) =>
        (Math.Min(MaxPageSide, (width + 3) & ~3), Math.Min(MaxPageSide, (height + 3) & ~3));
}
