/*
 * Checks the id lists packed into text columns: the skins of workers and the prerequisites in
 * Unlock_ID. CheckLists goes through the tables and gives CheckPrerequisites the separator and the
 * highest count that apply to each. It gathers the listed skins on the way, so that skins no
 * worker lists can be found afterwards. ForEachRow is the row walk that the other checks of this
 * class use too.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    private const int MaxPrerequisites = 2;

    private void CheckLists()
    {
        var workers = _t._workerTable.DataList;
        var listedSkins = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < workers.Count; i++)
        {
            var w = workers[i];
            // Empty pieces are dropped here, so "a//b" gives a and b without a report, unlike in
            // the prerequisite lists.
            foreach (var skin in w.skins.Split('/', StringSplitOptions.RemoveEmptyEntries))
            {
                if (!_l._wokerSkinDic.ContainsKey(skin)) Add(nameof(WokerTable), i, w.ID, "skins", $"'{skin}' is not a skin");
                listedSkins.Add(skin);
            }
            CheckPrerequisites(nameof(WokerTable), i, w.ID, w.Unlock_ID, '/', MaxPrerequisites);
        }
        var skins = _t._wokerSkinTable.DataList;
        for (int i = 0; i < skins.Count; i++)
        {
            // Needs the finished set, so this loop must come after all workers have been read.
            if (!listedSkins.Contains(skins[i].Skin_ID)) Add(nameof(WokerSkinTable), i, skins[i].Skin_ID, "", "no worker lists this skin");
        }

        ForEachRow(_t._recipeTable.DataList, (i, r) => CheckPrerequisites(nameof(RecipeTable), i, r.ID, r.Unlock_ID, '/', MaxPrerequisites));
        ForEachRow(_t._hallTable.DataList, (i, r) => CheckPrerequisites(nameof(HallTable), i, r.ID, r.Unlock_ID, '/', MaxPrerequisites));
        ForEachRow(_t._kitchenTable.DataList, (i, r) => CheckPrerequisites(nameof(KitchenTable), i, r.ID, r.Unlock_ID, '/', MaxPrerequisites));
        ForEachRow(_t._streetTable.DataList, (i, r) => CheckPrerequisites(nameof(StreetTable), i, r.ID, r.Unlock_ID, '/', MaxPrerequisites));
        ForEachRow(_t._customerTable.DataList, (i, r) =>
        {
            // The lock screen splits at '/', the unlock rule at '_': keep customers to '_' only.
            if (r.Unlock_ID.Contains('/')) Add(nameof(CustomerTable), i, r.ID, "Unlock_ID", "customer prerequisites are separated by '_'");
            CheckPrerequisites(nameof(CustomerTable), i, r.ID, r.Unlock_ID, '_', MaxPrerequisites);
        });
        // Cars and room parts treat the whole text as one id.
        ForEachRow(_t._carTable.DataList, (i, r) => CheckPrerequisites(nameof(CarTable), i, r.ID, r.Unlock_ID, '\0', 1));
        ForEachRow(_t._OOTDTable.DataList, (i, r) => CheckPrerequisites(nameof(OOTDTable), i, r.ID, r.Unlock_ID, '\0', 1));
    }

    private void CheckPrerequisites(string table, int row, string key, string list, char separator, int max)
    {
        // Empty text means the unit has no prerequisites, which is valid.
        if (list.Length == 0) return;
        // The '\0' separator stands for no splitting: "a/b" is then looked up as one id. Otherwise
        // empty pieces are kept, so "a/" gives "a" and "", and the second is reported below.
        var pieces = separator == '\0' ? [list] : list.Split(separator);
        if (pieces.Length > max) Add(table, row, key, "Unlock_ID", $"{pieces.Length} prerequisites; the lock screen shows at most {max}");
        foreach (var id in pieces)
        {
            // Tested in this order so that a piece gets one report. The unit's own id does exist,
            // so the lookup alone would let it pass.
            if (id.Length == 0) Add(table, row, key, "Unlock_ID", "an empty piece");
            else if (id == key) Add(table, row, key, "Unlock_ID", "the unit names itself");
            else if (!UnitExists(id)) Add(table, row, key, "Unlock_ID", $"'{id}' is not a unit");
        }
    }

    /// <summary>
    /// Passes the index along with the row, because an issue is reported by row number.
    /// </summary>
    private static void ForEachRow<TRow>(List<TRow> rows, Action<int, TRow> check)
    {
        for (int i = 0; i < rows.Count; i++) check(i, rows[i]);
    }
}
