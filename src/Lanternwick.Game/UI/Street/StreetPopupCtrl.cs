using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The street: one page per shop, swiped or paged, with its building, signboard and decoration and the
/// lists to buy them, the takings it stored while another shop was shown, its offline reward, and the
/// way to move play there. The player's car drives along to the page shown. A last "coming soon" page
/// follows once the fifth shop is open.
/// </summary>
public sealed partial class StreetPopupCtrl : PopupCtrl
{
    public const int ReadyPageTitle = 1490;

    public ChangeIdxButtonsCtrl? _changeIdxButtonsCtrl;
    public SwipeChangeIdxPanelCtrl? _swipeChangeIdxPanelCtrl;
    public ScrollRect? _itemScrollRect;
    /// <summary>The page content's scroll positions: [0] its top, [1] the lower lines.</summary>
    public UIMovingCtrl? _scrollContentMovingCtrl;
    /// <summary>One street unit list per line.</summary>
    public MenuPopupSubCategoryScrollMgr?[] _buttonScrollAreaMgrs = [];
    /// <summary>The page strip; position i shows page i.</summary>
    public UIMovingCtrl? _movingCtrl;
    public Text? _streetNameText;
    public StreetPopupAreaCtrl?[] _areaCtrls = [];
    public StreetCarCtrl? _streetCarCtrl;
    public GameObject? _stageInfo;
    public Text? _infoText;
    public Text? _offlineReward;
    public GameObject? _stageRevenew;
    public RectTransform? _stageRevenewRT;
    public MyNumber? _stageRevenewNumber;
    public GameObject? _readyObj;
    public Text? _tipText;
    public int _currentStage;
    public int _targetLineIdx = -1;
    public float _stageRevenewTimer = -1f;
    public int _streetStageMax = 5;

    /// <summary>The visit button: offered only on another open shop's page.</summary>
    public GameObject? _visitButton;
    /// <summary>Marks the page of the shop being played.</summary>
    public GameObject? _currentStageMark;
    /// <summary>The hint on a shop not yet opened.</summary>
    public GameObject? _lockedInfo;
    /// <summary>The "coming soon" page's card over the lines' place: every shop open.</summary>
    public GameObject? _allOpenObj;
    /// <summary>The street tip's plate: it shares its row with the stage tip of another shop's page.</summary>
    public GameObject? _tipObj;
    /// <summary>The page content below the street (lists and panels), hidden on the "coming soon" page.</summary>
    public GameObject? _stageContent;
    /// <summary>The takings' and the offline reward's collect buttons: pressable only while there is something to take.</summary>
    public Button? _stageRevenewButton;
    public Button? _offlineRewardButton;

    private Action<int>? _onChangeIdx;
    private Action? _onMoveEnd;
    private Action? _onDirty;
    private DataMgr? _listening;

    protected override void Awake()
    {
        base.Awake();
        _onChangeIdx = NoticeChangeIdx;
        _onMoveEnd = NoticeCompletePageMove;
        if (_changeIdxButtonsCtrl is not null) _changeIdxButtonsCtrl._NoticeChangeIdx += _onChangeIdx;
        if (_swipeChangeIdxPanelCtrl is not null) _swipeChangeIdxPanelCtrl._NoticeChangeIdx += _onChangeIdx;
        _movingCtrl?.AddNoticeMovingEnd(_onMoveEnd);
    }

    protected override void OnDestroy()
    {
        if (_changeIdxButtonsCtrl is not null && _onChangeIdx is not null) _changeIdxButtonsCtrl._NoticeChangeIdx -= _onChangeIdx;
        if (_swipeChangeIdxPanelCtrl is not null && _onChangeIdx is not null) _swipeChangeIdxPanelCtrl._NoticeChangeIdx -= _onChangeIdx;
        if (_onMoveEnd is not null) _movingCtrl?.DeleteNoticeMovingEnd(_onMoveEnd);
        LeaveDirt();
    }

    /// <summary>None: the shop being played; [stage, line]: that shop's page, scrolled to that line once.</summary>
    public override void SetOption(int[]? options)
    {
        base.SetOption(options);
        int page = InGameMgr.instance?.GetCurrentStage() ?? DataMgr.Instance?.GetLastSelectedStage() ?? 0;
        if (options is { Length: > 0 })
        {
            page = Math.Clamp(options[0], 0, _streetStageMax - 1);
            _targetLineIdx = options.Length > 1 ? options[1] : -1;
        }
        _streetCarCtrl?.SetPosition(page);
        ChangePage(page);
    }

    public override void OpenPopup(bool direct)
    {
        for (int i = 0; i < _areaCtrls.Length; i++)
            if (_areaCtrls[i] is { } area) area._stageIdx = i;
        InitPageCount();
        SetListInertia(false);
        Refresh();
        _streetCarCtrl?.SyncCar();
        _streetCarCtrl?.SetPosition(_currentStage);
        _onDirty ??= NoticeChangeSelectedCarDirtyLevel;
        LeaveDirt();
        _listening = DataMgr.Instance;
        if (_listening is not null) _listening._NoticeChangeSelectedCarDirtyLevel += _onDirty;
        base.OpenPopup(direct);
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        SetListInertia(true);
    }

    public override void ClosePopup(bool direct)
    {
        TutorialMgr.Instance?.OffReservation();
        TutorialMgr.Instance?.RequestReturnFinger();
        LeaveDirt();
        base.ClosePopup(direct);
    }

    public override void ReFocus()
    {
        InitPageCount();
        Refresh();
        _streetCarCtrl?.SyncCar();
        _streetCarCtrl?.SetPosition(_currentStage);
    }

    /// <summary>Five shop pages, and the "coming soon" page once the last shop is open.</summary>
    public int GetPageCount() => DataMgr.Instance?.IsUnlockedStage(_streetStageMax - 1) == true ? _streetStageMax + 1 : _streetStageMax;

    /// <summary>A paging button or a swipe chose page <paramref name="idx"/>.</summary>
    public void NoticeChangeIdx(int idx) => ChangePage(Math.Clamp(idx, 0, GetPageCount() - 1));

    public void ChangePage(int page)
    {
        _currentStage = page;
        var data = DataMgr.Instance;
        if (page < _streetStageMax && data is not null)
        {
            data.RenewMenuActiveUnitList(UnitMainCategory.Street, page);
            _stageRevenewNumber?.SetNumber(data.GetStageOfflineRevenew(page), 0);
            _stageRevenewTimer = 1f;
        }
        _changeIdxButtonsCtrl?.ChangeIdx(page);
        _swipeChangeIdxPanelCtrl?.ChangeIdx(page);
        if (_movingCtrl is not null && page < _movingCtrl.GetTargetPositionCount()) _movingCtrl.StartMove(page, 0f, 0f, 0f, false);
        _streetCarCtrl?.StartMove(page);
    }

    /// <summary>The page strip came to rest on the page chosen.</summary>
    public void NoticeCompletePageMove()
    {
        if (IsActive() && !IsClosing) Refresh();
    }

    public void NoticeChangeSelectedCarDirtyLevel() => _streetCarCtrl?.SyncCarDirty();

    // The takings of the shop shown are redrawn once a second of game time.
    protected override void Update()
    {
        if (_currentStage >= _streetStageMax || _stageRevenewTimer <= 0f) return;
        _stageRevenewTimer -= InGameMgr.GetInGameDeltaTime(false);
        if (_stageRevenewTimer > 0f) return;
        if (DataMgr.Instance is { } data)
        {
            _stageRevenewNumber?.SetChangeTargetNumber(data.GetStageOfflineRevenew(_currentStage), 100f, 0.3f, 0f);
            SyncCollectButtons(data, _currentStage);
        }
        _stageRevenewTimer = 1f;
    }

    private void InitPageCount()
    {
        int count = GetPageCount();
        _changeIdxButtonsCtrl?.Init(_currentStage, count);
        _swipeChangeIdxPanelCtrl?.Init(_currentStage, count);
    }

    private void SetListInertia(bool active)
    {
        if (_itemScrollRect is not null) _itemScrollRect.inertia = active;
        foreach (var list in _buttonScrollAreaMgrs) list?.SetScrollRectInertia(active);
    }

    private void LeaveDirt()
    {
        if (_listening is not null && _onDirty is not null) _listening._NoticeChangeSelectedCarDirtyLevel -= _onDirty;
        _listening = null;
    }
}
