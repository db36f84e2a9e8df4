namespace Lanternwick.Content.Art;

/// <summary>The art and sound steps of the content tool: write the assets, or check the committed ones.</summary>
internal static class AssetCommands
{
    /// <summary>Draws the atlases; 0 when written or when the committed ones match, 1 otherwise.</summary>
    public static int Art(string assetsRoot, bool check, TextWriter output)
    {
        string? contact = check ? null : Path.Combine(RepoPaths.Root(assetsRoot), "out", "contact");
        var files = ArtBuild.Generate(assetsRoot, contact);
        return Finish("art", assetsRoot, ArtBuild.AtlasFolder, files, check, output);
    }

    /// <summary>Synthesises the sounds; 0 when written or when the committed ones match, 1 otherwise.</summary>
    public static int Sound(string assetsRoot, bool check, TextWriter output) =>
        Finish("sound", assetsRoot, Audio.SoundBuild.Folder, Audio.SoundBuild.Generate(assetsRoot), check, output);

    public static int Finish(string what, string assetsRoot, string folder, List<ContentFile> files, bool check, TextWriter output)
    {
        if (!check)
        {
            ContentSync.Write(assetsRoot, folder, files);
            output.WriteLine($"{what}: wrote {files.Count} files to {folder}/");
            return 0;
        }
        var problems = ContentSync.Compare(assetsRoot, folder, files);
        foreach (var p in problems) output.WriteLine($"{what}: {p}");
        if (problems.Count == 0) output.WriteLine($"{what}: {files.Count} files match");
        return problems.Count == 0 ? 0 : 1;
    }
}
