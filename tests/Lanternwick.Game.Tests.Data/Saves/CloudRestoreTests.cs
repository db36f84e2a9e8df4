/*
 * Checks that a cloud snapshot can replace the saved progress, and that a failed or refused
 * restore leaves that progress alone. Backup produces a snapshot and Mutated then moves the
 * progress on, so the two states can be told apart. RecoverFromCloudData only writes copies with
 * an r_ prefix and raises _nowRecover; the real files change later, when ReloadTitle loads again
 * and runs CheckRecover. Tests break the sequence between those two steps, through FailWhen, a
 * deleted copy or a second start, and then compare state and look for leftover copies.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>Backup, restore through the recovery copies, and every way a restore can go wrong.</summary>
[Collection("World")]
public sealed class CloudRestoreTests : IDisposable
{
    private readonly SaveSandbox _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>A filled state on disk; returns its snapshot and the state a load of it gives.</summary>
    private (string json, string loaded) Backup()
    {
        // The expected state comes from a second start, not from the manager that was filled, so
        // it includes whatever the loading itself changes. WaitForSaves has to come before that
        // start, which reads the files from disk.
        var mgr = _s.Start();
        SaveStateBuilder.Fill(mgr, _s.Clock.Now);
        mgr.SaveAllData();
        mgr.WaitForSaves();
        var json = mgr.CreateBackupData();
        return (json, SaveSandbox.StateOf(_s.Start()));
    }

    /// <summary>Other progress made after the backup.</summary>
    private DataMgr Mutated()
    {
        // Adds 12345 money and tutorial 777 on top of the files Backup left, then waits for the
        // writes, so both memory and disk differ from the snapshot before a restore begins.
        var mgr = _s.Start();
        mgr.AddValue(GameValueType.Money, 12345, false, true);
        mgr.SetTutorialComplete(777, true);
        mgr.SaveAllData();
        mgr.WaitForSaves();
        return mgr;
    }

    /// <summary>
    /// A null result is not expected here, hence the null-forgiving mark. Each call builds its own
    /// object, which lets a test spoil one without touching the JSON.
    /// </summary>
    private static DataForJson Parse(string json) => DataForJson.Parse(json, out _)!;

    /// <summary>What the title does after a restore: the loading again, then the copies.</summary>
    private static void ReloadTitle(DataMgr mgr)
    {
        // This is the step that turns the copies into the real files, so a test that wants an
        // apply to fail has to set FailWhen before calling it.
        mgr.InitPlayerData();
        mgr.CheckRecover();
    }

    [Fact]
    public void Backup_then_restore_gives_back_the_backed_up_state()
    {
        var (json, expected) = Backup();
        var mgr = Mutated();

        Assert.True(mgr.RecoverFromCloudData(Parse(json)));
        // The flag stays up between the two steps; saving is held back while it is set.
        Assert.True(mgr._nowRecover);
        ReloadTitle(mgr);

        Assert.False(mgr._nowRecover);
        Assert.True(mgr._loadDataComplete);
        Assert.Equal(expected, SaveSandbox.StateOf(mgr));
        // The first comparison covers memory, this one the disk: a new start must load the same
        // state from the files the restore wrote.
        Assert.Equal(expected, SaveSandbox.StateOf(_s.Start()));
        Assert.DoesNotContain(Directory.GetFiles(_s.Root), f => Path.GetFileName(f).StartsWith("r_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_copy_drops_the_whole_set_and_keeps_the_progress()
    {
        var (json, _) = Backup();
        var mgr = Mutated();
        var kept = SaveSandbox.StateOf(mgr);
        Assert.True(mgr.RecoverFromCloudData(Parse(json)));
        // Removes one copy after the restore reported success and before it is applied. The
        // remaining copies are intact, yet none may be used, since a partial set would mix two
        // states.
        File.Delete(_s.PathOf("/r_eod.dat"));
        ReloadTitle(mgr);

        Assert.False(mgr._nowRecover);
        Assert.Equal(kept, SaveSandbox.StateOf(mgr));
        Assert.Empty(Directory.GetFiles(_s.Root, "r_*"));
    }

    [Fact]
    public void A_failed_restore_reports_false_removes_its_copies_and_saving_goes_on()
    {
        var (json, _) = Backup();
        var mgr = Mutated();
        // Copies are written under a .tmp name first, so failing this one name breaks the set
        // partway through.
        _s.Files.FailWhen = (op, name) => op == "write" && name == "/r_und.dat.tmp";
        Assert.False(mgr.RecoverFromCloudData(Parse(json)));
        _s.Files.FailWhen = null;

        Assert.False(mgr._nowRecover);
        Assert.True(mgr._loadDataComplete);
        Assert.Empty(Directory.GetFiles(_s.Root, "r_*"));
        // With _nowRecover lowered again, a normal change must reach the disk. The log lines go
        // into the assertion message to show which write went wrong.
        mgr.AddValue(GameValueType.Gem, 5, false, true);
        mgr.UpdateFileSaveState();
        long gem = mgr.GetValue(GameValueType.Gem);
        var got = _s.Start().GetValue(GameValueType.Gem);
        Assert.True(gem == got, string.Join("\n", _s.Lines));
    }

    [Fact]
    public void Copies_left_by_an_earlier_restore_never_join_a_new_set()
    {
        var (older, _) = Backup();
        var mgr = Mutated();
        long money = mgr.GetValue(GameValueType.Money);
        Assert.True(mgr.RecoverFromCloudData(Parse(older)));
        // The game stops before the title applies them: the copies stay behind, unapplied.
        var next = _s.Start();
        next.CheckRecover();
        // The snapshot holds 12345 less money than Mutated saved, so an equal amount proves that
        // the waiting copies were not applied.
        Assert.Equal(money, next.GetValue(GameValueType.Money));

        var newer = Parse(next.CreateBackupData());
        // Flipping the terms flag gives the newer snapshot a value of its own, by which the final
        // assertions recognise it.
        newer._acceptTerms = !newer._acceptTerms;
        _s.Files.FailWhen = (op, name) => op == "write" && name == "/r_tutd.dat.tmp";
        Assert.False(next.RecoverFromCloudData(newer));
        Assert.Empty(Directory.GetFiles(_s.Root, "r_*"));

        _s.Files.FailWhen = null;
        Assert.True(next.RecoverFromCloudData(newer));
        ReloadTitle(next);
        Assert.Equal(newer._acceptTerms, next.AcceptTerms());
        // The older snapshot had a different amount of money, so one of its files slipping into
        // the newer set would show here.
        Assert.Equal(money, next.GetValue(GameValueType.Money));
    }

    [Fact]
    public void Copies_stay_until_the_nine_files_are_written_and_an_interrupted_apply_is_finished()
    {
        var (json, expected) = Backup();
        var mgr = Mutated();
        Assert.True(mgr.RecoverFromCloudData(Parse(json)));
        // Lets the apply start and then fail on one real file. Unlike copies that were never
        // applied, a set whose apply has begun must be finished by the next start.
        _s.Files.FailWhen = (op, name) => op == "write" && name == "/eod.dat.tmp";
        ReloadTitle(mgr);
        // Ten files must match the pattern, so that the count less one is nine: one failed write
        // keeps the whole set, including copies already applied.
        Assert.Equal(9, Directory.GetFiles(_s.Root, "r_*.dat").Length - 1);

        // The game stops with the restore half written; the next start finishes it.
        _s.Files.FailWhen = null;
        var next = _s.Start();
        next.CheckRecover();
        Assert.Equal(expected, SaveSandbox.StateOf(next));
        Assert.Empty(Directory.GetFiles(_s.Root, "r_*"));
    }

    [Fact]
    public void A_restore_whose_writes_fail_finishes_with_the_save_pass()
    {
        var (json, expected) = Backup();
        var mgr = Mutated();
        Assert.True(mgr.RecoverFromCloudData(Parse(json)));
        _s.Files.FailWhen = (op, name) => op == "write" && name == "/mpd.dat.tmp";
        ReloadTitle(mgr);
        Assert.NotEmpty(Directory.GetFiles(_s.Root, "r_*"));

        _s.Files.FailWhen = null;
        // The first pass lets the failed file be written. The copies are expected to be gone only
        // after the wait and a second pass, because they must outlive the last of the writes.
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());
        mgr.UpdateFileSaveState();
        Assert.Empty(Directory.GetFiles(_s.Root, "r_*"));
        Assert.Equal(expected, SaveSandbox.StateOf(_s.Start()));
    }

    /// <summary>
    /// Each row spoils one thing in an otherwise good snapshot, so a refusal can be put down to
    /// that field. For instance, adding 1 to the first stage's recipe count leaves the list the
    /// right length but breaks its sum.
    /// </summary>
    public static TheoryData<string, Action<DataForJson>> BadSnapshots => new()
    {
        { "newer build", d => d._versionCode = GameVersion._versionCode + 1 },
        { "negative version", d => d._gameValueDataVersion = -1 },
        { "newer file version", d => d._missionDataVersion = GameVersion._missionDataVersion + 1 },
        { "recipes of six stages", d => d._unlockRecipeCountInStages = [0, 0, 0, 0, 0, 0] },
        { "recipe counts that do not add up", d => d._unlockRecipeCountInStages![0] += 1 },
        { "six stages", d => d._stageCount = 6 },
        { "trash counts that do not add up", d => d._trashCountInStages![4] = -1 },
        { "a bad date", d => d._recipeRecordDateString = "yesterday" },
        { "promotion grid too small", d => d._prBuffEndDate = ["20240101000000"] },
        { "invite ids without counts", d => d._inviteCompleteCounts = [] },
        { "no CEO record", d => d._ceoMissionInfo = null },
        { "twelve values", d => d._gameValues = new long[12] },
    };

    [Theory]
    [MemberData(nameof(BadSnapshots))]
    public void A_snapshot_that_does_not_check_out_writes_nothing(string name, Action<DataForJson> spoil)
    {
        var (json, _) = Backup();
        var mgr = Mutated();
        var data = Parse(json);
        spoil(data);
        // The row name is the failure message, because the delegate beside it says nothing
        // readable in a test report.
        Assert.False(mgr.RecoverFromCloudData(data), name);
        Assert.False(mgr._nowRecover);
        Assert.Empty(Directory.GetFiles(_s.Root, "r_*"));
    }

    [Fact]
    public void Old_snapshot_versions_write_their_old_layouts()
    {
        var (json, _) = Backup();
        var data = Parse(json);
        data._gameValueDataVersion = 0;
        // A version-0 snapshot with just two values must pass, although twelve values are refused
        // in a snapshot of the current version; the length is judged against the version.
        data._gameValues = [700, 3];
        data._missionDataVersion = 1;
        data._offlineStageRevenew = [44, 55];
        var mgr = Mutated();
        Assert.True(mgr.RecoverFromCloudData(data));
        ReloadTitle(mgr);

        Assert.Equal(700, mgr.GetValue(GameValueType.Money));
        // A version-0 file predates the follower reward of levelled units: r201 at its top level owes it once.
        Assert.Equal(100 + TestTables.RecipeLevels - 1, mgr._followerRewardCount_1_0_11);
        // Index 1 picks the second entry of [44, 55], so stage order survives the old layout.
        Assert.Equal(55, mgr.GetStageOfflineRevenew(1));
        Assert.Equal(data._prAllEndDate, SaveDates.ToText(mgr._prAllEndDate));
    }
}
