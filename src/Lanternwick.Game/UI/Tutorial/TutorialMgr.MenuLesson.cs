using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    /// <summary>
    /// The menu lessons point at the menu's tabs: the menu shows the tab's page first, so each lesson
    /// shows the units it talks about. An open menu only turns to the tab, so a popup above it (the
    /// hire's celebration) stays until the player closes it; every popup closes when the lessons move
    /// on to the heads-up display.
    /// </summary>
    private void ShowScreenOf(TutTargetType target)
    {
        var popups = PopupMgr.instance;
        if (popups is null) return;
        var category = target switch
        {
            TutTargetType.MenuTap_Worker => UnitMainCategory.Worker,
            TutTargetType.MenuTap_Hall => UnitMainCategory.Hall,
            TutTargetType.MenuTap_Kitchen => UnitMainCategory.Kitchen,
            _ => UnitMainCategory.None,
        };
        bool open = popups.IsActivePopup(PopupMgr.InGamePopup.Menu);
        if (category == UnitMainCategory.None)
        {
            if (open) popups.CloseAllPopup();
            return;
        }
        if (open && InterfaceTarget(InterfaceIndex(target))?.GetComponentInParent<MenuPopupCtrl>() is { } menu)
        {
            menu.OnClickCategory(Array.IndexOf(menu._tapCategory, category));
            return;
        }
        popups.OpenPopup(PopupMgr.InGamePopup.Menu, [(int)category, 0, 0], PopupMgr.OpenType.CloseCurrentPopup, null, true);
    }

    /// <summary>
    /// Every frame of a lesson on a menu tab: its finger shows only while the menu is on top, so it never
    /// points at a tab a popup above (the hire's celebration) hides.
    /// </summary>
    private void FollowMenuTabLesson()
    {
        if (CurrentMainWait() is null) return;
        var row = _table[_mainInfo._currentScriptIdx];
        if (row.Target is not (TutTargetType.MenuTap_Worker or TutTargetType.MenuTap_Hall or TutTargetType.MenuTap_Kitchen)) return;
        if ((uint)row.Finger >= (uint)_hands.Length || _hands[(int)row.Finger] is not { } hand) return;
        bool onTop = PopupMgr.instance?.GetFocusPopupType() == PopupMgr.InGamePopup.Menu && TargetExists(row.Target);
        if (hand.activeSelf == onTop) return;
        if (onTop) ShowHand(row.Finger, row.Target);
        else hand.SetActive(false);
    }
}
