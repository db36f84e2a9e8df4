using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The title's update notice: the closable new-version form, or the minimum-version form with no
/// close button, whose only way out is the update button (the store page).
/// </summary>
public sealed class NoticeVersionPopupCtrl : PopupCtrl
{
    public GameObject? _closeButton;
    public GameObject? _noticeMinVersionText;
    public GameObject? _noticeNewVersionText;
    /// <summary>The update button's action: the title opens the store page.</summary>
    public Action? _onClickUpdate;

    public bool CloseButtonShown => _closeButton is not null && _closeButton.activeSelf;

    /// <summary><paramref name="direct"/> true: the closable new-version form; false: the required one. Always animated.</summary>
    public override void OpenPopup(bool direct)
    {
        _closeButton?.SetActive(direct);
        _noticeNewVersionText?.SetActive(direct);
        _noticeMinVersionText?.SetActive(!direct);
        base.OpenPopup(false);
    }

    public override void OnClickCloseButton()
    {
        if (CloseButtonShown) base.OnClickCloseButton();
    }

    public void OnClickUpdate() => _onClickUpdate?.Invoke();
}
