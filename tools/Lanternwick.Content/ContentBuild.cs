/*
 * Brings the generated assets up to date, or reports how they differ, for a list of content steps.
 * Data builds the table and string steps and hands them to Check or Write. Both generate in
 * memory, compare byte for byte with the files on disk and use StaleFiles to find leftovers; Write
 * changes the disk, while Check prints what Differences finds. The result is an exit code: 1 for
 * data problems or, in a check, differences, else 0.
 */
namespace Lanternwick.Content;

/// <summary>Writes the generated assets, or compares them with what is committed.</summary>
public static class ContentBuild
{
    /// <summary>The tables, the settings asset and the string tables: written, or checked.</summary>
    public static int Data(ContentPaths paths, bool check, TextWriter output)
    {
        var tables = new TableStep();
        // The string step holds the same TableStep, which comes first so it has generated by the
        // time the string step runs.
        IContentStep[] steps = [tables, new StringStep(tables)];
        return check ? Check(paths, steps, output) : Write(paths, steps, output);
    }

    public static int Write(ContentPaths paths, IReadOnlyList<IContentStep> steps, TextWriter output)
    {
        int written = 0, removed = 0;
        foreach (var step in steps)
        {
            var files = step.Generate(paths);
            foreach (var file in files)
            {
                var target = paths.AssetFile(file.Path);
                // Equal files are left untouched, so the count covers real changes.
                if (File.Exists(target) && File.ReadAllBytes(target).AsSpan().SequenceEqual(file.Bytes)) continue;
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.WriteAllBytes(target, file.Bytes);
                written++;
            }
            // Anything in the step's folders that it did not just generate is deleted, so an owned
            // folder must not hold hand-made files.
            foreach (var stale in StaleFiles(paths, step, files))
            {
                File.Delete(paths.AssetFile(stale));
                removed++;
            }
            // Problems are read after Generate, which finds them. They make the exit code 1 but
            // don't hold back the writes.
            foreach (var problem in step.Problems) output.WriteLine($"{step.Name}: {problem}");
        }
        output.WriteLine($"content: {written} file(s) written, {removed} removed");
        return steps.Any(s => s.Problems.Count > 0) ? 1 : 0;
    }

    /// <summary>Every difference between the committed assets and the generated ones, and every data problem.</summary>
    public static IReadOnlyList<string> Differences(ContentPaths paths, IReadOnlyList<IContentStep> steps)
    {
        var differences = new List<string>();
        foreach (var step in steps)
        {
            var files = step.Generate(paths);
            foreach (var file in files)
            {
                var target = paths.AssetFile(file.Path);
                if (!File.Exists(target)) differences.Add($"missing: assets/{file.Path}");
                else if (!File.ReadAllBytes(target).AsSpan().SequenceEqual(file.Bytes)) differences.Add($"differs: assets/{file.Path}");
            }
            foreach (var stale in StaleFiles(paths, step, files)) differences.Add($"not generated: assets/{stale}");
            foreach (var problem in step.Problems) differences.Add($"{step.Name}: {problem}");
        }
        return differences;
    }

    public static int Check(ContentPaths paths, IReadOnlyList<IContentStep> steps, TextWriter output)
    {
        var differences = Differences(paths, steps);
        foreach (var line in differences) output.WriteLine(line);
        output.WriteLine(differences.Count == 0 ? "content: assets are up to date" : $"content: {differences.Count} difference(s); run the content tool");
        return differences.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> StaleFiles(ContentPaths paths, IContentStep step, IReadOnlyList<GeneratedFile> files)
    {
        var generated = new HashSet<string>(files.Select(f => f.Path), StringComparer.Ordinal);
        foreach (var folder in step.OwnedFolders)
        {
            var full = paths.AssetFile(folder);
            if (!Directory.Exists(full)) continue;
            // Order reads the whole listing before the first result, so Write can delete files
            // while looping over them.
            foreach (var file in Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                // Matches the '/' form of GeneratedFile.Path; otherwise nested files would look
                // stale on Windows.
                var relative = Path.GetRelativePath(paths.Assets, file).Replace(Path.DirectorySeparatorChar, '/');
                if (!generated.Contains(relative)) yield return relative;
            }
        }
    }
}
