using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The flex reward effect: a small popup that a screen holds as its child and opens itself. Opened
/// plainly, it can be closed only once its animation has ended; opened to close itself, it goes when
/// the animation ends and may be closed early.
/// </summary>
public sealed class FxFlexCtrl : PopupCtrl
{
    public Image? _icon;
    public FxFlexAniCtrl? _aniCtrl;

    public void SetIcon(Sprite? sprite)
    {
        if (_icon is not null) _icon.sprite = sprite;
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _aniCtrl?.StartAni(null);
    }

    public void OpenPopupAutoClose()
    {
        base.OpenPopup(false);
        if (_aniCtrl is null) return;
        _aniCtrl.StartAni(() => ClosePopup(false));
        _aniCtrl._endAni = true;
    }

    public override void OnClickCloseButton()
    {
        if (_aniCtrl is not null && !_aniCtrl._endAni) return;
        // An auto-close still waiting on the animation must not close the popup a second time.
        if (_aniCtrl is not null) _aniCtrl._NoticeEndAni = null;
        ClosePopup(true);
    }
}
