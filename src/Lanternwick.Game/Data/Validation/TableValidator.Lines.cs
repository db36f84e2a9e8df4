/*
 * Checks the menu lines that offer units for sale, and that units can be found on them.
 * CheckPlaceLines serves the hall and kitchen menus: it tests each line and the units on it, then
 * the numbering of the lines within a stage and type, and last looks for units that no line
 * offers. CheckWorkerLines does the like for workers, who have to be on exactly one line. Both
 * read the unit lists in _l, where entry i belongs to line i of the table.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    private void CheckMenuLines()
    {
        CheckPlaceLines(_t._hallMenuTable.DataList, nameof(HallMenuTable), _l._hallMenuUnits, _t._hallTable.DataList, _l._hallDic);
        CheckPlaceLines(_t._kitchenMenuTable.DataList, nameof(KitchenMenuTable), _l._kitchenMenuUnits, _t._kitchenTable.DataList, _l._kitchenDic);
        CheckWorkerLines();
    }

    private void CheckPlaceLines<TLine, TUnit>(List<TLine> lines, string table, List<string>[] lineUnits, List<TUnit> units, Dictionary<string, TUnit> byId)
        where TLine : PlaceMenuTableData where TUnit : PlaceUnitTableData
    {
        // Holds only units found on a line of their own stage and type. A unit listed solely on a
        // wrong line is therefore also reported below as impossible to buy.
        var placed = new HashSet<string>(StringComparer.Ordinal);
        var positions = new Dictionary<(int stage, int type), List<(int pos, float price, float follow, float unlock)>>();
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            var (stage, type, pos, price, follow, unlock) = (l.Stage, l.Type, l.PosIdx, l.multiplePriceValue, l.multipleFollowValue, l.multipleUnlockValue);
            var key = (stage, type);
            // The first line of a stage and type creates the list; later ones add to it.
            if (!positions.TryGetValue(key, out var list)) positions[key] = list = new();
            list.Add((pos, price, follow, unlock));
            if (price <= 0 || follow < 0 || unlock <= 0) Add(table, i, lines[i].StrKey ?? "", "multiple*Value", "price and unlock multipliers must be above 0");
            if (i < lineUnits.Length && lineUnits[i].Count == 0) Add(table, i, lines[i].StrKey ?? "", "Unit01", "the line offers no unit");
            // A line without an entry in the unit lists has already been added to the positions
            // above, so its numbering is still tested.
            if (i >= lineUnits.Length) continue;
            foreach (var id in lineUnits[i])
            {
                if (!byId.TryGetValue(id, out var unit)) Add(table, i, lines[i].StrKey ?? "", "Unit", $"'{id}' is not a unit of this menu");
                else if (unit.Type != type || unit.Stage != stage) Add(table, i, lines[i].StrKey ?? "", "Unit", $"'{id}' has Type {unit.Type} Stage {unit.Stage}, the line {type} {stage}");
                else placed.Add(id);
            }
        }

        foreach (var ((stage, type), list) in positions)
        {
            // Lines may stand in any order in the table, so they are sorted before the numbering
            // is compared.
            list.Sort(static (a, b) => a.pos.CompareTo(b.pos));
            for (int p = 0; p < list.Count; p++)
            {
                // After sorting, the line at index p must have position p + 1. Positions 1, 2, 2
                // fail at index 2, and 1, 3 fail at index 1. The walk stops there, because one gap
                // or repeat would make the lines after it fail as well.
                if (list[p].pos != p + 1)
                {
                    AddTable(table, $"stage {stage} Type {type}: PosIdx must run 1..{list.Count} with one line each");
                    break;
                }
                // Price and unlock may stay level or rise from one position to the next: 1, 1.5,
                // 1.5 passes and 1.5, 1 is reported. The follow multiplier is not compared.
                if (p > 0 && (list[p].price < list[p - 1].price || list[p].unlock < list[p - 1].unlock))
                    AddTable(table, $"stage {stage} Type {type}: multipliers must not fall with PosIdx");
            }
        }

        for (int i = 0; i < units.Count; i++)
        {
            // Units live in the table whose name lacks "Menu", so HallMenuTable becomes HallTable
            // and the issue points at the unit's own row.
            if (!placed.Contains(units[i].ID)) Add(table.Replace("Menu", ""), i, units[i].ID, "", "the unit is on no menu line of its stage and Type, so it can never be bought");
        }
    }

    private void CheckWorkerLines()
    {
        var lines = _t._workerMenuTable.DataList;
        var onLine = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < lines.Count && i < _l._workerMenuUnits.Length; i++)
        {
            foreach (var id in _l._workerMenuUnits[i])
            {
                if (!_l._workerDic.TryGetValue(id, out var worker)) Add(nameof(WorkerMenuTable), i, lines[i].ID, "Unit", $"'{id}' is not a worker");
                else if (worker.Type != lines[i].Type || worker.Stage != lines[i].Stage) Add(nameof(WorkerMenuTable), i, lines[i].ID, "Unit", $"'{id}' has Type {worker.Type} Stage {worker.Stage}, the line {lines[i].Type} {lines[i].Stage}");
                // Counted even when the unit is unknown or on the wrong line, so the total below
                // is the number of times a worker is listed.
                onLine[id] = onLine.GetValueOrDefault(id) + 1;
            }
        }
        var workers = _t._workerTable.DataList;
        for (int i = 0; i < workers.Count; i++)
        {
            // A worker on no line is absent from the dictionary and reads as 0, which is reported
            // just like 2.
            int count = onLine.GetValueOrDefault(workers[i].ID);
            if (count != 1) Add(nameof(WokerTable), i, workers[i].ID, "", $"the worker is on {count} worker lines; it must be on exactly one");
        }
    }
}
