/*
 * Writes the recovery copy bodies for trash and buff dates, options, tutorial and missions.
 * WriteRecoverCopyBody calls one method per file while RecoverFromCloudData holds that file open,
 * and an exception in here makes that caller roll the file back and abandon the restore. Fields
 * carry no tags, so their order is the format: the version goes first and decides which later
 * blocks follow. A missing list that has its own length prefix is written with length 0.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private static void WriteEtcObjCopy(DataForJson d, BinaryWriter bw)
    {
        int v = d._etcObjDataVersion;
        bw.Write(v);
        var times = d._lastTrashGenTimeStrings ?? [];
        var counts = d._trashCountInStages ?? [];
        var trash = d._trashSaveInfos ?? [];
        bw.Write(times.Length);
        // The trash of all stages lies in one flat array, and next marks where the current stage's
        // run starts: with counts 2, 0, 3, stage 2 takes trash[2] to trash[4].
        int next = 0;
        for (int s = 0; s < times.Length; s++)
        {
            bw.Write(times[s] ?? "");
            // A version 0 stage from OldRecoverStageCount on gets its time only, without even a
            // zero count after it.
            if (!(v == 0 && s >= OldRecoverStageCount))
            {
                bw.Write(counts[s]);
                for (int i = 0; i < counts[s]; i++)
                {
                    var t = trash[next + i];
                    bw.Write(t._placeTypeIdx);
                    bw.Write(t._posX);
                    bw.Write(t._posY);
                    bw.Write(t._type);
                    bw.Write(t._posIdx);
                }
            }
            next += counts[s];
        }
        if (v >= 2)
        {
            var ends = d._prBuffEndDate ?? [];
            bw.Write(d._prBuffStageCount);
            for (int s = 0; s < d._prBuffStageCount; s++)
            {
                bw.Write(d._prBuffTypeCount);
                // End dates are flat, stage after stage: with 3 buff types, stage 2 and type 1
                // come from ends[7].
                for (int k = 0; k < d._prBuffTypeCount; k++) bw.Write(ends[s * d._prBuffTypeCount + k]);
            }
        }
        if (v >= 4) bw.Write(d._prAllEndDate!);
    }

    private static void WriteOptionCopy(DataForJson d, BinaryWriter bw)
    {
        bw.Write(d._optionDataVersion);
        bw.Write(d._bgm);
        bw.Write(d._fxSound);
        bw.Write(d._acceptTerms);
        bw.Write(d._completeReview);
        bw.Write(d._reviewPopupCount);
        if (d._optionDataVersion >= 1) bw.Write(d._burpsFx);
    }

    private static void WriteTutorialCopy(DataForJson d, BinaryWriter bw)
    {
        bw.Write(d._tutorialDataVersion);
        var done = d._tutorialSaveArr ?? [];
        bw.Write(done.Length);
        foreach (var id in done) bw.Write(id);
        bw.Write(d._skipTutorial);
        bw.Write(d._onSkipTutorialBT);
        if (d._tutorialDataVersion >= 1) WriteTexts(bw, d._infomationSaveArr);
    }

    private static void WriteMissionCopy(DataForJson d, BinaryWriter bw)
    {
        int v = d._missionDataVersion;
        bw.Write(v);
        var quests = d._guideQuestSaveInfos ?? [];
        bw.Write(quests.Length);
        foreach (var q in quests)
        {
            bw.Write(q._currentQuestIdx);
            bw.Write(q._progressCount);
        }
        var minutes = d._savedLastOffLineMinutes ?? [];
        bw.Write(minutes.Length);
        foreach (var m in minutes) bw.Write(m);
        bw.Write(d._lastIdx);
        bw.Write(d._lastRewardDateString!);
        // Version 0 has no revenue block, not even a length. Version 1 and the later versions each
        // write a single block, from different snapshot arrays.
        if (v == 1)
        {
            var revenue = d._offlineStageRevenew ?? [];
            bw.Write(revenue.Length);
            foreach (var r in revenue) bw.Write(r);
        }
        else if (v >= 2)
        {
            var revenue = d._offlineStageRevenewLong ?? [];
            bw.Write(revenue.Length);
            foreach (var r in revenue) bw.Write(r);
        }
        if (v >= 3)
        {
            var ceo = d._ceoMissionInfo!;
            bw.Write(ceo._endDate!);
            bw.Write(ceo._levelCount);
            bw.Write(ceo._lastCollectRewardLevel);
            bw.Write(ceo._currentLevel);
            bw.Write(ceo._currentCount);
        }
        if (v >= 4)
        {
            bw.Write(d._inviterId ?? "");
            bw.Write(d._uploadedInviteComplete);
            bw.Write(d._unlockedCode);
            bw.Write(d._rewardTimerStartDateString!);
            var rewards = d._gotRewardList ?? [];
            bw.Write(rewards.Length);
            foreach (var r in rewards) bw.Write(r);
            var ids = d._inviteCompleteIds ?? [];
            // Only the length of ids is stored and it drives the loop, so counts must be at least
            // as long, or the write throws and the restore is dropped.
            var counts = d._inviteCompleteCounts ?? [];
            bw.Write(ids.Length);
            for (int i = 0; i < ids.Length; i++)
            {
                bw.Write(ids[i]);
                bw.Write(counts[i]);
            }
        }
        if (v >= 5) bw.Write(d._usedInvite);
    }
}
