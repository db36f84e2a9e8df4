using System.Collections;
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The play scene's one controller. Loads the scene over several frames (popups, the five stages, their
/// objects, the saved state), plays the logo and starts play; then keeps the shown stage and the camera,
/// applies stage changes, handles pause and resume, and answers the stages' requests of one another.
/// </summary>
public sealed partial class InGameMgr : Behaviour
{
    public enum State
    {
        None = 0,
        LoadObjects = 1,
        Init = 2,
        LoadData = 3,
        CheckInviteServerData = 4,
        Logo = 5,
        Start = 6,
        Playing = 7,
    }

    public enum LoadingState
    {
        None = 0,
        Popup = 1,
        Stage = 2,
        StageObj = 3,
        Done = 4,
    }

    /// <summary>Stage i stands this far below stage i - 1.</summary>
    public const float StageSpacing = 30f;

    // The scene's manager belongs to the world that made it: a new run starts without one.
    private static WorldOwned<InGameMgr> _instanceSlot;
    public static InGameMgr? instance { get => _instanceSlot.Value; set => _instanceSlot.Value = value; }

    public State _state = State.None;
    public LoadingState _loadingState = LoadingState.None;
    public Camera? _mainCamera;
    public CameraMgr _cameraMgr = null!;
    public MyMovement _cameraMovement = null!;
    public float _realScreenR = 1f;
    public float _cameraMoveR = 1f;
    public (int x, int y) _currentScreenSize;
    public Vector2 _currentScreenSizeUnit;
    /// <summary>The interface panel world points are projected into (the heads-up display sets it).</summary>
    public RectTransform? _uiPanelRT;
    /// <summary>The panel's size while there is no panel: the base game screen.</summary>
    public Vector2 _uiPanelSize = new(1080f, 1920f);
    public PlaceID _currentFocusPlace;
    public PlaceCtrl.PlaceType _currentAlramPlaceType = PlaceCtrl.PlaceType.max;
    public event Action? _NoticeChangeInGameState;
    public GameObject[] _stagePrefabs = [];
    public StageMgr[] _stageMgrs = [];
    public int _currentStage;
    public int _nextStage = -1;
    public PrTimeMgr? _prTimeMgr;
    public CustomerGenBuffMgr? _customerGenBuffMgr;
    public InGameLogoCtrl? _logoCtrl;
    public bool _reloadScene;
    public DateTime _pauseStartDate = DateTime.MinValue;
    public DateTime _startDate;
    public bool _nowCleaningTrash;

    /// <summary>A reload is under way: the old scene no longer steps, and asks for another are ignored.</summary>
    private bool _reloading;
    private Coroutine? _midnightRoutine;

    // PERF: the persistent managers outlive the scene; looked up once, not on every frame.
    private DataMgr _dataMgr = null!;
    private ResourceMgr? _resourceMgr;
    private PopupMgr? _joinedPopups;

    /// <summary>The game clock's frame time: every simulation object advances by it.</summary>
    public static float GetInGameDeltaTime(bool isPure) => MyTime.Instance?.GetDeltaTime(isPure) ?? Time.deltaTime;

    /// <summary>The game clock's running game time.</summary>
    public static double GetGameTime() => MyTime.Instance?.GetGameTime() ?? Time.time;

    protected override void Awake()
    {
        instance = this;
        _dataMgr = DataMgr.Instance ?? throw new InvalidOperationException("The play scene needs the data manager.");
        _restaurantRandom = NewSessionRandom(_dataMgr.GetNow());
        // The data rules' draws (orders, comments, the special menu's roll) are the play's too.
        _dataMgr.RandomSource = _restaurantRandom;
        _resourceMgr = ResourceMgr.Instance;
        // The backend and the cloud save live for the run; the play scene is where they start.
        ServerMgr.Instance?.Init();
        _ = MyGameCenterMgr.Instance;
        _pauseStartDate = DateTime.MinValue;
        _currentScreenSize = (Screen.width, Screen.height);
        _mainCamera ??= Camera.main;
        _cameraMgr = new CameraMgr(_mainCamera);
        _cameraMovement = new MyMovement(_mainCamera is not null ? _mainCamera.transform : transform);
        _cameraMovement._NoticeMoveComplete += NoticeCameraMoveComplete;
        _unitBuildFxDict.Clear();
    }

    protected override void Start() => SetState(State.None);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (_joinedPopups is not null) _joinedPopups._NoticeAllClosedPopup -= NoticeAllClosedPopup;
        _joinedPopups = null;
        if (_customerGenBuffMgr is not null) _customerGenBuffMgr._NoticeGenTime -= GenCustomerFromBurst;
    }

    protected override void Update()
    {
        if (_reloading) return;
        if (!_reloadScene)
        {
            if (Screen.width != _currentScreenSize.x || Screen.height != _currentScreenSize.y)
            {
                _currentScreenSize = (Screen.width, Screen.height);
                SetScreenRatio();
            }
            float dt = GetInGameDeltaTime(false);
            _cameraMgr.Update(dt);
            _cameraMovement.Update(dt);
            StepState(dt);
        }
        CheckReloadScence();
    }

    private void StepState(float dt)
    {
        switch (_state)
        {
            case State.None:
                if (_resourceMgr is not null && _resourceMgr.IsLoaded()) SetState(State.LoadObjects);
                break;
            case State.LoadObjects:
                if (_loadingState == LoadingState.Done) SetState(State.Init);
                else if (_loadingState == LoadingState.None) SetLoadingState(LoadingState.Popup);
                break;
            case State.Init: SetState(State.LoadData); break;
            case State.LoadData: SetState(State.CheckInviteServerData); break;
            case State.CheckInviteServerData: SetState(State.Logo); break;
            case State.Start: SetState(State.Playing); break;
            case State.Playing:
                CheckNextStage(false);
                _dataMgr.AddSpecialMenuStateTime(dt);
                break;
        }
    }

    public State GetState() => _state;

    public int GetCurrentStage() => _currentStage;

    public StageMgr? GetStageMgr(int stageIdx) => (uint)stageIdx < (uint)_stageMgrs.Length ? _stageMgrs[stageIdx] : null;

    public InGameObjectMgr? GetObjectMgr(int stageIdx) => GetStageMgr(stageIdx)?._objMgr;
}
