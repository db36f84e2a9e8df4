/*
 * Handles the taps on a worker's popup. A level-up is checked by CanLevelUp at the tap, paid for
 * through UnitPayment, and checked again in OnUpgradePaid before the level is raised or the price
 * returned. The experience charge follows the same path with an ad as its price, and
 * OnExpAdWatched applies it. Both share _payment, so while one may still answer, neither can be
 * started again. The outfit and rest buttons open further popups, after which ReFocus redraws this
 * one.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

public sealed partial class WorkerInfoPopupCtrl
{
    private const int GainSoundFx = 1;

    /// <summary>The level-up button: the experience timer has run out and the money is there.</summary>
    public void OnClickUpgrade()
    {
        var data = DataMgr.Instance;
        if (data is null || _upgrageBtCtrl is null || _upgrageBtCtrl.IsDim() || PaymentPending) return;
        if (!CanLevelUp(data, _unitID, out int level)) return;
        var paid = Capture(DataMgr.PriceType.Money, data.GetWorkerUpgradePrice(_unitID, level));
        _payment = UnitPayment.Attempt(paid.PriceType, paid.Price, ok => OnUpgradePaid(paid, level, ok));
    }

    /// <summary>Owned, below the top level and done with this level's experience: the only case a level-up is paid for.</summary>
    private static bool CanLevelUp(DataMgr data, string unitID, out int level)
    {
        // The level is handed out even when the answer is false. With a maximum of 5, levels 0 to
        // 3 can pass and level 4 is refused.
        var save = data.GetWorkerSaveInfo(unitID);
        level = save._level.GetValue();
        return level >= 0 && level + 1 < data.GetWorkerMaxLevel(unitID) && IsExpComplete(data, unitID, level, save._expDate);
    }

    private void OnUpgradePaid(PaidUnit paid, int levelAtTap, bool success)
    {
        if (!success) return;
        var data = DataMgr.Instance;
        if (data is null) return;
        // The order matters: LevelUpUnit changes the save, so it comes last, once the worker still
        // qualifies at the level that was paid for.
        if (!CanLevelUp(data, paid.UnitID, out int level) || level != levelAtTap
            || !data.LevelUpUnit(paid.UnitID, UnitMainCategory.Worker, paid.Stage, 0))
        {
            UnitPayment.Refund(data, paid.PriceType, paid.Price, "level-up of " + paid.UnitID);
            if (IsShowing(paid)) RefreshInfo();
            return;
        }
        if (IsShowing(paid)) RefreshInfo();
        // Tells the running restaurant of the change, using the stage now on view rather than the
        // one in paid.
        InGameMgr.instance?.NoticeChangeWorkerState(paid.UnitID, MenuData.CurrentStage);
        FlyRewards(paid);
        PlugInMgr.Instance?.FirebaseLog_WorkerLevelUp(paid.UnitID, levelAtTap + 1);
    }

    /// <summary>The experience-charge button: a rewarded ad takes hours off the timer.</summary>
    public void OnClickExpUp()
    {
        var data = DataMgr.Instance;
        if (data is null || PaymentPending) return;
        var save = data.GetWorkerSaveInfo(_unitID);
        int level = save._level.GetValue();
        // Nothing to shorten: a worker not owned, at the top level or already done would waste the ad.
        if (level < 0 || level + 1 >= data.GetWorkerMaxLevel(_unitID) || IsExpComplete(data, _unitID, level, save._expDate)) return;
        // The copy serves to name the worker and to recognise it on screen; no gains fly in after
        // an ad.
        var paid = Capture(DataMgr.PriceType.Ad, 1);
        _payment = UnitPayment.Attempt(DataMgr.PriceType.Ad, 1, ok => OnExpAdWatched(paid, ok));
    }

    private void OnExpAdWatched(PaidUnit paid, bool success)
    {
        // Nothing was taken from the player's money, so a failed ad or a refused charge ends here
        // without a refund.
        if (!success || DataMgr.Instance is not { } data || !data.ChargeWorkerExp(paid.UnitID)) return;
        SoundMgr.Instance?.PlayFX(GainSoundFx, 1f);
        if (IsShowing(paid)) RefreshInfo();
        PlugInMgr.Instance?.FirebaseLog_ShowRewardAd(PlugInMgr.RewardAdType.WorkerExp);
    }

    public void OnClickSkin() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.Cloth, [(int)_mainCategory, _lineIdx, _objIdx], PopupMgr.OpenType.Normal, null, false);

    public void OnClickRestorative() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.Restorative, [(int)_mainCategory, _lineIdx, _objIdx], PopupMgr.OpenType.Normal, null, false);
}
