using Lanternwick.Engine;

namespace Lanternwick.Content;

/// <summary>The list of the install's files that the game checks at start: written after the steps, or compared.</summary>
public static class InstallFiles
{
    public static int Finish(string assets, bool check, TextWriter output)
    {
        if (!check)
        {
            InstallManifest.Write(assets);
            output.WriteLine($"install: {InstallManifest.FileName} written");
            return 0;
        }
        var differences = Differences(assets);
        foreach (var line in differences) output.WriteLine("install: " + line);
        if (differences.Count == 0) output.WriteLine($"install: {InstallManifest.FileName} matches the files");
        return differences.Count == 0 ? 0 : 1;
    }

    /// <summary>Lines of the committed list that the files no longer match, and lines it lacks.</summary>
    public static IReadOnlyList<string> Differences(string assets)
    {
        var path = Path.Combine(assets, InstallManifest.FileName);
        var committed = File.Exists(path) ? File.ReadAllLines(path) : [];
        var expected = InstallManifest.Build(assets).TrimEnd('\n').Split('\n');
        var differences = committed.Except(expected, StringComparer.Ordinal).Select(l => "stale: " + l)
            .Concat(expected.Except(committed, StringComparer.Ordinal).Select(l => "not listed: " + l)).ToList();
        if (differences.Count > 0) differences.Add($"run the content tool to write assets/{InstallManifest.FileName} again");
        return differences;
    }
}
