/*
 * Generates the tables, plays up to 300 simulated hours on them and prints the report. It returns
 * 1 when no table data came out, after listing the problems, or when the run stalled, else 0.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Content;

/// <summary>--balance: generates the tables in memory and prints the greedy player's run.</summary>
public static class BalanceCommand
{
    public static int Run(ContentPaths paths, TextWriter output)
    {
        var tables = new TableStep();
        tables.Generate(paths);
        if (tables.Data is null)
        {
            foreach (var problem in tables.Problems) output.WriteLine(problem);
            return 1;
        }
        var run = BalanceSimulation.Run(tables.Data, TimeSpan.FromHours(300));
        BalanceReport.Write(run, tables.Data, output);
        return run.Stalled ? 1 : 0;
    }
}
