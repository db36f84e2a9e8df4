using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// A unit's popup from the menu: what it gives, its price and the buttons to buy and to place it;
/// arrows step through the units of its line. Hall, kitchen and street units use it as it is; the
/// recipe and worker popups add their levels.
/// </summary>
public partial class MenuUnitInfoPopupCtrl : PopupCtrl
{
    public ChangeIdxButtonsCtrl? _changeIdxButtonsCtrl;
    public UnitMainCategory _mainCategory;
    /// <summary>The menu line over all stages.</summary>
    public int _lineIdx;
    public int _posNumber;
    /// <summary>The slot in the line.</summary>
    public int _objIdx;
    public int _stage;
    public UnitSubCategoryType _subCategory;
    public string _unitID = "";
    /// <summary>What the shown purchase or level-up adds; the fly-in after it uses the values shown before.</summary>
    public int _growthFollower;
    public int _flexPoint;
    public Image? _iconImg;
    public Text? _nameText;
    /// <summary>Values in the first half, labels in the second: line n is value [n] and label [n + length / 2].</summary>
    public Text?[] _infoTexts = [];
    /// <summary>[0] the select button, [1] the in-use mark.</summary>
    public GameObject?[] _buttons = [];
    public Text?[] _buttonTexts = [];
    public PaymentButtonCtrl? _paymentBtCtrl;
    public EventUnitTagCtrl? _eventTagCtrl;
    public int _currentCustomerCount;

    // The payment last asked for here: while it may still answer, further taps on the paid buttons wait.
    // Forgotten by every opening and when the arrows move on.
    protected Action<bool>? _payment;

    protected bool PaymentPending => UnitPayment.IsWaiting(_payment);

    private Action<int>? _onChangeIdx;
    private UnitNoticeListener? _notices;

    protected override void Awake()
    {
        base.Awake();
        _onChangeIdx = NoticeChangeIdx;
        if (_changeIdxButtonsCtrl is not null) _changeIdxButtonsCtrl._NoticeChangeIdx += _onChangeIdx;
    }

    protected override void OnDestroy()
    {
        if (_changeIdxButtonsCtrl is not null && _onChangeIdx is not null) _changeIdxButtonsCtrl._NoticeChangeIdx -= _onChangeIdx;
        _notices?.Leave();
    }

    /// <summary>{main category, line over all stages, slot, stage}.</summary>
    public override void SetOption(int[]? options)
    {
        if (options is null || options.Length < 4) return;
        _mainCategory = (UnitMainCategory)options[0];
        _lineIdx = options[1];
        _objIdx = options[2];
        _stage = options[3];
        ResetID();
    }

    public void ResetID()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        _subCategory = data.GetMenuPopupUnitSubCategory(_mainCategory, _lineIdx);
        _posNumber = data.GetMenuPopupPosNumber(_mainCategory, _lineIdx);
        _unitID = data.GetMenuPopupActiveUnitID(_mainCategory, _lineIdx, _objIdx, _stage);
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _payment = null;
        var data = DataMgr.Instance;
        if (data is null) return;
        _currentCustomerCount = data.GetUnlockedCustomerCount();
        _changeIdxButtonsCtrl?.Init(_objIdx, data.GetMenuPopupActiveSlotCount(_mainCategory, _lineIdx, _stage));
        (_notices ??= new UnitNoticeListener(RefreshIfOpen)).Join(data);
        Refresh();
    }

    public override void ClosePopup(bool direct)
    {
        _notices?.Leave();
        base.ClosePopup(direct);
    }

    public override void CompleteClose()
    {
        base.CompleteClose();
        CheckNewCustomer();
    }

    public void Refresh()
    {
        CheckNewCustomer();
        var data = DataMgr.Instance;
        if (data is null) return;
        _currentCustomerCount = data.GetUnlockedCustomerCount();
        MenuData.SetSprite(_iconImg, MenuData.GetSprite(data.GetUnitIconID(_unitID, _mainCategory)));
        if (_nameText is not null) _nameText.text = data.GetUnitName(_unitID, _mainCategory);
        _eventTagCtrl?.SetEvent(_mainCategory, _unitID);
        RefreshInfo();
    }

    /// <summary>An arrow: the neighbour's popup, or the lock popup in place of this one when it cannot be bought yet.</summary>
    public void NoticeChangeIdx(int idx)
    {
        _objIdx = idx;
        ResetID();
        _payment = null;
        var data = DataMgr.Instance;
        if (data is null) return;
        if (data.IsUnlockedUnit(_unitID, _subCategory, _stage, _posNumber) || data.IsPossibleUnlockUnit(_subCategory, _unitID, _lineIdx))
        {
            Refresh();
            return;
        }
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.MenuLock, [(int)_mainCategory, _lineIdx, _objIdx, _stage],
            PopupMgr.OpenType.CloseCurrentPopup, null, true);
    }

    /// <summary>The select button: this unit takes its place in the restaurant.</summary>
    public void OnClickSelect()
    {
        var data = DataMgr.Instance;
        if (data is null || !data.IsUnlockedUnit(_unitID, _subCategory, _stage, _posNumber)) return;
        data.SelectUnit(_unitID, _subCategory, _stage, _posNumber, true);
        RefreshInfo();
        Simulation.InGameMgr.instance?.RenewInGameObject(_subCategory, _posNumber, MenuData.CurrentStage, "");
    }

    /// <summary>Writes label and value of an information line.</summary>
    public void SetInfoTextWithLine(int line, string desc, string valueString)
    {
        int half = _infoTexts.Length / 2;
        if ((uint)line >= (uint)half) return;
        if (_infoTexts[line] is { } value) value.text = valueString;
        if (_infoTexts[line + half] is { } label) label.text = desc;
    }

    // While open, a unit unlocked elsewhere or a change of followers shows at once.
    private void RefreshIfOpen()
    {
        if (IsActive() && !IsClosing) RefreshInfo();
    }

    /// <summary>Whether a notice handler is joined (tests read it).</summary>
    internal bool IsListening => _notices?.IsListening ?? false;
}
