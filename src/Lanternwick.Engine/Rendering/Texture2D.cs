namespace Lanternwick.Engine;

/// <summary>
/// An image the backend can draw. The engine keeps the encoded PNG; a windowed backend uploads it
/// on first use and keeps its own handle in <see cref="BackendHandle"/>. The headless backend never decodes.
/// </summary>
public sealed class Texture2D
{
    public Texture2D(string name, int width, int height, byte[]? encodedPng)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        EncodedPng = encodedPng;
    }

    public string name { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>PNG bytes as loaded; null for a texture made in code (a solid white one, say).</summary>
    public byte[]? EncodedPng { get; }

    /// <summary>Owned by the backend that uploaded it.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>A 1x1 white texture for plain rectangles and untextured images.</summary>
    public static Texture2D whiteTexture { get; } = new("white", 1, 1, null);
}
