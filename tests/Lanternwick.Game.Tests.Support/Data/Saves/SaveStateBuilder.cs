/*
 * Gives a data manager a full set of recognisable values, so that a save test can tell whether
 * each one survives being written and read back. Fill works straight on the manager's fields and
 * calls no save itself; that is left to the caller. The seed shifts some of the values, so two
 * fills with different seeds give states that differ.
 */
using System.Numerics;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>Fills every stored field with values that differ from the defaults (dates in whole seconds, not in the future).</summary>
public static class SaveStateBuilder
{
    /// <summary>
    /// The manager's defaults must be built first, because several lines write into list and array
    /// entries that have to exist already. Call it once per manager: the lists filled with Add and
    /// AddRange would get their entries a second time.
    /// </summary>
    public static void Fill(DataMgr m, DateTime now, int seed = 1)
    {
        // Three days back, less one second per seed: with seed 1, noon on the 10th becomes
        // 11:59:59 on the 7th. A now in whole seconds keeps it in whole seconds.
        var past = now.AddDays(-3).AddSeconds(-seed);
        // Every value gets its own number, so two swapped slots would show. The two lines after
        // the loop must stay after it, as they replace what it set.
        for (int i = 0; i < m._gameValueInfo._values.Length; i++) m._gameValueInfo._values[i].SetValue(1000L * i + seed);
        // Far beyond 32 bits, so a save path that narrows the money to an int would be caught.
        m._gameValueInfo._values[(int)GameValueType.Money].SetValue(9_000_000_000_000_000 + seed);
        m._gameValueInfo._values[(int)GameValueType.ManagerLevel].SetValue(1);
        m._limitProductInfoDict[100] = new LimitProductInfo(past, 1);
        m._limitProductInfoDict[3000] = new LimitProductInfo(DateTime.MinValue, 2 + seed);
        // Replaces the second entry, so the list must already hold two; the next line adds one
        // more and makes it longer than the default.
        m._coinRewardInfoList[1] = new CollectionCoinRewardInfo { _mainCategory = UnitMainCategory.Worker, _startDate = past, _useAd = true };
        m._coinRewardInfoList.Add(new CollectionCoinRewardInfo { _mainCategory = UnitMainCategory.Car, _startDate = past });
        m._followerRewardCount_1_0_11 = 42;
        m._flexScoreCheckData._checkStartFlexPoint = 77;
        for (int i = 0; i < 5; i++) m._flexScoreCheckData._gotFlexCount[i] = i + seed;
        m._recivedPreOrderReward = true;

        m._unlockWorkers[TestTables.Worker] = new WorkerSaveInfo
            { _level = new SInt(5), _skinIdx = new SInt(2), _hpDate = past, _hpR = 0.5f, _expDate = past.AddHours(-1) };
        // Covers the edges of a worker record: skin -1, the earliest possible date and full HP.
        m._unlockWorkers["w12002"] = new WorkerSaveInfo { _skinIdx = new SInt(-1), _hpDate = DateTime.MinValue, _hpR = 1, _expDate = past };
        m._unlockRecipes[0]["r101"] = new RecipeSaveInfo { _level = new SInt(3), _salesCount = new SInt(10 + seed) };
        m._unlockRecipes[1]["r201"] = new RecipeSaveInfo { _level = new SInt(9), _salesCount = new SInt(1) };
        m._recipeRecordDate = past;
        m._todayRecipeRecordDict[0]["r101"] = new RecipeSaveInfo { _salesCount = new SInt(4), _cumulativeRevenue = new SInt(400) };
        m._todayRecipeRecordDict[4]["r501"] = new RecipeSaveInfo { _salesCount = new SInt(1), _cumulativeRevenue = new SInt(7) };
        for (int s = 0; s < 5; s++)
        {
            m._todayRecipeTotalRevenue[s] = 100 * s + seed;
            // From the second stage on this passes the int limit of 2,147,483,647, so the revenue
            // has to be stored as a long.
            m._todayRecipeTargetRevenue[s] = 5_000_000_000L * s;
            m._todayRecipeGotReward[s] = s % 2 == 0;
            // Runs from -1 to 3, so a negative count is stored as well.
            m._posMissionCount[s] = s - 1;
        }
        m._specialMenuSlotState[1][2] = new SpecialMenuInfo { _unitID = "r201", _remainSec = 123.5 };

        m._unlockUnits["h1103_41_0_1"] = 3;
        m._unlockedCarDict["v1002"] = new UnlockedCarInfo { _state = CarItemState.Unlocked, _dateTime = past };
        m._unlockedCarDict["v1001"] = new UnlockedCarInfo { _state = CarItemState.Selected, _dateTime = past, _dirtyLevel = 2, _dirtyR = 0.25 };
        m._unlockedPostDict["p1"] = 0;
        m._unlockedPostDict["p2"] = 0;
        m._unlockedOOTDPartsDict["ohRed"] = 0;
        // Names the part unlocked just above, so the selection refers to something the player
        // owns.
        m._ootdSelectedParts[0] = "ohRed";

        m._lastSelectedStage = 2;
        m._selectedProfileIcon = 1;
        m._selectedUnits["41_0_1"] = "h1103";

        for (int s = 0; s < 5; s++) m._lastTrashGenTime[s] = past.AddMinutes(-s);
        m._trashSaveInfos[0][0] = new TrashSaveInfo { _placeType = 1, _pos = new Vector2(1.5f, -2.25f), _type = 2, _posIdx = 3 };
        // Fields not named here keep their defaults, which tests a partly filled record beside a
        // full one.
        m._trashSaveInfos[0][1] = new TrashSaveInfo { _pos = new Vector2(0, 4), _type = 1 };
        m._trashSaveInfos[3][0] = new TrashSaveInfo { _placeType = 0, _pos = new Vector2(7, 8), _posIdx = 1 };
        // End dates, here and in the CEO mission below, lie ahead of now, unlike the start and
        // record dates taken from past.
        m._prBuffEndDate[2][1] = now.AddDays(2);
        m._prAllEndDate = now.AddHours(5);

        m._optionSaveInfo = new OptionSaveInfo { _bgm = false, _fxSound = false, _acceptTerms = true, _completeReview = true, _reviewPopupCount = 1, _burpsFx = false };

        m._tutorialSaveList.AddRange([100, 200 + seed]);
        m._skipTutorial = true;
        m._onSkipTutorialBT = true;
        m._infomationSaveList.AddRange(["PresidentMission", "EventBT"]);

        // The factor s leaves the first stage at zero, or at the bare seed for the revenue; the
        // other stages each get different numbers.
        for (int s = 0; s < 5; s++)
        {
            m._guideQuestInfo[s]._currentQuestIdx.SetValue(s);
            m._guideQuestInfo[s]._progressCount.SetValue(2 * s);
            m._offlineRewardInfo[s]._savedLastOfflineMinute.SetValue(5 * s);
            m._offlineStageRevenue[s].SetValue(10_000_000_000L * s + seed);
        }
        m._attendanceRewardInfo._lastIdx.SetValue(3);
        // Only the day is kept here, with the time at midnight.
        m._attendanceRewardInfo._lastRewardDate = past.Date;
        m._ceoMissionInfo = new CeoMissionInfo { _endDate = now.AddDays(20), _levelCount = 3, _lastCollectRewardLevel = new SInt(0), _currentLevel = 2, _currentCount = new SInt(9) };
        m._inviterId = "inviter-7";
        m._uploadedInviteComplete = true;
        m._inviteMissionInfo.UnlockExtrovert();
        m._inviteMissionInfo._rewardTimerStartDate = past;
        m._inviteMissionInfo._gotRewardList.AddRange([0, 1]);
        m._inviteMissionInfo._inviteComplteDict["friend"] = 2;
        m._inviteMissionInfo._usedInvite = true;
    }
}
