/*
 * Derives per-stage counts and menu contents from the tables. Unit rows feed the counts per sub
 * category, menu lines feed the line counts, position counts and unit lists, and prerequisite and
 * comment strings are split here. Table stages run from 1 to 5 while the arrays use 0 to 4, so the
 * Check methods must pass before a stage or type becomes an index; a failed check throws
 * TableBuildException and ends the build. InitMenuActiveList sizes active lists from these arrays
 * and therefore runs afterwards.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableLookups
{
    /// <summary>Builds unit counts, positions per sub category, menu unit lists and street lists.</summary>
    public void CreateSecondaryInformation()
    {
        var t = _tableLinker;

        // Indexed by sub category, then stage; _subCategoryPosCount below is the other way round,
        // stage first.
        _unitCountInSubCategory = new int[SubCategoryCount][];
        for (int i = 0; i < SubCategoryCount; i++) _unitCountInSubCategory[i] = new int[StageMax];
        _recipeCounts = new int[StageMax];

        var workers = t._workerTable.DataList;
        for (int i = 0; i < workers.Count; i++) CountUnit(nameof(WokerTable), i, workers[i].Type, workers[i].Stage);
        var recipes = t._recipeTable.DataList;
        for (int i = 0; i < recipes.Count; i++)
        {
            // A true result proves that Stage is within 1-5, so the recipe total can be indexed
            // without another check.
            if (CountUnit(nameof(RecipeTable), i, recipes[i].Type, recipes[i].Stage)) _recipeCounts[recipes[i].Stage - 1]++;
        }
        CountPlaceUnits(t._hallTable.DataList, nameof(HallTable));
        CountPlaceUnits(t._kitchenTable.DataList, nameof(KitchenTable));
        CountPlaceUnits(t._streetTable.DataList, nameof(StreetTable));
        var celebrations = t._celebrateTable.DataList;
        for (int i = 0; i < celebrations.Count; i++)
        {
            // Celebrations count under stage index 0, whatever the stage.
            CheckSubCategory(nameof(CelebrateTable), i, celebrations[i].Type);
            _unitCountInSubCategory[celebrations[i].Type][0]++;
        }

        _subCategoryPosCount = new int[StageMax][];
        for (int s = 0; s < StageMax; s++)
        {
            _subCategoryPosCount[s] = new int[SubCategoryCount];
            // A sub category starts with one position and a menu line can only raise it, so one
            // without lines still reports 1.
            Array.Fill(_subCategoryPosCount[s], 1);
        }

        _workerMenuLineCount = new int[StageMax];
        _hallMenuLineCount = new int[StageMax];
        _kitchenMenuLineCount = new int[StageMax];

        var workerLines = t._workerMenuTable.DataList;
        _workerMenuUnits = new List<string>[workerLines.Count];
        for (int i = 0; i < workerLines.Count; i++)
        {
            var line = workerLines[i];
            CountLine(_workerMenuLineCount, nameof(WorkerMenuTable), i, line.Stage);
            _workerMenuUnits[i] = line.FilledUnits();
        }

        _hallMenuUnits = PlaceLineUnits(t._hallMenuTable.DataList, _hallMenuLineCount, nameof(HallMenuTable));
        _kitchenMenuUnits = PlaceLineUnits(t._kitchenMenuTable.DataList, _kitchenMenuLineCount, nameof(KitchenMenuTable));

        _streetMenuUnits = new List<string>[StageMax][];
        for (int s = 0; s < StageMax; s++) _streetMenuUnits[s] = NewLists<string>(StreetLineCount);
        var streets = t._streetTable.DataList;
        for (int i = 0; i < streets.Count; i++)
        {
            var row = streets[i];
            CheckStage(nameof(StreetTable), i, row.Stage);
            int line = row.Type - (int)UnitSubCategoryType.Street_Building;
            if ((uint)line >= StreetLineCount)
                throw new TableBuildException(nameof(StreetTable), i, $"Type {row.Type} is outside 61-63");
            _streetMenuUnits[row.Stage - 1][line].Add(row.ID);
        }

        var customers = t._customerTable.DataList;
        _customerPrerequisites = new string[customers.Count][];
        for (int i = 0; i < customers.Count; i++)
        {
            // The text "a_b" gives two ids, and a null or empty Unlock_ID gives an empty array, so
            // each customer row has a non-null entry.
            _customerPrerequisites[i] = (customers[i].Unlock_ID ?? "").Split('_', StringSplitOptions.RemoveEmptyEntries);
            AddComentKeys(customers[i].ComentA, customers[i].ComentB);
        }
        foreach (var w in workers) AddComentKeys(w.ComentA, w.ComentB);
    }

    private void AddComentKeys(params string?[] lists)
    {
        // The unsplit text is the key and alone determines its parts, so TryAdd can ignore a list
        // that several rows share.
        foreach (var list in lists)
            if (!string.IsNullOrEmpty(list)) _comentKeys.TryAdd(list, list.Split('/', StringSplitOptions.RemoveEmptyEntries));
    }

    private List<string>[] PlaceLineUnits<TLine>(List<TLine> lines, int[] lineCount, string table) where TLine : PlaceMenuTableData
    {
        // One slot per menu row across all stages, so a row index in the menu table also indexes
        // these lists.
        var units = new List<string>[lines.Count];
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            CountPositionLine(lineCount, table, i, line.Stage, line.Type, line.PosIdx);
            units[i] = line.FilledUnits();
        }
        return units;
    }

    private void CountPlaceUnits<TRow>(List<TRow> rows, string table) where TRow : PlaceUnitTableData
    {
        for (int i = 0; i < rows.Count; i++) CountUnit(table, i, rows[i].Type, rows[i].Stage);
    }

    // Rows of a stage above 5 are left out of the counts; false when the row was skipped.
    private bool CountUnit(string table, int row, int type, int stage)
    {
        // This precedes CheckStage so that a stage above 5 is skipped, while a stage below 1
        // throws.
        if (stage > StageMax) return false;
        CheckStage(table, row, stage);
        CheckSubCategory(table, row, type);
        _unitCountInSubCategory[type][stage - 1]++;
        return true;
    }

    private void CountPositionLine(int[] lineCount, string table, int row, int stage, int type, int posIdx)
    {
        CountLine(lineCount, table, row, stage);
        CheckSubCategory(table, row, type);
        // The ref writes straight into the table and keeps the highest PosIdx seen: 1, 3, 2 leaves
        // 3.
        ref int positions = ref _subCategoryPosCount[stage - 1][type];
        if (posIdx > positions) positions = posIdx;
    }

    private static void CountLine(int[] lineCount, string table, int row, int stage)
    {
        CheckStage(table, row, stage);
        lineCount[stage - 1]++;
    }

    private static void CheckStage(string table, int row, int stage)
    {
        if (stage < 1 || stage > StageMax) throw new TableBuildException(table, row, $"Stage {stage} is outside 1-5");
    }

    private static void CheckSubCategory(string table, int row, int type)
    {
        // As unsigned, a negative type is larger than any valid one, so a single compare covers
        // both ends.
        if ((uint)type >= SubCategoryCount) throw new TableBuildException(table, row, $"Type {type} is outside 0-77");
    }

}
