using System.Numerics;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

public sealed partial class InGameMgr
{
    public enum InGameEventType
    {
        StartLoading = 0,
        ChangeValue = 1,
        CustomerCritical = 2,
        CustomerReceipt = 3,
        AddFollowerInGame = 4,
        TouchReceipt = 5,
        Swipe = 6,
        ChangeAlramState = 7,
        ChangePrState = 8,
        AllCompleteTutorial = 9,
        LogoStart = 10,
        LogoEnd = 11,
        ChangeKitchenBurnner = 12,
        ChangeHallUnit = 13,
        ChangeStage = 14,
        UseAllStagePR = 15,
    }

    /// <summary>The slot a held build effect belongs to; equal keys are shown once.</summary>
    public readonly record struct UnitBuildFXType(int _stage, UnitSubCategoryType _subCategory, int _posIdx);

    /// <summary>The in-game event stream the interface listens to: (kind, option, stage).</summary>
    public event Action<InGameEventType, int, int>? _NoticeInGameEvent;

    /// <summary>Followers gained from a world object (count, world position), for the fly-in.</summary>
    public event Action<int, Vector3>? _NoticeAddFollowerFromWorld;

    /// <summary>State changes of place objects (sub category, slot, option, stage).</summary>
    public event Action<UnitSubCategoryType, int, int, int>? _NoticeChangePlaceObjState;

    // Insertion order is kept so held effects play in the order they were asked for.
    private readonly List<(UnitBuildFXType key, Vector3 pos)> _unitBuildFxDict = new();

    public int HeldBuildFxCount => _unitBuildFxDict.Count;

    public void AddInGameEvent(InGameEventType type, int option, int stageIdx)
    {
        if (type == InGameEventType.LogoEnd)
        {
            // Only the first end of the logo starts play; a second one (a late tap, a repeated end
            // event) would join every start-of-play listener again.
            if (_state != State.Logo) return;
            PlugInMgr.Instance?.Log_Login();
            SetState(State.Start);
        }
        _NoticeInGameEvent?.Invoke(type, option, stageIdx);
    }

    public void RaiseAddFollowerFromWorld(int count, Vector3 worldPos) => _NoticeAddFollowerFromWorld?.Invoke(count, worldPos);

    public void NoticeChangePlaceObjState(UnitSubCategoryType subCatetory, int posNumber, int option, int stageIdx) =>
        _NoticeChangePlaceObjState?.Invoke(subCatetory, posNumber, option, stageIdx);

    /// <summary>Shows a unit's build effect now, or holds it (once per slot) while a popup is open.</summary>
    public void AddUnitBuildFX(UnitBuildFXType type, Vector3 pos)
    {
        if (!(PopupMgr.instance?.IsActive() ?? false))
        {
            GetStageMgr(type._stage)?.CreateUnitBuildFX(pos);
            return;
        }
        foreach (var (key, _) in _unitBuildFxDict)
            if (key == type) return;
        _unitBuildFxDict.Add((type, pos));
    }

    /// <summary>The last popup closed: the held build effects play.</summary>
    public void NoticeAllClosedPopup()
    {
        if (_unitBuildFxDict.Count == 0) return;
        foreach (var (key, pos) in _unitBuildFxDict) GetStageMgr(key._stage)?.CreateUnitBuildFX(pos);
        _unitBuildFxDict.Clear();
    }
}
