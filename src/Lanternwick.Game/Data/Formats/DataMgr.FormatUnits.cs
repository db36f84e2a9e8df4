/*
 * Writes and reads three saves: workers, unlocked units with their cars, posts and room parts, and
 * the selected units. Each reader follows its writer field by field and uses the version to stop
 * where older files end. Some state is not stored but rebuilt on reading, namely _selectedCarID
 * and _unlockUnitsSimpleDict. Old unit or selection files set _needFirstAddFloor, which asks a
 * later pass to add floors. ClampLevel serves the recipe reader too.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private void WriteWorkerBody(BinaryWriter bw)
    {
        bw.Write(GameVersion._unitDataVersion);
        bw.Write(_unlockWorkers.Count);
        foreach (var (id, worker) in _unlockWorkers)
        {
            bw.Write(id);
            bw.Write(worker._level.GetValue());
            bw.Write(worker._skinIdx.GetValue());
            SaveDates.WriteDate(bw, worker._hpDate);
            bw.Write(worker._hpR);
            SaveDates.WriteDate(bw, worker._expDate);
        }
    }

    private void ReadWorkerBody(BinaryReader br)
    {
        int v = ReadDataVersion(br, SaveFileType.Worker);
        var now = GetNow();
        int count = br.ReadInt32();
        for (int i = 0; i < count; i++)
        {
            var id = br.ReadString();
            var worker = new WorkerSaveInfo();
            // The highest level depends on the id, which is why the id comes first in the file.
            worker._level = new SInt(ClampLevel(br.ReadInt32(), GetWorkerMaxLevel(id)));
            worker._skinIdx = new SInt(br.ReadInt32());
            worker._hpDate = NotLaterThanNow(SaveDates.ReadDate(br), now);
            worker._hpR = br.ReadSingle();
            // A date up to now is kept. At 12:00, a future one becomes 12:00 from version 6 on,
            // and 07:00 in older files.
            var exp = SaveDates.ReadDate(br);
            // Old builds could leave the exp date ahead; they get the charge of five hours back.
            worker._expDate = exp <= now ? exp : v >= 6 ? now : SaturatingDates.AddHours(now, -5);
            // An id that occurs twice keeps the later worker.
            _unlockWorkers[id] = worker;
        }
    }

    private void WriteUnitBody(BinaryWriter bw)
    {
        bw.Write(GameVersion._unitDataVersion);
        bw.Write(_unlockUnits.Count);
        foreach (var (key, value) in _unlockUnits)
        {
            bw.Write(key);
            bw.Write(value);
        }

        bw.Write(_unlockedCarDict.Count);
        foreach (var (id, car) in _unlockedCarDict)
        {
            bw.Write(id);
            bw.Write((int)car._state);
            SaveDates.WriteDate(bw, car._dateTime);
            bw.Write(car._dirtyLevel);
            bw.Write(car._dirtyR);
        }

        bw.Write(_unlockedPostDict.Count);
        // Only the ids of posts, and of the parts below, are saved. The reader puts 0 as the value
        // for each, so anything kept in those values would be lost.
        foreach (var (id, _) in _unlockedPostDict) bw.Write(id);

        bw.Write(_unlockedOOTDPartsDict.Count);
        foreach (var (id, _) in _unlockedOOTDPartsDict) bw.Write(id);

        bw.Write(_ootdSelectedParts.Length);
        // Selected parts are stored by position, and BinaryWriter throws on null, so each entry
        // must hold a string.
        for (int i = 0; i < _ootdSelectedParts.Length; i++) bw.Write(_ootdSelectedParts[i]);
    }

    /// <summary>
    /// Versions up to 6 hold units only. Version 7 adds cars, 8 adds posts, and 9 adds the dirt
    /// fields inside each car as well as the room parts.
    /// </summary>
    private void ReadUnitBody(BinaryReader br)
    {
        int v = ReadDataVersion(br, SaveFileType.Unit);
        int count = br.ReadInt32();
        for (int i = 0; i < count; i++)
        {
            var key = br.ReadString();
            _unlockUnits[key] = br.ReadInt32();
            var unit = ParseUnlockUnitUniqueKey(key);
            // The unit id is indexed only when the key survives parsing unchanged, so a malformed
            // key stays out of the simple dictionary. TryAdd lets several keys share one unit id.
            if (unit._uniqueKey == key) _unlockUnitsSimpleDict.TryAdd(unit._unitId, 0);
        }
        if (v <= 2)
        {
            // Units of these builds came without floors; the consistency pass adds them.
            _needFirstAddFloor = true;
            return;
        }
        if (v < 7) return;

        int cars = br.ReadInt32();
        for (int i = 0; i < cars; i++)
        {
            var id = br.ReadString();
            int state = br.ReadInt32();
            // The date is read inside the initializer, so this must stay between the state and the
            // dirt fields. A state outside Lock to Selected becomes Lock.
            var car = new UnlockedCarInfo
            {
                _state = state is >= (int)CarItemState.Lock and <= (int)CarItemState.Selected ? (CarItemState)state : CarItemState.Lock,
                _dateTime = SaveDates.ReadDate(br),
            };
            if (v >= 9)
            {
                // Both limits are allowed values: -2 becomes 0, and anything above
                // _carDirtyMaxLevel becomes that level.
                car._dirtyLevel = Math.Clamp(br.ReadInt32(), 0, _carDirtyMaxLevel);
                car._dirtyR = br.ReadDouble();
            }
            _unlockedCarDict[id] = car;
            // The selected car has no field of its own in the file; it follows from the state, and
            // the last car read as Selected sets it.
            if (car._state == CarItemState.Selected) _selectedCarID = id;
        }

        if (v < 8) return;
        int posts = br.ReadInt32();
        for (int i = 0; i < posts; i++) _unlockedPostDict[br.ReadString()] = 0;

        if (v < 9) return;
        int parts = br.ReadInt32();
        for (int i = 0; i < parts; i++) _unlockedOOTDPartsDict.TryAdd(br.ReadString(), 0);
        int selected = br.ReadInt32();
        for (int i = 0; i < selected; i++)
        {
            // Checked before the string is read, so an excess part is refused without being
            // stored.
            CheckedIndex(i, _ootdSelectedParts.Length, "selected room parts");
            _ootdSelectedParts[i] = br.ReadString();
        }
    }

    private void WriteSelectedUnitsBody(BinaryWriter bw)
    {
        bw.Write(GameVersion._selectedUnitDataVersion);
        bw.Write(_lastSelectedStage);
        bw.Write(_selectedProfileIcon);
        bw.Write(_selectedUnits.Count);
        foreach (var (key, id) in _selectedUnits)
        {
            bw.Write(key);
            bw.Write(id);
        }
    }

    private void ReadSelectedUnitsBody(BinaryReader br)
    {
        int v = ReadDataVersion(br, SaveFileType.SelectedUnits);
        // The flag is only ever set here and in ReadUnitBody, not cleared, so either save can ask
        // for the floors whatever the order of loading.
        if (v == 0) _needFirstAddFloor = true;
        // The cast below turns a negative stage into a huge number (-1 becomes 4294967295), so one
        // comparison covers both ends.
        int stage = br.ReadInt32();
        // The stage indexes every per-stage array: an outside value falls back to the first stage.
        _lastSelectedStage = (uint)stage < _stageMax ? stage : 0;
        // Versions 0 and 1 have no icon between the stage and the count. Reading one there would
        // take the number of units for the icon.
        if (v >= 2)
        {
            int icon = br.ReadInt32();
            // -1 is a permitted icon value and also the fallback: -5 becomes -1.
            _selectedProfileIcon = icon >= -1 ? icon : -1;
        }
        int count = br.ReadInt32();
        for (int i = 0; i < count; i++)
        {
            var key = br.ReadString();
            _selectedUnits[key] = br.ReadString();
        }
    }

    /// <summary>A stored level inside 0 to max - 1 (level 0 when the unit has no levels).</summary>
    private static int ClampLevel(int level, int maxLevel) => Math.Clamp(level, 0, Math.Max(0, maxLevel - 1));
}
