/*
 * Checks sprites that appear under one name in more than one atlas index. The test first reads
 * each index into entries grouped by name and records each atlas's page files, then compares the
 * entries of each repeated name against the largest one. Pages are decoded only when a comparison
 * asks for them, which is why the page file lists must be filled first. Compare settles the
 * geometry before it reads pixels, and hands back null for a match or the first mismatch as text.
 */
using System.Text.Json;
using Lanternwick.Content.Art;
using SkiaSharp;

namespace Lanternwick.Game.Tests.Content;

/// <summary>
/// A name in two atlases is one picture: the smaller copy (cut down or not) holds exactly the pixels of
/// the larger at the same place around the pivot, and the larger has nothing drawn outside it, so the
/// copy draws the same on screen wherever the game finds it.
/// </summary>
public sealed class AtlasCopyTests
{
    private static readonly string _atlasDir = Path.Combine(RepoPaths.Assets(AppContext.BaseDirectory), ArtBuild.AtlasFolder);

    private sealed record Entry(string Atlas, int Page, int X, int Y, int W, int H, double PivotX, double PivotY);

    [Fact]
    public void A_sprite_copied_to_another_atlas_draws_the_same_pixels_at_the_same_place()
    {
        // Ordinal keys keep names that differ only in case apart.
        var byName = new Dictionary<string, List<Entry>>(StringComparer.Ordinal);
        var pageFiles = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var index in Directory.GetFiles(_atlasDir, "*.json"))
        {
            var atlas = Path.GetFileNameWithoutExtension(index);
            using var doc = JsonDocument.Parse(File.ReadAllBytes(index));
            pageFiles[atlas] = doc.RootElement.GetProperty("pages").EnumerateArray().Select(p => p.GetString()!).ToArray();
            foreach (var s in doc.RootElement.GetProperty("sprites").EnumerateArray())
            {
                var e = new Entry(atlas, s.GetProperty("page").GetInt32(), s.GetProperty("x").GetInt32(), s.GetProperty("y").GetInt32(),
                    s.GetProperty("w").GetInt32(), s.GetProperty("h").GetInt32(), s.GetProperty("pivotX").GetDouble(), s.GetProperty("pivotY").GetDouble());
                var name = s.GetProperty("name").GetString()!;
                if (!byName.TryGetValue(name, out var list)) byName[name] = list = [];
                list.Add(e);
            }
        }
        var copied = byName.Where(kv => kv.Value.Count > 1).ToList();
        // Without a repeated name the loop below would compare nothing and pass, so that counts as
        // a failure.
        Assert.NotEmpty(copied);

        var pages = new Dictionary<(string, int), SKBitmap>();
        // Decodes a page on first use and keeps it under its atlas and page number, as many
        // sprites share one page. The bitmaps stay alive until the finally block disposes them.
        SKBitmap Page(Entry e)
        {
            if (!pages.TryGetValue((e.Atlas, e.Page), out var b))
                pages[(e.Atlas, e.Page)] = b = SKBitmap.Decode(Path.Combine(_atlasDir, pageFiles[e.Atlas][e.Page]));
            return b;
        }
        var problems = new List<string>();
        try
        {
            foreach (var (name, entries) in copied)
            {
                // Equal areas give the first entry read. The others are told apart by reference
                // because Entry is a record: a copy with equal values would otherwise count as the
                // big one and be skipped.
                var big = entries.MaxBy(e => e.W * e.H)!;
                foreach (var small in entries.Where(e => !ReferenceEquals(e, big)))
                {
                    string? fault = Compare(Page(big), big, Page(small), small);
                    if (fault is not null) problems.Add($"{name} in {small.Atlas} against {big.Atlas}: {fault}");
                }
            }
        }
        finally
        {
            foreach (var b in pages.Values) b.Dispose();
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems.Take(20)));
    }

    private static string? Compare(SKBitmap bigPage, Entry big, SKBitmap smallPage, Entry small)
    {
        // Where the small rect sits in the large one, from the pivots (in pixels: x from the left, y from the top).
        double ox = big.PivotX * big.W - small.PivotX * small.W;
        // PivotY runs up from the bottom, so 1 - PivotY gives the distance from the top. A 100
        // high sprite with pivot 0.5 and a 40 high copy with pivot 0.25 give 50 - 30, so the copy
        // starts 20 rows down.
        double oy = (1 - big.PivotY) * big.H - (1 - small.PivotY) * small.H;
        int dx = (int)Math.Round(ox), dy = (int)Math.Round(oy);
        if (Math.Abs(ox - dx) > 0.05 || Math.Abs(oy - dy) > 0.05) return $"pivots put it {ox:0.###},{oy:0.###} px off the pixel grid";
        // Past this check each pixel of the copy has a partner in the large sprite, so the loop
        // over the large one also visits the whole copy.
        if (dx < 0 || dy < 0 || dx + small.W > big.W || dy + small.H > big.H) return $"the copy at {dx},{dy} leaves the picture";
        for (int y = 0; y < big.H; y++)
            for (int x = 0; x < big.W; x++)
            {
                var b = bigPage.GetPixel(big.X + x, big.Y + y);
                bool inside = x >= dx && y >= dy && x < dx + small.W && y < dy + small.H;
                if (!inside)
                {
                    // Outside the copy only alpha counts; inside it all four channels must agree.
                    if (b.Alpha != 0) return $"pixel {x},{y} is drawn but cut off";
                    continue;
                }
                var s = smallPage.GetPixel(small.X + x - dx, small.Y + y - dy);
                if (s != b) return $"pixel {x},{y} differs ({b} against {s})";
            }
        return null;
    }
}
