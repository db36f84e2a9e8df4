using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// Why a unit cannot be bought yet: the followers it needs and up to two units to own first, each
/// marked met or not. A tap on an unmet unit leads to it in the menu; the arrows move to the
/// neighbours, and a neighbour that can be bought takes this popup's place. The collection uses it
/// too, for units and celebrations not yet collected.
/// </summary>
public sealed class LockPopupCtrl : PopupCtrl
{
    private const int FollowersText = 16;
    private const int FollowersNeededText = 35;
    private const int OwnUnitText = 36;
    private const int EventOnlyText = 1000101;

    public Text? _eventText;
    public Text? _name;
    public ChangeIdxButtonsCtrl? _changeIdxButtonsCtrl;
    public Text? _celebrateText;
    /// <summary>[0] followers, [1] and [2] the condition units.</summary>
    public LockInfoSlotCtrl?[] _slotCtrls = new LockInfoSlotCtrl?[3];
    public UnitMainCategory _mainCategory;
    public int _lineIdx;
    public int _posNumber;
    /// <summary>The slot in the menu line, or the table index in the collection.</summary>
    public int _objIdx;
    public int _stage;
    public UnitSubCategoryType _subCategory;
    public string _unitID = "";
    public bool _isBeforeCollectSubPopup;
    public DataMgr.UnitUnlockConditionInfo _unlockConditioninfo;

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

    /// <summary>{category, line over all stages, slot, stage} from the menu; {category, sub category, table index} from the collection.</summary>
    public override void SetOption(int[]? options)
    {
        if (options is null || options.Length < 3) return;
        _mainCategory = (UnitMainCategory)options[0];
        _isBeforeCollectSubPopup = options.Length != 4;
        if (_isBeforeCollectSubPopup)
        {
            _subCategory = (UnitSubCategoryType)options[1];
            _objIdx = options[2];
            _lineIdx = 0;
            _stage = 0;
        }
        else
        {
            _lineIdx = options[1];
            _objIdx = options[2];
            _stage = options[3];
        }
        ResetID();
    }

    public void ResetID()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        if (_isBeforeCollectSubPopup)
        {
            _unitID = data.GetUnitID(_objIdx, _mainCategory);
            return;
        }
        _subCategory = data.GetMenuPopupUnitSubCategory(_mainCategory, _lineIdx);
        _posNumber = data.GetMenuPopupPosNumber(_mainCategory, _lineIdx);
        _unitID = data.GetMenuPopupActiveUnitID(_mainCategory, _lineIdx, _objIdx, _stage);
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        if (data is null) return;
        int count = _isBeforeCollectSubPopup ? data.GetUnitCount(_mainCategory) : data.GetMenuPopupActiveSlotCount(_mainCategory, _lineIdx, _stage);
        _changeIdxButtonsCtrl?.Init(_objIdx, count);
        (_notices ??= new UnitNoticeListener(RefreshIfOpen)).Join(data);
        Refresh();
    }

    public override void ClosePopup(bool direct)
    {
        _notices?.Leave();
        base.ClosePopup(direct);
    }

    /// <summary>An arrow: the neighbour, in place of this popup when it can be bought (or, in the collection, is owned).</summary>
    public void NoticeChangeIdx(int idx)
    {
        _objIdx = idx;
        ResetID();
        var data = DataMgr.Instance;
        var popups = PopupMgr.instance;
        if (data is null) return;
        if (_isBeforeCollectSubPopup)
        {
            if (!data.IsUnlockedUnit(_objIdx, _mainCategory)) Refresh();
            else popups?.OpenPopup(PopupMgr.InGamePopup.CollectSub, [(int)_mainCategory, (int)_subCategory, _objIdx],
                PopupMgr.OpenType.CloseCurrentPopup, null, true);
            return;
        }
        if (!data.IsPossibleUnlockUnit(_subCategory, _unitID, _lineIdx))
        {
            Refresh();
            return;
        }
        popups?.OpenPopup(MenuPopupUnitInfoButtonCtrl.UnitPopupKind(_mainCategory), [(int)_mainCategory, _lineIdx, _objIdx, _stage],
            PopupMgr.OpenType.CloseCurrentPopup, null, true);
    }

    /// <summary>The two condition names: an unmet unit is shown in the menu.</summary>
    public void OnClickUnlockConditionUnitName(int idx)
    {
        var ids = _unlockConditioninfo._unitIDs;
        var done = _unlockConditioninfo._complete;
        if (_mainCategory == UnitMainCategory.FxPopup || ids is null || (uint)idx >= (uint)ids.Length) return;
        if (done is not null && idx + 1 < done.Length && done[idx + 1]) return;
        var data = DataMgr.Instance;
        if (data is null) return;
        TutorialMgr.Instance?.OpenPopupAssociatedUnit(data.GetUnitMenuTableInfo(ids[idx], _unlockConditioninfo._posIdx + 1));
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        var text = data._textLookup;
        if (_name is not null) _name.text = data.GetUnitName(_unitID, _mainCategory);
        _eventText?.gameObject.SetActive(false);
        if (_mainCategory == UnitMainCategory.FxPopup)
        {
            if (_celebrateText is not null) _celebrateText.text = data.GetCelebrateUnlockString(_objIdx);
            if (_eventText is not null) _eventText.text = "";
            SetSlotsActive(false);
            return;
        }
        if (_celebrateText is not null) _celebrateText.text = "";
        if (_eventText is not null)
            _eventText.text = data.IsEventUnit(_unitID, _mainCategory)
                ? text.GetStringWithID(EventOnlyText, data.GetEventName(data.GetUnitEventID(_unitID, _mainCategory)))
                : "";
        SetSlotsActive(true);
        _unlockConditioninfo = data.GetUnitUnlockConditionInfo(_unitID, _subCategory, _lineIdx);
        var info = _unlockConditioninfo;
        string needed = text.GetStringWithID(FollowersNeededText, info._followerCount.ToString("N0", CultureInfo.CurrentCulture));
        _slotCtrls[0]?.SetInfo(text.GetUIString(FollowersText) + " " + needed, info._complete is { Length: > 0 } c && c[0]);
        for (int k = 0; k < 2; k++)
        {
            var slot = _slotCtrls[k + 1];
            if (slot is null) continue;
            if (info._unitIDs is not { } ids || k >= ids.Length) slot.SetEmpty();
            else slot.SetInfo(text.GetStringWithID(OwnUnitText, info._unitNames[k]), k + 1 < info._complete.Length && info._complete[k + 1]);
        }
    }

    private void SetSlotsActive(bool active)
    {
        for (int i = 0; i < _slotCtrls.Length; i++) _slotCtrls[i]?.SetActive(active);
    }

    // While open, a unit unlocked elsewhere or a change of followers shows at once.
    private void RefreshIfOpen()
    {
        if (IsActive() && !IsClosing) Refresh();
    }

    internal bool IsListening => _notices?.IsListening ?? false;
}
