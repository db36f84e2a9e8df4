/*
 * Checks that ids stored in one table are found in the table they point to: celebrations, events,
 * posts, shop packages and units. CheckCrossTableIds goes table by table and passes the links to
 * Celebrate, Event and Post, with CheckPlaceCrossIds doing so for the three place tables. It then
 * looks for package and information rows that must be present whatever the other tables say. The
 * helpers read the lookups in _l, so those must be built from the same tables before this runs.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    private static readonly string[] _switchInformationIds = ["PresidentMission", "EventBT", "FlexCar"];
    private static readonly int[] _starterPackageIds = [3000, 3001];

    private void CheckCrossTableIds()
    {
        ForEachRow(_t._workerTable.DataList, (i, r) =>
        {
            Celebrate(nameof(WokerTable), i, r.ID, "Popup_Celebrate", r.Popup_Celebrate);
            Event(nameof(WokerTable), i, r.ID, r.LinkedEventID);
        });
        ForEachRow(_t._customerTable.DataList, (i, r) =>
        {
            Celebrate(nameof(CustomerTable), i, r.ID, "Popup_Celebrate", r.Popup_Celebrate);
            Celebrate(nameof(CustomerTable), i, r.ID, "Popup_Reaction", r.Popup_Reaction);
        });
        ForEachRow(_t._recipeTable.DataList, (i, r) =>
        {
            Celebrate(nameof(RecipeTable), i, r.ID, "Popup_Celebrate", r.Popup_Celebrate);
            Event(nameof(RecipeTable), i, r.ID, r.LinkedEventID);
        });
        CheckPlaceCrossIds(_t._hallTable.DataList, nameof(HallTable));
        CheckPlaceCrossIds(_t._kitchenTable.DataList, nameof(KitchenTable));
        CheckPlaceCrossIds(_t._streetTable.DataList, nameof(StreetTable));
        ForEachRow(_t._wokerSkinTable.DataList, (i, r) => Event(nameof(WokerSkinTable), i, r.Skin_ID, r.LinkedEventID));
        // Manager level rows are reported with an empty key, which leaves the row index to
        // identify them.
        ForEachRow(_t._managerLevelTable.DataList, (i, r) => Celebrate(nameof(ManagerLevelTable), i, "", "Popup_Celebrate", r.Popup_Celebrate));
        ForEachRow(_t._carTable.DataList, (i, r) =>
        {
            Event(nameof(CarTable), i, r.ID, r.LinkedEventID);
            Post(nameof(CarTable), i, r.ID, r.postID);
        });
        ForEachRow(_t._OOTDTable.DataList, (i, r) =>
        {
            Event(nameof(OOTDTable), i, r.ID, r.LinkedEventID);
            Post(nameof(OOTDTable), i, r.ID, r.postID);
        });

        // Collected once, then used both for the event rows and for the fixed starter ids below.
        var packages = new HashSet<int>();
        foreach (var package in _t._shopPackageTable.DataList) packages.Add(package.ID);
        ForEachRow(_t._eventTable.DataList, (i, r) =>
        {
            // The package link is a number and has no empty form, so 0 is looked up like any other
            // id and reported if no package has it.
            if (!packages.Contains(r.packageID)) Add(nameof(EventTable), i, r.ID, "packageID", $"package {r.packageID} does not exist");
        });
        foreach (var id in _starterPackageIds)
        {
            if (!packages.Contains(id)) AddTable(nameof(ShopPackageTable), $"starter package {id} is missing");
        }

        var infos = _t._infomationTable.DataList;
        foreach (var id in _switchInformationIds)
        {
            // FindIndex gives -1 when no row has the id. As the row is absent there is no index to
            // report, so the issue is filed against the whole table.
            int row = infos.FindIndex(r => r.id == id);
            if (row < 0) AddTable(nameof(InfomationTable), $"row '{id}' is missing; the feature it switches on never starts");
        }
        ForEachRow(infos, (i, r) =>
        {
            // UnitExists picks the lookup by the first letter of the id, so this may name a unit
            // of any lettered category, or a skin.
            if (!UnitExists(r.StartOption)) Add(nameof(InfomationTable), i, r.id, "StartOption", $"'{r.StartOption}' is not a unit");
        });

        ForEachRow(_t._logUnitTable.DataList, (i, r) =>
        {
            if (!UnitExists(r.ID)) Add(nameof(LogUnitTable), i, r.ID, "ID", "not a unit");
        });
    }

    private void CheckPlaceCrossIds<TRow>(List<TRow> rows, string table) where TRow : PlaceUnitTableData
    {
        for (int i = 0; i < rows.Count; i++)
        {
            Celebrate(table, i, rows[i].ID, "Popup_Celebrate", rows[i].Popup_Celebrate);
            Event(table, i, rows[i].ID, rows[i].LinkedEventID);
        }
    }

    private void Celebrate(string table, int row, string key, string column, string id)
    {
        // Empty text means the row has no popup, which is allowed; only text that is present must
        // resolve.
        if (id.Length > 0 && !_l._celebrateDic.ContainsKey(id)) Add(table, row, key, column, $"'{id}' is not a celebration");
    }

    private void Event(string table, int row, string key, string id)
    {
        if (id.Length == 0) return;
        // Events are searched in the table rows themselves, with an exact match on ID, rather than
        // in a lookup.
        if (_t._eventTable.DataList.FindIndex(e => e.ID == id) < 0) Add(table, row, key, "LinkedEventID", $"'{id}' is not an event");
    }

    private void Post(string table, int row, string key, string id)
    {
        if (id.Length > 0 && !_l._postTableIdxDict.ContainsKey(id)) Add(table, row, key, "postID", $"'{id}' is not a post");
    }
}
