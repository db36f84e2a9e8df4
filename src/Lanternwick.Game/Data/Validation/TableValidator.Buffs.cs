/*
 * Checks that recipes name burners their stage has, and that unit buff rows and place buffs hold
 * usable values. CheckBurnersAndBuffs gathers the stage and type pairs of the kitchen menu lines,
 * tests the recipes against them, goes through the buff rows, and then hands the three place
 * tables to CheckBuffValues. A bad row is reported through Add and the walk goes on; a rule about
 * the whole table goes through AddTable.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    private static readonly int[] _burnerTypes = [51, 56, 57, 58];
    // Only these sub categories are read per place (tables, burners, sinks).
    private static readonly int[] _perPlaceBuffTypes = [41, 51, 52, 56, 57, 58];

    private void CheckBurnersAndBuffs()
    {
        // Stage and type are matched as a pair: a stage 2 recipe with cooker 56 needs a line (2,
        // 56), and a line (1, 56) does not serve it.
        var burnerLines = new HashSet<(int stage, int type)>();
        foreach (var line in _t._kitchenMenuTable.DataList) burnerLines.Add((line.Stage, line.Type));
        ForEachRow(_t._recipeTable.DataList, (i, r) =>
        {
            if (Array.IndexOf(_burnerTypes, r.cooker) < 0) Add(nameof(RecipeTable), i, r.ID, "cooker", $"{r.cooker} is not a burner (51, 56, 57, 58)");
            else if (!burnerLines.Contains((r.Stage, r.cooker))) Add(nameof(RecipeTable), i, r.ID, "cooker", $"stage {r.Stage} has no kitchen line of burner {r.cooker}");
            if (r.eat < 1 || r.eat > 5) Add(nameof(RecipeTable), i, r.ID, "eat", $"{r.eat} is not an eating kind (1-5)");
        });

        // Counted across the rows by the lambda and judged after the walk, since no single row can
        // break this rule.
        int commonBonus = 0;
        ForEachRow(_t._unitBuffTable.DataList, (i, r) =>
        {
            // Reports name a buff row by its numeric Type, so rows that share a Type are told
            // apart by their index.
            var key = ((int)r.Type).ToString();
            if (r.common && r.buffType == BuffType.Bonus) commonBonus++;
            if (!r.common && Array.IndexOf(_perPlaceBuffTypes, (int)r.Type) < 0) Add(nameof(UnitBuffTable), i, key, "common", "a per-place buff is only read for tables, burners and sinks");
            if (r.common && r.buffType == BuffType.BowlWashingTime) Add(nameof(UnitBuffTable), i, key, "buffType", "a stage-wide bowl-washing buff is never read");
            if (r.buffType >= BuffType.max) Add(nameof(UnitBuffTable), i, key, "buffType", "not a buff kind");
        });
        // Stage bonus factors multiply: a second bonus source would shrink the bonus instead of adding to it.
        if (commonBonus > 1) AddTable(nameof(UnitBuffTable), $"{commonBonus} stage-wide Bonus rows; there may be at most one");

        CheckBuffValues(_t._hallTable.DataList, nameof(HallTable));
        CheckBuffValues(_t._kitchenTable.DataList, nameof(KitchenTable));
        CheckBuffValues(_t._streetTable.DataList, nameof(StreetTable));

        ForEachRow(_t._kitchenTable.DataList, (i, r) =>
        {
            if (r.Type == (int)UnitSubCategoryType.Kitchen_Sink && r.Washing < 2) Add(nameof(KitchenTable), i, r.ID, "Washing", "a sink holds at least 2 bowls");
        });
    }

    private void CheckBuffValues<TRow>(List<TRow> rows, string table) where TRow : PlaceUnitTableData
    {
        for (int i = 0; i < rows.Count; i++)
        {
            // 100 or more would turn a duration into zero or less.
            if (rows[i].buff < 0 || rows[i].buff >= 100) Add(table, i, rows[i].ID, "buff", $"{rows[i].buff} is outside [0, 100)");
        }
    }
}
