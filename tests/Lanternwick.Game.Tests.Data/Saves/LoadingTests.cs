/*
 * Covers what a load does beyond reading files: starting content on a first run, repair of old or
 * out-of-range data, and catching up on time that has passed. Most tests start a manager, put a
 * chosen state on disk, start again and check what the second load made of it. The staged load is
 * driven frame by frame through a GameLoop instead. The last tests exercise the review prompt, the
 * tutorial check and small record types directly.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>The loading steps, the first run and the load-time pass.</summary>
[Collection("World")]
public sealed class LoadingTests : IDisposable
{
    private readonly SaveSandbox _s = new();

    public void Dispose() => _s.Dispose();

    private DateTime Now => _s.Clock.Now;

    [Fact]
    public void A_first_run_opens_the_first_stage_with_its_starting_units()
    {
        var mgr = _s.Start();
        Assert.True(mgr._isFirstRun);
        Assert.All(_fileNames, name => Assert.True(_s.Exists(name), name));
        // A key is the unit id, its sub-category number and two indexes, so h1701_47_0_0 is h1701
        // as a Hall_Floor at 0, 0. Sorting makes the comparison independent of dictionary order.
        Assert.Equal(
            ["h1101_41_0_0", "h1201_42_0_0", "h1601_46_0_0", "h1701_47_0_0", "k1101_51_0_0", "k1201_52_0_0", "k1901_59_0_0", "s1101_61_0_0"],
            mgr._unlockUnits.Keys.Order());
        Assert.Equal(8, mgr._selectedUnits.Count);
        Assert.Equal(["r101"], mgr._unlockRecipes[0].Keys);
        Assert.True(mgr.IsUnlockedStage(0));
        Assert.False(mgr.IsUnlockedStage(1));
    }

    [Fact]
    public void The_staged_loading_writes_missing_files_before_the_load_time_pass()
    {
        _s.Start();
        // The first file stays so that this does not count as a first run. The .bak copies go too,
        // or the loading would recover the files from them instead of writing them anew.
        foreach (var name in _fileNames.Skip(1))
            foreach (var suffix in new[] { "", ".bak" }) File.Delete(_s.PathOf(name + suffix));

        var mgr = _s.Fresh();
        var loop = new GameLoop(new HeadlessBackend { ManualTime = 0 }, fixedStep: true);
        var texts = new List<string>();
        bool allThereAtPass = false;
        mgr.StartLoad(text =>
        {
            texts.Add(text);
            // The files are looked for at the moment the pass is announced. A check after the loop
            // would also succeed if they were written later, and would prove nothing about the
            // order.
            if (text == "( Check loaded game data )") allThereAtPass = _fileNames.All(_s.Exists);
        });
        // The lookups build on their own thread: frames go on until it is done (bounded, not timed).
        var giveUp = DateTime.UtcNow.AddSeconds(30);
        // Ends on completion, on a reported failure or after 30 seconds, so a stuck load fails the
        // assertions below rather than hanging the run.
        while (!mgr._loadDataComplete && mgr.LoadFailure.Length == 0 && DateTime.UtcNow < giveUp)
        {
            loop.RunFrame();
            Thread.Sleep(1);
        }

        Assert.True(mgr._loadDataComplete, mgr.LoadFailure + string.Join("|", texts));
        Assert.False(mgr._isFirstRun);
        Assert.True(allThereAtPass);
        Assert.Equal("( Complete Data Load )", texts[^1]);
        Assert.Equal(9, texts.Count);
    }

    [Fact]
    public void Saved_indexes_outside_the_tables_fall_back_to_rows_that_exist()
    {
        var mgr = _s.Start();
        mgr._gameValueInfo._values[(int)GameValueType.ManagerLevel].SetValue(40);
        mgr._selectedProfileIcon = 12;
        mgr.SaveAllData();
        mgr.WaitForSaves();
        // The language index is kept in the preferences, not in a save file, so it is set apart
        // from the other two.
        Preferences.SetInt(_languageSaveKey, 99);

        var next = _s.Start();
        // The bad values fall back differently: manager level 40 becomes 2, icon 12 becomes -1 and
        // language 99 becomes 0.
        Assert.Equal(2, next.GetCurrentManagerLevel());
        Assert.Equal(-1, next._selectedProfileIcon);
        Assert.Equal(0, next.Language._selectedLanguageIdx);
    }

    [Fact]
    public void The_old_save_follower_reward_is_paid_once()
    {
        var mgr = _s.Start();
        // Levels count from zero, so WorkerLevels - 1 is the top one, and the reward expected
        // below is that level plus one.
        mgr._unlockWorkers[TestTables.Worker] = new WorkerSaveInfo { _level = new SInt(TestTables.WorkerLevels - 1), _hpDate = Now, _expDate = Now };
        mgr.SaveAllData();
        mgr.WaitForSaves();
        // Replaces the game values with a hand-written body in an older layout, which is what
        // makes the next load owe the reward.
        _s.WriteBody("/gvd.dat", bw => { bw.Write(1); bw.Write(1); bw.Write(10L); bw.Write(0); bw.Write(0); });

        var first = _s.Start();
        Assert.Equal(TestTables.WorkerLevels, first.GetFollowerReward_1_0_11());
        Assert.Equal(TestTables.WorkerLevels, first.RecieveFollowerReward_1_0_11());
        first.UpdateFileSaveState();
        // Loading again shows that the payment was saved: the reward is 0 and the followers have
        // been added once.
        first.InitPlayerData();
        Assert.Equal(0, first.GetFollowerReward_1_0_11());
        Assert.Equal(TestTables.WorkerLevels, first.GetValue(GameValueType.Follower));
    }

    [Fact]
    public void An_old_unit_file_gets_its_floors_and_both_files_are_written_at_once()
    {
        _s.Start();
        // The old body names a single street building and no floors, so the floors found below
        // must come from the loading.
        _s.WriteBody("/und.dat", bw => { bw.Write(2); bw.Write(1); bw.Write("s1101_61_0_0"); bw.Write(0); });
        File.Delete(_s.PathOf("/sud.dat"));
        var mgr = _s.Start();
        Assert.True(mgr.IsUnlockedUnit("h1701", UnitSubCategoryType.Hall_Floor, 0, 0));
        // Selections are keyed without the unit id: k1901_59_0_0 is selected under 59_0_0.
        Assert.Equal("k1901", mgr._selectedUnits["59_0_0"]);
        // Reads the disk although the test asked for no save, so the loading must have written the
        // file itself.
        Assert.True(_s.ReadBack()._unlockUnits.ContainsKey("k1901_59_0_0"));
    }

    /// <summary>
    /// A period is 60 minutes. With 2.5 periods from level 1, two whole ones raise it to 3 and 30
    /// minutes carry over. With 10.5 from level 0 the level stops at 4 and the clock restarts at
    /// the present, with nothing carried over.
    /// </summary>
    public static TheoryData<double, int, int, double> CarDirt => new()
    {
        // periods stood, level before, level after, minutes of the period already counted
        { 10.5, 0, 4, 0 },
        { 2.5, 1, 3, 30 },
        { 0.5, 2, 2, 30 },
    };

    [Theory]
    [MemberData(nameof(CarDirt))]
    public void The_selected_car_catches_up_its_dirt(double periods, int before, int after, double counted)
    {
        var mgr = _s.Start();
        mgr._unlockedCarDict["v1001"] = new UnlockedCarInfo { _state = CarItemState.Selected, _dateTime = Now.AddMinutes(-60 * periods), _dirtyLevel = before, _dirtyR = 0.7 };
        mgr.SaveAllData();
        mgr.WaitForSaves();
        var car = _s.Start()._unlockedCarDict["v1001"];
        Assert.Equal(after, car._dirtyLevel);
        Assert.Equal(Now.AddMinutes(-counted), car._dateTime);
        Assert.Equal(0, car._dirtyR);
    }

    [Fact]
    public void The_effects_flag_mirror_follows_the_loaded_options()
    {
        var mgr = _s.Start();
        mgr._optionSaveInfo._fxSound = false;
        mgr.SaveAllData();
        mgr.WaitForSaves();
        // The preference and the saved option disagree on purpose; the saved one has to win.
        Preferences.SetInt(SoundFxKey, 1);
        Assert.False(_s.Start().GetFxFlagPlayerFabs());
    }

    [Fact]
    public void The_review_prompt_comes_once_per_row_and_never_after_a_review()
    {
        var mgr = _s.Start();
        Assert.True(mgr.CheckReviewPopup("h1103"));
        // This id answers false because h1103 has already used up the prompt they share; w12006a
        // belongs to another row and still gets one.
        Assert.False(mgr.CheckReviewPopup("r104"));
        Assert.True(mgr.CheckReviewPopup("w12006a"));
        Assert.False(mgr.CheckReviewPopup("r110"));

        var other = _s.Start();
        other.SetReviewComplete();
        Assert.False(other.CheckReviewPopup("r104"));
    }

    [Fact]
    public void The_tutorial_is_complete_when_skipped_or_when_every_chapter_is_done()
    {
        var mgr = _s.Start();
        Assert.False(mgr.CheckTutorialAllComplete());
        mgr.SetTutorialComplete(100, true);
        mgr.SetTutorialComplete(200, true);
        Assert.True(mgr.CheckTutorialAllComplete());

        var skipped = _s.Start();
        // With the list emptied, only the skip can make the tutorial count as complete.
        skipped._tutorialSaveList.Clear();
        skipped.SkipTutorial();
        Assert.True(skipped.CheckTutorialAllComplete());
    }

    [Fact]
    public void Record_operations()
    {
        var slot = new SpecialMenuInfo { _unitID = "r101", _remainSec = 0.5 };
        // Taking 0.5 from 0.5 ends the slot: the call returns true once and clears the id and the
        // time. On the empty slot the next call returns false.
        Assert.True(slot.AddTime(0.5f));
        Assert.Equal(("", -1.0), (slot._unitID, slot._remainSec));
        Assert.False(slot.AddTime(1f));
        slot.SetStart(600);
        // Starting a running slot adds to it, 600 + 30 = 630. The first start came from the empty
        // mark -1 and still gave 600, so that mark is not counted.
        slot.SetStart(30);
        Assert.Equal(630, slot._remainSec);

        var ev = new EventInfo();
        ev.SetDateInfo("2024-05-03 00:00:00", "2024-06-12 12:00:00");
        Assert.Equal("5/3 ~ 6/12", ev._dateString);
        // The end moment itself is still active. The second argument opens the event that many
        // days early: with 2, a start on 3 May admits 1 May but not 30 April.
        Assert.True(ev.NowActive(new DateTime(2024, 6, 12, 12, 0, 0), 0));
        Assert.True(ev.NowActive(new DateTime(2024, 5, 1), 2));
        Assert.False(ev.NowActive(new DateTime(2024, 4, 30), 2));
        ev.SetDateInfo("", "2024-06-12 12:00:00");
        Assert.Equal("", ev._dateString);
        Assert.False(ev.NowActive(DateTime.MinValue, 3)); // no dates: never active, and no date overflow
        Assert.Equal(0, new OfflineRewardInfo(-5)._currentRewardMoney.GetValue());
    }
}
