/*
 * Points the resource loaders at an empty temporary folder that tests fill through Write, then
 * restores the earlier root. The root is shared by the whole process, so sandboxes must be
 * disposed in reverse order of creation.
 */
using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>A throw-away assets folder the resource loaders read from; the real one comes back on dispose.</summary>
internal sealed class AssetSandbox : IDisposable
{
    private readonly string _previous;

    public AssetSandbox()
    {
        // Read before the root is replaced, or Dispose would have nothing to go back to.
        _previous = Resources.AssetsRoot;
        Root = Path.Combine(Path.GetTempPath(), "lw-assets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Resources.AssetsRoot = Root;
    }

    public string Root { get; }

    public void Write(string relativePath, string text)
    {
        var full = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    public void Write(string relativePath, byte[] bytes)
    {
        var full = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
    }

    public void Dispose()
    {
        Resources.AssetsRoot = _previous;
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
