/*
 * Checks that the save files reproduce the state they were written from, and that bodies in older
 * layouts load with the right defaults and corrections. The round trip fills a manager, saves,
 * waits for the writer and compares the state of a second manager that read the same folder. The
 * old layouts run through one theory: an OldFile writes its body into the sandbox, a fresh manager
 * loads it, and the record's own check inspects the fields. All tests work on the sandbox _s,
 * whose clock supplies the dates, so an expected date can be compared exactly.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>The nine layouts: the current ones round-trip every stored field; older versions read by their branches.</summary>
[Collection("World")]
public sealed partial class SaveFormatTests : IDisposable
{
    /// <summary>
    /// The test class is constructed anew for each test and each theory case, so no case sees files
    /// left by another; Dispose ends the sandbox with it.
    /// </summary>
    private readonly SaveSandbox _s = new();

    public void Dispose() => _s.Dispose();

    private DateTime Now => _s.Clock.Now;

    [Fact]
    public void Every_file_reads_back_what_was_written()
    {
        var mgr = _s.Start();
        SaveStateBuilder.Fill(mgr, Now);
        mgr.SaveAllData();
        // Saving only hands the files to a writer, so reading back before this wait could meet old
        // or absent files.
        mgr.WaitForSaves();
        var expected = SaveSandbox.StateOf(mgr);

        var back = _s.ReadBack();
        Assert.Equal(expected, SaveSandbox.StateOf(back));
        Assert.Equal("v1001", back._selectedCarID);
        // The simple dictionary is keyed by the part of a unit key before its first underscore:
        // "s1101_61_0_0" is found under "s1101".
        Assert.True(back._unlockUnitsSimpleDict.ContainsKey("h1103"));
        // Not stored: the revenue of unlocked recipes and the level of today's records.
        Assert.Equal(0, back._unlockRecipes[0]["r101"]._cumulativeRevenue.GetValue());
        // Zero is the right answer for these two fields, even though the filled manager may hold
        // other numbers. Storing them would change the layout and so need a new version branch.
        Assert.Equal(0, back._todayRecipeRecordDict[0]["r101"]._level.GetValue());
        Assert.Equal(0, _s.ErrorLines);
    }

    /// <summary>
    /// Nothing is filled in here: the latest date is what a started manager already holds in this
    /// field. DateTime equality compares ticks, so a date format that drops fractions of a second
    /// would fail.
    /// </summary>
    [Fact]
    public void The_latest_date_survives_a_save_as_the_latest_date()
    {
        var mgr = _s.Start();
        mgr.SaveAllData();
        mgr.WaitForSaves();
        Assert.Equal(DateTime.MaxValue, _s.ReadBack()._inviteMissionInfo._rewardTimerStartDate);
    }

    /// <summary>
    /// One case of the theory. Body writes the plain content, starting with the version number, and
    /// Check gets the loaded manager with the same time. Recover selects both the recovery file
    /// name and the recovery way of reading, which must go together.
    /// </summary>
    public sealed record OldFile(string Name, SaveFileType Type, Action<BinaryWriter, DateTime> Body, Action<DataMgr, DateTime> Check, bool Recover = false)
    {
        /// <summary>
        /// The test runner shows this text for the case. A record's generated text would list the
        /// delegates as well and hide which layout failed.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// A new generator has to be added here, or its cases never run.
    /// </summary>
    public static TheoryData<OldFile> OldFiles()
    {
        var data = new TheoryData<OldFile>();
        foreach (var c in GameValueCases()) data.Add(c);
        foreach (var c in UnitFileCases()) data.Add(c);
        foreach (var c in RecipeCases()) data.Add(c);
        foreach (var c in EtcCases()) data.Add(c);
        foreach (var c in MissionCases()) data.Add(c);
        return data;
    }

    [Theory]
    [MemberData(nameof(OldFiles))]
    public void Older_versions_read_by_their_branch(OldFile file)
    {
        // A fresh manager with initialised data gives the defaults that many checks rely on, such
        // as -1 for a profile icon the file does not hold.
        var mgr = _s.Fresh();
        mgr.InitSaveData();
        var name = (file.Recover ? _recoverFileNames : _fileNames)[(int)file.Type];
        _s.WriteBody(name, bw => file.Body(bw, Now));
        // The returned result is not looked at; a case is judged by the manager's state alone. Now
        // is read again for the check, so exact dates such as now + 9 days match only while the
        // sandbox clock stands still.
        mgr.LoadDataFile(file.Type, file.Recover);
        file.Check(mgr, Now);
    }

    private static void D(BinaryWriter bw, DateTime date) => SaveDates.WriteDate(bw, date);

    /// <summary>
    /// Version 0 stores each value in 32 bits and later versions in 64. Values(bw, 0, 500, -20)
    /// writes 0, 2, 500, -20 and then two empty lists. What a version adds after these lists is
    /// left to the caller.
    /// </summary>
    private static void Values(BinaryWriter bw, int version, params long[] values)
    {
        bw.Write(version);
        bw.Write(values.Length);
        foreach (var v in values)
        {
            if (version == 0) bw.Write((int)v);
            else bw.Write(v);
        }
        bw.Write(0); // limited products
        bw.Write(0); // coin rewards
    }

    private static IEnumerable<OldFile> GameValueCases()
    {
        yield return new("gvd v0: 32-bit values, a negative one becomes 0", SaveFileType.GameValue,
            (bw, _) => Values(bw, 0, 500, -20),
            (m, _) =>
            {
                Assert.Equal(500, m.GetValue(GameValueType.Money));
                Assert.Equal(0, m.GetValue(GameValueType.Gem));
                Assert.True(m._checkFollowerReward_1_0_11);
            });
        // Nine billion is beyond 32 bits, so it survives only if this version is read with the
        // wide branch.
        yield return new("gvd v1: 64-bit values, no follower count", SaveFileType.GameValue,
            (bw, _) => Values(bw, 1, 9_000_000_000),
            (m, _) =>
            {
                Assert.Equal(9_000_000_000, m.GetValue(GameValueType.Money));
                Assert.True(m._checkFollowerReward_1_0_11);
            });
        // The 12 is the follower count. With a stored count _checkFollowerReward_1_0_11 is false,
        // while versions 0 and 1, which have none, leave it true.
        yield return new("gvd v3: follower count, no flex data", SaveFileType.GameValue,
            (bw, _) => { Values(bw, 3, 1); bw.Write(12); },
            (m, _) =>
            {
                Assert.Equal(12, m._followerRewardCount_1_0_11);
                Assert.False(m._checkFollowerReward_1_0_11);
            });
        // Only two flex counts are stored, 4 and 5. The array keeps its length of five and the
        // remaining places are 0.
        yield return new("gvd v4: flex data, no pre-order flag", SaveFileType.GameValue,
            (bw, _) => { Values(bw, 4, 1); bw.Write(0); bw.Write(33L); bw.Write(2); bw.Write(4L); bw.Write(5L); },
            (m, _) =>
            {
                Assert.Equal(33, m._flexScoreCheckData._checkStartFlexPoint);
                Assert.Equal([4L, 5L, 0L, 0L, 0L], m._flexScoreCheckData._gotFlexCount);
                Assert.False(m._recivedPreOrderReward);
            });
        // Place i holds i + 1, so the 11 sits at index 10. The 1 after the twelve values would
        // look like one limited product with no data behind it, so the dictionary must stay empty.
        yield return new("gvd with twelve values stops at the twelfth", SaveFileType.GameValue,
            (bw, _) => { bw.Write(5); bw.Write(12); for (int i = 0; i < 12; i++) bw.Write(i + 1L); bw.Write(1); },
            (m, _) =>
            {
                Assert.Equal(11, m.GetValue(GameValueType.Extrovert));
                Assert.Empty(m._limitProductInfoDict);
            });
        // The single coin entry must overwrite the Worker entry at index 1 of the four already
        // there, not become a fifth. The zeros in the last line are the follower count, the flex
        // start and an empty flex list, which lead up to the pre-order flag.
        yield return new("gvd: future dates come back to now, coin categories replace in place", SaveFileType.GameValue,
            (bw, now) =>
            {
                bw.Write(5); bw.Write(0);
                bw.Write(1); bw.Write(100); D(bw, now.AddDays(3)); bw.Write(2);
                bw.Write(1); bw.Write((int)UnitMainCategory.Worker); D(bw, now.AddDays(1)); bw.Write(true);
                bw.Write(0); bw.Write(0L); bw.Write(0); bw.Write(true);
            },
            (m, now) =>
            {
                Assert.Equal(now, m._limitProductInfoDict[100]._startDate);
                Assert.Equal(4, m._coinRewardInfoList.Count);
                Assert.Equal(now, m._coinRewardInfoList[1]._startDate);
                Assert.True(m._coinRewardInfoList[1]._useAd);
                Assert.True(m._recivedPreOrderReward);
            });
    }

    private static IEnumerable<OldFile> UnitFileCases()
    {
        // Writes a file with one worker. The last date is the exp date under test; the date before
        // it is a plain now.
        static void Worker(BinaryWriter bw, int v, int level, DateTime exp, DateTime now)
        {
            bw.Write(v); bw.Write(1); bw.Write(TestTables.Worker); bw.Write(level); bw.Write(-1); D(bw, now); bw.Write(1f); D(bw, exp);
        }
        // Level 99 is cut to 29, the last of 30 levels counted from zero. An exp date in the
        // future becomes now - 5 h at this version, but plain now at version 11 in the next case.
        yield return new("wkd v5: exp date ahead becomes now - 5 h; level 99 of 30 becomes 29", SaveFileType.Worker,
            (bw, now) => Worker(bw, 5, 99, now.AddDays(2), now),
            (m, now) =>
            {
                Assert.Equal(now.AddHours(-5), m._unlockWorkers[TestTables.Worker]._expDate);
                Assert.Equal(29, m._unlockWorkers[TestTables.Worker]._level.GetValue());
            });
        yield return new("wkd v11: exp date ahead becomes now; level -3 becomes 0", SaveFileType.Worker,
            (bw, now) => Worker(bw, 11, -3, now.AddDays(2), now),
            (m, now) =>
            {
                Assert.Equal(now, m._unlockWorkers[TestTables.Worker]._expDate);
                Assert.Equal(0, m._unlockWorkers[TestTables.Worker]._level.GetValue());
            });
        // The surplus 99 would be taken as a car count by a reader of a later layout. The empty
        // car dictionary shows that version 2 stops after the keys.
        yield return new("und v2: keys only, floors to add", SaveFileType.Unit,
            (bw, _) => { bw.Write(2); bw.Write(1); bw.Write("s1101_61_0_0"); bw.Write(0); bw.Write(99); },
            (m, _) =>
            {
                Assert.True(m._needFirstAddFloor);
                Assert.True(m._unlockUnitsSimpleDict.ContainsKey("s1101"));
                Assert.Empty(m._unlockedCarDict);
            });
        yield return new("und v5: keys only, no floor fix", SaveFileType.Unit,
            (bw, _) => { bw.Write(5); bw.Write(1); bw.Write("h1103_41_0_1"); bw.Write(2); bw.Write(1); },
            (m, _) =>
            {
                Assert.False(m._needFirstAddFloor);
                Assert.Equal(2, m._unlockUnits["h1103_41_0_1"]);
                Assert.Empty(m._unlockedCarDict);
            });
        // The posts are written as p2, p1 and must keep that order, not be sorted. The six room
        // parts are not in the body, so they come from the initial state.
        yield return new("und v8: posts, no room parts", SaveFileType.Unit,
            (bw, now) => { bw.Write(8); bw.Write(0); bw.Write(0); bw.Write(2); bw.Write("p2"); bw.Write("p1"); bw.Write(1); },
            (m, _) =>
            {
                Assert.Equal(["p2", "p1"], m._unlockedPostDict.Keys);
                Assert.Equal(6, m._unlockedOOTDPartsDict.Count);
            });
        // Both cars carry the same state 3, so the one read later, v2, ends up selected. Its date
        // nine days ahead is kept, and the dirt level, which this version lacks, is 0.
        yield return new("und v7: cars without dirt; the last selected car wins", SaveFileType.Unit,
            (bw, now) =>
            {
                bw.Write(7); bw.Write(0); bw.Write(2);
                bw.Write("v1"); bw.Write(3); D(bw, now);
                bw.Write("v2"); bw.Write(3); D(bw, now.AddDays(9));
            },
            (m, now) =>
            {
                Assert.Equal("v2", m._selectedCarID);
                Assert.Equal(0, m._unlockedCarDict["v1"]._dirtyLevel);
                Assert.Equal(now.AddDays(9), m._unlockedCarDict["v2"]._dateTime);
                Assert.False(m._needFirstAddFloor);
            });
        // Seven selections are written but six are kept, x0 to x5. What was read before the stop,
        // the post and the room part, must not be thrown away.
        yield return new("und v9: a seventh selected room part stops the read", SaveFileType.Unit,
            (bw, now) =>
            {
                bw.Write(9); bw.Write(0); bw.Write(0); bw.Write(1); bw.Write("p1"); bw.Write(1); bw.Write("ohBlue");
                bw.Write(7); for (int i = 0; i < 7; i++) bw.Write("x" + i);
            },
            (m, _) =>
            {
                Assert.True(m._unlockedPostDict.ContainsKey("p1"));
                Assert.True(m._unlockedOOTDPartsDict.ContainsKey("ohBlue"));
                Assert.Equal(["x0", "x1", "x2", "x3", "x4", "x5"], m._ootdSelectedParts);
            });
        // The 9 is the stage and falls back to 0, but reading goes on: the selected unit behind it
        // must still be found.
        yield return new("sud v0: no profile icon, floors to add; a stage outside 0-4 falls back to 0", SaveFileType.SelectedUnits,
            (bw, _) => { bw.Write(0); bw.Write(9); bw.Write(1); bw.Write("41_0_0"); bw.Write("h1101"); },
            (m, _) =>
            {
                Assert.True(m._needFirstAddFloor);
                Assert.Equal(0, m._lastSelectedStage);
                Assert.Equal(-1, m._selectedProfileIcon);
                Assert.Equal("h1101", m._selectedUnits["41_0_0"]);
            });
        // The 0 after stage 4 is the count of selected units. Taken as a profile icon it would
        // give 0, so the expected -1 tells the two layouts apart.
        yield return new("sud v1: no profile icon, no floor fix", SaveFileType.SelectedUnits,
            (bw, _) => { bw.Write(1); bw.Write(4); bw.Write(0); },
            (m, _) =>
            {
                Assert.False(m._needFirstAddFloor);
                Assert.Equal(4, m._lastSelectedStage);
                Assert.Equal(-1, m._selectedProfileIcon);
            });
        // From version 2 the icon stands between the stage and the count of units; here 3 is the
        // stage, 2 the icon and 0 the count.
        yield return new("sud v2: profile icon", SaveFileType.SelectedUnits,
            (bw, _) => { bw.Write(2); bw.Write(3); bw.Write(2); bw.Write(0); },
            (m, _) =>
            {
                Assert.False(m._needFirstAddFloor);
                Assert.Equal(3, m._lastSelectedStage);
                Assert.Equal(2, m._selectedProfileIcon);
            });
    }
}
