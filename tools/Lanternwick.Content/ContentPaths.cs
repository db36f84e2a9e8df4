/*
 * Holds the two root folders and turns '/'-separated relative paths into paths of the running
 * platform. Find locates the repository by its solution file and passes the root to At, which sets
 * the folder names.
 */
namespace Lanternwick.Content;

/// <summary>Where the human-edited sources and the generated assets live.</summary>
public sealed record ContentPaths(string Content, string Assets)
{
    /// <summary>The repository found above the working folder or the tool's binaries.</summary>
    public static ContentPaths Find()
    {
        // The working folder is tried first, so it wins when both lie in a repository.
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            // Climbs parent by parent; Parent is null at the file system's root, which ends the
            // search.
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Lanternwick.sln"))) return At(dir.FullName);
            }
        }
        throw new DirectoryNotFoundException("no Lanternwick.sln above the working folder; pass --root DIR");
    }

    public static ContentPaths At(string root) => new(Path.Combine(root, "content"), Path.Combine(root, "assets"));

    public string ContentFile(string relative) => Path.Combine(Content, relative.Replace('/', Path.DirectorySeparatorChar));

    public string AssetFile(string relative) => Path.Combine(Assets, relative.Replace('/', Path.DirectorySeparatorChar));
}
