using System.Numerics;
using RlRectangle = Raylib_cs.Rectangle;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Engine.Raylib;

public sealed unsafe partial class RaylibRenderer
{
    private readonly List<FontAsset> _fonts = new(8);
    private RaylibFont? _defaultFont;

    public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 position, float size, Color color)
    {
        if (text.IsEmpty || size <= 0f) return;
        var f = FontFor(font, text);
        var rf = f.Font;
        float scale = size / rf.BaseSize;
        float spacing = SpacingOf(f, size);
        float pad = rf.GlyphPadding;
        // PERF: glyphs are placed here with a dictionary lookup; Raylib's own text calls scan the glyph list per character.
        float x = MathF.Round(position.X), y = MathF.Round(position.Y), penX = x;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = RaylibFont.CodepointAt(text, ref i);
            if (cp == '\n')
            {
                penX = x;
                y += size;
                continue;
            }
            int g = f.GlyphIndex(cp);
            var glyph = rf.Glyphs[g];
            var rec = rf.Recs[g];
            if (cp != ' ' && cp != '\t')
            {
                var src = new RlRectangle(rec.X - pad, rec.Y - pad, rec.Width + 2f * pad, rec.Height + 2f * pad);
                var dst = new RectF(penX + (glyph.OffsetX - pad) * scale, y + (glyph.OffsetY - pad) * scale, src.Width * scale, src.Height * scale);
                Queue(rf.Texture, f, new RectF(src.X, src.Y, src.Width, src.Height), dst, Vector2.Zero, 0f, color, dst);
            }
            penX += Advance(glyph.AdvanceX, rec.Width) * scale + spacing;
        }
    }

    public Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size)
    {
        if (text.IsEmpty || size <= 0f) return new Vector2(0f, Math.Max(0f, size));
        var f = FontFor(font, text);
        var rf = f.Font;
        float scale = size / rf.BaseSize;
        float width = 0f;
        int count = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int g = f.GlyphIndex(RaylibFont.CodepointAt(text, ref i));
            width += Advance(rf.Glyphs[g].AdvanceX, rf.Recs[g].Width) * scale;
            count++;
        }
        return new Vector2(width + (count - 1) * SpacingOf(f, size), size);
    }

    // PERF: apart from DrawText, so that its closure is made only while a frame is captured.
    private static int CapturePageOf(FrameCapture capture, RaylibFont f) =>
        capture.PageOf(f, f.Font.Texture.Width, f.Font.Texture.Height, () => PagePng(f.Font.Texture),
            bilinear: f.FilePath is not null, clamp: false);

    /// <summary>A font page as a PNG, read back from the window's copy (a frame capture keeps it beside the draw calls).</summary>
    private static byte[]? PagePng(Raylib_cs.Texture2D texture)
    {
        var image = RL.LoadImageFromTexture(texture);
        try
        {
            int size = 0;
            byte* data;
            fixed (byte* type = ".png\0"u8) data = RL.ExportImageToMemory(image, (sbyte*)type, &size);
            if (data == null) return null;
            var png = new ReadOnlySpan<byte>(data, size).ToArray();
            RL.MemFree(data);
            return png;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    private static float Advance(int advanceX, float recWidth) => advanceX > 0 ? advanceX : recWidth;

    // The built-in bitmap font is drawn with a pixel of space per ten of size, as Raylib does.
    private static float SpacingOf(RaylibFont f, float size) => f.FilePath is null ? size / Math.Max(1, f.Font.BaseSize) : 0f;

    private RaylibFont FontFor(FontAsset? asset, ReadOnlySpan<char> text)
    {
        if (asset?.FilePath is null) return _defaultFont ??= RaylibFont.CreateDefault();
        asset.RequireGlyphs(text);
        if (asset.BackendHandle is RaylibFont f && f.Generation == _generation) return f;
        f = RaylibFont.CreateFor(asset, _generation);
        asset.BackendHandle = f;
        _fonts.Add(asset);
        return f;
    }

    /// <summary>End of frame: fonts that met new characters are rasterised again, ready for the next frame.</summary>
    private void RebuildDirtyFonts()
    {
        for (int i = 0; i < _fonts.Count; i++)
        {
            var asset = _fonts[i];
            if (asset.NeedsRebuild && asset.BackendHandle is RaylibFont f) f.Rebuild(asset);
        }
    }

    private void UnloadFonts()
    {
        foreach (var asset in _fonts)
        {
            if (asset.BackendHandle is RaylibFont f) f.Unload();
            asset.BackendHandle = null;
        }
        _fonts.Clear();
        _defaultFont = null;
    }
}
