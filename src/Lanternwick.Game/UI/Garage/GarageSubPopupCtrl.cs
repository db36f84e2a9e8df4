using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// One car of the garage, large: what it brings, and the step of its purchase it is at (the down
/// payment, the delivery wait with its ad, the balance), then its use and its wash. Arrows page
/// through the garage's cars.
/// </summary>
public sealed partial class GarageSubPopupCtrl : PopupCtrl
{
    public const int WaitHoursText = 1000020;
    public const int AdSkipText = 1000032;
    public const int NeedUnitText = 1000075;
    private const int GainSound = 1;

    public RectTransform? _carCenterObj;
    public GameObject? _carInstantObj;
    public CarCtrl? _carCtrl;
    public Text? _name;
    public Text? _desc;
    public GameObject?[] _stateDescObjs = [];
    /// <summary>[0] followers, [1] flex.</summary>
    public Text?[] _stateValueText = new Text?[2];
    public EventUnitTagCtrl? _eventTagCtrl;
    /// <summary>One per state: locked, waiting, owned, in use.</summary>
    public GameObject?[] _stateObjs = [];
    /// <summary>Shown while the car is clean: the wash button cannot be used.</summary>
    public GameObject?[] _carWashDimObjs = [];
    public PaymentButtonCtrl? _unlockBTCtrl;
    public Text? _waitingTimeTxt;
    public TextPriceCtrl? _unlockBalanceCtrl;
    public GameObject? _waitInfoObj;
    public GameObject? _noWitingObj;
    /// <summary>[0] while the car is on its way, [1] when the balance is due.</summary>
    public GameObject?[] _waitingObjs = new GameObject?[2];
    public PaymentButtonCtrl? _balanceBTCtrl;
    public RemainTimerCtrl? _remainTimerCtrl;
    public Text? _adSkipTimeTxt;
    public ChangeIdxButtonsCtrl? _changeIdxCtrl;
    /// <summary>The flex reward effect of a car delivered with enough flex.</summary>
    public FxFlexCtrl? _fxFlexCtrl;
    /// <summary>The sparkle over the car after a wash left it clean.</summary>
    public FxFlexAniCtrl? _fxCleanAniCtrl;
    public bool _needCleanFX;
    public int _activeListIdx;
    public CarTableData? _tableData;
    public DataMgr.CarItemState _state;
    public bool _possibleBuy;

    private Action<int>? _onChangeIdx;
    private Action? _onRemainTimer;
    private Action? _onDirty;
    private Action<int>? _onWashAnswer;
    private Action<PopupCtrl>? _onFxFlexClosed;
    private DataMgr? _listening;

    protected override void Awake()
    {
        base.Awake();
        _onChangeIdx = NoticeChangeIdx;
        if (_changeIdxCtrl is not null) _changeIdxCtrl._NoticeChangeIdx += _onChangeIdx;
    }

    protected override void OnDestroy()
    {
        if (_changeIdxCtrl is not null && _onChangeIdx is not null) _changeIdxCtrl._NoticeChangeIdx -= _onChangeIdx;
        LeaveDirt();
        ClearTimerListener();
    }

    /// <summary>[index in the garage's list] (required).</summary>
    public override void SetOption(int[]? options)
    {
        if (options is null || options.Length == 0) return;
        SetTableIdx(options[0]);
    }

    public void SetTableIdx(int idx)
    {
        var data = DataMgr.Instance;
        _activeListIdx = idx;
        _tableData = data?.GetCarDataInActiveList(idx);
        if (data is null || _tableData is not { } row) return;
        if (_name is not null) _name.text = data._textLookup.GetGameString(row.Name);
        if (_desc is not null) _desc.text = data._textLookup.GetGameString(row.Scription);
        if (_stateValueText.Length > 0 && _stateValueText[0] is { } followers) followers.text = data._textLookup.GetFollowerString(row.followPoint);
        if (_stateValueText.Length > 1 && _stateValueText[1] is { } flex) flex.text = row.flexPoint.ToString("N0", CultureInfo.CurrentCulture);
        if (_carInstantObj is not null) EngineObject.Destroy(_carInstantObj);
        _carInstantObj = null;
        _carCtrl = null;
        if (_carCenterObj is not null && ResourceMgr.Instance?.InstantiatePrefab(row.prefab, _carCenterObj) is { } car)
        {
            car.SetActive(true);
            _carInstantObj = car;
            _carCtrl = car.GetComponent<CarCtrl>();
            _carCtrl?.SyncAvatar();
            _carCtrl?.SetDirtyLevel(CarDirtyLevel());
        }
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _fxCleanAniCtrl?.SetActive(false);
        _needCleanFX = false;
        _changeIdxCtrl?.Init(_activeListIdx, DataMgr.Instance?.GetMenuPopupActiveSlotCount(UnitMainCategory.Car, 0, 0) ?? 0);
        Refresh();
        _onDirty ??= NoticeChangeSelectedCarDirtyLevel;
        LeaveDirt();
        _listening = DataMgr.Instance;
        if (_listening is not null) _listening._NoticeChangeSelectedCarDirtyLevel += _onDirty;
    }

    public override void ReFocus()
    {
        base.ReFocus();
        Refresh();
        if (!_needCleanFX) return;
        _needCleanFX = false;
        var clean = _fxCleanAniCtrl;
        clean?.StartAni(() => clean.SetActive(false));
    }

    public override void ClosePopup(bool direct)
    {
        base.ClosePopup(direct);
        LeaveDirt();
    }

    public override void CompleteClose()
    {
        base.CompleteClose();
        ClearTimerListener();
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null || _tableData is not { } row) return;
        _state = data.GetCarItemState(row.ID);
        _possibleBuy = data.IsPossibleUnlockFlexUnit(UnitMainCategory.Car, row.ID);
        ClearTimerListener();
        _eventTagCtrl?.SetEvent(UnitMainCategory.Car, row.ID);
        switch (_state)
        {
            case DataMgr.CarItemState.Waiting:
                RefreshWaiting(data, row);
                break;
            case DataMgr.CarItemState.Lock:
                _unlockBTCtrl?.SetPriceInfo(row.CostType, row.downPayment);
                bool wait = row.takeoverTimeM > 0;
                if (wait)
                {
                    // Whole and part hours alike: 150 minutes read 2.5.
                    if (_waitingTimeTxt is not null)
                        _waitingTimeTxt.text = data._textLookup.GetStringWithID(WaitHoursText, (row.takeoverTimeM / 60.0).ToString("F1", CultureInfo.CurrentCulture));
                    _unlockBalanceCtrl?.SetPrice(row.CostType, row.balance, null);
                }
                _waitInfoObj?.SetActive(wait);
                _noWitingObj?.SetActive(!wait);
                break;
        }
        SyncCarDirty();
        for (int k = 0; k < _stateObjs.Length; k++) _stateObjs[k]?.SetActive(k == (int)_state);
    }

    private void RefreshWaiting(DataMgr data, CarTableData row)
    {
        var timer = _remainTimerCtrl;
        timer?.Init(data.GetUnlockedCarInfo(row.ID)._dateTime, row.takeoverTimeM * 60.0);
        // Joined after the set-up: a wait already over completes inside it, and is read below.
        if (timer is not null)
        {
            _onRemainTimer ??= NoticeRemainTimer;
            timer._NoticeComplete += _onRemainTimer;
        }
        bool due = timer is null || timer.GetComplete();
        if (due) _balanceBTCtrl?.SetPriceInfo(row.CostType, row.balance);
        else if (_adSkipTimeTxt is not null)
            _adSkipTimeTxt.text = data._textLookup.GetStringWithID(AdSkipText, GameSetting.Instance._carWaitingAdHour.ToString(CultureInfo.CurrentCulture));
        _waitingObjs[0]?.SetActive(!due);
        _waitingObjs[1]?.SetActive(due);
    }

    /// <summary>The picture shows the car's dirt; the wash dims show while it is clean or has no picture.</summary>
    public void SyncCarDirty()
    {
        int level = CarDirtyLevel();
        _carCtrl?.SetDirtyLevel(level);
        SetActiveCarWashDim(level == 0 || _carCtrl is null);
    }

    public void SetActiveCarWashDim(bool active)
    {
        foreach (var dim in _carWashDimObjs) dim?.SetActive(active);
    }

    public void SetActiveInfoText(bool active)
    {
        foreach (var obj in _stateObjs) obj?.SetActive(active);
    }

    public void NoticeChangeIdx(int idx)
    {
        SetTableIdx(idx);
        Refresh();
    }

    /// <summary>The delivery wait is over: the balance button shows without opening the detail again.</summary>
    public void NoticeRemainTimer() => Refresh();

    public void NoticeChangeSelectedCarDirtyLevel()
    {
        if (_tableData is not null && DataMgr.Instance?.GetSelectedCarID() == _tableData.ID) SyncCarDirty();
    }

    /// <summary>The flex effect closed: its closing notice is left again.</summary>
    public void NoticeFxFlexClosed(PopupCtrl fx)
    {
        if (_onFxFlexClosed is not null) fx.NoticeClosed -= _onFxFlexClosed;
    }

    /// <summary>The wash popup's answer: 0 when the car came out clean.</summary>
    public void NoticeWashPopupAction(int answer)
    {
        if (answer == 0) _needCleanFX = true;
    }

    private int CarDirtyLevel()
    {
        var data = DataMgr.Instance;
        if (data is null || _tableData is null) return 0;
        return data.GetSelectedCarID() == _tableData.ID ? data.GetSelectedCarDirtyLevel() : data.GetCarDirtyLevel(_tableData.ID);
    }

    private void ClearTimerListener()
    {
        if (_remainTimerCtrl is not null && _onRemainTimer is not null) _remainTimerCtrl._NoticeComplete -= _onRemainTimer;
    }

    private void LeaveDirt()
    {
        if (_listening is not null && _onDirty is not null) _listening._NoticeChangeSelectedCarDirtyLevel -= _onDirty;
        _listening = null;
    }
}
