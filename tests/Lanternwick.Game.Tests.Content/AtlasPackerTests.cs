/*
 * Runs AtlasPacker.Pack on small written cases and checks two things: which pages each group lands
 * on, and that the rectangles keep their padding. Each case's strings are parsed into sprites, and
 * the packer gets the group of a sprite and the kept-apart groups as callbacks. Placements are
 * matched to sprites by index, so both checks rely on results coming back in input order.
 */
using Lanternwick.Content.Art;

namespace Lanternwick.Game.Tests.Content;

public sealed class AtlasPackerTests
{

    /// <summary>Sprites as "group:name:width:height" ("group!" keeps the group apart); the pages each group's sprites land on.</summary>
    public static TheoryData<string, string[], string> Cases => new()
    {
        { "one group fills pages in order", ["0:a:2044:2044", "0:b:2044:2044", "0:c:2044:2044", "0:d:2044:2044", "0:e:10:10"], "0:0,1" },
        { "a group that would run over moves whole to a new page", ["0:a:2044:2044", "0:b:2044:2044", "0:c:2044:2044", "1:d:2044:1000", "1:e:2044:1000", "1:f:2044:1000"], "0:0 1:1" },
        { "a group larger than a page spans pages", ["0:a:10:10", "1:a1:2044:2044", "1:a2:2044:2044", "1:a3:2044:2044", "1:a4:2044:2044", "1:a5:2044:2044"], "0:0 1:0,1" },
        { "small groups share a page", ["0:a:100:100", "1:b:100:100", "2:c:100:100"], "0:0 1:0 2:0" },
        { "a group kept apart shares its page with neither neighbour", ["0:a:100:100", "1!:b:100:100", "2:c:100:100"], "0:0 1:1 2:2" },
        { "the others still share around one kept apart", ["0:a:100:100", "1:b:100:100", "2!:c:100:100", "3!:d:100:100"], "0:0 1:0 2:1 3:2" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Groups_keep_to_their_pages_and_no_two_sprites_overlap(string name, string[] sprites, string expected)
    {
        // "1!:b:100:100" becomes group 1, kept apart, name b, 100 by 100.
        var parsed = sprites.Select(s => s.Split(':')).Select(p => (Group: int.Parse(p[0].TrimEnd('!')), Apart: p[0].EndsWith('!'), Name: p[1], W: int.Parse(p[2]), H: int.Parse(p[3]))).ToArray();
        // Names must be unique within a case, since ToDictionary throws on a repeated key.
        var groups = parsed.ToDictionary(p => p.Name, p => p.Group);
        var keptApart = parsed.Where(p => p.Apart).Select(p => p.Group).ToHashSet();
        var result = AtlasPacker.Pack(parsed.Select(p => (p.Name, p.W, p.H)).ToArray(), n => groups[n], keptApart.Contains);

        // Builds the same text form as the expected value: groups in ascending order, each with
        // its distinct pages sorted. Group 0 on page 0 and group 1 on pages 0 and 1 read "0:0
        // 1:0,1".
        var pagesOf = parsed.Select((p, i) => (p.Group, result.Placements[i].Page)).Distinct()
            .GroupBy(x => x.Group).OrderBy(g => g.Key)
            .Select(g => $"{g.Key}:{string.Join(",", g.Select(x => x.Page).Order())}");
        Assert.True(expected == string.Join(" ", pagesOf), $"{name}: {string.Join(" ", pagesOf)}");

        var rects = parsed.Select((p, i) => (result.Placements[i].Page, X: result.Placements[i].X, Y: result.Placements[i].Y, p.W, p.H)).ToArray();
        for (int i = 0; i < rects.Length; i++)
        {
            var a = rects[i];
            var (pw, ph) = result.Pages[a.Page];
            // The padding is also owed at the page's own edges, on all four sides.
            Assert.True(a.X >= AtlasPacker.Padding && a.Y >= AtlasPacker.Padding && a.X + a.W + AtlasPacker.Padding <= pw && a.Y + a.H + AtlasPacker.Padding <= ph, $"{name}: sprite {i} leaves its page");
            for (int j = i + 1; j < rects.Length; j++)
            {
                var b = rects[j];
                // Two sprites on one page are apart when a full padding lies between them along at
                // least one axis. Each pair is visited once, so both directions are tested here.
                bool apart = a.Page != b.Page || a.X + a.W + AtlasPacker.Padding <= b.X || b.X + b.W + AtlasPacker.Padding <= a.X
                    || a.Y + a.H + AtlasPacker.Padding <= b.Y || b.Y + b.H + AtlasPacker.Padding <= a.Y;
                Assert.True(apart, $"{name}: sprites {i} and {j} touch");
            }
        }
    }
}
