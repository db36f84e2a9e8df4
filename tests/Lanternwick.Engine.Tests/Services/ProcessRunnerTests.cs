/*
 * Checks how ProcessRunner.FindOnPath searches a PATH text given by the test, so the real PATH
 * plays no part. Plant puts files named fc-match into folders under a temporary root, and each row
 * of Lookups lists the entries to search and the folder expected to win. The planted files are
 * only looked for, never run.
 */
using Lanternwick.Engine.Services;

namespace Lanternwick.Engine.Tests.Services;

/// <summary>Helper programs are found on PATH by full path only: nothing in the working folder ever runs.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ProcessRunnerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so each one has a root of its own and removes it
    /// at the end.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("lanternwick-path-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    public static TheoryData<string, string[], string?> Lookups => new()
    {
        // case, PATH entries (folders under the test root unless rooted), folder the program is found in
        { "found in the first folder that has it", ["empty", "bin", "other"], "bin" },
        { "a relative entry is skipped", ["planted", "bin"], "bin" },
        { "an empty entry (the working folder) is skipped", ["", "bin"], "bin" },
        { "a file without the execute bit is skipped", ["noexec", "bin"], "bin" },
        { "a folder with the program's name is skipped", ["dir", "bin"], "bin" },
        { "nothing on PATH", ["empty", "planted"], null },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void A_program_is_the_first_executable_file_in_a_full_path_folder(string @case, string[] entries, string? foundIn)
    {
        Plant("bin", executable: true);
        Plant("other", executable: true);
        Plant("noexec", executable: false);
        // Here fc-match is itself a folder, so a test for mere existence would wrongly accept it.
        Directory.CreateDirectory(Path.Combine(_root, "dir", "fc-match"));
        Directory.CreateDirectory(Path.Combine(_root, "empty"));
        // A planted copy reachable only by a relative entry, resolved against the working folder.
        Plant("planted", executable: true);
        // This path really leads to an executable copy, so a search that accepted relative entries
        // would find it and fail the row.
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, Path.Combine(_root, "planted"));
        // Turns the short names of a row into PATH entries: "" stays empty, "planted" becomes
        // relative, and the rest become full paths.
        var path = string.Join(Path.PathSeparator, entries.Select(e => e switch
        {
            "" => "",
            "planted" => relative,
            _ => Path.Combine(_root, e),
        }));

        var found = ProcessRunner.FindOnPath("fc-match", path);

        // Compares the full path, so with both "bin" and "other" holding a copy, only the earlier
        // entry passes.
        Assert.True((foundIn is null ? null : Path.Combine(_root, foundIn, "fc-match")) == found, $"{@case}: found {found}");
    }

    [Theory]
    [InlineData("./fc-match")]
    [InlineData("/usr/bin/fc-match")]
    [InlineData("")]
    public void Only_a_bare_name_is_looked_up(string program) =>
        Assert.Null(ProcessRunner.FindOnPath(program, Path.Combine(_root, "bin")));

    private void Plant(string folder, bool executable)
    {
        var dir = Path.Combine(_root, folder);
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, "fc-match");
        File.WriteAllText(file, "#!/bin/sh\nexit 0\n");
        // The modes are 0700 and 0600, which differ only in the execute bit that the lookup has to
        // respect.
        File.SetUnixFileMode(file, executable ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute : UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
