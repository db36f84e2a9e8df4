/*
 * Turns a cloud snapshot into the bodies of the recovery copies, with WriteRecoverCopyBody as the
 * entry that RecoverFromCloudData calls once per file. The snapshot keeps per-stage lists as flat
 * arrays with separate counts, and the writers cut them back into stages, each list behind its
 * length. Worker, recipe and unit copies share _unitDataVersion, so a change to one number's
 * meaning touches all three. Nothing is committed or caught here: the caller commits a finished
 * body, or rolls back and deletes the copies when a writer throws.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // The recovery copy of each file from a validated snapshot, in the layout of the snapshot's own
    // data version, so that the ordinary readers read it. Where an old reader skips a part (the
    // later stages of old recipe and trash copies), the writer leaves it out too.

    private static void WriteRecoverCopyBody(SaveFileType type, DataForJson d, BinaryWriter bw)
    {
        // A new save file type needs its case here: an unlisted one writes nothing and raises no
        // error, so the caller would go on to commit an empty body.
        switch (type)
        {
            case SaveFileType.GameValue: WriteGameValueCopy(d, bw); break;
            case SaveFileType.Worker: WriteWorkerCopy(d, bw); break;
            case SaveFileType.Recipe: WriteRecipeCopy(d, bw); break;
            case SaveFileType.Unit: WriteUnitCopy(d, bw); break;
            case SaveFileType.SelectedUnits: WriteSelectedUnitsCopy(d, bw); break;
            case SaveFileType.EtcObj: WriteEtcObjCopy(d, bw); break;
            case SaveFileType.Option: WriteOptionCopy(d, bw); break;
            case SaveFileType.Tutorial: WriteTutorialCopy(d, bw); break;
            case SaveFileType.Mission: WriteMissionCopy(d, bw); break;
        }
    }

    private static void WriteGameValueCopy(DataForJson d, BinaryWriter bw)
    {
        int v = d._gameValueDataVersion;
        bw.Write(v);
        var values = d._gameValues ?? [];
        bw.Write(values.Length);
        foreach (var value in values)
        {
            // Version 0 stores four-byte values, so larger ones are pinned to the int range
            // instead of wrapping: 3,000,000,000 goes out as 2,147,483,647.
            if (v <= 0) bw.Write((int)Math.Clamp(value, int.MinValue, int.MaxValue));
            else bw.Write(value);
        }
        var products = d._limitProductInfos ?? [];
        bw.Write(products.Length);
        foreach (var p in products)
        {
            bw.Write(p._key);
            bw.Write(p._dateString!);
            bw.Write(p._buyCount);
        }
        var coins = d._coinRewardInfos ?? [];
        bw.Write(coins.Length);
        foreach (var c in coins)
        {
            bw.Write(c._mainCategoryIdx);
            bw.Write(c._dateString!);
            bw.Write(c._useAd);
        }
        if (v >= 2) bw.Write(d._followerRewardCount_1_0_11);
        // Version 3 adds no field of its own here, so its body has the same shape as that of
        // version 2.
        if (v >= 4)
        {
            bw.Write(d._checkStartFlexPoint);
            var flex = d._gotFlexCount ?? [];
            bw.Write(flex.Length);
            foreach (var f in flex) bw.Write(f);
        }
        if (v >= 5) bw.Write(d._recivedPreOrderReward);
    }

    private static void WriteWorkerCopy(DataForJson d, BinaryWriter bw)
    {
        bw.Write(d._unitDataVersion);
        var workers = d._unlockWorkerInfos ?? [];
        bw.Write(workers.Length);
        foreach (var w in workers)
        {
            // BinaryWriter throws on a null string; the ! only quiets the compiler, so a null key
            // or date ends the whole restore.
            bw.Write(w._key!);
            bw.Write(w._level);
            bw.Write(w._skinIdx);
            bw.Write(w._hpDateString!);
            bw.Write(w._hpR);
            bw.Write(w._expDateString!);
        }
    }

    private static void WriteRecipeCopy(DataForJson d, BinaryWriter bw)
    {
        int v = d._unitDataVersion;
        bool old = v <= 3;
        bw.Write(v);
        var counts = d._unlockRecipeCountInStages ?? [];
        var recipes = d._unlockRecipes ?? [];
        // The full stage count is written even when the loop below stops early for an old version,
        // so it can exceed the number of stages that follow.
        bw.Write(counts.Length);
        int next = 0;
        for (int s = 0; s < counts.Length && !(old && s >= OldRecoverStageCount); s++)
        {
            bw.Write(counts[s]);
            for (int i = 0; i < counts[s]; i++, next++)
            {
                bw.Write(recipes[next]._key!);
                bw.Write(recipes[next]._level);
                bw.Write(recipes[next]._salesCount);
            }
        }

        bw.Write(d._recipeRecordDateString!);
        bw.Write(d._stageCount);
        var recordCounts = d._recipeRecordCountInStage ?? [];
        var records = d._recipeRecords ?? [];
        // Records are a second flat array with its own counts, so the offset starts again. Here it
        // moves once per stage: with counts 3 and 1, stage 1 begins at records[3].
        next = 0;
        for (int s = 0; s < d._stageCount; s++)
        {
            // Unlike the recipe loop above, this one goes on through the late stages of an old
            // version: only their record lists are left out, while their sale figures are still
            // written.
            if (!(old && s >= OldRecoverStageCount))
            {
                bw.Write(recordCounts[s]);
                for (int i = 0; i < recordCounts[s]; i++)
                {
                    bw.Write(records[next + i]._key!);
                    bw.Write(records[next + i]._salesCount);
                    bw.Write(records[next + i]._cumulativeRevenue);
                }
            }
            next += recordCounts[s];
            var sale = d._recipeSaleDatas![s];
            bw.Write(sale._totalRevenue);
            bw.Write(sale._targetRevenue);
            bw.Write(sale._gotReward);
            if (v >= 1) bw.Write(d._posMissionCount![s]);
        }

        if (v < 10) return;
        var slots = d._specialMenuInfoArr ?? [];
        bw.Write(d._specialMenuStageCount);
        for (int s = 0; s < d._specialMenuStageCount; s++)
        {
            bw.Write(d._specialMenuSlotCount);
            for (int i = 0; i < d._specialMenuSlotCount; i++)
            {
                // Slots are flat by stage: with 4 slots per stage, slot 1 of stage 2 is slots[9].
                // An empty slot's null id becomes an empty text, which keeps the entry in place.
                var slot = slots[s * d._specialMenuSlotCount + i];
                bw.Write(slot._unitID ?? "");
                bw.Write(slot._remainSec);
            }
        }
    }

    private static void WriteUnitCopy(DataForJson d, BinaryWriter bw)
    {
        int v = d._unitDataVersion;
        bw.Write(v);
        var units = d._unlockUnitInfos ?? [];
        bw.Write(units.Length);
        foreach (var u in units)
        {
            bw.Write(u._key!);
            bw.Write(u._value);
        }
        if (v >= 7)
        {
            var cars = d._unlockCarInfos ?? [];
            bw.Write(cars.Length);
            foreach (var c in cars)
            {
                bw.Write(c._key!);
                bw.Write(c._state);
                bw.Write(c._date!);
                // The version changes the width of each car entry, not just the end of the file:
                // versions 7 and 8 stop at the date, and from 9 two more fields follow inside
                // every entry.
                if (v >= 9)
                {
                    bw.Write(c._dirtyLevel);
                    bw.Write(c._dirtyR);
                }
            }
        }
        if (v >= 8) WriteTexts(bw, d._unlockedPosts);
        if (v >= 9)
        {
            WriteTexts(bw, d._unlockedOOTDParts);
            WriteTexts(bw, d._ootdSelectedParts);
        }
    }

    private static void WriteSelectedUnitsCopy(DataForJson d, BinaryWriter bw)
    {
        int v = d._selectedUnitDataVersion;
        bw.Write(v);
        bw.Write(d._lastSelectedStage);
        // The icon sits before the list length, so writing it for version 1 would make a reader
        // take it for the count.
        if (v >= 2) bw.Write(d._selectedProfileIcon);
        var selected = d._selectedUnitInfos ?? [];
        bw.Write(selected.Length);
        foreach (var u in selected)
        {
            bw.Write(u._key!);
            bw.Write(u._value!);
        }
    }

    /// <summary>
    /// Writes a count and then the texts. A null array becomes count 0, but a null element throws.
    /// The tutorial copy uses this layout too.
    /// </summary>
    private static void WriteTexts(BinaryWriter bw, string[]? texts)
    {
        texts ??= [];
        bw.Write(texts.Length);
        foreach (var t in texts) bw.Write(t);
    }
}
