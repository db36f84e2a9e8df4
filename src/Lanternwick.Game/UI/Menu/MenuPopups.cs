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
        Add(PopupMgr.InGamePopup.Menu, MenuLayout.Build);
        Add(PopupMgr.InGamePopup.ItemSub, UnitInfoLayout.BuildPlace);
        Add(PopupMgr.InGamePopup.ItemSub_Recipe, UnitInfoLayout.BuildRecipe);
        Add(PopupMgr.InGamePopup.ItemSub_Worker, UnitInfoLayout.BuildWorker);
        Add(PopupMgr.InGamePopup.MenuLock, LockLayout.Build);
        Add(PopupMgr.InGamePopup.Celebrate, CelebrationLayout.Build);
        if (!Templates.Has(CelebratePopupCtrl.EffectTemplateID)) Templates.Register(CelebratePopupCtrl.EffectTemplateID, CelebrationLayout.BuildEffect);
    }

    private static void Add(PopupMgr.InGamePopup kind, Func<GameObject> build)
    {
        string id = PopupTemplates.IdOf(kind);
        if (!Templates.Has(id)) Templates.Register(id, build);
    }
}
