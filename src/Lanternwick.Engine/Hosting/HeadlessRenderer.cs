using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>Draws nothing; counts calls so tests and benchmarks can see what a frame would draw.</summary>
public sealed class HeadlessRenderer(int width, int height) : IRenderer
{
    private int _scissorDepth;

    public int Width { get; set; } = width;
    public int Height { get; set; } = height;

    public int DrawCalls { get; private set; }
    public int TextCalls { get; private set; }

    public void BeginFrame(Color clear)
    {
        DrawCalls = 0;
        TextCalls = 0;
        _scissorDepth = 0;
    }

    public void EndFrame() { }

    public void DrawTexture(Texture2D texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint) => DrawCalls++;

    public void DrawQuad(Texture2D texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint) => DrawCalls++;

    public void DrawRect(RectF dest, Color color) => DrawCalls++;

    public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 position, float size, Color color) => TextCalls++;

    /// <summary>A fixed-pitch estimate: wide (CJK) characters count as one em, others as half.</summary>
    public Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size)
    {
        float w = 0f;
        foreach (char c in text) w += c >= 0x1100 ? size : size * 0.5f;
        return new Vector2(w, size);
    }

    public void PushScissor(RectF rect) => _scissorDepth++;

    public void PopScissor() => _scissorDepth = Math.Max(0, _scissorDepth - 1);

    public void SaveScreenshot(string path) => Log.Warning($"Headless run: no screenshot for '{path}'.");
}
