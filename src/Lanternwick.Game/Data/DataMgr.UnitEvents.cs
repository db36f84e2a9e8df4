namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The celebration that opens when the unit is first bought, -1 when it names none.</summary>
    public int GetUnlockCelebrateTableIdx(string unitID, UnitMainCategory mainCategory)
    {
        var t = _tableLookups;
        string? celebrate = mainCategory switch
        {
            UnitMainCategory.Worker => t._workerDic.TryGetValue(unitID, out var w) ? w.Popup_Celebrate : null,
            UnitMainCategory.Customer => t._customerDic.TryGetValue(unitID, out var c) ? c.Popup_Celebrate : null,
            UnitMainCategory.Recipe => t._recipeDic.TryGetValue(unitID, out var r) ? r.Popup_Celebrate : null,
            UnitMainCategory.Hall or UnitMainCategory.Kitchen or UnitMainCategory.Street => GetPlaceUnitRow(mainCategory, unitID)?.Popup_Celebrate,
            _ => null,
        };
        return celebrate is not null && t._celebrateDic.TryGetValue(celebrate, out int idx) ? idx : -1;
    }

    /// <summary>The celebration row at a table index; null outside the table.</summary>
    public CelebrateTableData? GetCelebrateData(int tableIdx) => RowAt(_tableLinker._celebrateTable.DataList, tableIdx);

    /// <summary>The celebration's unlock text in the selected language.</summary>
    public string GetCelebrateUnlockString(int tableIdx) =>
        _textLookup.GetCelebrateString(GetCelebrateData(tableIdx)?.unlockStringId ?? "");

    internal CelebrateTableData? GetCelebrateRow(string unitID) =>
        _tableLookups._celebrateDic.TryGetValue(unitID, out int i) ? GetCelebrateData(i) : null;

    /// <summary>The event a unit belongs to (workers, recipes, hall, kitchen, street, room parts, cars); "" otherwise.</summary>
    public string GetUnitEventID(string unitID, UnitMainCategory mainCategory)
    {
        if (string.IsNullOrEmpty(unitID)) return "";
        var t = _tableLookups;
        string? eventID = mainCategory switch
        {
            UnitMainCategory.Worker => t._workerDic.TryGetValue(unitID, out var w) ? w.LinkedEventID : null,
            UnitMainCategory.Recipe => t._recipeDic.TryGetValue(unitID, out var r) ? r.LinkedEventID : null,
            UnitMainCategory.Hall or UnitMainCategory.Kitchen or UnitMainCategory.Street => GetPlaceUnitRow(mainCategory, unitID)?.LinkedEventID,
            UnitMainCategory.OOTD => GetOOTDRow(unitID)?.LinkedEventID,
            UnitMainCategory.Car => GetCarRow(unitID)?.LinkedEventID,
            _ => null,
        };
        return eventID ?? "";
    }

    public string GetWorkerSkinEventID(string skinID) =>
        _tableLookups._wokerSkinDic.TryGetValue(skinID, out var row) ? row.LinkedEventID : "";

    /// <summary>True when the unit belongs to an event (a skin's event is read with <see cref="GetWorkerSkinEventID"/>).</summary>
    public bool IsEventUnit(string unitID, UnitMainCategory mainCategory) => GetUnitEventID(unitID, mainCategory).Length > 0;
}
