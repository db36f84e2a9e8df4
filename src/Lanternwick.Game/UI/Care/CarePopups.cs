using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// Registers the templates of the screens that look after the shop: the rest, cleaning and manager's
/// office popups, the promotion popup, and the special menu with its recipe list and confirmation.
/// </summary>
public static class CarePopups
{
    public static void Register()
    {
        PopupTemplates.Register(PopupMgr.InGamePopup.Restorative, CareLayout.BuildRestorative);
        PopupTemplates.Register(PopupMgr.InGamePopup.Cleaning, CareLayout.BuildCleaning);
        PopupTemplates.Register(PopupMgr.InGamePopup.Management, CareLayout.BuildManagement);
        PopupTemplates.Register(PopupMgr.InGamePopup.Pr, PromotionLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.SpecialMenu, SpecialMenuLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.SelectRecipeList, SpecialMenuLayout.BuildRecipeList);
        PopupTemplates.Register(PopupMgr.InGamePopup.SpecialMenuVerification, SpecialMenuLayout.BuildVerification);
    }
}
