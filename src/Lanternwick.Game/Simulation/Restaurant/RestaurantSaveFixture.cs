using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A data folder of a restaurant in full swing, made through the data manager's own rules: a first
/// run, every stage opened by its first building, the tutorial done, the terms accepted, each
/// stage's first hall worker, kitchen worker and cashier hired, and a purse of gems and money. Long
/// runs, scripted runs and bug reports start from it.
/// </summary>
public static class RestaurantSaveFixture
{
    /// <summary>Gems and money of a player some days in: enough to try every screen that costs them.</summary>
    public const int StartGems = 300;
    public const int StartMoney = 5000;
    /// <summary>Followers of such a player: enough for the second hall worker of the first stage.</summary>
    public const int StartFollowers = 200;

    /// <summary>Dishes each open stage owns.</summary>
    public const int FirstRecipes = 3;

    /// <summary>
    /// Writes the nine save files into <paramref name="dataDir"/> (made if missing), after <paramref name="more"/>
    /// has changed the filled state through the data manager; returns what was set up. The run's data
    /// folder is <paramref name="dataDir"/> from then on.
    /// </summary>
    public static string Write(string dataDir, Action<DataMgr>? more = null)
    {
        Directory.CreateDirectory(dataDir);
        AppFiles.DataPath = dataDir;
        var data = DataMgr.Instance ?? throw new InvalidOperationException("No data manager could be made.");
        data.SaveFiles = new DiskSaveFileSystem(dataDir);
        data.Init();
        if (data.LoadFailure.Length > 0) throw new InvalidOperationException("The data did not load: " + data.LoadFailure);
        // The first run's files go to disk first, so that they are the backups of the filled ones, as after real play.
        data.WaitForSaves();
        Fill(data);
        more?.Invoke(data);
        data.SaveAllData();
        if (!data.WaitForSaves(DataMgr.QuitPatience)) throw new IOException("The save files could not be written to " + dataDir);
        return Describe(data);
    }

    /// <summary>Opens the stages, finishes the tutorial, accepts the terms and hires the workers, as the game's own purchases would.</summary>
    public static void Fill(DataMgr data)
    {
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
        // A player who has been through the tutorial has agreed to the terms: the title asks no more.
        data.SetAcceptTerms();
        foreach (var (id, sub) in FirstWorkers(data)) data.AddUnlockUnit(id, sub, data.GetWorkerStage(id) - 1, 0, true);
        OwnFirstRecipes(data);
        for (int s = 0; s < DataMgr._stageMax; s++) BuyCookersOfRecipes(data, s);
        data.AddValue(DataMgr.GameValueType.Gem, StartGems, false, true);
        data.AddValue(DataMgr.GameValueType.Money, StartMoney, false, true);
        data.AddValue(DataMgr.GameValueType.Follower, StartFollowers, false, true);
    }

    /// <summary>
    /// A stage's owned recipes each get a cooker of their kind (a stage opens with the burner of its
    /// first dish only; the next dishes may cook on another): the first unit of that cooker's first slot, bought and placed.
    /// </summary>
    private static void BuyCookersOfRecipes(DataMgr data, int stage)
    {
        if (!data.IsUnlockedStage(stage) || (uint)stage >= (uint)data._unlockRecipes.Length) return;
        var lines = data._tableLinker._kitchenMenuTable.DataList;
        var units = data._tableLookups._kitchenMenuUnits;
        foreach (var recipe in data._unlockRecipes[stage].Keys)
        {
            if (!data._tableLookups._recipeDic.TryGetValue(recipe, out var row)) continue;
            var cooker = (UnitSubCategoryType)row.cooker;
            if (!string.IsNullOrEmpty(data.GetSelectedUnitID(cooker, stage, 0))) continue;
            for (int i = 0; i < lines.Count && i < units.Length; i++)
            {
                if (lines[i].Stage != stage + 1 || lines[i].Type != (int)cooker || lines[i].PosIdx != 1 || units[i].Count == 0) continue;
                data.AddUnlockUnit(units[i][0], cooker, stage, 0, true);
                data.SelectUnit(units[i][0], cooker, stage, 0, true);
                break;
            }
        }
    }

    /// <summary>Each open stage's first dishes, so its guests order more than one thing.</summary>
    private static void OwnFirstRecipes(DataMgr data)
    {
        var owned = new int[DataMgr._stageMax];
        foreach (var row in data._tableLinker._recipeTable.DataList)
        {
            int stage = row.Stage - 1;
            if ((uint)stage >= (uint)owned.Length || !data.IsUnlockedStage(stage) || owned[stage] >= FirstRecipes) continue;
            owned[stage]++;
            if (!data.IsUnlockedUnit(row.ID)) data.AddUnlockUnit(row.ID, UnitSubCategoryType.Recipe_Normal, stage, 0, true);
        }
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
        return $"{open} stages open, tutorial {(data.CheckTutorialAllComplete() ? "complete" : "not complete")}, "
            + $"terms {(data.AcceptTerms() ? "accepted" : "not accepted")}, {data.GetUnlockWorkerCount()} workers, "
            + $"{data.GetUnlockedRecipeCount(0)} dishes on the first stage, {data.GetValue(DataMgr.GameValueType.Gem)} gems";
    }
}
