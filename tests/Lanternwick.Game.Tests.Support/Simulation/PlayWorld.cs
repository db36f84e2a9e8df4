using System.Text.Json.Nodes;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Game.Tests.Shell;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// The game as the title leaves it, without the title: a data folder of its own holding a first run,
/// the shipped tables, the shipped settings with a test's overrides, a clock the test moves, the local
/// outside services over that folder and the resources loaded. The test sets the player's state
/// through the data manager's own rules, then starts the play scene.
/// </summary>
internal sealed class PlayWorld : IDisposable
{
    public readonly string Dir = Directory.CreateTempSubdirectory("lanternwick-play-").FullName;
    public readonly FakeClock Clock;

    /// <summary>Where the device clock starts.</summary>
    public static readonly DateTime StartTime = new(2026, 3, 1, 12, 0, 0);
    public readonly GameWorld World;
    public readonly List<string> ErrorLines = [];
    public readonly List<string> WarningLines = [];

    /// <param name="settingsJson">Settings that replace the shipped ones of the same name.</param>
    /// <param name="tables">Changes to a fresh copy of the shipped tables, for a case the shipped rows do not show.</param>
    /// <param name="services">The local services' script (the services file of the data folder).</param>
    public PlayWorld(string settingsJson = "{}", Action<TableLinker>? tables = null, string services = "{}")
    {
        Clock = new FakeClock(StartTime);
        var settings = Settings(settingsJson);
        World = new GameWorld();
        GameSetting.SetSource(path => path == GameSetting.ResourcePath ? settings : Resources.LoadBytes(path));
        AppFiles.DataPath = Dir;
        Log.Sink = (level, line) =>
        {
            if (level == LogLevel.Error) ErrorLines.Add(line);
            else if (level == LogLevel.Warning) WarningLines.Add(line);
        };
        File.WriteAllText(Path.Combine(Dir, ServiceSettings.FileName), services);
        TitleSteps.UseLocalServices(Dir);

        Data = DataMgr.Instance!;
        Data.Clock = Clock;
        Data.SaveFiles = new DiskSaveFileSystem(Dir);
        if (tables is null) Data.Init();
        else
        {
            var problems = new List<string>();
            var linker = TableLinker.Load(Resources.LoadBytes, problems);
            Assert.Empty(problems);
            tables(linker);
            Data.UseTables(linker);
            Data.InitPlayerData();
        }
        Assert.Equal("", Data.LoadFailure);
        TitleSteps.LoadResources(() => World.Step(), 600);
    }

    public DataMgr Data { get; }

    public InGameMgr Mgr => InGameMgr.instance ?? throw new InvalidOperationException("no play manager");

    private static byte[] Settings(string overrides)
    {
        var shipped = JsonNode.Parse(Resources.LoadBytes(GameSetting.ResourcePath)!)!.AsObject();
        foreach (var (key, value) in JsonNode.Parse(overrides)!.AsObject()) shipped[key] = value?.DeepClone();
        return System.Text.Encoding.UTF8.GetBytes(shipped.ToJsonString());
    }

    // The player's state, set through the data manager's rules before the play scene starts.

    /// <summary>The tutorial done, as a player who has played through it.</summary>
    public PlayWorld TutorialDone()
    {
        foreach (var row in Data._tableLinker._tutorialScriptTable.DataList)
            if (row.TutID % 100 == 0) Data.SetTutorialComplete(row.TutID, true);
        Assert.True(Data.CheckTutorialAllComplete());
        return this;
    }

    /// <summary>Opens a stage by its first building: its starting furniture and recipe come with it.</summary>
    public PlayWorld OpenStage(int stageIdx)
    {
        string building = Data._tableLookups._streetMenuUnits[stageIdx][0][0];
        Data.AddUnlockUnit(building, UnitSubCategoryType.Street_Building, stageIdx, 0, false);
        Data.SelectUnit(building, UnitSubCategoryType.Street_Building, stageIdx, 0, false);
        Assert.True(Data.IsUnlockedStage(stageIdx));
        return this;
    }

    /// <summary>Hires workers of the worker table.</summary>
    public PlayWorld Hire(params string[] workers)
    {
        foreach (var id in workers) Data.AddUnlockUnit(id, Data.GetWorkerSubCategory(id), Data.GetWorkerStage(id) - 1, 0, false);
        return this;
    }

    /// <summary>Buys a unit for a slot and places it there.</summary>
    public PlayWorld Place(UnitSubCategoryType sub, int stageIdx, int posNumber, string unitID)
    {
        Data.AddUnlockUnit(unitID, sub, stageIdx, posNumber, false);
        Data.SelectUnit(unitID, sub, stageIdx, posNumber, false);
        return this;
    }

    /// <summary>Buys and places the first unit the menu sells for a slot of the hall or the kitchen.</summary>
    public PlayWorld PlaceFirstOf(UnitSubCategoryType sub, int stageIdx, int posNumber) => Place(sub, stageIdx, posNumber, SlotUnit(sub, stageIdx, posNumber));

    public PlayWorld Table(int stageIdx, int posNumber) => PlaceFirstOf(UnitSubCategoryType.Hall_Table, stageIdx, posNumber);

    public PlayWorld Burner(int stageIdx, int posNumber) => PlaceFirstOf(UnitSubCategoryType.Kitchen_Burner, stageIdx, posNumber);

    /// <summary>The first unit of the menu line that sells units for that slot.</summary>
    public string SlotUnit(UnitSubCategoryType sub, int stageIdx, int posNumber)
    {
        bool hall = sub < UnitSubCategoryType.Kitchen_Burner;
        var lines = hall ? Data._tableLinker._hallMenuTable.DataList.Cast<PlaceMenuTableData>().ToList()
            : Data._tableLinker._kitchenMenuTable.DataList.Cast<PlaceMenuTableData>().ToList();
        var units = hall ? Data._tableLookups._hallMenuUnits : Data._tableLookups._kitchenMenuUnits;
        for (int i = 0; i < lines.Count && i < units.Length; i++)
            if (lines[i].Stage == stageIdx + 1 && lines[i].Type == (int)sub && lines[i].PosIdx == posNumber + 1 && units[i].Count > 0) return units[i][0];
        throw new InvalidOperationException($"no menu line sells {sub} for stage {stageIdx + 1}, slot {posNumber + 1}");
    }

    /// <summary>The CEO mission open at the first level that counts <paramref name="type"/>, at 0.</summary>
    public PlayWorld CeoMission(CeoMissionType type)
    {
        var rows = Data._tableLinker._ceoMissionTable.DataList;
        int level = rows.FindIndex(r => r.Mission == type);
        Assert.True(level >= 0, $"no CEO mission counts {type}");
        Data._ceoMissionUnlocked = true;
        Data._ceoMissionInfo._levelCount = rows.Count;
        Data._ceoMissionInfo._currentLevel = level;
        Data._ceoMissionInfo._currentCount.SetValue(0);
        return this;
    }

    /// <summary>Answers the running main tutorial's steps until one waits for <paramref name="wait"/>.</summary>
    public TutorialMgr TutorialAt(TutWaitType wait)
    {
        var tutorial = TutorialMgr.Instance!;
        for (int i = 0; i < 100 && tutorial.CurrentMainWait() is { } now && now != wait; i++) tutorial.NoticeTutorialWaitEvent(now);
        Assert.Equal(wait, tutorial.CurrentMainWait());
        return tutorial;
    }

    /// <summary>The progress of the open CEO mission.</summary>
    public int CeoMissionCount => Data._ceoMissionInfo._currentCount.GetValue();

    /// <summary>Loads the play scene and plays until the play manager is in play (the logo closed at once).</summary>
    public InGameMgr Play(Action<InGameMgr>? onLoad = null)
    {
        PlaySceneBuilder.Register();
        SceneManager.LoadScene(PlaySceneBuilder.SceneName);
        World.Step();
        onLoad?.Invoke(Mgr);
        for (int i = 0; i < 600 && Mgr._state != InGameMgr.State.Logo; i++) World.Step();
        Mgr.AddInGameEvent(InGameMgr.InGameEventType.LogoEnd, 0, 0);
        for (int i = 0; i < 60 && Mgr._state != InGameMgr.State.Playing; i++) World.Step();
        Assert.Equal(InGameMgr.State.Playing, Mgr._state);
        return Mgr;
    }

    /// <summary>The effects asked of the sound manager and not yet played (it plays nothing before its set-up).</summary>
    public static IEnumerable<int> QueuedEffects()
    {
        var sound = SoundMgr.Instance!;
        return sound._addList.Take(sound._addCount);
    }

    /// <summary>Empties the sound manager's queue, as its frame step does once it is set up.</summary>
    public static void ClearQueuedEffects() => SoundMgr.Instance!._addCount = 0;

    /// <summary>A popup of that kind was asked for: it shows, or it has no screen yet and the popup manager said so.</summary>
    public bool AskedFor(PopupMgr.InGamePopup kind) =>
        PopupMgr.instance!.IsActivePopup(kind) || WarningLines.Any(l => l.Contains($"popup {kind} has no instance", StringComparison.Ordinal));

    /// <summary>The names of the attribution events the local service wrote, in order.</summary>
    public List<string> AttributionEvents() => AttributionEventsIn(Dir);

    /// <summary>The names of the attribution events the local service wrote in <paramref name="dataDir"/>, in order.</summary>
    public static List<string> AttributionEventsIn(string dataDir)
    {
        var path = Path.Combine(dataDir, LocalAttributionService.FileName);
        if (!File.Exists(path)) return [];
        return File.ReadLines(path).Where(l => l.Length > 0)
            .Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()!).ToList();
    }

    public void Dispose()
    {
        World.Dispose();
        try { Directory.Delete(Dir, recursive: true); }
        catch (IOException) { }
    }
}
