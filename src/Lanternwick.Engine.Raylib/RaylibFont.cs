using Raylib_cs;
using RlFont = Raylib_cs.Font;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// A rasterised font: the atlas of the glyphs the texts drawn with it have needed so far. A new
/// character marks it for a rebuild at the end of the frame; until then it draws as the fallback glyph.
/// </summary>
internal sealed unsafe class RaylibFont
{
    /// <summary>Glyphs are rasterised once at this size and scaled (bilinear) to the size drawn.</summary>
    public const int RasterSize = 64;

    private readonly HashSet<int> _codepoints = new();
    private readonly Dictionary<int, int> _glyphIndex = new();
    private int _fallbackIndex;
    private bool _ownsFont;
    private bool _broken;

    private RaylibFont(string? filePath) => FilePath = filePath;

    public string? FilePath { get; }

    /// <summary>Which window built it.</summary>
    public int Generation { get; set; }

    public RlFont Font { get; private set; }

    /// <summary>True while a wanted character is missing from the atlas.</summary>
    public bool Dirty { get; private set; }

    /// <summary>The built-in font: a fixed atlas, never rebuilt.</summary>
    public static RaylibFont CreateDefault()
    {
        var f = new RaylibFont(null);
        f.Adopt(Raylib_cs.Raylib.GetFontDefault(), owns: false);
        return f;
    }

    /// <summary>A font file, built at once with printable ASCII and <paramref name="firstText"/>.</summary>
    public static RaylibFont CreateFromFile(string filePath, ReadOnlySpan<char> firstText)
    {
        var f = new RaylibFont(filePath);
        for (int c = 32; c < 127; c++) f._codepoints.Add(c);
        f.Want(firstText);
        f.Rebuild();
        return f;
    }

    /// <summary>Notes the characters of <paramref name="text"/>; true when one is new.</summary>
    public bool Want(ReadOnlySpan<char> text)
    {
        if (FilePath is null || _broken) return false;
        bool added = false;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = CodepointAt(text, ref i);
            if (cp >= 32 && _codepoints.Add(cp)) added = true;
        }
        if (added) Dirty = true;
        return added;
    }

    public int GlyphIndex(int codepoint) => _glyphIndex.TryGetValue(codepoint, out int i) ? i : _fallbackIndex;

    /// <summary>Rasterises the wanted characters again; on failure the built-in font stands in (logged).</summary>
    public void Rebuild()
    {
        Dirty = false;
        if (FilePath is null || _broken) return;
        var codepoints = new int[_codepoints.Count];
        _codepoints.CopyTo(codepoints);
        Array.Sort(codepoints);

        RlFont font = default;
        if (File.Exists(FilePath)) font = Raylib_cs.Raylib.LoadFontEx(FilePath, RasterSize, codepoints, codepoints.Length);
        // Raylib hands back its built-in font when a file cannot be rasterised.
        if (font.Texture.Id == 0 || font.GlyphCount == 0 || font.Texture.Id == Raylib_cs.Raylib.GetFontDefault().Texture.Id)
        {
            // Keep the atlas we have; a font that never loaded gives way to the built-in one for good.
            if (Font.Texture.Id != 0) return;
            Log.Error($"Cannot load the font '{FilePath}'; drawing with the built-in font.");
            _broken = true;
            Adopt(Raylib_cs.Raylib.GetFontDefault(), owns: false);
            return;
        }
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        if (_ownsFont) Raylib_cs.Raylib.UnloadFont(Font);
        Adopt(font, owns: true);
    }

    public void Unload()
    {
        if (_ownsFont) Raylib_cs.Raylib.UnloadFont(Font);
        _ownsFont = false;
        Font = default;
    }

    private void Adopt(RlFont font, bool owns)
    {
        Font = font;
        _ownsFont = owns;
        _glyphIndex.Clear();
        _fallbackIndex = 0;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            int value = font.Glyphs[i].Value;
            _glyphIndex.TryAdd(value, i);
            if (value == '?') _fallbackIndex = i;
        }
    }

    /// <summary>The codepoint at <paramref name="i"/>, stepping over the low half of a surrogate pair.</summary>
    public static int CodepointAt(ReadOnlySpan<char> text, ref int i)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            i++;
            return char.ConvertToUtf32(c, text[i]);
        }
        return char.IsSurrogate(c) ? 0xFFFD : c;
    }
}
