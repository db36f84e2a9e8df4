/*
 * Checks that AppFiles keeps to its data folder, replaces files atomically and reports failure
 * through its return value instead of throwing. Each test works on real files in an IoSandbox,
 * then checks the results, the files on disk and the lines that were logged.
 */
namespace Lanternwick.Engine.Tests.IO;

[Collection(EngineStaticsCollection.Name)]
public sealed class AppFilesTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each gets its own sandbox, and Dispose
    /// ends it.
    /// </summary>
    private readonly IoSandbox _box = new();

    public void Dispose() => _box.Dispose();

    /// <summary>
    /// Covers climbing out, absolute paths, a backslash, a NUL character and the empty path.
    /// "sub/../../escape.dat" goes one folder down and two up, so looking only at the start of the
    /// path would miss it.
    /// </summary>
    public static TheoryData<string> RefusedPaths => new()
    {
        "../escape.dat",
        "sub/../../escape.dat",
        "/etc/passwd",
        "a\\b.dat",
        "gvd\0.dat",
        "",
    };

    [Theory]
    [MemberData(nameof(RefusedPaths))]
    public void Paths_outside_the_data_folder_are_refused_by_every_operation(string path)
    {
        // The file exists, so a false or null below cannot be put down to a missing target, and
        // its bytes show whether anything touched it.
        IoSandbox.WriteFile(_box.Root, "escape.dat", [1, 2, 3]);

        Assert.False(AppFiles.Exists(path));
        Assert.Null(AppFiles.ReadAllBytes(path));
        Assert.False(AppFiles.WriteAllBytesAtomic(path, [9]));
        Assert.False(AppFiles.Delete(path));
        Assert.False(AppFiles.Rename("gvd.dat", path));
        Assert.Null(AppFiles.GetLastWriteTime(path));

        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(_box.Root, "escape.dat")));
        // Six operations refuse the same path, but only one line is logged.
        Assert.Equal(1, _box.LinesContaining("refused data path"));
    }

    [Fact]
    public void A_full_path_is_accepted_only_inside_the_data_folder_not_in_a_sibling_sharing_its_prefix()
    {
        Assert.True(AppFiles.WriteAllBytesAtomic(AppFiles.DataPath + "/gvd.dat", [7]));
        Assert.Equal([7], AppFiles.ReadAllBytes("gvd.dat"));

        // The sibling's path begins with the data folder's full text, so a plain prefix comparison
        // would let it through.
        Assert.False(AppFiles.WriteAllBytesAtomic(AppFiles.DataPath + "2/gvd.dat", [7]));
        Assert.False(Directory.Exists(_box.Data + "2"));
    }

    [Fact]
    public void An_atomic_write_replaces_the_file_and_leaves_no_temporary_file()
    {
        // A .tmp left by a crash mid-write is simply written over.
        IoSandbox.WriteFile(_box.Data, "wkd.dat.tmp", [0xFF]);

        Assert.True(AppFiles.WriteAllBytesAtomic("wkd.dat", [1, 1]));
        Assert.True(AppFiles.WriteAllBytesAtomic("wkd.dat", [2]));

        Assert.Equal([2], AppFiles.ReadAllBytes("wkd.dat"));
        // Lists the whole folder, so a leftover temporary file under any name would fail the test.
        Assert.Equal(["wkd.dat"], Directory.GetFiles(_box.Data).Select(Path.GetFileName));
    }

    [Fact]
    public void A_failed_replace_reports_false_removes_its_temporary_file_and_does_not_throw()
    {
        // The target is a folder, so the final move cannot happen.
        Directory.CreateDirectory(Path.Combine(_box.Data, "rcd.dat"));

        Assert.False(AppFiles.WriteAllBytesAtomic("rcd.dat", [1]));

        // The bytes were written before the move failed, so the temporary file has to be cleaned
        // up.
        Assert.False(File.Exists(Path.Combine(_box.Data, "rcd.dat.tmp")));
        Assert.Equal(1, _box.LinesContaining("cannot write"));
    }

    [Fact]
    public void Rename_delete_and_write_time_report_missing_files_without_errors()
    {
        Assert.True(AppFiles.WriteAllBytesAtomic("r_gvd.dat", [5]));
        Assert.NotNull(AppFiles.GetLastWriteTime("r_gvd.dat"));

        Assert.True(AppFiles.Rename("r_gvd.dat", "gvd.dat"));
        Assert.False(AppFiles.Exists("r_gvd.dat"));
        Assert.Equal([5], AppFiles.ReadAllBytes("gvd.dat"));

        Assert.True(AppFiles.Delete("gvd.dat"));
        // Deleting a file that is already gone counts as success.
        Assert.True(AppFiles.Delete("gvd.dat"));
        Assert.Null(AppFiles.GetLastWriteTime("gvd.dat"));
        Assert.Null(AppFiles.ReadAllBytes("gvd.dat"));
        Assert.False(AppFiles.Rename("gvd.dat", "other.dat"));
        // Only the move of a file that is not there is an error.
        Assert.Contains("cannot move", Assert.Single(_box.Problems));
    }

    [Fact]
    public void The_data_folder_is_created_on_first_use()
    {
        var folder = Path.Combine(_box.Root, "fresh", "lanternwick");
        AppFiles.DataPath = folder;
        // Assigning the path creates nothing; reading the property below does.
        Assert.False(Directory.Exists(folder));

        Assert.Equal(folder, AppFiles.DataPath);
        Assert.True(Directory.Exists(folder));
    }

    [Theory]
    [InlineData("/xdg/data", "/xdg/data/lanternwick")]
    [InlineData("relative/data", null)]
    [InlineData("", null)]
    public void The_default_data_folder_follows_an_absolute_XDG_DATA_HOME(string xdg, string? expected)
    {
        // The variable belongs to the whole process, so it is saved here and put back even when an
        // assertion fails.
        var previous = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            // Null removes the variable, so the empty case tests an unset one.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg.Length == 0 ? null : xdg);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            // With a relative or unset value the folder falls back to .local/share under the
            // user's home.
            Assert.Equal(expected ?? Path.Combine(home, ".local", "share", "lanternwick"), AppFiles.DefaultDataPath());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", previous);
        }
    }
}
