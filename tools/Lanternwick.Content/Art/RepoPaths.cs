namespace Lanternwick.Content.Art;

/// <summary>Finds the repository (the folder holding Lanternwick.sln) and its assets folder.</summary>
internal static class RepoPaths
{
    public static string Assets(string? start = null) => Path.Combine(FindRoot(start), "assets");

    /// <summary>The repository holding <paramref name="assetsRoot"/>, or the assets folder's parent.</summary>
    public static string Root(string assetsRoot) => Path.GetDirectoryName(Path.GetFullPath(assetsRoot).TrimEnd(Path.DirectorySeparatorChar)) ?? assetsRoot;

    public static string FindRoot(string? start = null)
    {
        foreach (var from in new[] { start ?? Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(from); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Lanternwick.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("Lanternwick.sln not found above the working folder; run the tool inside the repository or pass --assets DIR");
    }
}
