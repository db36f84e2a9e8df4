using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The catalogue of the shown stage's units under four tabs (hall, kitchen, recipes, workers). Each tab
/// is a recycling list; a slot opens the unit's popup or, for a locked unit, the lock popup. The tab
/// used last stays selected between openings; an opener may name a unit to bring into view once.
/// </summary>
public sealed class MenuPopupCtrl : PopupCtrl
{
    public const int TabCount = 4;

    public Text? _titleText;
    public GameObject?[] _categoryButtonsSelected = new GameObject?[TabCount];
    public GameObject?[] _scrollObjects = new GameObject?[TabCount];
    public MenuPopupMainScrollMgr?[] _mainCategoryScrollAreaMgrs = new MenuPopupMainScrollMgr?[TabCount];
    public Text? _tipText;
    public UnitMainCategory[] _tapCategory = [UnitMainCategory.Hall, UnitMainCategory.Kitchen, UnitMainCategory.Recipe, UnitMainCategory.Worker];
    public bool[] _tapInit = new bool[TabCount];
    public int _currentTabIdx;
    public int _targetLineIdx = -1;
    public int _targetSlotIdx = -1;

    private UnitNoticeListener? _notices;

    /// <summary>{main category, line, slot}: select that category's tab and bring the slot into view once.</summary>
    public override void SetOption(int[]? options)
    {
        if (options is null || options.Length == 0) return;
        for (int i = 0; i < _tapCategory.Length; i++)
        {
            if ((int)_tapCategory[i] != options[0]) continue;
            _currentTabIdx = i;
            break;
        }
        if (options.Length < 3) return;
        _targetLineIdx = options[1];
        _targetSlotIdx = options[2];
    }

    public override void OpenPopup(bool direct)
    {
        Array.Clear(_tapInit);
        int stage = MenuData.CurrentStage;
        if (DataMgr.Instance is { } data)
        {
            if (_titleText is not null) _titleText.text = data._textLookup.GetStageName(stage);
            data.RenewMenuActiveUnitList(GetCurrentTabCategory(), stage);
            (_notices ??= new UnitNoticeListener(RefreshIfOpen)).Join(data);
        }
        InitScrollAreaMgrs(_currentTabIdx);
        SetActiveAllScrollObjects(false);
        base.OpenPopup(direct);
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        SyncCategoryTab();
    }

    /// <summary>A unit popup above closed: every visible slot shows its unit's state again.</summary>
    public override void ReFocus() => CurrentMgr?.RefreshButtonsInfo();

    public override void ClosePopup(bool direct)
    {
        TutorialMgr.Instance?.OffReservation();
        TutorialMgr.Instance?.RequestReturnFinger();
        SetActiveAllScrollObjects(false);
        _notices?.Leave();
        base.ClosePopup(direct);
    }

    protected override void OnDestroy() => _notices?.Leave();

    /// <summary>One of the four tab buttons.</summary>
    public void OnClickCategory(int idx)
    {
        if ((uint)idx >= (uint)_tapCategory.Length) return;
        _currentTabIdx = idx;
        DataMgr.Instance?.RenewMenuActiveUnitList(GetCurrentTabCategory(), MenuData.CurrentStage);
        InitScrollAreaMgrs(idx);
        SyncCategoryTab();
    }

    public void SyncCategoryTab()
    {
        for (int i = 0; i < _categoryButtonsSelected.Length; i++)
            _categoryButtonsSelected[i]?.SetActive(i == _currentTabIdx);
        SetActiveScrollObject(true, _currentTabIdx);
        SyncTip();
        if (_targetLineIdx < 0) return;
        CurrentMgr?.SetFocusButtonIdx(_targetLineIdx, _targetSlotIdx);
        _targetLineIdx = -1;
        _targetSlotIdx = -1;
    }

    public void InitScrollAreaMgrs(int idx)
    {
        if ((uint)idx >= (uint)_tapInit.Length || _tapInit[idx]) return;
        _tapInit[idx] = true;
        CurrentMgr?.Init();
    }

    public void SetActiveScrollObject(bool active, int idx)
    {
        for (int i = 0; i < _scrollObjects.Length; i++)
        {
            var mgr = _mainCategoryScrollAreaMgrs[i];
            if (i == idx)
            {
                _scrollObjects[i]?.SetActive(active);
                mgr?.SetScrollRectInertia(true);
                mgr?.Refresh();
            }
            else if (active)
            {
                _scrollObjects[i]?.SetActive(false);
                mgr?.SetScrollRectInertia(false);
            }
        }
    }

    public void SetActiveAllScrollObjects(bool active)
    {
        for (int i = 0; i < _scrollObjects.Length; i++) _scrollObjects[i]?.SetActive(active);
    }

    public void SyncTip()
    {
        if (_tipText is not null && DataMgr.Instance is { } data) _tipText.text = data._textLookup.GetTipTextRandom(_currentTabIdx);
    }

    public UnitMainCategory GetCurrentTabCategory() => _tapCategory[_currentTabIdx];

    // While open, a unit unlocked elsewhere or new followers change what the slots show.
    private void RefreshIfOpen()
    {
        if (IsActive() && !IsClosing) CurrentMgr?.RefreshButtonsInfo();
    }

    internal bool IsListening => _notices?.IsListening ?? false;

    private MenuPopupMainScrollMgr? CurrentMgr => _mainCategoryScrollAreaMgrs[_currentTabIdx];
}
