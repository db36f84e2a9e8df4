using Raylib_cs;
using RlFont = Raylib_cs.Font;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// A rasterised font: the atlas of the characters its <see cref="FontAsset"/> has been asked for.
/// Characters missing from the atlas draw as its fallback glyph until the next rebuild.
/// </summary>
internal sealed unsafe class RaylibFont
{
    /// <summary>Glyphs are rasterised once at this size and scaled (bilinear) to the size drawn.</summary>
    public const int RasterSize = 64;

    private readonly Dictionary<int, int> _glyphIndex = new();
    private int _fallbackIndex;
    private bool _ownsFont;
    private bool _broken;

    private RaylibFont(string? filePath) => FilePath = filePath;

    public string? FilePath { get; }

    /// <summary>Which window built it.</summary>
    public int Generation { get; init; }

    public RlFont Font { get; private set; }

    /// <summary>The built-in font: a fixed atlas, never rebuilt.</summary>
    public static RaylibFont CreateDefault()
    {
        var f = new RaylibFont(null);
        f.Adopt(Raylib_cs.Raylib.GetFontDefault(), owns: false);
        return f;
    }

    /// <summary>The font of <paramref name="asset"/>'s file, built at once with the characters asked for so far.</summary>
    public static RaylibFont CreateFor(FontAsset asset, int generation)
    {
        var f = new RaylibFont(asset.FilePath) { Generation = generation };
        f.Rebuild(asset);
        return f;
    }

    public int GlyphIndex(int codepoint) => _glyphIndex.TryGetValue(codepoint, out int i) ? i : _fallbackIndex;

    /// <summary>Rasterises the asset's characters again; a file that never loads gives way to the built-in font (logged).</summary>
    public void Rebuild(FontAsset asset)
    {
        asset.NeedsRebuild = false;
        if (FilePath is null || _broken) return;
        var codepoints = asset.GetCodepoints();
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
            asset.MarkAtlasChanged();
            return;
        }
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        if (_ownsFont) Raylib_cs.Raylib.UnloadFont(Font);
        Adopt(font, owns: true);
        // Texts measured with the old atlas lay themselves out again.
        asset.MarkAtlasChanged();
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
