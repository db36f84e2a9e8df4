using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Data problems met by the rules (mostly ids without a row): each is reported once, not on every menu render.
    private readonly HashSet<string> _warnedOnce = new(StringComparer.Ordinal);

    /// <summary>The hall, kitchen or street row of an id; null for another category or an unknown id.</summary>
    internal PlaceUnitTableData? GetPlaceUnitRow(UnitMainCategory mainCategory, string? unitID)
    {
        if (unitID is null) return null;
        var t = _tableLookups;
        return mainCategory switch
        {
            UnitMainCategory.Hall => t._hallDic.TryGetValue(unitID, out var h) ? h : null,
            UnitMainCategory.Kitchen => t._kitchenDic.TryGetValue(unitID, out var k) ? k : null,
            UnitMainCategory.Street => t._streetDic.TryGetValue(unitID, out var s) ? s : null,
            _ => null,
        };
    }

    /// <summary>The shared columns of a unit's row in a category; false for another category or an unknown id.</summary>
    internal bool TryGetUnitRow(UnitMainCategory mainCategory, string? unitID, out UnitRowView row)
    {
        row = default;
        if (unitID is null) return false;
        var t = _tableLookups;
        switch (mainCategory)
        {
            case UnitMainCategory.Worker when t._workerDic.TryGetValue(unitID, out var w):
                row = UnitRowView.Of(w);
                return true;
            case UnitMainCategory.Customer when t._customerDic.TryGetValue(unitID, out var c):
                row = UnitRowView.Of(c);
                return true;
            case UnitMainCategory.Recipe when t._recipeDic.TryGetValue(unitID, out var r):
                row = UnitRowView.Of(r);
                return true;
            case UnitMainCategory.Hall or UnitMainCategory.Kitchen or UnitMainCategory.Street when GetPlaceUnitRow(mainCategory, unitID) is { } p:
                row = UnitRowView.Of(p);
                return true;
            case UnitMainCategory.FxPopup when GetCelebrateRow(unitID) is { } f:
                row = UnitRowView.Of(f);
                return true;
            case UnitMainCategory.OOTD when GetOOTDItemData(unitID) is { } o:
                row = UnitRowView.Of(o);
                return true;
            case UnitMainCategory.Car when GetCarTableData(unitID) is { } v:
                row = UnitRowView.Of(v);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The hall or kitchen menu line at a global line index; null outside the table.</summary>
    internal PlaceMenuTableData? GetPlaceMenuLine(UnitMainCategory mainCategory, int lineIdx)
    {
        if (mainCategory == UnitMainCategory.Hall)
        {
            var rows = _tableLinker._hallMenuTable.DataList;
            return (uint)lineIdx < (uint)rows.Count ? rows[lineIdx] : null;
        }
        if (mainCategory == UnitMainCategory.Kitchen)
        {
            var rows = _tableLinker._kitchenMenuTable.DataList;
            return (uint)lineIdx < (uint)rows.Count ? rows[lineIdx] : null;
        }
        return null;
    }

    /// <summary>The worker's row for level L (first row + L); null when it has no such level.</summary>
    public LevelWokerTableData? GetLevelWorkerTableData(string unitID, int level)
    {
        if (level < 0 || !_tableLookups._workerLevelDic.TryGetValue(unitID, out var range) || level >= range.count) return null;
        var rows = _tableLinker._levelWokerTable.DataList;
        int i = range.first + level;
        return (uint)i < (uint)rows.Count ? rows[i] : null;
    }

    /// <summary>Logs once per id that a rule met an id without a table row; the rule then answers as for a locked unit.</summary>
    internal void WarnMissingUnit(string? unitID, string rule)
    {
        if (_warnedOnce.Add(unitID ?? "")) Log.Warning($"{rule}: no table row for unit '{unitID}'");
    }

    /// <summary>Logs a data problem the first time it is met under <paramref name="key"/>.</summary>
    internal void WarnOnce(string key, string message)
    {
        if (_warnedOnce.Add(key)) Log.Warning(message);
    }
}
