namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // The pieces of trash lying on each stage and when the last one was dropped, so that trash
    // survives a restart. The simulation marks the etc-object file after each change.

    public int GetTrashCount(int stage) => (uint)stage < (uint)_trashSaveInfos.Length ? _trashSaveInfos[stage].Count : 0;

    /// <summary>The piece with that id; false when the stage has none.</summary>
    public bool TryGetTrashInfo(int idx, int stage, out TrashSaveInfo info)
    {
        info = default;
        return (uint)stage < (uint)_trashSaveInfos.Length && _trashSaveInfos[stage].TryGetValue(idx, out info);
    }

    /// <summary>The piece with that id; an empty piece for an id the stage does not have.</summary>
    public TrashSaveInfo GetTrashInfo(int idx, int stage)
    {
        if (TryGetTrashInfo(idx, stage, out var info)) return info;
        info.Init();
        return info;
    }

    /// <summary>Stores the piece; an id already there keeps its first piece.</summary>
    public void AddTrash(int id, TrashSaveInfo info, int stage)
    {
        if ((uint)stage < (uint)_trashSaveInfos.Length) _trashSaveInfos[stage].TryAdd(id, info);
    }

    public void DeleteTrash(int id, int stage)
    {
        if ((uint)stage < (uint)_trashSaveInfos.Length) _trashSaveInfos[stage].Remove(id);
    }

    public DateTime GetLastTrashGenTime(int stage) => (uint)stage < (uint)_lastTrashGenTime.Length ? _lastTrashGenTime[stage] : DateTime.MinValue;

    public void SetLastTrashGenTime(int stage)
    {
        if ((uint)stage < (uint)_lastTrashGenTime.Length) _lastTrashGenTime[stage] = GetNow();
    }
}
