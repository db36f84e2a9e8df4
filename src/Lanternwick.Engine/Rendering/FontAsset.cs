namespace Lanternwick.Engine;

/// <summary>
/// A run-time font: a TrueType file found by name. The backend rasterises it with the glyphs the
/// texts in use need and keeps its atlas in <see cref="BackendHandle"/>.
/// </summary>
public sealed class FontAsset
{
    public FontAsset(string name, string? filePath)
    {
        this.name = name;
        FilePath = filePath;
    }

    public string name { get; }

    /// <summary>The font file on disk, or null for the backend's built-in font.</summary>
    public string? FilePath { get; }

    public object? BackendHandle { get; set; }

    /// <summary>Set when a text uses characters the rasterised atlas lacks; the backend rebuilds it.</summary>
    public bool NeedsRebuild { get; set; }
}
