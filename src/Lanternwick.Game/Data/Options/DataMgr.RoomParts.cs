using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Six categories of room parts, one placed per category; each category's default part is owned
    // from the start and comes back when the placed part is taken off.

    public int GetOOTDCategoryMaxCount()
    {
        int max = 0;
        foreach (var list in _tableLookups._ootdCategoryList) max = Math.Max(max, list.Count);
        return max;
    }

    public int GetOOTDCategoryItemCount(int type) =>
        (uint)type < (uint)_tableLookups._ootdCategoryList.Length ? _tableLookups._ootdCategoryList[type].Count : 0;

    public OOTDTableData? GetOOTDItemData(int type, int idxInCategory)
    {
        var lists = _tableLookups._ootdCategoryList;
        if ((uint)type >= (uint)lists.Length || (uint)idxInCategory >= (uint)lists[type].Count) return null;
        return OOTDRow(lists[type][idxInCategory]);
    }

    public OOTDTableData? GetOOTDActiveItemData(int type, int idxInActiveList)
    {
        var lists = _tableLookups._ootdCategoryActiveList;
        if (lists is null || (uint)type >= (uint)lists.Length || (uint)idxInActiveList >= (uint)lists[type].Count) return null;
        return OOTDRow(lists[type][idxInActiveList]);
    }

    /// <summary>The part's row; null for an id the table does not have.</summary>
    public OOTDTableData? GetOOTDItemData(string partsID) =>
        !string.IsNullOrEmpty(partsID) && _tableLookups._ootdTableIdxDict.TryGetValue(partsID, out int idx) ? OOTDRow(idx) : null;

    public OOTDItemState GetOOTDItemState(int type, string partsID) =>
        !IsUnlockedOOTDParts(partsID) ? OOTDItemState.Lock
        : IsSelectedOOTDparts(type, partsID) ? OOTDItemState.Selected
        : OOTDItemState.Unlock;

    public bool IsUnlockedOOTDParts(string partsID) => !string.IsNullOrEmpty(partsID) && _unlockedOOTDPartsDict.ContainsKey(partsID);

    public bool IsSelectedOOTDparts(int type, string partsID) => GetSelectedOOTDParts(type) == partsID;

    public bool IsDefaultOOTDParts(int type, string partsID) => (uint)type < (uint)_OOTDDefaultParts.Length && _OOTDDefaultParts[type] == partsID;

    public string GetSelectedOOTDParts(int type) => (uint)type < (uint)_ootdSelectedParts.Length ? _ootdSelectedParts[type] : "";

    /// <summary>Owns a part of the table and grants its followers, flex and post; false when already owned.</summary>
    public bool UnlockOOTDParts(string partsID)
    {
        if (IsUnlockedOOTDParts(partsID) || GetOOTDItemData(partsID) is not { } row) return false;
        _unlockedOOTDPartsDict[partsID] = 0;
        AddValue(GameValueType.Follower, row.followPoint, false, false);
        AddValue(GameValueType.Flex, row.flexPoint, false, true);
        UnlockPost(row.postID);
        SaveDataFile(SaveFileType.Unit, false);
        return true;
    }

    /// <summary>Places an owned part of that category; false (nothing placed) otherwise.</summary>
    public bool ChangeSelectedOOTDParts(int type, string partsID)
    {
        if (!CanPlaceOOTDParts(type, partsID)) return false;
        _ootdSelectedParts[type] = partsID;
        SaveDataFile(SaveFileType.Unit, false);
        return true;
    }

    public void SetDefaultOOTDParts(int type)
    {
        if ((uint)type >= (uint)_ootdSelectedParts.Length || (uint)type >= (uint)_OOTDDefaultParts.Length) return;
        _ootdSelectedParts[type] = _OOTDDefaultParts[type];
        SaveDataFile(SaveFileType.Unit, false);
    }

    /// <summary>At load: a placement naming a part that is gone, not owned or of another category falls back to the default.</summary>
    public void CheckSelectedOOTDParts()
    {
        for (int type = 0; type < _ootdSelectedParts.Length && type < _OOTDDefaultParts.Length; type++)
        {
            var part = _ootdSelectedParts[type];
            if (CanPlaceOOTDParts(type, part)) continue;
            Log.Warning($"room part {part} cannot be placed in category {(RoomPartType)type}; the default is placed");
            SetDefaultOOTDParts(type);
        }
    }

    private bool CanPlaceOOTDParts(int type, string partsID)
    {
        if ((uint)type >= (uint)_ootdSelectedParts.Length || !IsUnlockedOOTDParts(partsID)) return false;
        if (IsDefaultOOTDParts(type, partsID)) return true;
        return GetOOTDItemData(partsID) is { } row && (int)row.category == type;
    }

    private OOTDTableData? OOTDRow(int tableIdx)
    {
        var rows = _tableLinker._OOTDTable.DataList;
        return (uint)tableIdx < (uint)rows.Count ? rows[tableIdx] : null;
    }
}
