using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>
/// The shipped assets seen through a throw-away folder of links, with some files changed; the
/// resource loaders read from it until dispose. Its list of the install's files is written for the
/// changed files, so the game takes it for a whole install.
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
        InstallManifest.Write(Root);
        Resources.AssetsRoot = Root;
    }

    public string Root { get; }

    /// <summary>
    /// Damages a file after the list was written, as a broken install would have it: its bytes
    /// become what <paramref name="damage"/> makes of the shipped ones, or with null it is gone.
    /// </summary>
    public void Damage(string relativePath, Func<byte[], byte[]>? damage)
    {
        var target = Path.Combine(Root, relativePath);
        var shipped = File.ReadAllBytes(target);
        // The link goes first: writing through it would change the shipped file.
        File.Delete(target);
        if (damage is not null) File.WriteAllBytes(target, damage(shipped));
    }

    public void Dispose()
    {
        Resources.AssetsRoot = _previous;
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
