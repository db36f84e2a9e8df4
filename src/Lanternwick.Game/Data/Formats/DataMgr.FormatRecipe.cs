/*
 * Writes and reads the recipe save: unlocked recipes per stage, the sales of the day, and the
 * special menu slots. The reader checks the version, fixes one "now" for the whole read, and then
 * takes the sections in write order. Recovery copies up to version 3 need care, because they have
 * recipe and sales lists for the first three stages only. For versions 0 and 1 the daily target
 * also goes through RecomputeOldPosMissionTarget.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>Stages written in the recipe layouts of recovery copies before data version 4.</summary>
    private const int OldRecoverStageCount = 3;

    /// <summary>
    /// The version number is the one WriteWorkerBody and WriteUnitBody write too, so raising it for
    /// a recipe change raises it for those saves as well.
    /// </summary>
    private void WriteRecipeBody(BinaryWriter bw)
    {
        bw.Write(GameVersion._unitDataVersion);
        bw.Write(_unlockRecipes.Length);
        for (int s = 0; s < _unlockRecipes.Length; s++)
        {
            bw.Write(_unlockRecipes[s].Count);
            foreach (var (id, recipe) in _unlockRecipes[s])
            {
                bw.Write(id);
                bw.Write(recipe._level.GetValue());
                bw.Write(recipe._salesCount.GetValue());
            }
        }

        SaveDates.WriteDate(bw, _recipeRecordDate);
        // This section counts by _stageMax, not by an array length, so all the daily arrays used
        // in the loop need at least that many entries.
        bw.Write(_stageMax);
        for (int s = 0; s < _stageMax; s++)
        {
            bw.Write(_todayRecipeRecordDict[s].Count);
            foreach (var (id, record) in _todayRecipeRecordDict[s])
            {
                bw.Write(id);
                bw.Write(record._salesCount.GetValue());
                bw.Write(record._cumulativeRevenue.GetValue());
            }
            bw.Write(_todayRecipeTotalRevenue[s]);
            bw.Write(_todayRecipeTargetRevenue[s]);
            bw.Write(_todayRecipeGotReward[s]);
            bw.Write(_posMissionCount[s]);
        }

        bw.Write(_specialMenuSlotState.Length);
        for (int s = 0; s < _specialMenuSlotState.Length; s++)
        {
            var slots = _specialMenuSlotState[s];
            bw.Write(slots.Length);
            for (int i = 0; i < slots.Length; i++)
            {
                // A null id would make BinaryWriter throw, so it is replaced before writing.
                bw.Write(slots[i]._unitID ?? "");
                bw.Write(slots[i]._remainSec);
            }
        }
    }

    private void ReadRecipeBody(BinaryReader br)
    {
        int v = ReadDataVersion(br, SaveFileType.Recipe);
        var now = GetNow();
        bool oldCopy = _readingRecoverCopy && v <= 3;

        int stages = br.ReadInt32();
        for (int s = 0; s < stages; s++)
        {
            // Such a copy can state more stages than it has lists for. With a count of 5, stages 0
            // to 2 are read, and leaving the loop puts the reader right at the record date.
            if (oldCopy && s >= OldRecoverStageCount) break;
            CheckedIndex(s, _unlockRecipes.Length, "recipe stages");
            int count = br.ReadInt32();
            for (int i = 0; i < count; i++)
            {
                var id = br.ReadString();
                var recipe = new RecipeSaveInfo();
                // The id has to be read first, since the highest level depends on it. With a
                // maximum of 10, a stored 12 becomes 9.
                recipe._level = new SInt(ClampLevel(br.ReadInt32(), GetRecipeMaxLevel(id)));
                recipe._salesCount = new SInt(br.ReadInt32());
                _unlockRecipes[s][id] = recipe;
            }
        }

        _recipeRecordDate = NotLaterThanNow(SaveDates.ReadDate(br), now);

        stages = br.ReadInt32();
        for (int s = 0; s < stages; s++)
        {
            CheckedIndex(s, _todayRecipeRecordDict.Length, "daily sales stages");
            // Only the list is missing for the later stages of an old copy. Their revenue, target
            // and reward flag are in the file, so the loop must go on here and not break.
            if (!(oldCopy && s >= OldRecoverStageCount))
            {
                int count = br.ReadInt32();
                for (int i = 0; i < count; i++)
                {
                    var id = br.ReadString();
                    var record = new RecipeSaveInfo();
                    record._salesCount = new SInt(br.ReadInt32());
                    record._cumulativeRevenue = new SInt(br.ReadInt32());
                    _todayRecipeRecordDict[s][id] = record;
                }
            }
            _todayRecipeTotalRevenue[s] = br.ReadInt64();
            _todayRecipeTargetRevenue[s] = br.ReadInt64();
            _todayRecipeGotReward[s] = br.ReadBoolean();
            // Version 0 has no mission count, so the value in memory stays. Below -1 is raised to
            // -1.
            if (v >= 1) _posMissionCount[s] = Math.Max(-1, br.ReadInt32());
            if (v <= 1)
            {
                // Old builds had five mission steps and another target formula.
                if (_posMissionCount[s] > 5) _posMissionCount[s] = 5;
                // At -1 the stored target is kept. Otherwise the target may be replaced through
                // the ref: a stored count of 8 is first cut to 5, and 5 is what gets passed.
                if (_posMissionCount[s] != -1) RecomputeOldPosMissionTarget(s, _posMissionCount[s], ref _todayRecipeTargetRevenue[s]);
            }
        }

        // Files before version 10 have no slot section, so the slots stay as they were.
        if (v < 10) return;
        stages = br.ReadInt32();
        for (int s = 0; s < stages; s++)
        {
            CheckedIndex(s, _specialMenuSlotState.Length, "special menu stages");
            var slots = _specialMenuSlotState[s];
            int count = br.ReadInt32();
            for (int i = 0; i < count; i++)
            {
                // A file with fewer slots leaves the rest of the array unchanged; one with more is
                // refused at the first that does not fit.
                CheckedIndex(i, slots.Length, "special menu slots");
                slots[i]._unitID = br.ReadString();
                slots[i]._remainSec = br.ReadDouble();
            }
        }
    }

    /// <summary>
    /// Sets the daily sales target of a stage read from an old recipe file, from the daily sales
    /// table (the sales mission rules fill this in; until then the stored target stays).
    /// </summary>
    partial void RecomputeOldPosMissionTarget(int stage, int missionCount, ref long targetRevenue);
}
