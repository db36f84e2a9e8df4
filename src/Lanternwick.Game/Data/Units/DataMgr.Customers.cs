namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const string NoComment = "...";

    /// <summary>Followers at least the row's threshold and every '_'-separated prerequisite unlocked.</summary>
    public bool CheckConditionUnlockCustomer(int tableIdx)
    {
        var rows = _tableLinker._customerTable.DataList;
        if ((uint)tableIdx >= (uint)rows.Count) return false;
        var row = rows[tableIdx];
        if (GetValue(GameValueType.Follower) < row.Unlock_follow) return false;
        if (string.IsNullOrEmpty(row.Unlock_ID)) return true;
        foreach (var id in Prerequisites(tableIdx, row))
            if (!IsUnlockedUnit(id)) return false;
        return true;
    }

    // PERF: every follower gain asks this of each locked kind, so the split made with the lookups is read.
    private string[] Prerequisites(int tableIdx, CustomerTableData row)
    {
        var split = _tableLookups._customerPrerequisites;
        return ReferenceEquals(_tableLookups.Tables, _tableLinker) && (uint)tableIdx < (uint)split.Length
            ? split[tableIdx]
            : row.Unlock_ID.Split('_', StringSplitOptions.RemoveEmptyEntries);
    }

    public bool IsUnlockCustomer(int tableIdx) => tableIdx >= 0 && _unlockedCustomerList is { } list && list.Contains(tableIdx);

    /// <summary>The customer row's index, -1 when no row has that id.</summary>
    public int GetCustomerTableIdx(string? unitID)
    {
        if (unitID is null) return -1;
        var rows = _tableLinker._customerTable.DataList;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].ID == unitID) return i;
        return -1;
    }

    public int GetCustomerTypeCount() => _tableLinker._customerTable.DataList.Count;

    public int GetUnlockedCustomerCount() => _unlockedCustomerList?.Count ?? 0;

    /// <summary>The n-th unlocked customer kind (in unlock order), -1 outside the list.</summary>
    public int GetUnlockedCustomerTableIdx(int n) =>
        _unlockedCustomerList is { } list && (uint)n < (uint)list.Count ? list[n] : -1;

    /// <summary>The newest unlocked customer kind, -1 when none is.</summary>
    public int GetLastUnlockedCustomerIdx() =>
        _unlockedCustomerList is { Count: > 0 } list ? list[^1] : -1;

    /// <summary>A customer kind's factors; a kind without a row gets the plain factors (1, 1, 0), no reaction and no sound.</summary>
    public CustomerInfo GetCustomerInfo(int tableIdx)
    {
        var info = new CustomerInfo();
        var rows = _tableLinker._customerTable.DataList;
        if ((uint)tableIdx >= (uint)rows.Count)
        {
            info.Init(0, 0, 0, -1, -1);
            return info;
        }
        var row = rows[tableIdx];
        int reaction = _tableLookups._celebrateDic.TryGetValue(row.Popup_Reaction, out int r) ? r : -1;
        info.Init(row.Speed, row.Pace, row.Critical, reaction, row.eatEndSound);
        return info;
    }

    public string GetCustomerPrefabID(int tableIdx) => RowAt(_tableLinker._customerTable.DataList, tableIdx)?.Prefab ?? "";

    public string GetCustomerUnitID(int tableIdx) => RowAt(_tableLinker._customerTable.DataList, tableIdx)?.ID ?? "";

    public string GetCustomerSignitureID(int tableIdx) => RowAt(_tableLinker._customerTable.DataList, tableIdx)?.Signiture ?? "";

    /// <summary>One comment of a worker or customer, picked at random from its '/'-list; "..." when it has none.</summary>
    public string GetComentString(bool isWorker, string unitID, bool isTypeA)
    {
        string? list;
        if (isWorker) list = _tableLookups._workerDic.TryGetValue(unitID, out var w) ? (isTypeA ? w.ComentA : w.ComentB) : null;
        else list = _tableLookups._customerDic.TryGetValue(unitID, out var c) ? (isTypeA ? c.ComentA : c.ComentB) : null;
        if (string.IsNullOrEmpty(list)) return NoComment;
        // PERF: comments are asked for during play; each table text is split once, with the lookups.
        var split = _tableLookups._comentKeys;
        if (!split.TryGetValue(list, out var keys)) split[list] = keys = list.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (keys.Length == 0) return NoComment;
        return _textLookup.GetGameString(keys[_random.Next(keys.Length)]);
    }
}
