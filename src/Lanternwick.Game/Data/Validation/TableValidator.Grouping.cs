/*
 * Checks the stage and type numbers that let rows be found by position or by category.
 * CheckGrouping sends tables whose rows must be grouped by stage to InStageOrder, tables where
 * only the stage value matters to StageInRange, and typed tables to TypeInRange. Each helper takes
 * a small delegate that reads the number, because the row types do not share one member for it.
 * The room part category is tested in place at the end.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    private void CheckGrouping()
    {
        InStageOrder(_t._recipeTable.DataList, nameof(RecipeTable), static r => r.Stage);
        InStageOrder(_t._workerMenuTable.DataList, nameof(WorkerMenuTable), static r => r.Stage);
        InStageOrder(_t._hallMenuTable.DataList, nameof(HallMenuTable), static r => r.Stage);
        InStageOrder(_t._kitchenMenuTable.DataList, nameof(KitchenMenuTable), static r => r.Stage);
        InStageOrder(_t._guideQuestTable.DataList, nameof(GuideQuestTable), static r => r.stage);

        // Row order is free in these tables, so only the stage value is tested.
        StageInRange(_t._workerTable.DataList, nameof(WokerTable), static r => r.Stage);
        StageInRange(_t._streetTable.DataList, nameof(StreetTable), static r => r.Stage);
        StageInRange(_t._hallTable.DataList, nameof(HallTable), static r => r.Stage);
        StageInRange(_t._kitchenTable.DataList, nameof(KitchenTable), static r => r.Stage);

        // Both bounds are inclusive, so 21 to 21 for customers and 31 to 31 for recipes allow a
        // single value.
        TypeInRange(_t._workerTable.DataList, nameof(WokerTable), static r => r.Type, 11, 13);
        TypeInRange(_t._customerTable.DataList, nameof(CustomerTable), static r => r.Type, 21, 21);
        TypeInRange(_t._recipeTable.DataList, nameof(RecipeTable), static r => r.Type, 31, 31);
        TypeInRange(_t._hallTable.DataList, nameof(HallTable), static r => r.Type, 41, 47);
        TypeInRange(_t._kitchenTable.DataList, nameof(KitchenTable), static r => r.Type, 51, 59);
        TypeInRange(_t._streetTable.DataList, nameof(StreetTable), static r => r.Type, 61, 63);
        TypeInRange(_t._celebrateTable.DataList, nameof(CelebrateTable), static r => r.Type, 71, 76);
        TypeInRange(_t._workerMenuTable.DataList, nameof(WorkerMenuTable), static r => r.Type, 11, 13);
        TypeInRange(_t._hallMenuTable.DataList, nameof(HallMenuTable), static r => r.Type, 41, 47);
        TypeInRange(_t._kitchenMenuTable.DataList, nameof(KitchenMenuTable), static r => r.Type, 51, 59);

        var parts = _t._OOTDTable.DataList;
        for (int i = 0; i < parts.Count; i++)
        {
            // The cast to uint folds two tests into one: a negative category such as -1 becomes
            // 4294967295 and fails the upper bound as well.
            if ((uint)parts[i].category > (uint)RoomPartType.Deco) Add(nameof(OOTDTable), i, parts[i].ID, "category", "outside 0-5");
        }
    }

    // Per-stage start indexes are sums of earlier counts, so each stage's rows must be one run.
    private void InStageOrder<TRow>(List<TRow> rows, string table, Func<TRow, int> stage) where TRow : BaseTableData
    {
        // Starts below the lowest valid stage, so the first row can't count as out of order.
        int previous = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            int s = stage(rows[i]);
            // The previous stage moves on only with a good row. For stages 1, 3, 2, 2, 3 it stays
            // at 3, so both rows of stage 2 are reported and the last row passes. A stage out of
            // range is reported once and does not disturb the rows after it.
            if (s < 1 || s > TableLookups.StageMax) Add(table, i, rows[i].StrKey ?? "", "Stage", $"{s} is outside 1-5");
            else if (s < previous) Add(table, i, rows[i].StrKey ?? "", "Stage", $"stage {s} after stage {previous}: rows must be grouped by stage in stage order");
            else previous = s;
        }
    }

    private void StageInRange<TRow>(List<TRow> rows, string table, Func<TRow, int> stage) where TRow : BaseTableData
    {
        for (int i = 0; i < rows.Count; i++)
        {
            int s = stage(rows[i]);
            if (s < 1 || s > TableLookups.StageMax) Add(table, i, rows[i].StrKey ?? "", "Stage", $"{s} is outside 1-5");
        }
    }

    private void TypeInRange<TRow>(List<TRow> rows, string table, Func<TRow, int> type, int min, int max) where TRow : BaseTableData
    {
        for (int i = 0; i < rows.Count; i++)
        {
            int t = type(rows[i]);
            if (t < min || t > max) Add(table, i, rows[i].StrKey ?? "", "Type", $"{t} is outside {min}-{max}");
        }
    }
}
