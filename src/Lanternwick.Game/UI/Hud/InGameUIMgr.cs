using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.UI;

/// <summary>
/// The play scene's heads-up display: the value bars, the manager-level icon, the alarm arrows, the
/// loading background and the buttons of the main screens. It books every customer's payment and is
/// the one way any screen plays the fly-in of a gain into its value bar. It also watches the back key.
/// </summary>
public sealed partial class InGameUIMgr : Behaviour
{
    // The scene's manager belongs to the world that made it: a new run starts without one.
    private static WorldOwned<InGameUIMgr> _instanceSlot;
    public static InGameUIMgr? instance { get => _instanceSlot.Value; set => _instanceSlot.Value = value; }

    public GameObject? _uiOnBT;
    public GameObject[] _uiCenters = [];
    public GameObject? _logoCenter;
    public Camera? _uiCamera;
    public RectTransform? _uiPanelRt;
    public ManagerLevelInfoCtrl? _managerLevelInfoCtrl;
    public LoadingBGCtrl? _loadingBGCtrl;
    public ValueInfoUICtrl? _flexInfoCtrl;
    public EventValueInfoUICtrl? _eventValueInfoCtrl;
    public ValueInfoUICtrl? _moneyInfoCtrl;
    public ValueInfoUICtrl? _gemInfoCtrl;
    public ValueInfoUICtrl? _ticketInfoCtrl;
    public ValueInfoUICtrl? _coinInfoCtrl;
    public ValueInfoUICtrl? _followerInfoCtrl;
    public GuideQuestButtonCtrl? _guidQuesteBTCtr;
    /// <summary>The alarm arrows: [0] left, [1] right.</summary>
    public GameObject?[] _alramObjects = new GameObject?[2];
    public PrEffectCtrl? _prEffectCtrl;
    public PrBrodcastCtrl? _prBrodcastCtrl;
    /// <summary>The lowest row of the top band (bars, level, side buttons): world speech stays below its edge.</summary>
    public RectTransform? _topBandEdge;

    private Action<InGameMgr.InGameEventType, int, int>? _onInGameEvent;
    private Action<int, System.Numerics.Vector3>? _onFollowerFromWorld;
    private Action<PopupMgr.InGamePopup, bool>? _onOpenClosePopup;
    private InGameMgr? _joinedMgr;
    private PopupMgr? _joinedPopups;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        UIData.ChangeTextFont(gameObject);
        if (_logoCenter is not null) UIData.ChangeTextFont(_logoCenter);
        JoinNotices();
        StartPremiumPackageWatch();
        var data = DataMgr.Instance!;
        PrepareCriticalOptions(data);
        _flexInfoCtrl?.SetNumber(data.GetValue(DataMgr.GameValueType.Flex), 0);
        _eventValueInfoCtrl?.CheckActive();
        _moneyInfoCtrl?.SetNumber(data.GetValue(DataMgr.GameValueType.Money), 0);
        _gemInfoCtrl?.SetNumber(data.GetValue(DataMgr.GameValueType.Gem), 0);
        _ticketInfoCtrl?.SetNumber(data.GetValue(DataMgr.GameValueType.AdTicket), 0);
        _coinInfoCtrl?.SetNumber(data.GetValue(DataMgr.GameValueType.Coin), 0);
        _followerInfoCtrl?.SetNumber(data.GetValue(DataMgr.GameValueType.Follower), 0);
        _prEffectCtrl?.Init();
        _prBrodcastCtrl?.SetActive(false, 0);
        _guidQuesteBTCtr?.SetActive(false);
        _guidQuesteBTCtr?.Init();
        SetActiveAlram(false, false);
        _uiOnBT?.SetActive(false);
        _loadingBGCtrl?.SetActive(true);
    }

    private void JoinNotices()
    {
        var mgr = InGameMgr.instance;
        if (mgr is not null && _joinedMgr != mgr)
        {
            _onInGameEvent ??= NoticeInGameEvent;
            _onFollowerFromWorld ??= NoticeAddFollowerFromWorld;
            mgr._NoticeInGameEvent += _onInGameEvent;
            mgr._NoticeAddFollowerFromWorld += _onFollowerFromWorld;
            _joinedMgr = mgr;
        }
        var popups = PopupMgr.instance;
        if (popups is not null && _joinedPopups != popups)
        {
            _onOpenClosePopup ??= NoticeOpenClosePopup;
            popups._NoticeOpenClosePopup += _onOpenClosePopup;
            _joinedPopups = popups;
        }
    }

    protected override void OnDestroy()
    {
        if (_joinedMgr is not null)
        {
            _joinedMgr._NoticeInGameEvent -= _onInGameEvent;
            _joinedMgr._NoticeAddFollowerFromWorld -= _onFollowerFromWorld;
        }
        if (_joinedPopups is not null) _joinedPopups._NoticeOpenClosePopup -= _onOpenClosePopup;
        StopPremiumPackageWatch();
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        // The back key: the top popup closes, or with none open the quit question comes.
        if (!Input.backPressed) return;
        var popups = PopupMgr.instance;
        if (popups is null) return;
        // While the game waits for an answer (a sign-in, a backup, a share sheet) nothing closes under it.
        if (popups._indicatorCtrl is { } busy && busy.IsActive()) return;
        // An error message sits over the popups: it goes first.
        if (popups._errorPopupCtrl is { } error && error.IsActive() && !error.IsClosing)
        {
            error.OnClickOkButton();
            return;
        }
        if (popups.IsActive()) popups.ClosePopup();
        else popups.OpenPopup(PopupMgr.InGamePopup.Exit, null, PopupMgr.OpenType.Normal, null, false);
    }

    public void SetActiveUI(bool active)
    {
        SetActiveUICenters(active);
        if (!active) HideOptionalBars();
        _uiOnBT?.SetActive(!active);
    }

    public void OnClickUIOnBT() => SetActiveUI(true);

    public bool NowUIOff() => _uiOnBT is not null && _uiOnBT.activeSelf;

    public void SetActiveUICenters(bool active)
    {
        foreach (var c in _uiCenters) c.SetActive(active);
    }

    /// <summary>An arrow shows only when asked for, and only once the tutorial is over.</summary>
    public void SetActiveAlram(bool left, bool right)
    {
        bool done = (TutorialMgr.Instance?.IsAllComplete() ?? true);
        _alramObjects[0]?.SetActive(left && done);
        _alramObjects[1]?.SetActive(right && done);
    }

    /// <summary>The object of that name under the first group of the display, for pointing at a button.</summary>
    public RectTransform? GetRTinUI(string uiObjName)
    {
        if (_uiCenters.Length == 0) return null;
        var found = CustomerCtrl.FindIncludingHidden(_uiCenters[0].transform, uiObjName);
        return found?.transform as RectTransform;
    }

    private void HideOptionalBars()
    {
        _ticketInfoCtrl?.SetActive(false, true);
        _coinInfoCtrl?.SetActive(false, true);
        _eventValueInfoCtrl?.SetActive(false, true);
    }

    private void SlideOptionalBars(bool show)
    {
        _ticketInfoCtrl?.SetActive(show, false);
        _coinInfoCtrl?.SetActive(show, false);
        _eventValueInfoCtrl?.SetActive(show, false);
    }
}
