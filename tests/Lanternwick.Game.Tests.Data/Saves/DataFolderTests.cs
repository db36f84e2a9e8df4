/*
 * Points the save system at paths that cannot hold a folder and checks that loading stops there.
 * Each row builds such a path, InitPlayerData runs on it, and the test reads the reason, the log
 * and the folder's contents afterwards.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>A data folder that cannot keep saves: the loading stops with a reason for the player, and nothing passes for a first run.</summary>
[Collection("World")]
public sealed class DataFolderTests : IDisposable
{
    private readonly SaveSandbox _s = new();

    public void Dispose() => _s.Dispose();

    public static TheoryData<string, string> Folders => new()
    {
        // what the folder is, what the player reads
        { "a file", "it is a file, not a folder" },
        { "under a file", "it cannot be made there" },
        { "a name too long", "too long" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void An_unusable_folder_stops_the_loading_with_the_reason_and_writes_nothing(string what, string reason)
    {
        var file = Path.Combine(_s.Root, "not-a-folder");
        File.WriteAllText(file, "x");
        // The last case uses one name of 300 characters, above the 255 that common file systems
        // allow for a single name.
        var folder = what switch
        {
            "a file" => file,
            "under a file" => Path.Combine(file, "saves"),
            _ => Path.Combine(_s.Root, new string('a', 300)),
        };
        var mgr = _s.Fresh();
        mgr.SaveFiles = new DiskSaveFileSystem(folder);

        mgr.InitPlayerData();

        Assert.False(mgr._loadDataComplete);
        // A folder without saves would otherwise look like a new player.
        Assert.False(mgr._isFirstRun);
        Assert.Contains(folder, mgr.DataFolderProblem);
        Assert.Contains(reason, mgr.DataFolderProblem);
        Assert.NotEmpty(mgr.LoadFailure);
        Assert.Single(_s.Lines, l => l.StartsWith("[error]", StringComparison.Ordinal) && l.Contains("cannot be used", StringComparison.Ordinal));
        mgr.UpdateFileSaveState();
        // Nothing may stay marked for saving, or later passes would keep trying to write to a
        // folder that cannot take it.
        Assert.True(mgr.AllFilesSaved());
        Assert.Equal(["not-a-folder"], Directory.GetFileSystemEntries(_s.Root).Select(Path.GetFileName));
    }
}
