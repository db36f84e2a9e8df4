using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

public sealed partial class GarageSubPopupCtrl
{
    // A payment asked for and not yet answered holds the paid buttons (the store answers later, and a
    // second ask would replace the first one's answer). One refused at once (too little money, no ad
    // to show) only shows a toast and never answers: it holds nothing.
    private readonly ShopPayment _payment = new();

    /// <summary>The down payment.</summary>
    public void OnClickUnlock()
    {
        var data = DataMgr.Instance;
        if (data is null || _tableData is not { } row || _payment.IsPending || data.GetCarItemState(row.ID) != DataMgr.CarItemState.Lock) return;
        if (!_possibleBuy)
        {
            // The unit named may be a street building or another car: its own table names it.
            PopupMgr.instance?.OpenNotiMsg(data._textLookup.GetStringWithID(NeedUnitText, data.GetUnitName(row.Unlock_ID)));
            return;
        }
        Pay(row.CostType, row.downPayment, ok =>
        {
            if (!ok || !data.SetCarItemState(row.ID, DataMgr.CarItemState.Waiting)) return;
            if (row.takeoverTimeM <= 0) SetCarBalance(row);
            else SoundMgr.Instance?.PlayFX(GainSound, 1f);
            RefreshIfShowing(row);
            PlugInMgr.Instance?.FirebaseLog_UnlockUnit(row.ID, 0);
        });
    }

    /// <summary>An ad takes hours off the delivery wait.</summary>
    public void OnClickAD()
    {
        var data = DataMgr.Instance;
        if (data is null || _tableData is not { } row || _payment.IsPending || data.GetCarItemState(row.ID) != DataMgr.CarItemState.Waiting) return;
        Pay(DataMgr.PriceType.Ad, 1, ok =>
        {
            if (!ok) return;
            data.CarWaitingTimeDeduction(row.ID);
            SoundMgr.Instance?.PlayFX(GainSound, 1f);
            RefreshIfShowing(row);
        });
    }

    /// <summary>The balance, once the car has arrived.</summary>
    public void OnClickBalance()
    {
        var data = DataMgr.Instance;
        if (data is null || _tableData is not { } row || _payment.IsPending || !IsBalanceDue(data, row)) return;
        Pay(row.CostType, row.balance, ok =>
        {
            if (ok) SetCarBalance(row);
        });
    }

    /// <summary>The car is the player's: its rewards, and it becomes the car in use.</summary>
    public void SetCarBalance()
    {
        if (_tableData is { } row) SetCarBalance(row);
    }

    private void SetCarBalance(CarTableData row)
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        if (!data.SetCarItemState(row.ID, DataMgr.CarItemState.Unlocked))
        {
            // Already delivered (a second answer): the car's rewards were paid once.
            Log.Warning($"car {row.ID}: already delivered; its balance is not granted again");
            return;
        }
        data.SetCarItemState(row.ID, DataMgr.CarItemState.Selected);
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        RefreshIfShowing(row);
        var from = _waitingObjs[0]?.transform as RectTransform ?? (RectTransform)transform;
        var hud = InGameUIMgr.instance;
        if (row.followPoint > 0) hud?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Follower, row.followPoint, from);
        if (row.flexPoint > 0) hud?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Flex, row.flexPoint, from);
        if (_fxFlexCtrl is null || row.flexPoint < GameSetting.Instance._FxFlexMinValue) return;
        _fxFlexCtrl.SetIcon(MenuData.GetSprite(row.icon));
        _onFxFlexClosed ??= NoticeFxFlexClosed;
        _fxFlexCtrl.NoticeClosed -= _onFxFlexClosed;
        _fxFlexCtrl.NoticeClosed += _onFxFlexClosed;
        _fxFlexCtrl.OpenPopup(true);
    }

    /// <summary>The car becomes the one in use.</summary>
    public void OnClickUse()
    {
        var data = DataMgr.Instance;
        if (data is null || _tableData is not { } row || data.GetCarItemState(row.ID) != DataMgr.CarItemState.Unlocked) return;
        data.SetCarItemState(row.ID, DataMgr.CarItemState.Selected);
        Refresh();
    }

    /// <summary>The wash popup, for a car with some dirt on it.</summary>
    public void OnClickWash()
    {
        if (_tableData is null || CarDirtyLevel() <= 0) return;
        _needCleanFX = false;
        _onWashAnswer ??= NoticeWashPopupAction;
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.CarWash, [_activeListIdx], PopupMgr.OpenType.Normal, _onWashAnswer, false);
    }

    private static bool IsBalanceDue(DataMgr data, CarTableData row)
    {
        if (data.GetCarItemState(row.ID) != DataMgr.CarItemState.Waiting) return false;
        var start = data.GetUnlockedCarInfo(row.ID)._dateTime;
        return (data.GetNow() - start).TotalMinutes >= row.takeoverTimeM;
    }

    private void Pay(DataMgr.PriceType type, long price, Action<bool> onAnswer) => _payment.Pay(type, price, -1, onAnswer);

    private void RefreshIfShowing(CarTableData row)
    {
        if (_tableData == row && IsActive()) Refresh();
    }
}
