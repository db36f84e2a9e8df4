/*
 * Checks the level rows of workers and recipes. CheckLevelRows first has CheckContiguous test the
 * order of the rows, then matches units and level rows in both directions, and last tests the
 * values of each level. The order matters to other code that finds a level by adding it to a
 * unit's first row.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    private void CheckLevelRows()
    {
        CheckContiguous(_t._levelWokerTable.DataList, nameof(LevelWokerTable), static r => r.Lv);
        CheckContiguous(_t._levelRecipeTable.DataList, nameof(LevelRecipeTable), static r => r.Lv);

        var workers = _t._workerTable.DataList;
        for (int i = 0; i < workers.Count; i++)
        {
            // This direction finds units without levels; the loops below find level rows without a
            // unit.
            if (!_l._workerLevelDic.ContainsKey(workers[i].ID)) Add(nameof(WokerTable), i, workers[i].ID, "", "the worker has no level rows");
        }
        var recipes = _t._recipeTable.DataList;
        for (int i = 0; i < recipes.Count; i++)
        {
            if (!_l._recipeLevelDic.ContainsKey(recipes[i].ID)) Add(nameof(RecipeTable), i, recipes[i].ID, "", "the recipe has no level rows");
        }

        var workerLevels = _t._levelWokerTable.DataList;
        for (int i = 0; i < workerLevels.Count; i++)
        {
            var row = workerLevels[i];
            if (!_l._workerDic.ContainsKey(row.ID)) Add(nameof(LevelWokerTable), i, row.ID, "ID", "no worker has this id");
            if (row.Exp_Time <= 0) Add(nameof(LevelWokerTable), i, row.ID, "Exp_Time", "must be above 0 (it divides the experience time)");
            if (row.Pace >= 100) Add(nameof(LevelWokerTable), i, row.ID, "Pace", "must stay below 100");
            // HP is tested at level 0 only; higher levels may hold 0 here.
            if (row.Lv == 0 && row.Hp <= 0) Add(nameof(LevelWokerTable), i, row.ID, "Hp", "level 0 needs an HP factor above 0");
        }

        var recipeLevels = _t._levelRecipeTable.DataList;
        for (int i = 0; i < recipeLevels.Count; i++)
        {
            var row = recipeLevels[i];
            if (!_l._recipeDic.ContainsKey(row.ID)) Add(nameof(LevelRecipeTable), i, row.ID, "ID", "no recipe has this id");
            if (row.CookingTime <= 0) Add(nameof(LevelRecipeTable), i, row.ID, "CookingTime", "must be above 0");
            if (row.Sell_Margin <= 0) Add(nameof(LevelRecipeTable), i, row.ID, "Sell_Margin", "must be above 0");
            // Compared only with the row just above and only within one recipe, so a recipe's
            // first row is exempt. Equal values are reported too: 0, 10, 10 fails at the third
            // row.
            if (i > 0 && recipeLevels[i - 1].ID == row.ID && row.Exp_Sold <= recipeLevels[i - 1].Exp_Sold)
                Add(nameof(LevelRecipeTable), i, row.ID, "Exp_Sold", "sales needed are cumulative and must rise with the level");
        }
    }

    // Level L of a unit is row first + L, so a unit's rows must be one run in level order from 0.
    private void CheckContiguous<TRow>(List<TRow> rows, string table, Func<TRow, int> level) where TRow : BaseTableData
    {
        // Units whose run of rows has ended. Meeting one of them again means its rows are split.
        var finished = new HashSet<string>(StringComparer.Ordinal);
        string current = "";
        int expected = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            var id = rows[i].StrKey ?? "";
            if (id != current)
            {
                // The current id is empty until the first unit is met, so that start value is not
                // recorded as a finished unit.
                if (current.Length > 0) finished.Add(current);
                if (finished.Contains(id)) Add(table, i, id, "ID", "the unit's level rows are split by another unit's rows");
                current = id;
                expected = 0;
            }
            // The expected level rises by one per row whatever the row holds, so levels 0, 2, 3
            // give two reports, for 2 and for 3. With rows A0, A1, B0, A2 the last row is reported
            // twice: as a split, and as level 2 where the restarted count expects 0.
            if (level(rows[i]) != expected) Add(table, i, id, "_Lv", $"level {level(rows[i])} where level {expected} belongs");
            expected++;
        }
    }
}
