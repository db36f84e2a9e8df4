using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    /// <summary>The dim over the hole: hidden, it leaves the promotion button (or the pointed target) clear.</summary>
    public const int HoleDim = 4;

    public RectTransform? _panelRT;
    public GameObject?[] _textBoxes = new GameObject?[3];
    public GameObject?[] _textBoxeArrows = new GameObject?[3];
    public Text?[] _texts = new Text?[3];
    public GameObject?[] _hands = new GameObject?[5];
    /// <summary>[0] the promotion button, [1] the menu button, [2] to [4] the worker, hall and kitchen tabs, [5] the guide-quest button.</summary>
    public RectTransform?[] _targetRTs = new RectTransform?[6];
    public Image?[] _dimImgs = new Image?[5];
    public GameObject? _skipButton;
    public GameObject? _skipPopup;
    public GameObject? _leftUI;
    public GameObject? _rightUI;

    private static readonly string[] _targetNames = ["UserPR", "MenuButton", "MenuTap_Worker", "MenuTap_Hall", "MenuTap_Kitchen", MissionHudButtons.GuideQuestButtonName];

    /// <summary>A screen hands the tutorial a control it may point at (the promotion button, the menu button and tabs).</summary>
    public void RegisterTarget(TutTargetType target, RectTransform rt)
    {
        int i = InterfaceIndex(target);
        if (i >= 0) _targetRTs[i] = rt;
    }

    private static int InterfaceIndex(TutTargetType t) => t switch
    {
        TutTargetType.UserPR => 0,
        TutTargetType.MenuBT => 1,
        TutTargetType.MenuTap_Worker => 2,
        TutTargetType.MenuTap_Hall => 3,
        TutTargetType.MenuTap_Kitchen => 4,
        TutTargetType.GuideQuestBT => 5,
        _ => -1,
    };

    private RectTransform? InterfaceTarget(int i)
    {
        if (!IsAlive(_targetRTs[i]))
            _targetRTs[i] = GameObject.Find(_targetNames[i])?.transform as RectTransform;
        var rt = _targetRTs[i];
        return rt is not null && rt.gameObject.activeInHierarchy ? rt : null;
    }

    /// <summary>Whether the finger's target is there to point at now.</summary>
    public bool TargetExists(TutTargetType target)
    {
        int i = InterfaceIndex(target);
        if (i >= 0) return InterfaceTarget(i) is not null;
        if (target == TutTargetType.Menu_UnitButton) return _reservationInfo._active;
        var stage = InGameMgr.instance?.GetStageMgr(0);
        if (stage is null) return false;
        return target != TutTargetType.Trash || stage.GetActiveTrashCount() > 0;
    }

    /// <summary>The target's point in the interface panel (origin at its bottom-left).</summary>
    public Vector3 GetTargetPosition(TutTargetType target)
    {
        var size = PanelSize();
        var play = InGameMgr.instance;
        int i = InterfaceIndex(target);
        if (i >= 0 && InterfaceTarget(i) is { } rt) return MyUtil.GetScreenPosition(null, rt, size.X, size.Y);
        if (target == TutTargetType.Menu_UnitButton && GuideHand is { activeInHierarchy: true } lent)
            return MyUtil.GetScreenPosition(null, (RectTransform)lent.transform, size.X, size.Y);
        if (play is not null)
        {
            switch (target)
            {
                case TutTargetType.Trash: return play.GetTutorialTrashPos();
                case TutTargetType.OrderIcon: return play.GetTutorialOrderIconPos();
                case TutTargetType.CookingIcon: return play.GetTutorialCookingIconPos();
                case TutTargetType.WaitingServe: return play.GetTutorialWaitingServeIconPos();
                case TutTargetType.SinkWashIcon: return play.GetTutorialSinkWashIconPos();
                case TutTargetType.paymentIcon: return play.GetTutorialPaymentIconPos();
                case TutTargetType.HallServe: return play.GetTutorialHallServeIconPos();
                case TutTargetType.TableWashIcon: return play.GetTutorialTableWashIconPos();
            }
        }
        return new Vector3(size.X / 2f, size.Y / 2f, 0f);
    }

    /// <summary>An interface rectangle's centre in panel points.</summary>
    public Vector3 GetUIPositionInScreen(RectTransform rect)
    {
        var size = PanelSize();
        return MyUtil.GetScreenPosition(null, rect, size.X, size.Y);
    }

    private Vector2 PanelSize() => _panelRT is not null && _panelRT.rect.width > 0f
        ? new Vector2(_panelRT.rect.width, _panelRT.rect.height)
        : InGameMgr.instance?._uiPanelSize ?? new Vector2(1080f, 1920f);

    /// <summary>Dim i shows when (i ≠ idx) differs from <paramref name="active"/>: (-1, false) all, (-1, true) none, (4, false) all but 4.</summary>
    public void SetActiveDim(int idx, bool active)
    {
        for (int i = 0; i < _dimImgs.Length; i++)
            _dimImgs[i]?.gameObject.SetActive((i != idx) != active);
    }

    public bool IsDimShown(int i) => _dimImgs[i] is { } d && d.gameObject.activeSelf;

    private void ShowTextBox(TutTextBoxType type, int textID)
    {
        for (int i = 0; i < _textBoxes.Length; i++)
        {
            bool show = i == (int)type;
            _textBoxes[i]?.SetActive(show);
            if (!show) continue;
            if (_textBoxes[i]?.transform is RectTransform rest) rest.anchoredPosition = _boxPositions[i];
            if (_texts[i] is { } t) t.text = UIData.GetUIString(textID);
            if (_textBoxes[i] is { } box) box.GetComponent<UIMovingCtrl>()?.StartScale(0, 0f, 0.03f, 0.5f, false);
        }
    }

    private void ShowHand(TutFingerType type, TutTargetType target)
    {
        for (int i = 0; i < _hands.Length; i++)
        {
            // The guide finger shows only where a menu slot or button borrows it.
            if (i == (int)TutFingerType.Guide) continue;
            bool show = i == (int)type;
            _hands[i]?.SetActive(show);
            if (show && _hands[i]?.transform is RectTransform rt)
            {
                var p = GetTargetPosition(target);
                rt.anchoredPosition = new Vector2(p.X, p.Y);
            }
        }
    }

    /// <summary>Moves the clear hole over the pointed target and leaves it open there.</summary>
    private void OpenHoleOverTarget(tutorialScriptTableData row)
    {
        if (_dimImgs[HoleDim] is null) return;
        var target = row.Target != TutTargetType.None ? row.Target : row.WaitType == TutWaitType.UseBT_UserPR ? TutTargetType.UserPR : TutTargetType.None;
        if (target == TutTargetType.None || !TargetExists(target))
        {
            // Nothing to light up: the last step's hole is filled, so no lit patch stays where it pointed.
            // The bill is what its step shows: nothing dims it.
            if (row.WaitType == TutWaitType.CloseReceiptPopup) SetActiveDim(-1, true);
            else _dimImgs[HoleDim]!.gameObject.SetActive(IsDimShown(0));
            return;
        }
        var p = GetTargetPosition(target);
        PlaceHole(new Vector2(p.X, p.Y));
        if (IsDimShown(0)) _dimImgs[HoleDim]!.gameObject.SetActive(false);
    }

    private void SetActiveTextBoxArrows(bool active)
    {
        foreach (var a in _textBoxeArrows) a?.SetActive(active);
    }

    private void HideTextBoxesAndHands()
    {
        foreach (var b in _textBoxes) b?.SetActive(false);
        foreach (var h in _hands)
            if (h != GuideHand || !_reservationInfo._addFinger) h?.SetActive(false);
    }

    /// <summary>The head box sits just above an interface target it talks about, inside the panel.</summary>
    private void PlaceHeadBoxOver(TutTargetType target)
    {
        if (_textBoxes[(int)TutTextBoxType.Head]?.transform is not RectTransform box || !TargetExists(target) || InterfaceIndex(target) < 0) return;
        if (InterfaceTarget(InterfaceIndex(target)) is not { } rt) return;
        var size = PanelSize();
        var p = GetTargetPosition(target);
        float halfRoom = Math.Max(0f, (size.X - _boxSize.X) / 2f - 20f);
        float x = Math.Clamp(p.X - size.X / 2f, -halfRoom, halfRoom);
        float y = p.Y + rt.rect.height / 2f + 20f + _boxSize.Y / 2f - size.Y / 2f;
        box.anchoredPosition = new Vector2(x, y);
    }

    private void SetActiveSideUI(bool active)
    {
        _leftUI?.SetActive(active);
        _rightUI?.SetActive(active);
    }

    // Set while a popup keeps the skip button off the screen; it comes back when the last popup goes.
    private bool _skipUnderPopup;

    private void SetActiveSkipButton(bool active)
    {
        _skipUnderPopup = active && (PopupMgr.instance?.IsActive() ?? false);
        _skipButton?.SetActive(active && !_skipUnderPopup);
    }

    /// <summary>
    /// The skip button belongs to the restaurant's screen: this canvas lies over the popups (the hands point
    /// into them), so while one is open the button goes, or it would be drawn over the popup and its dim.
    /// </summary>
    private void KeepSkipButtonUnderPopups()
    {
        if (_skipButton is null) return;
        bool popupUp = PopupMgr.instance?.IsActive() ?? false;
        if (popupUp && _skipButton.activeSelf)
        {
            _skipButton.SetActive(false);
            _skipUnderPopup = true;
        }
        else if (!popupUp && _skipUnderPopup)
        {
            _skipUnderPopup = false;
            _skipButton.SetActive(true);
        }
    }

    private void OpenSkipPopup() => _skipPopup?.SetActive(true);

    private void CloseSkipPopup() => _skipPopup?.SetActive(false);

    /// <summary>Shows the main tutorial's current step again after a side tutorial covered it.</summary>
    private void ReshowMainRow()
    {
        var row = _table[_mainInfo._currentScriptIdx];
        if (row.Finger != TutFingerType.None && row.Target != TutTargetType.None && !TargetExists(row.Target)) return;
        ShowTextBox(row.TextBox, row.TextID);
        ShowHand(row.Finger, row.Target);
        SetActiveTextBoxArrows(row.WaitType == TutWaitType.TouchTextBox);
    }
}
