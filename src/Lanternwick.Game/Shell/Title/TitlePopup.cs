using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>
/// One of the title's own popups (terms, version notice, exit): a dimmed screen with a panel that
/// pops open and shrinks shut, and a notice once it has closed. The play scene's popups are the
/// popup manager's; the title has none of those.
/// </summary>
public sealed class TitlePopup : Behaviour
{
    public const float AnimSeconds = 0.18f;

    private float _t;
    private bool _opening, _closing;

    /// <summary>The panel that scales; the object itself holds the dimming backdrop.</summary>
    public Transform? _panel;

    /// <summary>The close button; when it is hidden the popup can only be left through its own buttons.</summary>
    public GameObject? _closeButton;

    /// <summary>Raised once each time closing has completed.</summary>
    public Action<TitlePopup>? NoticeClosed;

    public bool IsShown => gameObject.activeSelf && !_closing;

    public bool CloseButtonShown => _closeButton is not null && _closeButton.activeSelf;

    public void OpenPopup(bool direct)
    {
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        _closing = false;
        _opening = !direct;
        _t = 0f;
        SetScale(direct ? 1f : 0.6f);
    }

    public void ClosePopup(bool direct)
    {
        if (!gameObject.activeSelf || _closing) return;
        _opening = false;
        _closing = true;
        _t = 0f;
        if (direct) FinishClose();
    }

    /// <summary>The close button's action: closes only while the close button is shown.</summary>
    public void OnClickCloseButton()
    {
        if (_closeButton is null || _closeButton.activeSelf) ClosePopup(false);
    }

    protected override void Update()
    {
        if (!_opening && !_closing) return;
        _t += Time.unscaledDeltaTime;
        float k = Math.Clamp(_t / AnimSeconds, 0f, 1f);
        if (_opening)
        {
            // A small overshoot, as the game's popups open.
            SetScale(0.6f + 0.4f * EaseOutBack(k));
            if (k >= 1f) _opening = false;
        }
        else
        {
            SetScale(1f - 0.4f * k);
            if (k >= 1f) FinishClose();
        }
    }

    private void FinishClose()
    {
        _closing = false;
        SetScale(1f);
        gameObject.SetActive(false);
        NoticeClosed?.Invoke(this);
    }

    private void SetScale(float s)
    {
        if (_panel is not null) _panel.localScale = new Vector3(s, s, 1f);
    }

    private static float EaseOutBack(float x)
    {
        const float c1 = 1.70158f, c3 = c1 + 1f;
        float m = x - 1f;
        return 1f + c3 * m * m * m + c1 * m * m;
    }
}
