/*
 * Builds, number by number, save bodies in older layouts for the recipe, EtcObj, option, tutorial
 * and mission files, paired with the state a load must leave behind. The three case generators
 * yield OldFile records, which OldFiles gathers and Older_versions_read_by_their_branch writes to
 * disk, loads and checks. The writes must follow the reader's order and widths exactly, because
 * the body carries no field names: one value too many or too few shifts all that follows. Several
 * bodies end in a surplus value that a reader of the wrong version would pick up.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

public sealed partial class SaveFormatTests
{
    /// <summary>A recipe body: one recipe per given stage, then per record stage one record and its totals.</summary>
    private static void Recipes(BinaryWriter bw, int v, int stages, int missionCount, DateTime now, bool oldCopy = false)
    {
        // With oldCopy, the count still says five stages but stages 3 and 4 get no recipe list at
        // all, not even a zero count. The reader must know to skip them, or it would take the date
        // below for a recipe count.
        bw.Write(v);
        bw.Write(stages);
        for (int s = 0; s < stages && !(oldCopy && s >= 3); s++)
        {
            bw.Write(1); bw.Write($"r{s + 1}01"); bw.Write(s == 0 ? 50 : 1); bw.Write(10 * s + 1);
        }
        D(bw, now);
        bw.Write(stages);
        for (int s = 0; s < stages; s++)
        {
            // The same gap applies to today's records, while the totals after it are written for
            // all stages. That is why a recovery copy can hold revenue for a stage that has no
            // recipes.
            if (!(oldCopy && s >= 3)) { bw.Write(1); bw.Write($"r{s + 1}01"); bw.Write(2); bw.Write(20); }
            bw.Write(1000L * s); bw.Write(777L); bw.Write(true);
            // Version 0 has no mission count, so nothing may be written here for it; a stray
            // number would push the next stage's record count out of place.
            if (v >= 1) bw.Write(missionCount);
        }
    }

    private static IEnumerable<OldFile> RecipeCases()
    {
        yield return new("rcd v1: mission count 7 is capped at 5", SaveFileType.Recipe,
            (bw, now) => Recipes(bw, 1, 5, 7, now),
            (m, _) =>
            {
                Assert.Equal(5, m._posMissionCount[0]);
                // Stage 0 is written with level 50. Levels count from zero, so ten levels end at
                // 9, and 50 is brought down to that.
                Assert.Equal(9, m._unlockRecipes[0]["r101"]._level.GetValue()); // 50 of 10 levels
                Assert.Equal(777, m._todayRecipeTargetRevenue[4]);
            });
        // The -1 is below the cap of 5 and must stay -1, not turn into 0. The stored target of 777
        // must come through with it.
        yield return new("rcd v1: no mission yet keeps the stored target", SaveFileType.Recipe,
            (bw, now) => Recipes(bw, 1, 5, -1, now),
            (m, _) =>
            {
                Assert.Equal(-1, m._posMissionCount[2]);
                Assert.Equal(777, m._todayRecipeTargetRevenue[2]);
            });
        yield return new("rcd v0: no mission count", SaveFileType.Recipe,
            (bw, now) => Recipes(bw, 0, 5, 3, now),
            (m, _) => Assert.All(m._posMissionCount, c => Assert.Equal(-1, c)));
        yield return new("rcd v9: no special-menu slots", SaveFileType.Recipe,
            (bw, now) => Recipes(bw, 9, 5, 3, now),
            (m, _) =>
            {
                // Stage index 4 is the last one read, so finding its 3 there shows that the stages
                // before it were consumed at the right length.
                Assert.Equal(3, m._posMissionCount[4]);
                Assert.All(m._specialMenuSlotState, stage => Assert.All(stage, slot => Assert.Equal(-1, slot._remainSec)));
            });
        yield return new("rcd recovery copy v3 of five stages: three stages of recipes", SaveFileType.Recipe,
            (bw, now) => Recipes(bw, 3, 5, 2, now, oldCopy: true),
            (m, _) =>
            {
                Assert.Single(m._unlockRecipes[2]);
                Assert.Empty(m._unlockRecipes[3]);
                Assert.Empty(m._todayRecipeRecordDict[4]);
                // Stage 4 has no recipe and no record in this body, yet its total is 1000 * 4 =
                // 4000. A reader that expected a record list there would lose its place before
                // reaching this number.
                Assert.Equal(4000, m._todayRecipeTotalRevenue[4]);
                Assert.Equal(2, m._posMissionCount[4]);
            },
            Recover: true);
        yield return new("rcd v11: a recipe of the future date comes back to now", SaveFileType.Recipe,
            (bw, now) =>
            {
                // The zeros stand for no recipe stages and no record stages, so the body goes
                // almost straight to the date under test and then to one stage with one
                // special-menu slot.
                bw.Write(11); bw.Write(0); D(bw, now.AddDays(1)); bw.Write(0);
                bw.Write(1); bw.Write(1); bw.Write("r201"); bw.Write(60.0);
            },
            (m, now) =>
            {
                Assert.Equal(now, m._recipeRecordDate);
                Assert.Equal(("r201", 60.0), (m._specialMenuSlotState[0][0]._unitID, m._specialMenuSlotState[0][0]._remainSec));
            });
    }

    /// <summary>
    /// The float x lands in _pos.X, which lets a check tell entries apart; the other values are the
    /// same for each entry.
    /// </summary>
    private static void Trash(BinaryWriter bw, float x) { bw.Write(0); bw.Write(x); bw.Write(1f); bw.Write(2); bw.Write(0); }

    private static IEnumerable<OldFile> EtcCases()
    {
        yield return new("eod: a bad trash time is now; trash ids 0, 1, 2; an empty stage keeps the earliest date", SaveFileType.EtcObj,
            (bw, now) =>
            {
                bw.Write(5); bw.Write(3);
                // The earliest date together with one piece of trash must become now. The next
                // stage has the same date but no trash, and there the date is kept.
                D(bw, DateTime.MinValue); bw.Write(1); Trash(bw, 1);
                D(bw, DateTime.MinValue); bw.Write(0);
                // This text stands where D would write a date. The reader has to take it as one
                // string and carry on, or it would miss the count of 3 behind it. The three
                // entries differ only in x, so the keys 0, 1, 2 follow their order, and key 2
                // holds x = 17.
                bw.Write("not a date"); bw.Write(3); Trash(bw, 4); Trash(bw, 9); Trash(bw, 17);
                bw.Write(2);
                // Eleven days ahead is rejected and becomes now, while nine days ahead is kept.
                // The all-stage end further down is kept even at thirty days, so the shorter limit
                // does not apply to it.
                bw.Write(2); D(bw, now.AddDays(11)); D(bw, now.AddDays(9));
                bw.Write(0);
                D(bw, now.AddDays(30));
            },
            (m, now) =>
            {
                Assert.Equal(now, m._lastTrashGenTime[0]);
                Assert.Equal(DateTime.MinValue, m._lastTrashGenTime[1]);
                Assert.Equal(now, m._lastTrashGenTime[2]);
                Assert.Equal([0, 1, 2], m._trashSaveInfos[2].Keys);
                Assert.Equal(17f, m._trashSaveInfos[2][2]._pos.X);
                Assert.Equal(now, m._prBuffEndDate[0][0]);
                Assert.Equal(now.AddDays(9), m._prBuffEndDate[0][1]);
                Assert.Equal(now.AddDays(30), m._prAllEndDate);
            });
        yield return new("eod v1: no promotion dates", SaveFileType.EtcObj,
            (bw, now) => { bw.Write(1); bw.Write(1); D(bw, now); bw.Write(0); bw.Write(1); },
            (m, _) => Assert.Equal(DateTime.MinValue, m._prBuffEndDate[0][0]));
        // The final date is surplus for version 3. If the reader took it as the all-stage end, the
        // check would find now and not DateTime.MinValue.
        yield return new("eod v3: promotion dates, no all-stage end", SaveFileType.EtcObj,
            (bw, now) => { bw.Write(3); bw.Write(0); bw.Write(1); bw.Write(1); D(bw, now.AddDays(1)); D(bw, now); },
            (m, now) =>
            {
                Assert.Equal(now.AddDays(1), m._prBuffEndDate[0][0]);
                Assert.Equal(DateTime.MinValue, m._prAllEndDate);
            });
        yield return new("eod recovery copy v0: later stages hold their date only", SaveFileType.EtcObj,
            (bw, now) =>
            {
                bw.Write(0); bw.Write(5);
                // Each stage's date is s hours back, so stage 4 must read now - 4 h. That works
                // only if stages 3 and 4 are read as a bare date, with no trash count after it.
                for (int s = 0; s < 5; s++) { D(bw, now.AddHours(-s)); if (s < 3) { bw.Write(1); Trash(bw, s); } }
            },
            (m, now) =>
            {
                Assert.Single(m._trashSaveInfos[2]);
                Assert.Empty(m._trashSaveInfos[4]);
                Assert.Equal(now.AddHours(-4), m._lastTrashGenTime[4]);
            },
            Recover: true);
        yield return new("otd v0: the burp sound stays on", SaveFileType.Option,
            (bw, _) => { bw.Write(0); bw.Write(false); bw.Write(false); bw.Write(true); bw.Write(false); bw.Write(1); },
            (m, _) =>
            {
                Assert.True(m.GetBurpsFlag());
                Assert.False(m.GetBGMFlag());
                Assert.True(m.AcceptTerms());
            });
        // After the two ids and the flags comes a surplus 5, which must not be taken as the start
        // of a list of seen information.
        yield return new("tutd v0: no seen information", SaveFileType.Tutorial,
            (bw, _) => { bw.Write(0); bw.Write(2); bw.Write(100); bw.Write(200); bw.Write(true); bw.Write(false); bw.Write(5); },
            (m, _) =>
            {
                Assert.Equal([100, 200], m._tutorialSaveList);
                Assert.True(m.GetSkipTutorial());
                Assert.Empty(m._infomationSaveList);
            });
    }

    /// <summary>
    /// The part shared by all mission versions. The 2 announces two offline entries, minute and -1,
    /// and the 4 goes before the attendance date. Callers append what their version adds.
    /// </summary>
    private static void MissionHead(BinaryWriter bw, int v, DateTime rewardDate, int minute = 5)
    {
        bw.Write(v);
        bw.Write(1); bw.Write(2); bw.Write(3);
        bw.Write(2); bw.Write(minute); bw.Write(-1);
        bw.Write(4); D(bw, rewardDate);
    }

    private static IEnumerable<OldFile> MissionCases()
    {
        // The 1 and 99 would read as one stage revenue of 99 in version 1, so the expected 0
        // proves that version 0 stops before them. A reward date eleven days ahead becomes now,
        // and -1 minutes becomes int.MaxValue.
        yield return new("mpd v0: stops after attendance, first CEO run; -1 minutes waits at the cap", SaveFileType.Mission,
            (bw, now) => { MissionHead(bw, 0, now.AddDays(11)); bw.Write(1); bw.Write(99); },
            (m, now) =>
            {
                Assert.True(m._isFirstCeoMissionRun);
                Assert.Equal(5, m._offlineRewardInfo[0]._savedLastOfflineMinute.GetValue());
                Assert.Equal(int.MaxValue, m._offlineRewardInfo[1]._savedLastOfflineMinute.GetValue());
                Assert.Equal(now, m._attendanceRewardInfo._lastRewardDate);
                Assert.Equal(0, m.GetStageOfflineRevenew(0));
            });
        yield return new("mpd v1: 32-bit revenues, first CEO run", SaveFileType.Mission,
            (bw, now) => { MissionHead(bw, 1, now); bw.Write(1); bw.Write(123); },
            (m, _) =>
            {
                Assert.Equal(123, m.GetStageOfflineRevenew(0));
                Assert.True(m._isFirstCeoMissionRun);
            });
        // Fifty billion does not fit in 32 bits, so reading it with the version 1 width would give
        // another number. The date nine days ahead is kept, unlike the eleven days of the version
        // 0 case.
        yield return new("mpd v2: 64-bit revenues, first CEO run", SaveFileType.Mission,
            (bw, now) => { MissionHead(bw, 2, now.AddDays(9)); bw.Write(1); bw.Write(50_000_000_000L); },
            (m, now) =>
            {
                Assert.Equal(50_000_000_000L, m.GetStageOfflineRevenew(0));
                Assert.True(m._isFirstCeoMissionRun);
                Assert.Equal(now.AddDays(9), m._attendanceRewardInfo._lastRewardDate);
            });
        yield return new("mpd v3: CEO record, no invites", SaveFileType.Mission,
            (bw, now) =>
            {
                MissionHead(bw, 3, now); bw.Write(0);
                // The last of the four numbers, 6, is the current count. Having this record at all
                // is what makes _isFirstCeoMissionRun false, and the date forty days ahead is kept
                // as it is.
                D(bw, now.AddDays(40)); bw.Write(3); bw.Write(1); bw.Write(2); bw.Write(6);
            },
            (m, now) =>
            {
                Assert.False(m._isFirstCeoMissionRun);
                Assert.Equal(now.AddDays(40), m._ceoMissionInfo._endDate);
                Assert.Equal(6, m._ceoMissionInfo._currentCount.GetValue());
                Assert.Equal("", m._inviterId);
            });
        // The body ends where the used flag would follow, so _usedInvite must be false without a
        // read past the end. DateTime.MaxValue must not be pulled back to now as other future
        // dates are.
        yield return new("mpd v4: invites without the used flag", SaveFileType.Mission,
            (bw, now) =>
            {
                MissionHead(bw, 4, now); bw.Write(0);
                D(bw, now); bw.Write(3); bw.Write(-1); bw.Write(0); bw.Write(0);
                bw.Write("abc"); bw.Write(true); bw.Write(_extrovertUnlockedCode); D(bw, DateTime.MaxValue);
                bw.Write(1); bw.Write(1); bw.Write(1); bw.Write("k"); bw.Write(4); bw.Write(true);
            },
            (m, _) =>
            {
                Assert.Equal("abc", m._inviterId);
                Assert.True(m._inviteMissionInfo.IsUnlockedExtrovert());
                Assert.Equal(DateTime.MaxValue, m._inviteMissionInfo._rewardTimerStartDate);
                Assert.Equal(4, m.GetInviteCompleteCount());
                Assert.False(m._inviteMissionInfo._usedInvite);
            });
    }
}
