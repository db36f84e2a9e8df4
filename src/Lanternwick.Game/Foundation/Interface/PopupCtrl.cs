using Lanternwick.Engine;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// Base of every popup: the same open and close motion for all (an animation controller driven by
/// the triggers "Open", "Direct" and "Close", or a scale tween), the opener's options, an answer
/// callback to the opener and four notices. Subclasses override the virtual steps and call the base.
/// </summary>
public class PopupCtrl : Behaviour
{
    public const string TriggerOpen = "Open";
    public const string TriggerDirect = "Direct";
    public const string TriggerClose = "Close";

    /// <summary>True: opened and closed by <see cref="_anim"/>; false: by the tween <see cref="_uiMovingCtrl"/>.</summary>
    public bool _useAnim = true;
    public Animator? _anim;
    public UIMovingCtrl? _uiMovingCtrl;

    /// <summary>The popup's answer to its opener; cleared whenever the popup finishes closing.</summary>
    public Action<int>? NoticePopupAction;
    /// <summary>Invoked once when the open completes, then cleared.</summary>
    public Action? NoticeOpened;
    /// <summary>Invoked at the start of every close.</summary>
    public Action<PopupCtrl>? NoticeCloseStart;
    /// <summary>Invoked when the close completes; the popup never clears it.</summary>
    public Action<PopupCtrl>? NoticeClosed;

    /// <summary>The kind; written by the popup manager at every open.</summary>
    public PopupMgr.InGamePopup _type;
    /// <summary>Sibling index at open; -1 draws it over all its siblings.</summary>
    public int _targetPopupLayerIdx = -1;
    /// <summary>One-shot guard of reward buttons; every open clears it.</summary>
    public bool _buttonUsed;

    // An open or close whose end has not come yet. An open cancels a close still under way, so the
    // stale end of the old close can neither hide the popup again nor drop the new opener's callback.
    private bool _opening;
    private bool _closing;
    private Action? _completeOpenHandler;
    private Action? _completeCloseHandler;

    public bool IsClosing => _closing;

    /// <summary>The open state of the animation ended (<see cref="PopupOpenAniCtrl"/>).</summary>
    internal void OpenStateExited()
    {
        if (!_opening) return;
        _opening = false;
        CompleteOpen();
    }

    /// <summary>The close state of the animation ended (<see cref="PopupCloseAniCtrl"/>).</summary>
    internal void CloseStateExited()
    {
        if (_closing) CompleteClose();
    }

    protected override void Awake()
    {
        ApplyLanguageFont();
        _completeOpenHandler ??= CompleteOpen;
        _completeCloseHandler ??= CompleteClose;
    }

    /// <summary>The end of an open.</summary>
    public virtual void CompleteOpen()
    {
        if (!_useAnim && _uiMovingCtrl is not null) _uiMovingCtrl._NoticeMovingOrScaleEnd -= CompleteOpenHandler;
        var opened = NoticeOpened;
        NoticeOpened = null;
        opened?.Invoke();
    }

    /// <summary>The end of a close; a close that an open has since cancelled ends nothing.</summary>
    public virtual void CompleteClose()
    {
        if (!_closing) return;
        _closing = false;
        if (_useAnim) gameObject.SetActive(false);
        else if (_uiMovingCtrl is not null) _uiMovingCtrl._NoticeMovingOrScaleEnd -= CompleteCloseHandler;
        NoticePopupAction = null;
        NoticeClosed?.Invoke(this);
    }

    /// <summary>The start of an open; <paramref name="direct"/> skips the motion.</summary>
    public virtual void OpenPopup(bool direct)
    {
        _buttonUsed = false;
        if (_closing)
        {
            _closing = false;
            if (_uiMovingCtrl is not null) _uiMovingCtrl._NoticeMovingOrScaleEnd -= CompleteCloseHandler;
        }
        if (_targetPopupLayerIdx == -1) transform.SetAsLastSibling();
        else transform.SetSiblingIndex(_targetPopupLayerIdx);
        gameObject.SetActive(true);

        if (_useAnim)
        {
            if (_anim is null) return;
            // A close asked for in the same frame must not play after this open.
            _anim.ResetTrigger(TriggerClose);
            _anim.SetTrigger(direct ? TriggerDirect : TriggerOpen);
            _opening = !direct;
            if (direct) CompleteOpen();
            return;
        }
        if (_uiMovingCtrl is null) return;
        if (!direct)
        {
            _uiMovingCtrl._NoticeMovingOrScaleEnd -= CompleteOpenHandler;
            _uiMovingCtrl._NoticeMovingOrScaleEnd += CompleteOpenHandler;
            _uiMovingCtrl.StartPopupMotion(true, true);
            return;
        }
        _uiMovingCtrl.SetActive(true);
        _uiMovingCtrl.SetScale(1);
        CompleteOpen();
    }

    /// <summary>The start of a close; <paramref name="direct"/> skips the motion.</summary>
    public virtual void ClosePopup(bool direct)
    {
        NoticeCloseStart?.Invoke(this);
        // An open still under way never completes once the popup closes.
        _opening = false;
        if (_useAnim)
        {
            if (!direct)
            {
                _closing = true;
                _anim?.ResetTrigger(TriggerOpen);
                _anim?.ResetTrigger(TriggerDirect);
                _anim?.SetTrigger(TriggerClose);
                return;
            }
            _closing = false;
            // Back to the resting state without running any state's end: a later open starts clean.
            _anim?.Rebind();
            NoticePopupAction = null;
            NoticeClosed?.Invoke(this);
            gameObject.SetActive(false);
            return;
        }
        if (_uiMovingCtrl is null) return;
        if (direct)
        {
            _closing = false;
            _uiMovingCtrl.SetScale(0);
            NoticePopupAction = null;
            NoticeClosed?.Invoke(this);
            _uiMovingCtrl.SetActive(false);
            return;
        }
        _closing = true;
        _uiMovingCtrl._NoticeMovingOrScaleEnd -= CompleteOpenHandler;
        _uiMovingCtrl._NoticeMovingOrScaleEnd -= CompleteCloseHandler;
        _uiMovingCtrl._NoticeMovingOrScaleEnd += CompleteCloseHandler;
        _uiMovingCtrl.StartPopupMotion(false, true);
    }

    /// <summary>Another popup opened on top of this one.</summary>
    public virtual void MoveUnderLayer() { }

    /// <summary>This popup is the top one again.</summary>
    public virtual void ReFocus() { }

    /// <summary>The opener's options (may be null), before the open starts.</summary>
    public virtual void SetOption(int[]? options) { }

    /// <summary>
    /// Called once on the hidden copy while the play scene loads: makes what a first opening would
    /// otherwise make in play.
    /// </summary>
    public virtual void Prepare() { }

    /// <summary>Woken hidden while the scene loads: true for popups that open without the player (see <see cref="PopupMgr"/>).</summary>
    public virtual bool WakesAtLoad => false;

    public virtual void OnClickOkButton() => ClosePopup(false);

    public virtual void OnClickCloseButton() => ClosePopup(false);

    public bool IsActive() => gameObject.activeSelf;

    /// <summary>Shows or hides the object without any motion or notice.</summary>
    public void SetActive(bool active) => gameObject.SetActive(active);

    public int GetSiblingIdx() => transform.GetSiblingIndex();

    /// <summary>Gives every text under the popup the selected language's font.</summary>
    protected virtual void ApplyLanguageFont() => UIData.ChangeTextFont(gameObject);

    // PERF: the tween's end notice takes one cached delegate each way, so adding and removing it
    // finds the same instance; they are made on waking, at the load for popups woken there.
    private Action CompleteOpenHandler => _completeOpenHandler ??= CompleteOpen;

    private Action CompleteCloseHandler => _completeCloseHandler ??= CompleteClose;
}
