/*
 * Stands in for a renderer by storing text draws in a list and leaving the other drawing calls
 * empty. BeginFrame empties that list, so read it before the next frame begins.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>Draws nothing; keeps every line of text a frame draws, with its top-left in window pixels.</summary>
internal sealed class TextRecorder(int width = 540, int height = 960) : IRenderer
{
    public readonly List<(string Text, Vector2 At, float Size)> Lines = [];
    public int Width => width;
    public int Height => height;
    public void BeginFrame(Color clear) => Lines.Clear();
    public void EndFrame() { }
    public void DrawTexture(Texture2D texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint) { }
    public void DrawQuad(Texture2D texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint) { }
    public void DrawRect(RectF dest, Color color) { }
    /// <summary>
    /// The span is copied to a string because a span cannot be kept in a list.
    /// </summary>
    public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 position, float size, Color color) => Lines.Add((text.ToString(), position, size));
    /// <summary>
    /// Width is half the size per character: 10 characters at size 20 measure 100 by 20.
    /// </summary>
    public Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);
    public void PushScissor(RectF rect) { }
    public void PopScissor() { }
    public void SaveScreenshot(string path) { }
}
