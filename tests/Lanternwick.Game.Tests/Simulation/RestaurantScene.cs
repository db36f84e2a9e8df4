/*
 * Builds a running restaurant for simulation tests. The constructor puts fakes and seeded random
 * sources into the game's static fields; Stage, Table and Burner then fill the fake player data,
 * and Play loads the scene that reads it. Each of these returns the scene, so a setup can be
 * written as one chain ending in Play. Afterwards Run and RunUntil move game time, while Served,
 * Objects and All read the result. Dispose puts the static fields back, so a scene must be
 * disposed before another is built.
 */
using System.Text;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// The play scene with its restaurant running on the headless backend: chosen stages open with their
/// starting furniture and the workers given, in-memory rules, a fixed clock, seeded draws.
/// </summary>
internal sealed class RestaurantScene : IDisposable
{
    public readonly GameWorld World = new();
    public readonly SceneData Data = new();
    public readonly SceneServices Services = new();
    public readonly SceneRules Rules = new();
    public readonly SceneToasts Toasts = new();
    public readonly List<(InGameMgr.InGameEventType type, int option, int stage)> Events = [];

    public RestaurantScene(string settingsJson = "{}")
    {
        GameSetting.SetSource(_ => Encoding.UTF8.GetBytes(settingsJson));
        InGameMgr.Data = Data;
        InGameMgr.Services = Services;
        InGameMgr.RestaurantData = Rules;
        InGameMgr.RestaurantServices = Toasts;
        // The fixed seeds make the same setup draw the same numbers on every run.
        InGameMgr.RestaurantRandom = new Random(7);
        WaitingLineMgr.Random = new Random(1);
        InGameObjectMgr.Random = new Random(1);
        // A path service of an earlier world would take this world's requests and never answer them.
        Lanternwick.Game.Foundation.RequestAStarPath.instance = null;
    }

    /// <summary>Opens a stage with its starting furniture and the given workers (ids w{stage}{kind}...).</summary>
    public RestaurantScene Stage(int stageIdx, params string[] workers)
    {
        // Unit ids carry the stage counted from one, so stage index 0 selects h1101 as its first
        // table and k1101 as its first burner. The entries must be in place before Play loads the
        // scene.
        Data.Unlocked.Add(stageIdx);
        int s = stageIdx + 1;
        Data.Selected[(UnitSubCategoryType.Hall_Table, stageIdx, 0)] = $"h{s}101";
        Data.Selected[(UnitSubCategoryType.Hall_Counter, stageIdx, 0)] = $"h{s}201";
        Data.Selected[(UnitSubCategoryType.Hall_Floor, stageIdx, 0)] = $"h{s}701";
        Data.Selected[(UnitSubCategoryType.Kitchen_Burner, stageIdx, 0)] = $"k{s}101";
        Data.Selected[(UnitSubCategoryType.Kitchen_Sink, stageIdx, 0)] = $"k{s}201";
        Data.Selected[(UnitSubCategoryType.Kitchen_Floor, stageIdx, 0)] = $"k{s}901";
        Data.Workers.AddRange(workers);
        return this;
    }

    /// <summary>
    /// Adds a table at a further position; stage index 0 and position 1 give h1102. Position 0
    /// gives the id that Stage already chose. Positions 0 to 8 keep the id's usual length.
    /// </summary>
    public RestaurantScene Table(int stageIdx, int pos)
    {
        Data.Selected[(UnitSubCategoryType.Hall_Table, stageIdx, pos)] = $"h{stageIdx + 1}10{pos + 1}";
        return this;
    }

    /// <summary>
    /// Works like Table but for the kitchen: stage index 0 and position 2 give k1103.
    /// </summary>
    public RestaurantScene Burner(int stageIdx, int pos)
    {
        Data.Selected[(UnitSubCategoryType.Kitchen_Burner, stageIdx, pos)] = $"k{stageIdx + 1}10{pos + 1}";
        return this;
    }

    /// <summary>Loads the scene and plays until the play manager is in play.</summary>
    public RestaurantScene Play()
    {
        PlaySceneBuilder.Register();
        SceneManager.LoadScene(PlaySceneBuilder.SceneName);
        // One frame has to run before Mgr is read, because the property throws while there is no
        // manager instance.
        World.Step();
        Mgr._NoticeInGameEvent += (t, o, s) => Events.Add((t, o, s));
        // Both waits are bounded by a frame count, so a scene that gets stuck ends in the failed
        // assertion below rather than in an endless loop. LogoEnd is posted in between to leave
        // the logo state without waiting for it.
        for (int i = 0; i < 240 && Mgr._state != InGameMgr.State.Logo; i++) World.Step();
        Mgr.AddInGameEvent(InGameMgr.InGameEventType.LogoEnd, 0, 0);
        for (int i = 0; i < 60 && Mgr._state != InGameMgr.State.Playing; i++) World.Step();
        Assert.Equal(InGameMgr.State.Playing, Mgr._state);
        return this;
    }

    public InGameMgr Mgr => InGameMgr.instance ?? throw new InvalidOperationException("no play manager");

    public InGameObjectMgr Objects(int stage) => Mgr.GetObjectMgr(stage)!;

    /// <summary>Steps the world for <paramref name="seconds"/> of game time in frames of <paramref name="step"/>.</summary>
    public void Run(double seconds, double step = 1.0 / 30.0)
    {
        // Rounded up to whole frames, so at least the requested time passes: 1 second in steps of
        // 0.4 is 2.5 frames, hence 3 frames and 1.2 seconds.
        int frames = (int)Math.Ceiling(seconds / step);
        for (int i = 0; i < frames; i++) World.Step(step);
    }

    /// <summary>Steps until the condition holds (at most <paramref name="seconds"/> of game time).</summary>
    public bool RunUntil(Func<bool> condition, double seconds, double step = 1.0 / 30.0)
    {
        // The condition is tested before each frame and once more for the result, so it should
        // have no side effects. With zero seconds no frame runs and only the present state is
        // reported.
        int frames = (int)Math.Ceiling(seconds / step);
        for (int i = 0; i < frames && !condition(); i++) World.Step(step);
        return condition();
    }

    /// <summary>
    /// Counts receipts of either kind from the recorded events. The stage test applies to both
    /// kinds, since the alternatives belong to one pattern. Events are recorded only once Play has
    /// subscribed.
    /// </summary>
    public int Served(int stage) => Events.Count(e => e.type is InGameMgr.InGameEventType.CustomerReceipt or InGameMgr.InGameEventType.TouchReceipt && e.stage == stage);

    /// <summary>
    /// Passing true includes inactive objects, so callers that want only visible ones must filter
    /// on activeSelf.
    /// </summary>
    public IEnumerable<T> All<T>(int stage) where T : class => Mgr.GetStageMgr(stage)!.gameObject.GetComponentsInChildren<T>(true);

    /// <summary>
    /// The replaced fields are static and outlive this object, so they are put back here before the
    /// world goes.
    /// </summary>
    public void Dispose()
    {
        InGameMgr.Data = new StandInInGameData();
        InGameMgr.Services = new StandInInGameServices();
        InGameMgr.RestaurantData = null!;
        InGameMgr.RestaurantServices = new StandInRestaurantServices();
        InGameMgr.RestaurantRandom = Random.Shared;
        WaitingLineMgr.Random = Random.Shared;
        InGameObjectMgr.Random = Random.Shared;
        World.Dispose();
    }

    internal sealed class SceneData : StandInInGameData
    {
        public readonly HashSet<int> Unlocked = [];
        public readonly Dictionary<(UnitSubCategoryType, int, int), string> Selected = new();
        public readonly List<string> Workers = [];

        public override bool IsUnlockedStage(int stageIdx) => Unlocked.Contains(stageIdx);
        /// <summary>
        /// A position with no entry answers with an empty string rather than failing.
        /// </summary>
        public override string GetSelectedUnitID(UnitSubCategoryType subCategory, int stageIdx, int posNumber) =>
            Selected.GetValueOrDefault((subCategory, stageIdx, posNumber), "");
        public override int GetUnlockWorkerCount() => Workers.Count;
        public override string GetUnlockWorkerID(int idx) => Workers[idx];
        /// <summary>
        /// The second character is the stage counted from one, unlike the zero-based stage indexes
        /// elsewhere: w12001a gives 1. An id shorter than two characters throws.
        /// </summary>
        public override int GetWorkerStage(string unitID) => unitID[1] - '0';
        /// <summary>
        /// The third character is added to 10 to form the enum value, so w12001a gives 12 and
        /// w13001a gives 13.
        /// </summary>
        public override UnitSubCategoryType GetWorkerSubCategory(string unitID) => (UnitSubCategoryType)(10 + unitID[2] - '0');
        public override DateTime GetNow() => Now;
        /// <summary>
        /// This clock moves only when a test sets it. SceneRules holds a separate one with the same
        /// starting time, so a test that shifts time for both must change both.
        /// </summary>
        public DateTime Now = new(2026, 3, 1, 12, 0, 0);
    }

    internal sealed class SceneServices : StandInInGameServices
    {
        public bool TutorialDone = true;
        public readonly List<string> Calls = [];
        public readonly HashSet<TutWaitType> Forbidden = [];
        public override bool IsTutorialAllComplete() => TutorialDone;
        /// <summary>
        /// Every control is allowed until a test adds its type to Forbidden.
        /// </summary>
        public override bool PossibleControl(TutWaitType type) => !Forbidden.Contains(type);
        public override void NoticeTutorialStartEvent(TutStartType type, int option) { }
        public override void InitTutorial() { }
        public override void NoticeTutorialWaitEvent(TutWaitType type) => Calls.Add("wait " + type);
        public override void PlayFX(int fxID, float volume) => Calls.Add("fx " + fxID);
        public override void PlayBGM(int bgmID) => Calls.Add("bgm " + bgmID);
        public override bool HasSound() => true;
    }

    internal sealed class SceneRules : StandInRestaurantData
    {
        public DateTime Now = new(2026, 3, 1, 12, 0, 0);
        public readonly Dictionary<(int stage, int pos), int> SinkCapacity = new();
        /// <summary>
        /// Multiplies the maximum HP each time a worker's info is requested, so a value below 1
        /// gives workers that tire from a smaller pool. Set it before the workers' info is read.
        /// </summary>
        public float HpFactor = 1f;

        public override DataMgr.WorkerInfo GetWorkerInfo(string unitID)
        {
            var info = base.GetWorkerInfo(unitID);
            info._hpMaxR *= HpFactor;
            return info;
        }

        public override DateTime GetNow() => Now;
        public override int GetKitchenSinkBowlCountMax(int posNumber, int stage) =>
            SinkCapacity.TryGetValue((stage, posNumber), out int n) ? n : base.GetKitchenSinkBowlCountMax(posNumber, stage);
    }

    /// <summary>
    /// Records messages and popups as text instead of showing them. The prefixes "text" and "popup"
    /// tell ids and popup kinds apart from messages passed as plain strings.
    /// </summary>
    internal sealed class SceneToasts : IRestaurantServices
    {
        public readonly List<string> Shown = [];
        public void OpenNotiMsg(int uiStringID) => Shown.Add("text " + uiStringID);
        public void OpenNotiMsg(string text) => Shown.Add(text);
        public void OpenPopup(PopupMgr.InGamePopup kind, int[]? options, PopupMgr.OpenType openType) => Shown.Add("popup " + kind);
    }
}
