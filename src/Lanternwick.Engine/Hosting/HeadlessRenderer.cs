/*
 * Stands in for a window's renderer by recording what each draw call would cover instead of
 * painting it. BeginFrame resets the counters, the clip stack and the batch. Each draw call then
 * adds its bounds, a batch key and the current clip to the batch, and EndFrame hands the ordered
 * batch to DrawCounts. While FrameCapture.Recording is set, the same calls are also copied there,
 * so drawing belongs between BeginFrame and EndFrame.
 */
using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>Draws nothing; counts calls so tests and benchmarks can see what a frame would draw, in the order a window would submit it.</summary>
public sealed class HeadlessRenderer(int width, int height) : IRenderer
{
    private readonly QuadBatcher _batch = new();
    /// <summary>
    /// Each entry is already intersected with the ones below it, so the top entry alone is the full
    /// clip.
    /// </summary>
    private RectF[] _scissors = new RectF[16];
    private int _scissorDepth;

    public int Width { get; set; } = width;
    public int Height { get; set; } = height;

    public int DrawCalls { get; private set; }
    public int TextCalls { get; private set; }

    private RectF? Clip => _scissorDepth > 0 ? _scissors[_scissorDepth - 1] : null;

    public void BeginFrame(Color clear)
    {
        DrawCalls = 0;
        TextCalls = 0;
        // A push left without its pop must not clip the next frame.
        _scissorDepth = 0;
        _batch.Clear(Width, Height);
        DrawCounts.BeginFrame(Width, Height);
        FrameCapture.Recording?.Begin(Width, Height, clear);
    }

    public void EndFrame()
    {
        // The order is taken from the batch's contents, so this has to come before the Clear.
        DrawCounts.Submitted(_batch, _batch.Order());
        _batch.Clear(Width, Height);
    }

    public void DrawTexture(Texture2D texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint)
    {
        DrawCalls++;
        // A texture without an image gets the null key, the same one DrawRect uses.
        _batch.Add(texture.hasImage ? texture : null, DrawCounts.SpriteBounds(dest, origin, rotationDegrees), Clip);
        FrameCapture.Recording?.Sprite(FrameCapture.Recording.PageOf(texture), source, dest, origin, rotationDegrees, tint);
    }

    public void DrawQuad(Texture2D texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        DrawCalls++;
        _batch.Add(texture.hasImage ? texture : null, DrawCounts.CornersBounds(corners), Clip);
        FrameCapture.Recording?.Quad(FrameCapture.Recording.PageOf(texture), corners, uvs, tint);
    }

    public void DrawRect(RectF dest, Color color)
    {
        DrawCalls++;
        _batch.Add(null, DrawCounts.Normalised(dest), Clip);
        FrameCapture.Recording?.Sprite(CaptureStep.Plain, default, dest, Vector2.Zero, 0f, color);
    }

    public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 position, float size, Color color)
    {
        // Counted before the early return, so empty text still adds a call but no quads.
        TextCalls++;
        if (text.IsEmpty || size <= 0f) return;
        // A quad per glyph, as a window draws them; blanks draw nothing.
        float x = position.X;
        foreach (char c in text)
        {
            float w = GlyphWidth(c, size);
            if (!char.IsWhiteSpace(c))
            {
                var glyph = new RectF(x, position.Y, w, size);
                // Text without a font is keyed by this renderer, which keeps it apart from the
                // null key of plain rectangles.
                _batch.Add(font ?? (object)this, glyph, Clip);
                // No font pages without a window: a capture holds each glyph as a plain quad of its place.
                FrameCapture.Recording?.Sprite(CaptureStep.Plain, default, glyph, Vector2.Zero, 0f, color);
            }
            x += w;
        }
    }

    /// <summary>
    /// At size 20, 'A' is 10 wide and a character from U+1100 up is 20; a surrogate pair is two
    /// chars, so 40.
    /// </summary>
    private static float GlyphWidth(char c, float size) => c >= 0x1100 ? size : size * 0.5f;

    /// <summary>A fixed-pitch estimate: wide (CJK) characters count as one em, others as half.</summary>
    public Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size)
    {
        float w = 0f;
        foreach (char c in text) w += GlyphWidth(c, size);
        return new Vector2(w, size);
    }

    public void PushScissor(RectF rect)
    {
        if (_scissorDepth == _scissors.Length) Array.Resize(ref _scissors, _scissors.Length * 2);
        _scissors[_scissorDepth] = _scissorDepth > 0 ? DrawCounts.Intersect(_scissors[_scissorDepth - 1], rect) : rect;
        _scissorDepth++;
        FrameCapture.Recording?.Clip(_scissors[_scissorDepth - 1]);
    }

    public void PopScissor()
    {
        // A pop on an empty stack leaves the depth at 0, and the capture is then told there is no
        // clip.
        _scissorDepth = Math.Max(0, _scissorDepth - 1);
        FrameCapture.Recording?.Clip(_scissorDepth > 0 ? _scissors[_scissorDepth - 1] : null);
    }

    public void SaveScreenshot(string path) => Log.Warning($"Headless run: no screenshot for '{path}'.");
}
