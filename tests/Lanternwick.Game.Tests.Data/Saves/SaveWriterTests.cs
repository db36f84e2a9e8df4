/*
 * Drives the save writer against failures on disk and checks what reaches the folder, the log and
 * the player. Frames hand file bodies over through UpdateFileSaveState or a world tick, and a
 * separate writer thread puts them on disk; WaitForSaves joins the two and returns false while a
 * file cannot be written. FailWhen is asked before file operations, and returning true makes that
 * operation fail. Tests end by starting a new manager on the folder where the stored value
 * matters.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>
/// Saves that meet an obstacle on disk: the new file still lands where it can, a write that cannot
/// is tried again without flooding the log, and the player hears of it when it starts and when it ends.
/// </summary>
[Collection("World")]
public sealed class SaveWriterTests : IDisposable
{
    private const string Gvd = "/gvd.dat";
    private readonly SaveSandbox _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// These texts must match the switch labels in the test below; one without a label would run
    /// with no obstacle at all.
    /// </summary>
    public static TheoryData<string> Obstacles => new()
    {
        "the backup is a folder",
        "the file is a folder",
        "the file cannot become the backup",
        "the folder cannot be flushed",
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_save_whose_backup_cannot_rotate_or_whose_name_is_taken_still_lands(string obstacle)
    {
        var mgr = _s.Start();
        SaveSandbox.SetMoney(mgr, 1);
        var gvd = _s.PathOf(Gvd);
        switch (obstacle)
        {
            case "the backup is a folder":
                File.Delete(gvd + ".bak");
                // The inner folder makes the obstacle non-empty, so a plain delete or a rename
                // over it cannot clear it away.
                Directory.CreateDirectory(Path.Combine(gvd + ".bak", "inside"));
                break;
            case "the file is a folder":
                File.Delete(gvd);
                Directory.CreateDirectory(Path.Combine(gvd, "inside"));
                break;
            case "the file cannot become the backup":
                // Only the move that starts from the file itself fails; the temporary file can
                // still be moved into place.
                _s.Files.FailWhen = (op, name) => op == "move" && name == Gvd;
                break;
            case "the folder cannot be flushed":
                _s.Files.FailWhen = (op, _) => op == "flush folder";
                break;
        }

        // Two saves meet the same obstacle, yet the check below wants exactly one log line about
        // it, so a lasting obstacle must not add a line per save.
        for (long money = 2; money <= 3; money++) SaveSandbox.SetMoney(mgr, money);
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());

        Assert.True(mgr.AllFilesSaved());
        Assert.False(mgr.TryTakeSaveNotice(out var notice), $"told {notice}");
        Assert.DoesNotContain(_s.Lines, l => l.Contains("not written", StringComparison.Ordinal));
        if (obstacle != "the file is a folder")
            Assert.Single(_s.Lines, l => l.Contains("/gvd.dat: the", StringComparison.Ordinal) && l.EndsWith("the new file is in place", StringComparison.Ordinal));
        else
            Assert.True(Directory.Exists(gvd + ".bad"), "the folder in the file's place is set aside");

        // The obstacle is lifted before the restart, so the new manager shows what is on disk:
        // money 3, the later of the two saves.
        _s.Files.FailWhen = null;
        var next = _s.Start();
        Assert.False(next._isFirstRun);
        Assert.Equal(3, next.GetValue(GameValueType.Money));
    }

    [Fact]
    public void A_write_that_keeps_failing_is_tried_again_logged_once_per_cause_and_told_to_the_player()
    {
        var mgr = _s.Start();
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());
        string cause = "write";
        // The lambda captures the variable cause, not its value, so assigning to it later changes
        // which operation fails without setting a new hook.
        _s.Files.FailWhen = (op, name) => op == cause && name == Gvd + ".tmp";

        mgr.AddValue(GameValueType.Gem, 7, false, true);
        for (int frame = 0; frame < 3; frame++)
        {
            // Repeated frames with the same failure must not add log lines; the count at the end
            // would show it.
            mgr.UpdateFileSaveState();
            Assert.False(mgr.WaitForSaves());
        }
        mgr.UpdateFileSaveState();
        Assert.True(mgr.TryTakeSaveNotice(out var notice));
        Assert.Equal(SaveNotice.SavingFails, notice);

        // A different failing operation is a new cause and earns its own line, which makes two
        // "not written" lines in all.
        cause = "read";
        Assert.False(mgr.WaitForSaves());
        _s.Files.FailWhen = null;
        // No frame runs and nothing is marked between lifting the failure and this wait, so only
        // the writer's own retry can make it succeed.
        Assert.True(mgr.WaitForSaves(TimeSpan.FromSeconds(5)), "the writer did not try the file again by itself");
        mgr.UpdateFileSaveState();
        Assert.True(mgr.TryTakeSaveNotice(out notice));
        Assert.Equal(SaveNotice.SavingWorks, notice);

        var lines = _s.Lines.Where(l => l.Contains(Gvd + ":", StringComparison.Ordinal)).ToArray();
        Assert.Equal(2, lines.Count(l => l.Contains("not written", StringComparison.Ordinal)));
        // The repeats of the first cause are summed up in one line rather than logged one by one.
        Assert.Single(lines, l => l.Contains("more failed writes (no space left writing", StringComparison.Ordinal));
        Assert.Single(lines, l => l.Contains("written again", StringComparison.Ordinal));
        Assert.Equal(7, _s.Start().GetValue(GameValueType.Gem));
    }

    [Fact]
    public void A_frame_hands_the_bodies_over_and_the_writer_keeps_the_newest_of_each_file()
    {
        var mgr = _s.Start();
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());
        using var started = new ManualResetEventSlim(false);
        using var gate = new ManualResetEventSlim(false);
        // Raised on the writer thread, hence the Interlocked call in the hook.
        int writes = 0;
        // The first write waits for the test: meanwhile frames hand over newer bodies of the same file.
        _s.Files.FailWhen = (op, name) =>
        {
            // On the writer thread: no assertion here, the count below tells what happened.
            if (op != "write" || name != Gvd + ".tmp" || Interlocked.Increment(ref writes) != 1) return false;
            started.Set();
            // The time limit keeps a failed test from hanging the writer thread.
            gate.Wait(TimeSpan.FromSeconds(10));
            return false;
        };
        for (long money = 1; money <= 5; money++)
        {
            mgr._gameValueInfo._values[(int)GameValueType.Money].SetValue(money);
            mgr.SaveDataFile(SaveFileType.GameValue, false);
            World.Current.Tick();
            // The writer must already hold the first body before newer ones arrive. Otherwise that
            // body could be replaced too, and the count of writes would depend on timing.
            if (money == 1) Assert.True(started.Wait(TimeSpan.FromSeconds(10)), "the writer never started the first write");
        }
        Assert.False(mgr.AllFilesSaved());
        gate.Set();
        Assert.True(mgr.WaitForSaves());

        // The first body and then only the newest: the three in between were replaced while they waited.
        Assert.Equal(2, writes);
        Assert.Equal(5, _s.Start().GetValue(GameValueType.Money));
    }

    [Fact]
    public void A_frame_that_saves_makes_no_garbage_once_the_buffers_have_grown()
    {
        var mgr = _s.Start();
        SaveStateBuilder.Fill(mgr, _s.Clock.Now);
        // The first rounds may allocate while buffers grow to the size of the filled state, so
        // they run before measuring.
        for (int warm = 0; warm < 3; warm++) SaveSale(mgr);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The counter covers the current thread only, so the writer's work is not included. The
        // wait is left out here because its own allocations would be counted as the frame's.
        SaveSale(mgr, wait: false);
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(mgr.WaitForSaves());
        Assert.Equal(0, garbage);
    }

    /// <summary>What a sale marks, saved as the end of the frame saves it.</summary>
    private static void SaveSale(DataMgr mgr, bool wait = true)
    {
        // Two files are marked, the game values here and the recipes next, before the update hands
        // both over in one go.
        mgr.AddValue(GameValueType.Money, 10, false, true);
        mgr.SaveDataFile(SaveFileType.Recipe, false);
        mgr.UpdateFileSaveState();
        if (wait) Assert.True(mgr.WaitForSaves());
    }
}
