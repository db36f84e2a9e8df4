using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// What the engine asks of a drawing backend. All coordinates are window pixels with the origin at
/// the top-left and y pointing down; the engine converts world and panel space before calling.
/// </summary>
public interface IRenderer
{
    /// <summary>Drawable size in pixels.</summary>
    int Width { get; }
    int Height { get; }

    void BeginFrame(Color clear);
    void EndFrame();

    /// <summary>
    /// Draws the <paramref name="source"/> pixels of <paramref name="texture"/> into <paramref name="dest"/>,
    /// rotated by <paramref name="rotationDegrees"/> (clockwise on screen) around <paramref name="origin"/>
    /// (pixels from the destination's top-left); dest.x, dest.y is where the origin lands, so with a zero
    /// origin it is the top-left corner. A negative source width or height mirrors the same pixels:
    /// source.x, source.y stay the region's top-left corner.
    /// </summary>
    void DrawTexture(Texture2D texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint);

    /// <summary>
    /// A textured quad with free corners (top-left, top-right, bottom-right, bottom-left: clockwise on
    /// screen), for radial fills and skew. <paramref name="uvs"/> are 0..1 of the texture from its
    /// top-left. A triangle comes as a quad whose last two corners are the same point.
    /// </summary>
    void DrawQuad(Texture2D texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint);

    void DrawRect(RectF dest, Color color);

    /// <summary>Draws one line of text with its top-left at <paramref name="position"/>.</summary>
    void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 position, float size, Color color);

    /// <summary>Width and height of one line of text in pixels.</summary>
    Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size);

    /// <summary>Limits drawing to a rectangle until <see cref="PopScissor"/>; nested scissors intersect.</summary>
    void PushScissor(RectF rect);
    void PopScissor();

    /// <summary>Writes what was drawn last to a PNG file.</summary>
    void SaveScreenshot(string path);
}
