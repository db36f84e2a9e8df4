using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// One room part, paged through its category's list: picture, name, the followers and flex it gives,
/// and one button by its state: buy it (it is placed at once), place it, or take it off (the
/// category's default comes back). A part that needs another unit first only says which.
/// </summary>
public sealed class OOTDSubPopupCtrl : PopupCtrl
{
    private const int NeedsUnitText = 1000075;
    private const int GainSound = 1;

    public ChangeIdxButtonsCtrl? _changeIdxButtonsCtrl;
    public Image? _icon;
    public Text? _name;
    public GameObject?[] _rewards = [];
    /// <summary>[0] followers, [1] flex.</summary>
    public Text?[] _rewardTexts = new Text?[2];
    public EventUnitTagCtrl? _eventTagCtrl;
    /// <summary>One object per <see cref="DataMgr.OOTDItemState"/>; the gains fly from [0].</summary>
    public GameObject?[] _stateObjs = new GameObject?[3];
    public PaymentButtonCtrl? _paymentBTCtrl;
    public DataMgr.OOTDItemState _state;
    public bool _possibleBuy;
    public RoomPartType _currentType;
    public int _activeListIdx;
    public OOTDTableData? _tableData;

    private Action<int>? _onChangeIdx;
    // A purchase asked for and not answered yet; a second tap must not pay twice.
    private Action<bool>? _payment;

    protected override void Awake()
    {
        base.Awake();
        _onChangeIdx = NoticeChangeIdx;
        if (_changeIdxButtonsCtrl is not null) _changeIdxButtonsCtrl._NoticeChangeIdx += _onChangeIdx;
    }

    protected override void OnDestroy()
    {
        if (_changeIdxButtonsCtrl is not null && _onChangeIdx is not null) _changeIdxButtonsCtrl._NoticeChangeIdx -= _onChangeIdx;
    }

    /// <summary>{category, index in the category's list}.</summary>
    public override void SetOption(int[]? options)
    {
        base.SetOption(options);
        if (options is null || options.Length < 2) return;
        _currentType = (RoomPartType)options[0];
        ChangeIdx(options[1]);
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _payment = null;
        _changeIdxButtonsCtrl?.Init(_activeListIdx, DataMgr.Instance?.GetMenuPopupActiveSlotCount(UnitMainCategory.OOTD, (int)_currentType, 0) ?? 0);
        Refresh();
    }

    public void ChangeIdx(int idx)
    {
        _activeListIdx = idx;
        var data = DataMgr.Instance;
        _tableData = data?.GetOOTDActiveItemData((int)_currentType, idx);
        if (data is null || _tableData is null) return;
        MenuData.SetSprite(_icon, MenuData.GetSprite(_tableData.icon));
        if (_name is not null) _name.text = data._textLookup.GetGameString(_tableData.Name);
        _eventTagCtrl?.SetEvent(data.GetEventTableIdx(_tableData.LinkedEventID));
        if (_rewardTexts[0] is { } followers) followers.text = data._textLookup.GetFollowerString(_tableData.followPoint);
        if (_rewardTexts[1] is { } flex) flex.text = _tableData.flexPoint.ToString("N0", CultureInfo.CurrentCulture);
    }

    public void NoticeChangeIdx(int idx)
    {
        if (idx == _activeListIdx) return;
        ChangeIdx(idx);
        Refresh();
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null || _tableData is null) return;
        _state = data.GetOOTDItemState((int)_currentType, _tableData.ID);
        for (int i = 0; i < _stateObjs.Length; i++) _stateObjs[i]?.SetActive(i == (int)_state);
        bool locked = _state == DataMgr.OOTDItemState.Lock;
        for (int i = 0; i < _rewards.Length; i++) _rewards[i]?.SetActive(locked);
        if (!locked) return;
        _possibleBuy = data.IsPossibleUnlockFlexUnit(UnitMainCategory.OOTD, _tableData.ID);
        _paymentBTCtrl?.SetPriceInfo(_tableData.priceType, _tableData.price);
    }

    /// <summary>The state button: take off, place, buy, or (when another unit is needed first) say which.</summary>
    public void OnClick()
    {
        var data = DataMgr.Instance;
        var row = _tableData;
        if (data is null || row is null || UnitPayment.IsWaiting(_payment)) return;
        int type = (int)_currentType;
        switch (_state)
        {
            case DataMgr.OOTDItemState.Selected:
                data.SetDefaultOOTDParts(type);
                Refresh();
                return;
            case DataMgr.OOTDItemState.Unlock:
                data.ChangeSelectedOOTDParts(type, row.ID);
                Refresh();
                return;
        }
        if (!_possibleBuy)
        {
            string needed = data.GetUnitName(row.Unlock_ID, UnitMainCategory.OOTD);
            PopupMgr.instance?.OpenNotiMsg(data._textLookup.GetStringWithID(NeedsUnitText, needed));
            return;
        }
        _payment = UnitPayment.Attempt(row.priceType, row.price, ok => OnPaid(row, ok));
    }

    private void OnPaid(OOTDTableData row, bool success)
    {
        if (!success) return;
        var data = DataMgr.Instance;
        if (data is null) return;
        if (!data.UnlockOOTDParts(row.ID))
        {
            // Bought meanwhile elsewhere: the price goes back and nothing is granted twice.
            UnitPayment.Refund(data, row.priceType, row.price, "room part " + row.ID);
            if (row == _tableData) Refresh();
            return;
        }
        data.ChangeSelectedOOTDParts((int)row.category, row.ID);
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        if (row == _tableData) Refresh();
        if (_stateObjs[0]?.transform is RectTransform from && InGameUIMgr.instance is { } hud)
        {
            if (row.followPoint > 0) hud.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Follower, row.followPoint, from);
            if (row.flexPoint > 0) hud.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Flex, row.flexPoint, from);
        }
        PlugInMgr.Instance?.FirebaseLog_UnlockUnit(row.ID, 0);
    }
}
