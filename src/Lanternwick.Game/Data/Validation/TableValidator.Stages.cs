/*
 * Checks the units and ids that the code itself relies on when a stage opens. CheckStageStructure
 * goes through the stages, tests each one's first building, and passes each starting unit to
 * CheckStarterUnit, which treats recipes apart from hall and kitchen units. A starting recipe goes
 * on to CheckStarterRecipeCooker, which compares it with the stage's starting burner. After the
 * stages come the units of the review prompt and the default room parts.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    // The starting units of each stage: unlocked and placed at position 0 when its first building is bought.
    private static readonly (string pattern, int type)[] _starterUnits =
    [
        ("h{0}601", 46), ("h{0}201", 42), ("h{0}101", 41), ("k{0}101", 51), ("k{0}201", 52), ("r{0}01", 31), ("h{0}701", 47), ("k{0}901", 59),
    ];

    /// <summary>
    /// Zero-based position of the "k{0}101" entry in _starterUnits; it must move along when entries
    /// are inserted or reordered before it.
    /// </summary>
    private const int StarterBurnerColumn = 3;

    // Ids the code names: the review prompt units and the six default room parts.
    private static readonly string[] _reviewUnits = ["r104", "w11005a", "h1103", "r110", "w12006a", "h1603"];
    /// <summary>
    /// The order matters: a part's position here is the category number its row must have, so
    /// "ohDefault" belongs to category 0.
    /// </summary>
    private static readonly string[] _defaultRoomParts = ["ohDefault", "otDefault", "opDefault", "osDefault", "obDefault", "oaDefault"];

    private void CheckStageStructure()
    {
        for (int s = 0; s < TableLookups.StageMax; s++)
        {
            // A stage beyond the end of the menu array is treated as having no buildings and gets
            // the same message as an empty list.
            var buildings = _l._streetMenuUnits.Length > s ? _l._streetMenuUnits[s][0] : [];
            // The loop counts stages from 0 while ids count from 1: s = 0 expects "s1101".
            string opener = $"s{s + 1}101";
            if (buildings.Count == 0) AddTable(nameof(StreetTable), $"stage {s + 1} has no Street_Building, so it can never open");
            else if (buildings[0] != opener) AddTable(nameof(StreetTable), $"the first Street_Building of stage {s + 1} is '{buildings[0]}', expected '{opener}'");

            foreach (var (pattern, type) in _starterUnits)
            {
                var id = string.Format(pattern, s + 1);
                CheckStarterUnit(id, type, s + 1);
            }
        }

        foreach (var id in _reviewUnits)
        {
            if (!UnitExists(id)) AddTable("code", $"unit '{id}' named by the review prompt does not exist");
        }

        var parts = _t._OOTDTable.DataList;
        for (int c = 0; c < _defaultRoomParts.Length; c++)
        {
            var id = _defaultRoomParts[c];
            // The lookup yields the row's index in the table, which the next two tests use. Only
            // the first fault of a part is reported.
            if (!_l._ootdTableIdxDict.TryGetValue(id, out int row)) AddTable(nameof(OOTDTable), $"default room part '{id}' is missing");
            else if ((int)parts[row].category != c) Add(nameof(OOTDTable), row, id, "category", $"the default of category {c} has category {(int)parts[row].category}");
            else if (parts[row].priceType != DataMgr.PriceType.Free) Add(nameof(OOTDTable), row, id, "priceType", "a default room part is owned from the start and must be Free");
        }
    }

    private void CheckStarterUnit(string id, int type, int stage)
    {
        if (type == (int)UnitSubCategoryType.Recipe_Normal)
        {
            // The cooker is compared only for a recipe that exists and belongs to the stage, so a
            // wrong row gives one issue instead of two.
            if (!_l._recipeDic.TryGetValue(id, out var recipe)) AddTable(nameof(RecipeTable), $"starting recipe '{id}' of stage {stage} is missing");
            else if (recipe.Stage != stage) AddTable(nameof(RecipeTable), $"starting recipe '{id}' has Stage {recipe.Stage}, expected {stage}");
            else CheckStarterRecipeCooker(id, recipe, stage);
            return;
        }

        // Among the starting types, those in the 40s are hall units and those in the 50s kitchen
        // units, so 50 separates the two tables here and in the menu test below.
        PlaceUnitTableData? row = type < 50 ? _l._hallDic.GetValueOrDefault(id) : _l._kitchenDic.GetValueOrDefault(id);
        string table = type < 50 ? nameof(HallTable) : nameof(KitchenTable);
        if (row is null)
        {
            AddTable(table, $"starting unit '{id}' of stage {stage} is missing");
            return;
        }
        if (row.Type != type || row.Stage != stage) AddTable(table, $"starting unit '{id}' must have Type {type} and Stage {stage}");
        // Starting units are placed without folding their buff in, so they must not carry one.
        if (row.buff != 0) AddTable(table, $"starting unit '{id}' has buff {row.buff}; starting units must have buff 0");

        // FirstLineUnit returns null when the stage has no such line, which differs from the id
        // and is therefore reported too.
        bool isFirst = type < 50 ? FirstLineUnit(_t._hallMenuTable.DataList, stage, type) == id : FirstLineUnit(_t._kitchenMenuTable.DataList, stage, type) == id;
        if (!isFirst) AddTable(type < 50 ? nameof(HallMenuTable) : nameof(KitchenMenuTable), $"starting unit '{id}' must be Unit01 of the PosIdx 1 line of Type {type} on stage {stage}");
    }

    // A newly opened stage serves from its first minute: its starting recipe cooks on its starting burner.
    private void CheckStarterRecipeCooker(string recipeID, RecipeTableData recipe, int stage)
    {
        string burner = string.Format(_starterUnits[StarterBurnerColumn].pattern, stage);
        var row = _l._kitchenDic.GetValueOrDefault(burner);
        // If the burner's row is missing, the type from _starterUnits stands in, so the recipe is
        // still tested; the missing row gets its own issue from CheckStarterUnit.
        int burnerType = row?.Type ?? _starterUnits[StarterBurnerColumn].type;
        if (recipe.cooker != burnerType)
            AddTable(nameof(RecipeTable), $"starting recipe '{recipeID}' of stage {stage} cooks on Type {recipe.cooker}, but the stage starts with only its burner '{burner}' (Type {burnerType})");
    }

    /// <summary>
    /// The constraint to PlaceMenuTableData lets hall and kitchen lines share this search. The
    /// first matching line wins, and later ones with the same stage, type and position are not
    /// considered.
    /// </summary>
    private static string? FirstLineUnit<TLine>(List<TLine> lines, int stage, int type) where TLine : PlaceMenuTableData
    {
        foreach (var line in lines)
        {
            if (line.Stage == stage && line.Type == type && line.PosIdx == 1) return line.Unit01;
        }
        return null;
    }
}
