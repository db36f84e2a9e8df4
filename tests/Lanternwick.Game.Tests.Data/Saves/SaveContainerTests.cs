/*
 * Exercises how a save reaches the disk and what a load accepts when something went wrong on the
 * way. A change only marks its file; the end of a frame or UpdateFileSaveState hands marked files
 * to a writer, and WaitForSaves reports whether they got there. A write goes to a .tmp file, the
 * previous file becomes .bak, and the new one then takes the real name. The tests stop or damage
 * that sequence at different points, then load again to see which copy is used and that no default
 * replaces real data.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Tests.Shared;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>The container and the write scheduling: nothing that can happen to a write loses the last completed save.</summary>
[Collection("World")]
public sealed class SaveContainerTests : IDisposable
{
    private const string Gvd = "/gvd.dat";
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets its own sandbox. The
    /// shared collection keeps these classes from running at the same time, which matters because
    /// World.Current is global.
    /// </summary>
    private readonly SaveSandbox _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Padding fills up a 16-byte block and adds a whole one when the body already ends on a
    /// boundary: 4 bytes become 16, but 16 become 32.
    /// </summary>
    [Theory]
    [InlineData(4, 16)]
    [InlineData(16, 32)]
    public void Ciphertext_is_the_padded_body(int bodyLength, int fileLength)
    {
        using var cipher = SaveCipher.Create(SaveSandbox.Key, SaveSandbox.Iv, out _)!;
        Assert.Equal(fileLength, cipher.Seal(new byte[bodyLength]).Length);
    }

    [Fact]
    public void Version_check_file_marks_the_first_run_of_a_version_only()
    {
        var first = _s.Start();
        Assert.True(first.IsVersionFirstRun());
        Assert.Equal(16, new FileInfo(_s.PathOf("/vc_12.dat")).Length);
        // The file written by the first start is what makes the second one answer false.
        Assert.False(_s.Start().IsVersionFirstRun());
    }

    [Fact]
    public void Ten_changes_in_a_frame_write_the_file_once_at_the_end_of_the_frame()
    {
        var mgr = _s.Start();
        // Clears the marks left by the loading, so the counts below measure the ten changes alone.
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());
        int before = _s.Files.Writes;
        for (int i = 0; i < 10; i++) mgr.AddValue(GameValueType.Money, 1, false, true);
        // Succeeds with nothing written, since the changes are only marks until the frame ends.
        Assert.True(mgr.WaitForSaves());
        Assert.Equal(before, _s.Files.Writes);
        World.Current.Tick();
        Assert.True(mgr.WaitForSaves());
        Assert.Equal(before + 1, _s.Files.Writes);
        Assert.True(mgr.AllFilesSaved());
    }

    /// <summary>
    /// A failed write or a failed read-back of the .tmp leaves the real file alone, so 1 is found.
    /// When the move fails, the complete .tmp already holds the new amount and the loading picks it
    /// up, giving 2.
    /// </summary>
    public static TheoryData<string, string, long> FailedWrites => new()
    {
        // operation, file it fails on, money found by the next start
        { "write", "/gvd.dat.tmp", 1 },
        { "read", "/gvd.dat.tmp", 1 },
        { "move", "/gvd.dat.tmp", 2 },  // the backup is made, the new file cannot take its name
    };

    [Theory]
    [MemberData(nameof(FailedWrites))]
    public void A_failed_write_keeps_the_last_save_and_its_mark(string op, string name, long found)
    {
        var mgr = _s.Start();
        SaveSandbox.SetMoney(mgr, 1);
        _s.Files.FailWhen = (o, n) => o == op && n == name;
        mgr.AddValue(GameValueType.Money, 1, false, true);
        mgr.UpdateFileSaveState();
        Assert.False(mgr.WaitForSaves());
        // A second failing pass must neither drop the mark nor repeat the log line, which is
        // counted below.
        mgr.UpdateFileSaveState();
        Assert.False(mgr.WaitForSaves());

        Assert.False(mgr.AllFilesSaved());
        Assert.Equal(1, _s.Lines.Count(l => l.Contains("/gvd.dat: not written", StringComparison.Ordinal)));

        // Had the game stopped here, the next start would find a save no older than the last one.
        var crashed = _s.Fresh();
        _s.Files.FailWhen = null;
        crashed.InitPlayerData();
        Assert.False(crashed._isFirstRun);
        Assert.Equal(found, crashed.GetValue(GameValueType.Money));
    }

    [Fact]
    public void Mark_kept_after_a_failure_is_written_by_the_next_pass()
    {
        var mgr = _s.Start();
        _s.Files.FailWhen = (o, n) => o == "write" && n == "/gvd.dat.tmp";
        mgr.AddValue(GameValueType.Gem, 7, false, true);
        mgr.UpdateFileSaveState();
        Assert.False(mgr.WaitForSaves());
        // Only the fault is removed here; the change was made once, before the failure.
        _s.Files.FailWhen = null;
        // The writer tries again by itself; nothing has to mark the file again.
        Assert.True(mgr.WaitForSaves(TimeSpan.FromSeconds(5)));
        Assert.True(mgr.AllFilesSaved());
        Assert.Equal(7, _s.Start().GetValue(GameValueType.Gem));
    }

    public static TheoryData<string, long, SaveLoadResult> Damages => new()
    {
        { "damaged", 1, SaveLoadResult.LoadedFromBackup },
        { "between renames", 2, SaveLoadResult.LoadedFromTemp },
        { "torn temp", 2, SaveLoadResult.Loaded },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void Loading_falls_back_to_the_copy_of_the_last_completed_save(string damage, long money, SaveLoadResult result)
    {
        var mgr = _s.Start();
        SaveSandbox.SetMoney(mgr, 1);
        // Two saves are needed: the second leaves 2 in the file and 1 in its .bak, so the amount
        // loaded tells which copy was read.
        SaveSandbox.SetMoney(mgr, 2);
        var gvd = _s.PathOf(Gvd);
        switch (damage)
        {
            // 48 bytes is a whole number of cipher blocks, so the length alone does not give the
            // damage away.
            case "damaged": File.WriteAllBytes(gvd, new byte[48]); break;
            // Recreates a stop after the old file was moved aside and before the new one took its
            // name.
            case "between renames": File.Move(gvd, gvd + ".tmp"); break;
            case "torn temp": File.WriteAllBytes(gvd + ".tmp", [1, 2, 3]); break;
        }

        var fresh = _s.Fresh();
        fresh.InitSaveData();
        Assert.Equal(result, fresh.LoadDataFile(SaveFileType.GameValue, false));
        Assert.Equal(money, fresh.GetValue(GameValueType.Money));
        // The .tmp must be gone in all three cases, whether it was used, torn or never there.
        Assert.False(File.Exists(gvd + ".tmp"));
    }

    public static TheoryData<string, long, SaveLoadResult> Pipes => new()
    {
        // the copy that is a named pipe, the money read, what the loading says
        { Gvd + ".tmp", 2, SaveLoadResult.Loaded },
        { Gvd + ".bak", 0, SaveLoadResult.Unreadable },   // the file itself damaged: nothing readable is left
        { "/r_gvd.dat", 0, SaveLoadResult.Unreadable },   // the recovery copy
    };

    [Theory]
    [MemberData(nameof(Pipes))]
    public void A_pipe_in_place_of_a_copy_is_passed_over_never_waited_on_and_replaced_by_the_next_save(string copy, long money, SaveLoadResult result)
    {
        var mgr = _s.Start();
        SaveSandbox.SetMoney(mgr, 1);
        SaveSandbox.SetMoney(mgr, 2);
        var path = _s.PathOf(copy);
        // Clears the name for the pipe. File.Delete does not throw when the file is absent, as
        // with the recovery copy.
        File.Delete(path);
        // The .bak is consulted only if the file itself fails, so that file has to be damaged for
        // the pipe to matter.
        if (copy.EndsWith(".bak", StringComparison.Ordinal)) File.WriteAllBytes(_s.PathOf(Gvd), new byte[48]);
        using var pipe = new NamedPipe(path);

        var fresh = _s.Fresh();
        fresh.InitSaveData();
        Assert.Equal(result, fresh.LoadDataFile(SaveFileType.GameValue, recover: copy.StartsWith("/r_", StringComparison.Ordinal)));
        Assert.Equal(money, fresh.GetValue(GameValueType.Money));
        SaveSandbox.SetMoney(fresh, 3);
        Assert.Equal(3, _s.Start().GetValue(GameValueType.Money));
        // Opening a named pipe for reading normally blocks until a writer appears, so a load that
        // opened it would hang the game.
        Assert.False(pipe.WaitedOn(), $"the pipe at {copy} was opened, and would have held the game");
    }

    [Fact]
    public void An_unreadable_file_is_never_replaced_by_defaults()
    {
        var mgr = _s.Start();
        SaveSandbox.SetMoney(mgr, 500);
        var gvd = _s.PathOf(Gvd);
        // Without the backup there is nothing to fall back on, and the load ends up with defaults
        // in memory.
        File.Delete(gvd + ".bak");
        var damaged = File.ReadAllBytes(gvd);
        // One flipped bit is enough to make the file unreadable while its length stays the same.
        damaged[5] ^= 0x40;
        File.WriteAllBytes(gvd, damaged);

        var next = _s.Start();
        next.UpdateFileSaveState();
        Assert.True(next.WaitForSaves());
        Assert.False(next._isFirstRun);
        // The pass runs with defaults in memory, yet the damaged bytes must still be on disk
        // unchanged.
        Assert.Equal(damaged, File.ReadAllBytes(gvd));

        // A later change of that file sets the damaged one aside rather than dropping it.
        next.AddValue(GameValueType.Gem, 1, false, true);
        next.UpdateFileSaveState();
        Assert.True(next.WaitForSaves());
        Assert.Equal(damaged, File.ReadAllBytes(gvd + ".bad"));
        Assert.Equal(1, _s.Start().GetValue(GameValueType.Gem));
    }

    [Fact]
    public void A_missing_unit_file_beside_the_game_values_is_no_first_run()
    {
        var mgr = _s.Start();
        SaveSandbox.SetMoney(mgr, 900);
        // Both copies go, so the units are truly lost. The starting ones are given again, while
        // the money from the other file stays.
        foreach (var suffix in new[] { "", ".bak" }) File.Delete(_s.PathOf("/und.dat" + suffix));

        var next = _s.Start();
        Assert.False(next._isFirstRun);
        Assert.Equal(900, next.GetValue(GameValueType.Money));
        Assert.True(next.IsUnlockedUnit("s1101", UnitSubCategoryType.Street_Building, 0, 0));
        Assert.True(next.IsUnlockedUnit("h1601", UnitSubCategoryType.Hall_Interior, 0, 0));
    }

    [Fact]
    public void Files_left_without_game_values_are_a_game_that_lost_one_file_not_a_first_run()
    {
        var mgr = _s.Start();
        mgr.SetTutorialComplete(100, true);
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());
        foreach (var suffix in new[] { "", ".bak" }) File.Delete(_s.PathOf(Gvd + suffix));

        var next = _s.Start();
        Assert.False(next._isFirstRun);
        Assert.True(next.GetTutorialComplete(100));
        // The player is told of the loss through a notice, which separates this case from a silent
        // new game.
        Assert.True(next.TryTakeSaveNotice(out var notice));
        Assert.Equal(SaveNotice.ProgressReset, notice);
        next.UpdateFileSaveState();
        Assert.True(next.WaitForSaves());
        Assert.True(_s.Exists(Gvd));
    }

    [Fact]
    public void Nothing_is_saved_while_a_restore_is_pending()
    {
        var mgr = _s.Start();
        // The load-time pass leaves its deferred marks (the daily sales reset) for the first frame.
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());
        // Raises the flag by hand, without any copies, to test the block on saving alone.
        mgr._nowRecover = true;
        int before = _s.Files.Writes;
        mgr.AddValue(GameValueType.Money, 5, false, true);
        mgr.SaveDataFile(SaveFileType.Mission, true);
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());
        Assert.Equal(before, _s.Files.Writes);
        // Changes made while the flag is up leave no mark behind, so they are not saved later
        // either.
        Assert.True(mgr.AllFilesSaved());
    }

    [Fact]
    public void A_reset_drops_pending_marks_and_every_copy()
    {
        var mgr = _s.Start();
        SaveSandbox.SetMoney(mgr, 1);
        SaveSandbox.SetMoney(mgr, 2);
        // A change handed to the writer just before the reset must not land after it.
        mgr.AddValue(GameValueType.Money, 5, false, true);
        mgr.UpdateFileSaveState();
        // One change is already with the writer and this one is only marked; the reset has to
        // cancel both.
        mgr.AddValue(GameValueType.Money, 5, false, true);
        mgr.ResetAllDataFiles();
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());
        Assert.False(_s.Exists(Gvd) || _s.Exists(Gvd + ".bak"));

        var next = _s.Start();
        Assert.True(next._isFirstRun);
        Assert.Equal(0, next.GetValue(GameValueType.Money));
    }

    [Fact]
    public void Quitting_writes_every_marked_file()
    {
        var mgr = _s.Start();
        var loop = new GameLoop(new HeadlessBackend { ManualTime = 0 }, fixedStep: true);
        // The frame runs before the changes are made, so only Shutdown can be what writes them.
        loop.RunFrame();
        mgr.SetAcceptTerms();
        mgr.SetTutorialComplete(101, true);
        loop.Shutdown();
        Assert.True(mgr.AllFilesSaved());
        var next = _s.Start();
        Assert.True(next.AcceptTerms());
        Assert.True(next.GetTutorialComplete(101));
    }
}
