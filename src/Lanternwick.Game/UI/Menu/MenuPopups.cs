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
        PopupTemplates.Add(PopupMgr.InGamePopup.Menu, MenuLayout.Build);
        PopupTemplates.Add(PopupMgr.InGamePopup.ItemSub, UnitInfoLayout.BuildPlace);
        PopupTemplates.Add(PopupMgr.InGamePopup.ItemSub_Recipe, UnitInfoLayout.BuildRecipe);
        PopupTemplates.Add(PopupMgr.InGamePopup.ItemSub_Worker, UnitInfoLayout.BuildWorker);
        PopupTemplates.Add(PopupMgr.InGamePopup.MenuLock, LockLayout.Build);
        PopupTemplates.Add(PopupMgr.InGamePopup.Celebrate, CelebrationLayout.Build);
        if (!Templates.Has(CelebratePopupCtrl.EffectTemplateID)) Templates.Register(CelebratePopupCtrl.EffectTemplateID, CelebrationLayout.BuildEffect);
    }
}
