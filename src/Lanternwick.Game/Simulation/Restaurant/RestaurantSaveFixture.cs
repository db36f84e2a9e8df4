using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A data folder of a restaurant in full swing, made through the data manager's own rules: a first
/// run, every stage opened by its first building, the tutorial done, and each stage's first hall
/// worker, kitchen worker and cashier hired. Long runs, scripted runs and bug reports start from it.
/// </summary>
public static class RestaurantSaveFixture
{
    /// <summary>Writes the nine save files into <paramref name="dataDir"/> (made if missing); returns what was set up.</summary>
    public static string Write(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var previousPath = AppFiles.DataPath;
        AppFiles.DataPath = dataDir;
        try
        {
            var data = DataMgr.Instance ?? throw new InvalidOperationException("No data manager could be made.");
            data.SaveFiles = new DiskSaveFileSystem(dataDir);
            data.Init();
            if (data.LoadFailure.Length > 0) throw new InvalidOperationException("The data did not load: " + data.LoadFailure);
            Fill(data);
            data.SaveAllData();
            return Describe(data);
        }
        finally
        {
            AppFiles.DataPath = previousPath;
        }
    }

    /// <summary>Opens the stages, finishes the tutorial and hires the workers, as the game's own purchases would.</summary>
    public static void Fill(DataMgr data)
    {
        // A player this far along agreed to the terms long ago.
        data.SetAcceptTerms();
        var streets = data._tableLookups._streetMenuUnits;
        for (int s = 0; s < DataMgr._stageMax; s++)
        {
            if ((uint)s >= (uint)streets.Length || streets[s].Length == 0 || streets[s][0].Count == 0) continue;
            string building = streets[s][0][0];
            data.AddUnlockUnit(building, UnitSubCategoryType.Street_Building, s, 0, true);
            data.SelectUnit(building, UnitSubCategoryType.Street_Building, s, 0, true);
        }
        foreach (var row in data._tableLinker._tutorialScriptTable.DataList)
            if (row.TutID % 100 == 0) data.SetTutorialComplete(row.TutID, true);
        data.CheckTutorialAllComplete();
        foreach (var (id, sub) in FirstWorkers(data)) data.AddUnlockUnit(id, sub, data.GetWorkerStage(id) - 1, 0, true);
    }

    /// <summary>The first worker row of each kind (hall, kitchen, cashier) on each stage.</summary>
    private static List<(string id, UnitSubCategoryType sub)> FirstWorkers(DataMgr data)
    {
        var picked = new List<(string, UnitSubCategoryType)>();
        var seen = new HashSet<(int, int)>();
        foreach (var row in data._tableLinker._workerTable.DataList)
            if (seen.Add((row.Stage, row.Type))) picked.Add((row.ID, (UnitSubCategoryType)row.Type));
        return picked;
    }

    private static string Describe(DataMgr data)
    {
        int open = 0;
        for (int s = 0; s < DataMgr._stageMax; s++)
            if (data.IsUnlockedStage(s)) open++;
        return $"{open} stages open, tutorial {(data.CheckTutorialAllComplete() ? "complete" : "not complete")}, {data.GetUnlockWorkerCount()} workers";
    }
}
