/*
 * Compares the highest position sold per stage and unit kind in the hall and kitchen menu tables
 * with the number of slots in the stage layouts. The tables are read as plain JSON from the
 * repository's assets, without a game world. A position without a slot fails, and so does a slot
 * that no menu row reaches.
 */
using System.Text.Json;
using Lanternwick.Content.Art;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>The stage templates have a slot for every position the shipped menu tables sell.</summary>
public class StageLayoutDataTests
{
    private static readonly string _tables = Path.Combine(RepoPaths.Assets(AppContext.BaseDirectory), "data", "TableLinker");

    // Kinds with a slot per position; the single units (counter, decorations, floors) have one slot each.
    private static readonly UnitSubCategoryType[] _positioned =
    [
        UnitSubCategoryType.Hall_Table, UnitSubCategoryType.Kitchen_Burner, UnitSubCategoryType.Kitchen_BurnerB,
        UnitSubCategoryType.Kitchen_BurnerC, UnitSubCategoryType.Kitchen_BurnerD, UnitSubCategoryType.Kitchen_Sink,
        UnitSubCategoryType.Kitchen_Refrigerator,
    ];

    [Fact]
    public void Menu_positions_match_the_slots_of_each_stage()
    {
        var most = new Dictionary<(int stage, int type), int>();
        foreach (var table in new[] { "HallMenuTable.json", "KitchenMenuTable.json" })
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_tables, table)));
            foreach (var row in doc.RootElement.GetProperty("DataList").EnumerateArray())
            {
                // The tables count stages from 1 and the layouts from 0.
                var key = (row.GetProperty("_Stage").GetInt32() - 1, row.GetProperty("_Type").GetInt32());
                // The highest position is kept rather than the number of rows, so units sharing a
                // position count once: positions 1, 2, 2 and 3 give 3.
                most[key] = Math.Max(most.GetValueOrDefault(key), row.GetProperty("_PosIdx").GetInt32());
            }
        }
        // A kind without any row reads as 0, so its layout must have no slots either.
        for (int s = 0; s < StageLayouts.All.Length; s++)
            foreach (var sub in _positioned)
                Assert.True(most.GetValueOrDefault((s, (int)sub)) == StageLayouts.PlaceCount(s, sub),
                    $"stage {s + 1} {sub}: the menu sells {most.GetValueOrDefault((s, (int)sub))} positions, the template has {StageLayouts.PlaceCount(s, sub)} slots");
    }
}
