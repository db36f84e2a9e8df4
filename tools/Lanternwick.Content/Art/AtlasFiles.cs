/*
 * Turns a drawn atlas into the files the game loads: an indented JSON index first, then one PNG
 * for each page. Files is the way in; it calls IndexJson and EncodePng and pairs their bytes with
 * paths under the given folder. The index names its pages through the same PageFileName as the
 * paths, so the two agree.
 */
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>The bytes of an atlas as the game loads it: a JSON index and its PNG pages.</summary>
internal static class AtlasFiles
{
    public const int PixelsPerUnit = 100;

    public static byte[] EncodePng(SKBitmap page)
    {
        // The pixmap is a view of the bitmap's own pixels, so the page must stay undisposed until
        // encoding ends.
        using var pixmap = page.PeekPixels();
        // Fixed encoder settings: the committed pages must come out byte for byte the same.
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 6))
            ?? throw new InvalidOperationException("PNG encoding failed");
        return data.ToArray();
    }

    public static byte[] IndexJson(AtlasImage atlas)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, so its block must close before the newline is added and
        // the stream is read.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("name", atlas.Name);
            w.WriteNumber("pixelsPerUnit", PixelsPerUnit);
            w.WriteStartArray("pages");
            for (int p = 0; p < atlas.Pages.Length; p++) w.WriteStringValue(atlas.PageFileName(p));
            w.WriteEndArray();
            w.WriteStartArray("sprites");
            for (int i = 0; i < atlas.Sprites.Length; i++)
            {
                var s = atlas.Sprites[i];
                // Sprites, Placements and Coverage run in parallel: index i means the same sprite
                // in all three.
                var at = atlas.Placements[i];
                w.WriteStartObject();
                w.WriteString("name", s.Name);
                w.WriteNumber("page", at.Page);
                w.WriteNumber("x", at.X);
                w.WriteNumber("y", at.Y);
                w.WriteNumber("w", s.Width);
                w.WriteNumber("h", s.Height);
                // Rounding as a double drops the float's stray digits: 0.1f widens to
                // 0.10000000149 and is written as 0.1.
                w.WriteNumber("pivotX", Math.Round((double)s.PivotX, 4));
                w.WriteNumber("pivotY", Math.Round((double)s.PivotY, 4));
                // Border, trim, opaque and opaqueInset are written only when they apply, so a
                // reader must take a missing property as none or false.
                if (s.Border is { } b) WriteSides(w, "border", b);
                var cover = atlas.Coverage[i];
                if (cover.Trim is { } t) WriteSides(w, "trim", t);
                if (cover.Opaque) w.WriteBoolean("opaque", true);
                if (cover.OpaqueInset is { } inset) w.WriteNumber("opaqueInset", inset);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    /// <summary>Four pixel counts in the engine's order: left, bottom, right, top.</summary>
    private static void WriteSides(Utf8JsonWriter w, string name, (int L, int B, int R, int T) sides)
    {
        w.WriteStartArray(name);
        w.WriteNumberValue(sides.L);
        w.WriteNumberValue(sides.B);
        w.WriteNumberValue(sides.R);
        w.WriteNumberValue(sides.T);
        w.WriteEndArray();
    }

    /// <summary>Every file of the atlas, by path relative to the assets folder.</summary>
    public static IEnumerable<(string Path, byte[] Bytes)> Files(AtlasImage atlas, string folder)
    {
        // The iterator is lazy: each file is encoded as the caller reaches it, so the sequence
        // must be used up before the atlas is disposed.
        yield return ($"{folder}/{atlas.Name}.json", IndexJson(atlas));
        for (int p = 0; p < atlas.Pages.Length; p++)
            yield return ($"{folder}/{atlas.PageFileName(p)}", EncodePng(atlas.Pages[p]));
    }

    public static string Utf8(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
