using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    /// <summary>
    /// The menu lessons point at the menu's tabs: the menu opens at the tab's page first, so each
    /// lesson shows the units it talks about; the menu closes again when the lessons move on.
    /// </summary>
    private static void ShowScreenOf(TutTargetType target)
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
            if (open) popups.ClosePopup();
            return;
        }
        popups.OpenPopup(PopupMgr.InGamePopup.Menu, [(int)category, 0, 0], PopupMgr.OpenType.CloseCurrentPopup, null, true);
    }
}
