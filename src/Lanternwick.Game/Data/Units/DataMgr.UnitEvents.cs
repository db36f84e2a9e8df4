namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The celebration that opens when the unit is first bought, -1 when it names none.</summary>
    public int GetUnlockCelebrateTableIdx(string unitID, UnitMainCategory mainCategory) =>
        TryGetUnitRow(mainCategory, unitID, out var row) ? GetCelebrateTableIdx(row.Celebrate) : -1;

    /// <summary>The celebration row at a table index; null outside the table.</summary>
    public CelebrateTableData? GetCelebrateData(int tableIdx) => RowAt(_tableLinker._celebrateTable.DataList, tableIdx);

    /// <summary>The celebration's unlock text in the selected language.</summary>
    public string GetCelebrateUnlockString(int tableIdx) =>
        _textLookup.GetCelebrateString(GetCelebrateData(tableIdx)?.unlockStringId ?? "");

    internal CelebrateTableData? GetCelebrateRow(string unitID) =>
        _tableLookups._celebrateDic.TryGetValue(unitID, out int i) ? GetCelebrateData(i) : null;

    /// <summary>The event a unit belongs to (workers, recipes, hall, kitchen, street, room parts, cars); "" otherwise.</summary>
    public string GetUnitEventID(string unitID, UnitMainCategory mainCategory) =>
        TryGetUnitRow(mainCategory, unitID, out var row) ? row.EventID ?? "" : "";

    public string GetWorkerSkinEventID(string skinID) =>
        _tableLookups._wokerSkinDic.TryGetValue(skinID, out var row) ? row.LinkedEventID : "";

    /// <summary>True when the unit belongs to an event (a skin's event is read with <see cref="GetWorkerSkinEventID"/>).</summary>
    public bool IsEventUnit(string unitID, UnitMainCategory mainCategory) => GetUnitEventID(unitID, mainCategory).Length > 0;
}
