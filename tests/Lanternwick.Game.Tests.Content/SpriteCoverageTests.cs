/*
 * Checks how the art tool measures the visible part of a sprite and how that measure is written to
 * the atlas index. The first test draws small sprites through AtlasImage.Draw and reads the
 * coverage; the second turns an image into index JSON and parses it back. Both use Fill to make
 * paintings whose covered pixels are known exactly.
 */
using Lanternwick.Content.Art;
using SkiaSharp;

namespace Lanternwick.Game.Tests.Content;

public sealed class SpriteCoverageTests
{
    /// <summary>
    /// Antialiasing is off so that the block covers whole pixels and leaves no faint edge to widen
    /// the measure.
    /// </summary>
    private static Action<SKCanvas> Fill(SKRect at, byte alpha = 255) => c =>
    {
        using var paint = new SKPaint { Color = new SKColor(200, 90, 40, alpha), IsAntialias = false };
        c.DrawRect(at, paint);
    };

    /// <summary>Each case: a 20 x 10 sprite's painting, its frame, then the trim (left, bottom, right, top) or "none" and whether it is opaque.</summary>
    public static TheoryData<string, Action<SKCanvas>, bool, string, bool> Cases => new()
    {
        { "filled edge to edge", Fill(new SKRect(0, 0, 20, 10)), false, "none", true },
        { "a block inside keeps one clear pixel round it", Fill(new SKRect(5, 2, 9, 6)), false, "4 3 10 1", false },
        { "a faint block counts as shown", Fill(new SKRect(5, 2, 9, 6), alpha: 1), false, "4 3 10 1", false },
        { "a half-clear fill to the edges has nothing to trim", Fill(new SKRect(0, 0, 20, 10), alpha: 128), false, "none", false },
        { "a nine-slice frame is never trimmed", Fill(new SKRect(5, 2, 9, 6)), true, "none", false },
        { "nothing drawn", _ => { }, false, "none", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_tool_measures_what_each_sprite_covers(string name, Action<SKCanvas> draw, bool framed, string trim, bool opaque)
    {
        var def = new SpriteDef("s", 20, 10, draw) { Border = framed ? (2, 2, 2, 2) : null };
        // A neighbour that fills its own block must not leak into the measure.
        var neighbour = new SpriteDef("t", 20, 10, Fill(new SKRect(0, 0, 20, 10)));
        using var atlas = AtlasImage.Draw("Test", [def, neighbour]);
        // Coverage runs parallel to Sprites, and the sprite is found by name so that the test does
        // not depend on the order the atlas keeps.
        var cover = atlas.Coverage[Array.FindIndex(atlas.Sprites, s => s.Name == "s")];
        // The trim counts clear pixels to cut from each side, less the one kept. The block from
        // 5,2 to 9,6 in a 20 by 10 sprite gives left 5 - 1 = 4, bottom 10 - 6 - 1 = 3, right 20 -
        // 9 - 1 = 10 and top 2 - 1 = 1.
        string got = cover.Trim is { } t ? $"{t.L} {t.B} {t.R} {t.T}" : "none";
        Assert.True(trim == got && opaque == cover.Opaque, $"{name}: trim {got}, opaque {cover.Opaque}");
    }

    [Fact]
    public void The_index_writes_the_trim_and_opacity_the_engine_reads()
    {
        var shapes = new[] { new SpriteDef("dot", 20, 10, Fill(new SKRect(5, 2, 9, 6))), new SpriteDef("tile", 20, 10, Fill(new SKRect(0, 0, 20, 10))) };
        using var image = AtlasImage.Draw("Test", shapes);
        var json = AtlasFiles.Utf8(AtlasFiles.IndexJson(image));
        using var doc = System.Text.Json.JsonDocument.Parse(json);
        var sprites = doc.RootElement.GetProperty("sprites").EnumerateArray().ToDictionary(e => e.GetProperty("name").GetString()!);
        // GetRawText keeps the file's own layout, so spaces and line breaks are removed before
        // comparing.
        Assert.Equal("[4,3,10,1]", sprites["dot"].GetProperty("trim").GetRawText().Replace(" ", "").Replace("\n", "").Replace("\r", ""));
        // Left out rather than written as false; in the same way a sprite with nothing to trim has
        // no trim entry.
        Assert.False(sprites["dot"].TryGetProperty("opaque", out _));
        Assert.True(sprites["tile"].GetProperty("opaque").GetBoolean());
        Assert.False(sprites["tile"].TryGetProperty("trim", out _));
    }
}
