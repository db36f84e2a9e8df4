using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// Registers the templates of the screens through which the player spends: the menu, the three unit
/// popups, the lock popup and the celebration (with its shared effect).
/// </summary>
public static class MenuPopups
{
    public static void Register()
    {
        PopupTemplates.Register(PopupMgr.InGamePopup.Menu, MenuLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.ItemSub, UnitInfoLayout.BuildPlace);
        PopupTemplates.Register(PopupMgr.InGamePopup.ItemSub_Recipe, UnitInfoLayout.BuildRecipe);
        PopupTemplates.Register(PopupMgr.InGamePopup.ItemSub_Worker, UnitInfoLayout.BuildWorker);
        PopupTemplates.Register(PopupMgr.InGamePopup.MenuLock, LockLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.Celebrate, CelebrationLayout.Build);
        if (!Templates.Has(CelebratePopupCtrl.EffectTemplateID)) Templates.Register(CelebratePopupCtrl.EffectTemplateID, CelebrationLayout.BuildEffect);
    }
}
