using System.Text;

namespace Lanternwick.Engine;

/// <summary>
/// A run-time font: a TrueType file found by name. The backend rasterises it with the glyphs the
/// texts in use need and keeps its atlas in <see cref="BackendHandle"/>. Texts report their
/// characters with <see cref="RequireGlyphs"/>; a character the font has not been asked for yet
/// sets <see cref="NeedsRebuild"/>.
/// </summary>
public sealed class FontAsset
{
    private readonly HashSet<int> _codepoints = new();

    public FontAsset(string name, string? filePath)
    {
        this.name = name;
        FilePath = filePath;
        // Printable ASCII is always wanted: digits, prices and punctuation appear everywhere.
        for (int c = 32; c < 127; c++) _codepoints.Add(c);
        GlyphVersion = 1;
    }

    public string name { get; }

    /// <summary>The font file on disk, or null for the backend's built-in font.</summary>
    public string? FilePath { get; }

    public object? BackendHandle { get; set; }

    /// <summary>Set when a text uses characters the rasterised atlas lacks; the backend rebuilds it.</summary>
    public bool NeedsRebuild { get; set; }

    /// <summary>
    /// Grows by one each time the backend rebuilt the glyph atlas: measures taken before may be off,
    /// so texts lay themselves out again.
    /// </summary>
    public int AtlasVersion { get; private set; }

    /// <summary>Called by the backend after it (re)built the glyph atlas.</summary>
    public void MarkAtlasChanged()
    {
        AtlasVersion++;
        // Texts lay out again by the new measures: a canvas that stood still draws them anew.
        UIChanges.Bump();
    }

    /// <summary>Grows by one each time characters are added to <see cref="Codepoints"/>.</summary>
    public int GlyphVersion { get; private set; }

    /// <summary>Every character texts have asked this font for (Unicode code points).</summary>
    public IReadOnlyCollection<int> Codepoints => _codepoints;

    /// <summary>The wanted code points, sorted, for a backend that builds its glyph atlas from a list.</summary>
    public int[] GetCodepoints()
    {
        var list = new int[_codepoints.Count];
        _codepoints.CopyTo(list);
        Array.Sort(list);
        return list;
    }

    /// <summary>Notes the characters of <paramref name="text"/>; true when any was new.</summary>
    public bool RequireGlyphs(ReadOnlySpan<char> text)
    {
        bool added = false;
        foreach (var rune in text.EnumerateRunes())
        {
            int v = rune.Value;
            // PERF: printable ASCII is in from the start; a text of it alone looks nothing up.
            if (v < 127 || v == 0xFFFD) continue;
            if (_codepoints.Add(v)) added = true;
        }
        if (added)
        {
            GlyphVersion++;
            NeedsRebuild = true;
        }
        return added;
    }

    public override string ToString() => FilePath is null ? $"{name} (built-in)" : $"{name} ({Path.GetFileName(FilePath)})";
}
