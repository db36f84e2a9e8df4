/*
 * Turns a finished BalanceRun into plain text: the first purchase, income samples, a row for each
 * stage, manager levels, cars, units with their times, and what was never bought. Write filters
 * the one Purchases list again for each section and relies on its time order, which holds because
 * the simulation appends as its clock advances. Time formats the moments throughout.
 */
using System.Globalization;

namespace Lanternwick.Content;

/// <summary>Prints a balance run: when each stage opens, and when each unit is first bought.</summary>
internal static class BalanceReport
{
    /// <summary>
    /// Sets the order of kinds within a stage in the unit list.
    /// </summary>
    private static readonly string[] _kinds = ["Worker", "Recipe", "Place", "Street", "Car", "ManagerLevel", "RecipeLevel", "WorkerLevel"];

    public static void Write(BalanceRun run, ShippedData data, TextWriter o)
    {
        var first = run.Purchases.FirstOrDefault();
        o.WriteLine($"first purchase: {(first is null ? "none" : $"{Time(first.Seconds)} {first.What} ({first.Price:N0})")}");
        // IncomeAt is filled in the order of IncomeTimes, so the index pairs them; a run that ends
        // early prints fewer values.
        o.WriteLine("money per minute: " + string.Join("  ", run.IncomeAt.Select((m, i) => $"{Time(BalanceRun.IncomeTimes[i])} {m:N0}")));
        o.WriteLine();
        o.WriteLine("stage | opens at | bought units (first - last) | workers | recipes | hall+kitchen | street | levels done");
        for (int s = 0; s < run.StageOpened.Length; s++)
        {
            var units = run.Purchases.Where(p => p.Stage == s && p.Kind is "Worker" or "Recipe" or "Place" or "Street").ToList();
            // Count and time of the last purchase of one kind in this stage, such as "4 by 1h02m",
            // or "-" for none.
            string Last(string kind)
            {
                var list = run.Purchases.Where(p => p.Stage == s && p.Kind == kind).ToList();
                return list.Count == 0 ? "-" : $"{list.Count} by {Time(list[^1].Seconds)}";
            }
            var levels = run.Purchases.Where(p => p.Stage == s && p.Kind is "RecipeLevel" or "WorkerLevel").ToList();
            o.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{s + 1} | {(run.StageOpened[s] < 0 ? "never" : Time(run.StageOpened[s]))} | {units.Count} ({(units.Count == 0 ? "-" : Time(units[0].Seconds) + " - " + Time(units[^1].Seconds))}) | {Last("Worker")} | {Last("Recipe")} | {Last("Place")} | {Last("Street")} | {(levels.Count == 0 ? "-" : $"{levels.Count} by {Time(levels[^1].Seconds)}")}"));
        }
        var managers = run.Purchases.Where(p => p.Kind == "ManagerLevel").ToList();
        o.WriteLine();
        o.WriteLine("manager levels: " + string.Join("  ", managers.Select(m => $"{m.What.Replace("manager", "")}@{Time(m.Seconds)}")));
        var cars = run.Purchases.Where(p => p.Kind == "Car").ToList();
        o.WriteLine("cars: " + string.Join("  ", cars.Select(c => $"{c.What}@{Time(c.Seconds)}")));
        o.WriteLine();
        o.WriteLine("every unit, by stage and kind (name@first bought):");
        // GroupBy keeps purchase order inside a group, so the names run from earliest to latest.
        foreach (var group in run.Purchases.Where(p => p.Kind is "Worker" or "Recipe" or "Place" or "Street").GroupBy(p => (p.Stage, p.Kind)).OrderBy(g => g.Key.Stage).ThenBy(g => Array.IndexOf(_kinds, g.Key.Kind)))
        {
            o.WriteLine($"  stage {group.Key.Stage + 1} {group.Key.Kind}: " + string.Join(" ", group.Select(p => $"{p.What}@{Time(p.Seconds)}")));
        }
        o.WriteLine();
        o.WriteLine($"run ended at {Time(run.EndSeconds)}; {run.NotSimulated} offers paid in gems or event currency were left out");
        // The count is the full one, but at most 40 names are listed.
        if (run.NeverBought.Count > 0) o.WriteLine($"never bought ({run.NeverBought.Count}): " + string.Join(" ", run.NeverBought.Take(40)));
        _ = data;
    }

    /// <summary>
    /// From an hour up the seconds are dropped: 3725 gives "1h02m", 125 gives "2:05". Total hours
    /// are used, so 90000 gives "25h00m" rather than wrapping at a day.
    /// </summary>
    public static string Time(double seconds)
    {
        var t = TimeSpan.FromSeconds(seconds);
        return t.TotalHours >= 1 ? $"{(int)t.TotalHours}h{t.Minutes:00}m" : $"{t.Minutes}:{t.Seconds:00}";
    }
}
