using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// The flex reward effect: a short celebration with the item's icon that a screen holds as its own
/// child popup and opens itself when a purchase earns flex. Opened plainly it cannot be closed until
/// its animation ends; opened to close by itself, it may also be closed at any moment.
/// </summary>
public sealed class FxFlexCtrl : PopupCtrl
{
    public Image? _icon;
    public FxFlexAniCtrl? _aniCtrl;

    public void SetIcon(Sprite? sprite)
    {
        if (_icon is null) return;
        MenuData.SetSprite(_icon, sprite);
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _aniCtrl?.StartAni();
    }

    /// <summary>Opens with its motion and closes itself, with its motion, when the animation ends.</summary>
    public void OpenPopupAutoClose()
    {
        OpenPopup(false);
        if (_aniCtrl is null) return;
        _aniCtrl.StartAni(CloseAnimated);
        _aniCtrl._endAni = true;
    }

    /// <summary>Refused while the animation of a plain opening still plays; then the effect goes at once.</summary>
    public override void OnClickCloseButton()
    {
        if (_aniCtrl is not null && !_aniCtrl._endAni) return;
        if (_aniCtrl is not null) _aniCtrl._NoticeEndAni = null;
        ClosePopup(true);
    }

    private void CloseAnimated()
    {
        if (IsActive() && !IsClosing) ClosePopup(false);
    }
}
