using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// True when a save file other than the game values has a copy: then a missing game-value file is
    /// one lost file of a player's game, not a first run, and what the others hold is kept.
    /// </summary>
    private bool HasSaveFilesBesideGameValues()
    {
        for (int i = 0; i < _fileNames.Length; i++)
            if (i != (int)SaveFileType.GameValue && Store.AnyCopyExists(_fileNames[i])) return true;
        return false;
    }

    /// <summary>
    /// The unit file could not be read as last written (an older copy or none). What the
    /// selected-units file shows was owned: each stage
    /// that shows anything gets its first building again (and with it its starting units, so it opens),
    /// every shown unit is owned again where it stands, and the player's choices stand over the
    /// starting ones.
    /// </summary>
    private void RestoreLostUnits()
    {
        var shown = new List<KeyValuePair<string, string>>(_selectedUnits);
        int owned = _unlockUnits.Count;
        FirstDataSetting();
        var lines = _tableLookups._streetMenuUnits;
        foreach (var (slot, id) in shown)
        {
            var at = ParsUnitCategoryKey(slot);
            if (at._uniqueKey != slot || string.IsNullOrEmpty(id) || (uint)at._stage >= _stageMax) continue;
            if ((uint)at._stage < (uint)lines.Length && lines[at._stage].Length > 0 && lines[at._stage][0].Count > 0)
                AddUnlockUnit(lines[at._stage][0][0], UnitSubCategoryType.Street_Building, at._stage, 0, false);
            if (IsPlacedSlot(at._subCategory)) AddUnlockUnit(id, at._subCategory, at._stage, at._posNumber, false);
        }
        foreach (var (slot, id) in shown) _selectedUnits[slot] = id;
        if (_unlockUnits.Count == owned) return;
        Log.Warning($"saves: the unit file was lost or old; {_unlockUnits.Count - owned} units on show (with the starting units of their stages) owned again");
        SaveDataFile(SaveFileType.Unit, false);
        SaveDataFile(SaveFileType.SelectedUnits, false);
        SaveDataFile(SaveFileType.Recipe, false);
    }

    /// <summary>
    /// The worker file could not be read as last written: a stage left without a worker of a kind
    /// would serve nobody until the player hires again. Past the tutorial (where the first ones are
    /// hired) every open stage gets the first worker of each kind it lacks.
    /// </summary>
    private void RepairLostWorkers()
    {
        if (_loadResults[(int)SaveFileType.Worker] is SaveLoadResult.Loaded or SaveLoadResult.LoadedFromTemp) return;
        if (!CheckTutorialAllComplete()) return;
        var lines = _tableLinker._workerMenuTable.DataList;
        var units = _tableLookups._workerMenuUnits;
        int hired = 0;
        for (int i = 0; i < lines.Count && i < units.Length; i++)
        {
            int stage = lines[i].Stage - 1;
            if (!IsUnlockedStage(stage) || units[i].Count == 0 || units[i].Exists(_unlockWorkers.ContainsKey)) continue;
            AddUnlockUnit(units[i][0], (UnitSubCategoryType)lines[i].Type, stage, 0, false);
            hired++;
        }
        if (hired == 0) return;
        Log.Warning($"saves: the worker file was lost; {hired} starting workers put back on the open stages");
        SaveDataFile(SaveFileType.Worker, false);
    }
}
