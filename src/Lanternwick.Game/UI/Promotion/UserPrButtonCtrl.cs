using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The hold-to-promote button: while it is held, its gauge fills in the settings' fill time on frame
/// time; each time it is full one guest arrives at the shown stage. Letting go keeps the gauge.
/// </summary>
public sealed class UserPrButtonCtrl : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const int PromoteSound = 7;

    public Image? _fillImg;
    /// <summary>A second gauge that always shows the same fill.</summary>
    public Image? _fillImg2;
    /// <summary>Pose 0 at rest, pose 1 pressed.</summary>
    public UIMovingCtrl? _activeCenterCtrl;
    public bool _nowTouched;

    private float _fill;

    public float Fill => _fill;

    protected override void Start()
    {
        _activeCenterCtrl?.SetPosition(0);
        SetFill(_fill);
    }

    public void OnPointerDown(PointerEventData eventData) => OnTouchDown();

    public void OnPointerUp(PointerEventData eventData) => OnTouchUp();

    public void OnPointerEnter(PointerEventData eventData) => OnTouchEnter();

    public void OnPointerExit(PointerEventData eventData) => OnTouchExit();

    public void OnTouchDown()
    {
        TutorialMgr.Instance?.NoticeTutorialWaitEvent(TutWaitType.UseBT_UserPR);
        SetTouched(true);
    }

    public void OnTouchEnter()
    {
        // Sliding back onto the button goes on only while the finger is still down.
        if (Input.GetMouseButton(0)) SetTouched(true);
    }

    public void OnTouchExit() => SetTouched(false);

    public void OnTouchUp() => SetTouched(false);

    public void SetTouched(bool touched)
    {
        if (touched == _nowTouched) return;
        _nowTouched = touched;
        if (touched && !Allowed()) return;
        if (_activeCenterCtrl is null) return;
        if (touched && _activeCenterCtrl.GetCurrentPosition() != 1) _activeCenterCtrl.StartMove(1, 0f, 0.3f, 0.7f, false);
        else if (!touched && _activeCenterCtrl.GetCurrentPosition() != 0) _activeCenterCtrl.StartMove(0, 0f, -0.3f, 0.4f, false);
    }

    protected override void Update()
    {
        if (!_nowTouched || !Allowed()) return;
        float fillTime = GameSetting.Instance._userTouchPRFillTime;
        float next = _fill + (fillTime > 0f ? Time.deltaTime / fillTime : 1f);
        if (next >= 1f)
        {
            next = 0f;
            SoundMgr.Instance?.PlayFX(PromoteSound, 1f);
            InGameMgr.instance?.GenCustomer(-1);
            DataMgr.Instance?.AddCeoMissionCount(CeoMissionType.PR, 1);
        }
        SetFill(next);
    }

    private void SetFill(float fill)
    {
        _fill = fill;
        if (_fillImg is not null) _fillImg.fillAmount = fill;
        if (_fillImg2 is not null) _fillImg2.fillAmount = fill;
    }

    private static bool Allowed()
    {
        var tutorial = TutorialMgr.Instance;
        return tutorial is null || tutorial.IsAllComplete() || tutorial.PossibleControl(TutWaitType.UseBT_UserPR);
    }
}
