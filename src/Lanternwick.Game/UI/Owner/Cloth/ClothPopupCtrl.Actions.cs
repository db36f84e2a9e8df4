using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

public sealed partial class ClothPopupCtrl
{
    private const int GainSound = 1;

    // An outfit's purchase asked for and not answered yet: a second tap must not pay twice.
    private Action<bool>? _payment;

    /// <summary>The buy button: the shown outfit's price; bought, it is worn at once.</summary>
    public void OnClickBuy()
    {
        var data = DataMgr.Instance;
        if (data is null || UnitPayment.IsWaiting(_payment) || _currentIdx < 0 || _currentIdx >= _skinCount) return;
        int skinIdx = _activeSkinIdxList[_currentIdx];
        string skinID = _skinIDs[skinIdx];
        if (data.IsUnlockedUnit(skinID, UnitSubCategoryType.None, 0, 0)) return;
        var row = data.GetWorkerSkinData(skinID);
        string worker = _unitID;
        int shown = _currentIdx;
        _payment = UnitPayment.Attempt(row.CostType, row.Unlock_cost, ok => OnBought(worker, skinIdx, skinID, shown, ok));
    }

    private void OnBought(string worker, int skinIdx, string skinID, int shown, bool success)
    {
        if (!success) return;
        var data = DataMgr.Instance;
        if (data is null) return;
        var row = data.GetWorkerSkinData(skinID);
        if (!data.CompleteBuyUnit(skinID, UnitSubCategoryType.None, 0, 0, 0))
        {
            // Bought meanwhile (a second answer): nothing is granted twice.
            UnitPayment.Refund(data, row.CostType, row.Unlock_cost, "outfit " + skinID);
            return;
        }
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        data.SetWorkerSkin(worker, skinIdx);
        if (_buttons[0]?.transform is Lanternwick.Engine.RectTransform from && InGameUIMgr.instance is { } hud)
        {
            hud.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Follower, row.follow_growth, from);
            if (row.flexPoint > 0) hud.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Flex, row.flexPoint, from);
        }
        PlugInMgr.Instance?.FirebaseLog_UnlockUnit(skinID, 0);
        if (worker != _unitID || !IsActive() || IsClosing)
        {
            // Answered after the popup closed: the worker is dressed now, not at a close that has passed.
            Simulation.InGameMgr.instance?.NoticeChangeWorkerState(worker, MenuData.CurrentStage);
            return;
        }
        _selectedSkin = skinIdx;
        if (shown < _clothButtonCtrls.Count) _clothButtonCtrls[shown].SetInfo(skinID);
        SelectIdx(shown);
    }

    /// <summary>The wear button: the shown outfit, owned, goes on.</summary>
    public void OnClickUse()
    {
        var data = DataMgr.Instance;
        if (data is null || _currentIdx < 0 || _currentIdx >= _skinCount) return;
        int skinIdx = _activeSkinIdxList[_currentIdx];
        if (!data.IsUnlockedUnit(_skinIDs[skinIdx], UnitSubCategoryType.None, 0, 0)) return;
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        data.SetWorkerSkin(_unitID, skinIdx);
        _selectedSkin = skinIdx;
        SelectIdx(_currentIdx);
    }

    /// <summary>The worn button: the outfit comes off and the worker's own look shows.</summary>
    public void OnClickSkinCancel()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        data.SetWorkerSkin(_unitID, -1);
        _selectedSkin = -1;
        SelectIdx(-1);
    }
}
