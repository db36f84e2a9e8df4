using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The title scene's manager and the entry of the whole program: creates the persistent managers,
/// runs the start-up as a fixed sequence of states with a loading bar and step texts, shows the
/// terms, version and exit popups, and on a tap moves to the first-run intro or the play scene.
/// </summary>
public partial class TitleMgr : Behaviour
{
    public const string SceneName = "Title";
    public const string IntroSceneName = "Intro";
    public const string PlaySceneName = "Main_Loading";
    public const float LoadingBarSpeed = 0.1f;

    /// <summary>How long the ads step waits for the ads service before the boot goes on without ads.</summary>
    public const float AdsInitTimeout = 10f;

    public GameObject? _logoCanvas;
    public GameObject? _logoObj;
    public Animator? _logoAni;
    public AudioSource? _logoAudio;
    public Text? _version;
    public Text? _stateMsg;
    public Text? _loadingStateText;
    public Text? _touchMsg;
    public float _delay = 0.3f;
    public float _loadingBarTargetV;
    public GameObject? _loading;
    public Slider? _loadingProgress;
    public PopupCtrl? _agreementPopup;
    public GameObject? _canvasObj;
    public GameObject? _noticeDataSave;
    public NoticeVersionPopupCtrl? _noticeVersionPopup;
    public PopupCtrl? _ExitPopupCtrl;
    public GameObject? _csButton;
    public State _state = State.None;
    public bool _completePlugins;

    private float _adsWait;
    private bool _reportedFailure;
    private DataMgr _data = null!;

    public State CurrentState => _state;

    protected override void Awake()
    {
        _noticeDataSave?.SetActive(false);
        _csButton?.SetActive(false);
        Application.targetFrameRate = 60;
        // The screen never sleeps on a desktop: nothing to ask for.
        // Fetching the persistent managers in their order creates the missing ones.
        _data = DataMgr.Instance ?? throw new InvalidOperationException("the data manager is gone (the game is quitting)");
        _ = PlugInMgr.Instance;
        _ = ResourceMgr.Instance;
        _ = SoundMgr.Instance;
        _ = PaymentMgr.Instance;
    }

    protected override void Start()
    {
        if (_version is not null) _version.text = Data.GameVersion._sVersion;
        ScreenFade.color = Color.black;
        if (_loadingProgress is not null) _loadingProgress.value = 0f;
        if (_touchMsg is not null) _touchMsg.enabled = false;
        if (_stateMsg is not null) _stateMsg.enabled = false;
        SetStepText("( (Start Init )");
        // The engine has no online services of its own to start on this machine: their start-up has
        // ended at once, and the logo canvas shows for the logo state.
        OnOnlineServicesStarted();
    }

    private void OnOnlineServicesStarted()
    {
        // Only while the logo may still be on screen: it must not cover the loading bar.
        if (_logoCanvas is not null && _state is State.None or State.Logo) _logoCanvas.SetActive(true);
    }

    protected override void Update()
    {
        StepState(Time.deltaTime);
        MoveLoadingBar(Time.deltaTime);
        if (Input.backPressed) OnBackKey();
    }

    private void SetStepText(string text)
    {
        if (_loadingStateText is not null) _loadingStateText.text = text;
    }

    /// <summary>The data loading's own step texts.</summary>
    public void LoadingCallback(string text) => SetStepText(text);
}
