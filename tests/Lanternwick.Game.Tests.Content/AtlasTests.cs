/*
 * Checks the atlas files in the assets folder from several sides: against a fresh run of the
 * generator, against the rules for an index, and through the engine's own parser. One more test
 * looks at how celebration pictures are spread over the pages of UIBase. The tests are independent
 * and only read the files. PageSize serves both the index check and the engine check, taking a
 * page's size from its header without decoding the picture.
 */
using System.Text.Json;
using Lanternwick.Content.Art;

namespace Lanternwick.Game.Tests.Content;

public sealed class AtlasTests
{
    private static readonly string _assets = RepoPaths.Assets(AppContext.BaseDirectory);
    private static readonly string _atlasDir = Path.Combine(_assets, ArtBuild.AtlasFolder);

    [Fact]
    public void Committed_atlases_are_what_the_tool_draws()
    {
        var files = ArtBuild.Generate(_assets);
        // An exact comparison with fresh output, so a change to the drawing code fails here until
        // the files are generated again.
        var problems = ContentSync.Compare(_assets, ArtBuild.AtlasFolder, files);
        Assert.True(problems.Count == 0, "run the content tool (dotnet run --project tools/Lanternwick.Content -- art):\n" + string.Join('\n', problems));
    }

    [Fact]
    public void Each_celebration_picture_has_an_interface_page_to_itself()
    {
        // The celebration's Prefab is matched against sprite names, so the two must be spelled
        // alike, case included.
        var pictures = ArtManifest.Load(_assets).Celebrations.Select(c => c.Prefab).ToHashSet(StringComparer.Ordinal);
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_atlasDir, "UIBase.json")));
        var sprites = doc.RootElement.GetProperty("sprites").EnumerateArray()
            .Select(s => (Name: s.GetProperty("name").GetString()!, Page: s.GetProperty("page").GetInt32())).ToArray();
        var shown = sprites.Where(s => pictures.Contains(s.Name)).ToArray();
        // If no name matched, the loop would have nothing to check and the test would pass on
        // nothing.
        Assert.NotEmpty(shown);
        foreach (var (name, page) in shown)
        {
            var others = sprites.Where(s => s.Page == page && s.Name != name).Select(s => s.Name).ToArray();
            Assert.True(others.Length == 0, $"{name} shares page {page} with {string.Join(", ", others)}");
        }
    }

    [Fact]
    public void Every_atlas_index_is_well_formed_and_its_rects_lie_inside_their_pages()
    {
        // Faults are gathered over all atlases and reported together, in file name order, so one
        // run shows the full list.
        var problems = new List<string>();
        foreach (var index in Directory.GetFiles(_atlasDir, "*.json").OrderBy(f => f, StringComparer.Ordinal))
        {
            var atlas = Path.GetFileNameWithoutExtension(index);
            if (!SpriteCatalog.AtlasNames.Contains(atlas)) problems.Add($"{atlas}: not an atlas the game loads");
            using var doc = JsonDocument.Parse(File.ReadAllBytes(index));
            var root = doc.RootElement;
            if (root.GetProperty("name").GetString() != atlas) problems.Add($"{atlas}: index names another atlas");
            if (root.GetProperty("pixelsPerUnit").GetInt32() != 100) problems.Add($"{atlas}: pixelsPerUnit is not 100");
            // A missing page file comes back as 0 by 0 and is reported by the size check below. It
            // keeps its place in the array, so page numbers still line up.
            var pages = root.GetProperty("pages").EnumerateArray().Select(p => PageSize(Path.Combine(_atlasDir, p.GetString()!))).ToArray();
            foreach (var (w, h) in pages)
                if (w < 1 || h < 1 || w > AtlasPacker.MaxPageSide || h > AtlasPacker.MaxPageSide) problems.Add($"{atlas}: a page is {w}x{h}");
            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var s in root.GetProperty("sprites").EnumerateArray())
            {
                var name = s.GetProperty("name").GetString()!;
                if (!names.Add(name)) problems.Add($"{atlas}: '{name}' is listed twice");
                int page = s.GetProperty("page").GetInt32();
                int x = s.GetProperty("x").GetInt32(), y = s.GetProperty("y").GetInt32();
                int w = s.GetProperty("w").GetInt32(), h = s.GetProperty("h").GetInt32();
                // Skips the rest of the sprite, because the rectangle check below indexes pages
                // with this number.
                if (page < 0 || page >= pages.Length) { problems.Add($"{atlas}/{name}: page {page} does not exist"); continue; }
                if (x < 0 || y < 0 || w < 1 || h < 1 || x + w > pages[page].Width || y + h > pages[page].Height)
                    problems.Add($"{atlas}/{name}: rect {x},{y} {w}x{h} leaves page {page}");
                // Both ends are allowed: a pivot of 0 or 1 lies on the sprite's edge.
                foreach (var pivot in new[] { "pivotX", "pivotY" })
                    if (s.GetProperty(pivot).GetDouble() is < 0 or > 1) problems.Add($"{atlas}/{name}: {pivot} outside 0..1");
                if (s.TryGetProperty("border", out var border))
                {
                    // Items 0 and 2 share the width and items 1 and 3 the height. On a sprite 20
                    // wide, 12 and 9 add up to 21 and are refused, while 12 and 8 just fit. The
                    // length is tested first so that the indexing cannot run past the array.
                    var b = border.EnumerateArray().Select(e => e.GetInt32()).ToArray();
                    if (b.Length != 4 || b.Any(v => v < 0) || b[0] + b[2] > w || b[1] + b[3] > h) problems.Add($"{atlas}/{name}: border does not fit");
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void The_engine_reads_every_sprite_of_every_atlas()
    {
        foreach (var index in Directory.GetFiles(_atlasDir, "*.json"))
        {
            var atlas = Path.GetFileNameWithoutExtension(index);
            // The parser asks for each page by file name through this callback, which hands it a
            // texture built from the raw file bytes and the header's size.
            var parsed = Lanternwick.Engine.SpriteAtlas.Parse(atlas, File.ReadAllText(index), page =>
            {
                var bytes = File.ReadAllBytes(Path.Combine(_atlasDir, page));
                var (w, h) = PageSize(Path.Combine(_atlasDir, page));
                return new Lanternwick.Engine.Texture2D(Path.GetFileNameWithoutExtension(page), w, h, bytes);
            });
            Assert.NotNull(parsed);
            using var doc = JsonDocument.Parse(File.ReadAllBytes(index));
            // Comparing counts shows up any sprite the parser dropped without failing.
            Assert.Equal(doc.RootElement.GetProperty("sprites").GetArrayLength(), parsed!.spriteCount);
        }
    }

    private static (int Width, int Height) PageSize(string path)
    {
        if (!File.Exists(path)) return (0, 0);
        // A PNG opens with an 8 byte signature, then the first chunk's length and type, which puts
        // the width at byte 16 and the height at byte 20. Both are big-endian: 0, 0, 8, 0 reads as
        // 2048. A file shorter than 24 bytes makes ReadExactly throw.
        Span<byte> head = stackalloc byte[24];
        using (var f = File.OpenRead(path)) f.ReadExactly(head);
        return ((head[16] << 24) | (head[17] << 16) | (head[18] << 8) | head[19], (head[20] << 24) | (head[21] << 16) | (head[22] << 8) | head[23]);
    }
}
