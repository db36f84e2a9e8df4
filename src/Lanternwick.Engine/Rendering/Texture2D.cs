namespace Lanternwick.Engine;

/// <summary>
/// An image the backend can draw. A windowed backend uploads it on first use and keeps its own handle in
/// <see cref="BackendHandle"/>; the headless backend never decodes. A page loaded from the assets is read
/// from its file only then, and its bytes are not kept: a stage's pages cost nothing until it is shown.
/// </summary>
public sealed class Texture2D
{
    private readonly byte[]? _png;
    private readonly string? _pngFile;

    public Texture2D(string name, int width, int height, byte[]? encodedPng)
        : this(name, width, height, encodedPng, null) { }

    private Texture2D(string name, int width, int height, byte[]? encodedPng, string? pngFile)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        _png = encodedPng;
        _pngFile = pngFile;
    }

    /// <summary>A texture whose PNG is read from <paramref name="pngFile"/> when it is first uploaded.</summary>
    internal static Texture2D OfFile(string name, int width, int height, string pngFile) => new(name, width, height, null, pngFile);

    public string name { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>False for a texture made in code with no picture (the solid white one, say).</summary>
    public bool hasImage => _png is not null || _pngFile is not null;

    /// <summary>An atlas page read from the assets, not a picture made in code or handed over as bytes.</summary>
    internal bool isPage => _pngFile is not null;

    /// <summary>The PNG bytes: those given, or read from the file now (null, logged, when it cannot be).</summary>
    public byte[]? EncodedPng => _png ?? ReadFile();

    /// <summary>Owned by the backend that uploaded it.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>A 1x1 white texture for plain rectangles and untextured images.</summary>
    public static Texture2D whiteTexture { get; } = new("white", 1, 1, null);

    private byte[]? ReadFile()
    {
        if (_pngFile is null) return null;
        try
        {
            // A pipe put in the page's place would hold the first draw until something wrote to it.
            RegularFile.Refuse(_pngFile);
            return File.ReadAllBytes(_pngFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot read the texture '{name}': {e.Message}");
            return null;
        }
    }
}
