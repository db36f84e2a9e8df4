namespace Lanternwick.Content.Art;

/// <summary>
/// Shelf packer on pages of at most <see cref="MaxPageSide"/> pixels, <see cref="Padding"/> pixels
/// apart so that each sprite's one-pixel edge extrusion never touches a neighbour. Sprites are packed
/// by what is drawn together: group by group (see <see cref="AtlasGroups"/>), tallest first within a
/// group. A group that would run over the end of a page starts on a new one, so it never spans two
/// pages unless it is larger than a page. A group kept apart (see <see cref="AtlasGroups.Apart"/>) has pages
/// of its own: a page that is only drawn now and then is then only uploaded when it is.
/// </summary>
internal static class AtlasPacker
{
    public const int MaxPageSide = 4096;
    public const int Padding = 2;
    public const int MaxSpriteSide = 2048 - 2 * Padding;

    public readonly record struct Placement(int Page, int X, int Y);

    public sealed record Result(Placement[] Placements, (int Width, int Height)[] Pages);

    /// <summary>A shelf cursor on one page.</summary>
    private struct Cursor
    {
        public int X, Y, Shelf, Width;
    }

    /// <summary>
    /// Placements are in the order of <paramref name="sizes"/>; <paramref name="groupOf"/> names each sprite's
    /// group and <paramref name="apart"/> says which groups share no page with another.
    /// </summary>
    public static Result Pack(IReadOnlyList<(string Name, int Width, int Height)> sizes, Func<string, int>? groupOf = null, Func<int, bool>? apart = null)
    {
        groupOf ??= static _ => 0;
        apart ??= static _ => false;
        var keys = sizes.Select(s => groupOf(s.Name)).ToArray();
        var sets = Enumerable.Range(0, sizes.Count)
            .GroupBy(i => keys[i])
            .OrderBy(g => g.Key)
            .Select(g => g.OrderByDescending(i => sizes[i].Height)
                .ThenByDescending(i => sizes[i].Width)
                .ThenBy(i => sizes[i].Name, StringComparer.Ordinal)
                .ToArray())
            .ToArray();
        foreach (var (name, w, h) in sizes)
            if (w > MaxSpriteSide || h > MaxSpriteSide)
                throw new ArgumentException($"sprite '{name}' ({w}x{h}) does not fit a page");

        var placements = new Placement[sizes.Count];
        var pages = new List<(int Width, int Height)>();
        var at = new Cursor();
        bool open = false, lastApart = false;
        foreach (var set in sets)
        {
            bool setApart = apart(keys[set[0]]);
            // A group that runs over the page's end moves whole to a new page (when it fits one alone).
            if (open && (setApart || lastApart || !Fits(sizes, set, at) && Fits(sizes, set, new Cursor())))
            {
                pages.Add(Trim(at.Width, at.Y + at.Shelf + Padding));
                at = new Cursor();
            }
            open = true;
            lastApart = setApart;
            foreach (int i in set)
            {
                var (_, w, h) = sizes[i];
                if (!Place(ref at, w, h, out int x, out int y))
                {
                    pages.Add(Trim(at.Width, at.Y + at.Shelf + Padding));
                    at = new Cursor();
                    Place(ref at, w, h, out x, out y);
                }
                placements[i] = new Placement(pages.Count, x, y);
            }
        }
        if (open) pages.Add(Trim(at.Width, at.Y + at.Shelf + Padding));
        return new Result(placements, pages.ToArray());
    }

    /// <summary>Puts a sprite at the cursor (on a new shelf when the row is full); false when the page is full.</summary>
    private static bool Place(ref Cursor at, int w, int h, out int x, out int y)
    {
        if (at.X + w + 2 * Padding > MaxPageSide)
        {
            at.Y += at.Shelf;
            at.X = 0;
            at.Shelf = 0;
        }
        x = y = 0;
        if (at.Y + h + 2 * Padding > MaxPageSide) return false;
        x = at.X + Padding;
        y = at.Y + Padding;
        at.X += w + Padding;
        at.Shelf = Math.Max(at.Shelf, h + Padding);
        at.Width = Math.Max(at.Width, at.X + Padding);
        return true;
    }

    private static bool Fits(IReadOnlyList<(string Name, int Width, int Height)> sizes, int[] set, Cursor at)
    {
        foreach (int i in set)
            if (!Place(ref at, sizes[i].Width, sizes[i].Height, out _, out _)) return false;
        return true;
    }

    // Pages shrink to what they hold, rounded up to a multiple of 4.
    private static (int, int) Trim(int width, int height) =>
        (Math.Min(MaxPageSide, (width + 3) & ~3), Math.Min(MaxPageSide, (height + 3) & ~3));
}
