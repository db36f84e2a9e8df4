using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>Player state for the play-scene tests: open stages and chosen units set by hand.</summary>
internal sealed class FakeData : StandInInGameData
{
    /// <summary>
    /// Stage 0 is open from the start; further stages must be added by the test.
    /// </summary>
    public readonly HashSet<int> Unlocked = [0];
    public readonly Dictionary<(UnitSubCategoryType, int, int), string> Selected = new();
    public long OfflineMoney;
    public DateTime Now = new(2026, 3, 1, 12, 0, 0);
    public int PauseSaves;
    public int ClearedDelegates;

    public override void ClearDelegate() => ClearedDelegates++;
    public string FirstBuilding = "";
    public readonly Dictionary<string, string> Fx = new();

    public override string GetUnitFxID(string unitID, UnitMainCategory mainCategory) => Fx.GetValueOrDefault(unitID, "");

    public override bool IsStageFirstBuilding(string unitID, int stageIdx) => unitID == FirstBuilding;

    /// <summary>
    /// Reads the stage counted from one out of the id, so w12001a gives 1. An id too short to hold
    /// the digit also counts as stage 1.
    /// </summary>
    public override int GetWorkerStage(string unitID) => unitID.Length > 1 ? unitID[1] - '0' : 1;

    /// <summary>
    /// The third character is added to 10, so w12001a gives enum value 12; a shorter id gives None
    /// instead of throwing.
    /// </summary>
    public override UnitSubCategoryType GetWorkerSubCategory(string unitID) =>
        unitID.Length > 2 ? (UnitSubCategoryType)(10 + unitID[2] - '0') : UnitSubCategoryType.None;

    public override bool IsUnlockedStage(int stageIdx) => Unlocked.Contains(stageIdx);

    /// <summary>
    /// An empty string means that nothing is selected at that position.
    /// </summary>
    public override string GetSelectedUnitID(UnitSubCategoryType subCategory, int stageIdx, int posNumber) =>
        Selected.GetValueOrDefault((subCategory, stageIdx, posNumber), "");

    public override long GetCurrentOfflineRewardMoney(int stageIdx) => OfflineMoney;

    public override DateTime GetNow() => Now;

    public override void SaveDataFilesOnPause() => PauseSaves++;

    /// <summary>The starting furniture of a stage: table 0, counter, interior, floors, burner 0, sink 0.</summary>
    public FakeData WithStarters(int stageIdx)
    {
        // Ids count stages from one while the dictionary keys count from zero, so stageIdx 0
        // stores h1101 under stage 0. This selects furniture only; it does not add the stage to
        // Unlocked.
        int s = stageIdx + 1;
        Selected[(UnitSubCategoryType.Hall_Table, stageIdx, 0)] = $"h{s}101";
        Selected[(UnitSubCategoryType.Hall_Counter, stageIdx, 0)] = $"h{s}201";
        Selected[(UnitSubCategoryType.Hall_Interior, stageIdx, 0)] = $"h{s}601";
        Selected[(UnitSubCategoryType.Hall_Floor, stageIdx, 0)] = $"h{s}701";
        Selected[(UnitSubCategoryType.Kitchen_Burner, stageIdx, 0)] = $"k{s}101";
        Selected[(UnitSubCategoryType.Kitchen_Sink, stageIdx, 0)] = $"k{s}201";
        Selected[(UnitSubCategoryType.Kitchen_Floor, stageIdx, 0)] = $"k{s}901";
        return this;
    }
}

/// <summary>Services for the play-scene tests: a popup flag, tutorial gates and a log of what was asked.</summary>
internal sealed class FakeServices : StandInInGameServices
{
    public bool PopupOpen;
    public readonly HashSet<TutWaitType> Forbidden = [];
    public readonly List<string> Calls = [];

    /// <summary>
    /// A control is refused only while its type is in Forbidden, so tests can close and reopen a
    /// gate during play.
    /// </summary>
    public override bool PossibleControl(TutWaitType type) => !Forbidden.Contains(type);
    public override void NoticeTutorialWaitEvent(TutWaitType type) => Calls.Add($"wait {type}");
    public override bool IsPopupActive() => PopupOpen;
    public override void Log_Login() => Calls.Add("login");
    public override void OpenOfflineRewardPopup(bool waitingEmpty) => Calls.Add("offline popup");
}
