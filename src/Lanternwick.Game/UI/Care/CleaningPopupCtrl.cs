using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.UI;

/// <summary>
/// The cleaning popup: for one money price, every piece of rubbish on the shown stage goes at once,
/// with followers for each piece counted when the popup opened and a flex reward; the reward effect
/// plays and the popup closes itself.
/// </summary>
public sealed class CleaningPopupCtrl : PopupCtrl
{
    public const int SettingRow = 30000;
    private const int NoTrashText = 1000078;
    private const int GainSound = 1;

    public Text? _addFollower;
    public Text? _addFlex;
    public PaymentButtonCtrl? _paymentBTCtrl;
    public FxFlexCtrl? _fxCleaningCtrl;
    public RectTransform? _rt;
    public int _trashCount;
    /// <summary>Why the button is grey: shown while the stage has nothing to tidy.</summary>
    public Text? _noTrashText;

    private Action<PopupCtrl>? _onFxClosed;
    // Set from the tap until the popup opens again: one cleaning per opening, however often it is tapped.
    private bool _used;

    protected override void Awake()
    {
        base.Awake();
        _rt ??= transform as RectTransform;
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _used = false;
        StopListeningToFx();
        _trashCount = InGameMgr.instance?.GetTrashCountInStage(MenuData.CurrentStage) ?? 0;
        var row = Row();
        if (_addFollower is not null) _addFollower.text = "+" + GetFollowerReward().ToString("N0", CultureInfo.CurrentCulture);
        if (_addFlex is not null) _addFlex.text = "+" + (row?.Value3 ?? 0).ToString("N0", CultureInfo.CurrentCulture);
        _paymentBTCtrl?.SetPriceInfo(DataMgr.PriceType.Money, row?.Value1 ?? 0);
        // Nothing to tidy: the button stays grey and the popup says why, before any tap.
        _paymentBTCtrl?.SetForceDim(_trashCount <= 0);
        if (_noTrashText is not null)
        {
            _noTrashText.text = UIData.GetUIString(NoTrashText);
            _noTrashText.gameObject.SetActive(_trashCount <= 0);
        }
        _fxCleaningCtrl?.SetActive(false);
    }

    /// <summary>Followers for the rubbish counted at opening.</summary>
    public int GetFollowerReward() => _trashCount * (Row()?.Value2 ?? 0);

    public void OnClickCleaning()
    {
        if (_used) return;
        if (_trashCount <= 0)
        {
            PopupMgr.instance?.OpenNotiMsg(UIData.GetUIString(NoTrashText));
            return;
        }
        _used = true;
        long price = _paymentBTCtrl?.GetPrice() ?? Row()?.Value1 ?? 0;
        if (UnitPayment.Attempt(DataMgr.PriceType.Money, price, OnPaid) is null) _used = false;
    }

    private void OnPaid(bool success)
    {
        var data = DataMgr.Instance;
        var mgr = InGameMgr.instance;
        if (!success || data is null || mgr is null)
        {
            _used = false;
            return;
        }
        int followers = GetFollowerReward();
        int flex = Row()?.Value3 ?? 0;
        // The rubbish is gone now: a second payment, were one to come, would find nothing to reward.
        _trashCount = 0;
        mgr.CleaningAllTrashInStage(MenuData.CurrentStage);
        data.AddValue(Value.Follower, followers, false, false);
        data.AddValue(Value.Flex, flex, false, true);
        var hud = InGameUIMgr.instance;
        hud?.CreateValueAddFx_UItoUI(Value.Follower, followers, _rt);
        hud?.CreateValueAddFx_UItoUI(Value.Flex, flex, _rt);
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        if (_fxCleaningCtrl is null)
        {
            OnClickCloseButton();
            return;
        }
        _onFxClosed ??= NoticeFXClosed;
        _fxCleaningCtrl.NoticeClosed += _onFxClosed;
        _fxCleaningCtrl.OpenPopupAutoClose();
    }

    /// <summary>The reward effect closed: the popup goes too.</summary>
    public void NoticeFXClosed(PopupCtrl popup)
    {
        StopListeningToFx();
        OnClickCloseButton();
    }

    private void StopListeningToFx()
    {
        if (_fxCleaningCtrl is not null && _onFxClosed is not null) _fxCleaningCtrl.NoticeClosed -= _onFxClosed;
    }

    private static GameSettingTableData? Row() => DataMgr.Instance?.GetGameSettingData(SettingRow);
}
