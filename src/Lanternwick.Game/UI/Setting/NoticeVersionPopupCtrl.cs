using Lanternwick.Engine;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The title's update notice: the closable new-version form, or the minimum-version form with no
/// close button, whose only way out is the update button (the store page).
/// </summary>
public sealed class NoticeVersionPopupCtrl : PopupCtrl
{
    public const string NewVersionText = "A new version is out.\nUpdate for the latest dishes and fixes.";
    public const string MinimumVersionText = "This version can no longer be played.\nPlease update the game.";

    public GameObject? _closeButton;
    public Text? _message;
    public Action? _onClickUpdate;

    public bool CloseButtonShown => _closeButton is not null && _closeButton.activeSelf;

    /// <summary><paramref name="direct"/> true: the closable new-version form; false: the required one. Always animated.</summary>
    public override void OpenPopup(bool direct)
    {
        _closeButton?.SetActive(direct);
        if (_message is not null) _message.text = direct ? NewVersionText : MinimumVersionText;
        base.OpenPopup(false);
    }

    public override void OnClickCloseButton()
    {
        if (CloseButtonShown) base.OnClickCloseButton();
    }

    public void OnClickUpdate() => _onClickUpdate?.Invoke();
}
