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
        Add(PopupMgr.InGamePopup.Restorative, CareLayout.BuildRestorative);
        Add(PopupMgr.InGamePopup.Cleaning, CareLayout.BuildCleaning);
        Add(PopupMgr.InGamePopup.Management, CareLayout.BuildManagement);
        Add(PopupMgr.InGamePopup.Pr, PromotionLayout.Build);
        Add(PopupMgr.InGamePopup.SpecialMenu, SpecialMenuLayout.Build);
        Add(PopupMgr.InGamePopup.SelectRecipeList, SpecialMenuLayout.BuildRecipeList);
        Add(PopupMgr.InGamePopup.SpecialMenuVerification, SpecialMenuLayout.BuildVerification);
    }

    private static void Add(PopupMgr.InGamePopup kind, Func<GameObject> build)
    {
        string id = PopupTemplates.IdOf(kind);
        if (!Templates.Has(id)) Templates.Register(id, build);
    }
}
