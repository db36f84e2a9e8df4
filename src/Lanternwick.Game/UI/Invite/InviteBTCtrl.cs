namespace Lanternwick.Game.UI;

/// <summary>The display's invite button, shown until the extrovert gift is unlocked.</summary>
public sealed class InviteBTCtrl : ExtrovertUnlockWatch
{
    protected override void ShowLocked() => gameObject.SetActive(true);

    protected override void ShowUnlocked() => gameObject.SetActive(false);

    public void OnClick() => PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.Invite, null, PopupMgr.OpenType.Normal, null, false);
}
