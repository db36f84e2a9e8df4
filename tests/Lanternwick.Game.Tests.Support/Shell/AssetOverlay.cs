using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>
/// The shipped assets seen through a throw-away folder of links, with some files changed; the
/// resource loaders read from it until dispose.
/// </summary>
internal sealed class AssetOverlay : IDisposable
{
    private readonly string _previous = Resources.AssetsRoot;

    /// <param name="changes">Path under the assets folder, and what its shipped text becomes.</param>
    public AssetOverlay(params (string Path, Func<string, string> Change)[] changes)
    {
        Root = Directory.CreateTempSubdirectory("lanternwick-assets-").FullName;
        foreach (var file in Directory.EnumerateFiles(_previous, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(_previous, file);
            string target = Path.Combine(Root, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            var change = changes.FirstOrDefault(c => c.Path == relative.Replace('\\', '/')).Change;
            if (change is null) File.CreateSymbolicLink(target, file);
            else File.WriteAllText(target, change(File.ReadAllText(file)));
        }
        Resources.AssetsRoot = Root;
    }

    public string Root { get; }

    public void Dispose()
    {
        Resources.AssetsRoot = _previous;
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
