/*
 * Walks one rig through the menu and captures the screen at each stop. Stock first puts money,
 * followers and a few owned units into the data, then the walk opens unit popups over the hall,
 * worker and recipe tabs. Popups are closed and settled before a tab change, so the next capture
 * shows the menu uncovered. The walk is passed as a callback, so Korean and English follow the
 * same steps.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Menu;

/// <summary>A real window: the menu and a unit popup, in Korean and in English, reach the screen.</summary>
[Collection("World")]
public sealed class MenuScreenshotTests
{
    [WindowFact]
    public void The_menu_and_a_unit_popup_in_Korean_and_English() => Screenshots.InKoreanAndEnglish(_ => { }, (rig, Take) =>
    {
        Stock(rig);
        var menu = rig.Open<MenuPopupCtrl>(Kind.Menu, null);
        Take("menu-hall");
        rig.Open<MenuUnitInfoPopupCtrl>(Kind.ItemSub, [(int)UnitMainCategory.Hall, 0, 2, 0]);
        Take("unit-hall");
        rig.Popups.ClosePopup();
        rig.Settle();
        menu.OnClickCategory(3);
        rig.Settle(5);
        Take("menu-staff");
        rig.Open<WorkerInfoPopupCtrl>(Kind.ItemSub_Worker, [(int)UnitMainCategory.Worker, 0, 0, 0]);
        Take("unit-worker");
        rig.Popups.ClosePopup();
        rig.Settle();
        menu.OnClickCategory(2);
        rig.Settle(5);
        Take("menu-dishes");
        rig.Open<RecipeInfoPopupCtrl>(Kind.ItemSub_Recipe, [(int)UnitMainCategory.Recipe, 0, 0, 0]);
        Take("unit-recipe");
        // The recipe popup is still open at this point, and the lock popup opens without a close
        // in between.
        rig.Open<LockPopupCtrl>(Kind.MenuLock, [(int)UnitMainCategory.Recipe, 1, 4, 0]);
        Take("lock");
        rig.Open<CelebratePopupCtrl>(Kind.Celebrate, [rig.Data.GetUnlockCelebrateTableIdx("w11001a", UnitMainCategory.Worker), 0, 0, 0]);
        Take("celebrate");
    });

    /// <summary>A player a few minutes in: a table in use, a hired worker, a dish sold a few times.</summary>
    private static void Stock(MenuRig rig)
    {
        var data = rig.Data;
        rig.Set(DataMgr.GameValueType.Money, 1_000);
        rig.Set(DataMgr.GameValueType.Follower, 40);
        data.CompleteBuyUnit("h1102", UnitSubCategoryType.Hall_Table, 0, 0, 0);
        // Buying only makes the table owned; selecting it is what puts it in use, so the purchase
        // has to come first.
        data.SelectUnit("h1102", UnitSubCategoryType.Hall_Table, 0, 0, true);
        data.CompleteBuyUnit("w11001a", UnitSubCategoryType.Worker_Hall, 0, 0, 0);
        data.CompleteBuyUnit("r102", UnitSubCategoryType.Recipe_Normal, 0, 0, 0);
        rig.Clock.Advance(TimeSpan.FromMinutes(1));
    }
}
