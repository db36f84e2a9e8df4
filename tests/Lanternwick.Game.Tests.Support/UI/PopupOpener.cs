using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI;

/// <summary>Opens a popup kind in a play scene as its screen would, with the options it needs, over a closed stack.</summary>
internal static class PopupOpener
{
    /// <summary>The options a kind's screen is opened with; a kind not listed opens with none.</summary>
    public static int[]? OptionsOf(Kind kind, DataMgr data) => kind switch
    {
        Kind.Receipt => [data.GetRecipeTableIdx(data.GetRandomOrderRecipeID(0)), 0, -1, -1, 0],
        Kind.ItemSub => [(int)UnitMainCategory.Hall, 0, 1, 0],
        Kind.ItemSub_Recipe => [(int)UnitMainCategory.Recipe, 0, 1, 0],
        Kind.ItemSub_Worker => [(int)UnitMainCategory.Worker, 0, 0, 0],
        Kind.MenuLock => [(int)UnitMainCategory.Hall, 0, 2, 0],
        Kind.Celebrate => [data.GetUnlockCelebrateTableIdx("w11001a", UnitMainCategory.Worker), 0, 0, 0],
        Kind.StreetVisit => [1],
        Kind.GarageSub or Kind.CarWash => [0],
        Kind.ReplaceData => [(int)ReplaceDataPopupCtrl.DataPopupType.Delete],
        Kind.RankingDetail => [(int)Lanternwick.Game.Shell.ServerMgr.RankingType.Follower, 0],
        Kind.Post => [1, 0],
        Kind.InviteReward => [0],
        Kind.LevelSub => [1],
        Kind.CollectSub => [(int)UnitMainCategory.Worker, (int)UnitSubCategoryType.Worker_Hall, 0],
        Kind.CoinRewardAd => [(int)UnitMainCategory.Recipe],
        Kind.OOTDSub => [(int)RoomPartType.Chair, 1],
        Kind.Cloth => [(int)UnitMainCategory.Worker, 0, 0],
        _ => null,
    };

    /// <summary>The kind's popup opened afresh over a closed stack, once its motion has ended.</summary>
    public static GameObject? Open(RestaurantRun run, PopupMgr popups, Kind kind)
    {
        DismissOutsideDialogs();
        popups.CloseAllPopup();
        // A press may leave a message up (the store is not started in this run, so a store price
        // answers with the error popup): it goes with the popups.
        if (popups._errorPopupCtrl is { } error && error.IsActive()) error.ClosePopup(true);
        if (popups._indicatorCtrl is { } busy && busy.IsActive()) busy.ClosePopup(true);
        for (int i = 0; i < 60 && popups.IsActive(); i++) run.Step(1 / 60.0);
        WaitOutIndicator(run, popups);
        var options = OptionsOf(kind, run.Data);
        // A unit's screens open from the menu, which first lays out the units its lines show today.
        if (kind is Kind.ItemSub or Kind.ItemSub_Recipe or Kind.ItemSub_Worker or Kind.MenuLock)
            run.Data.RenewMenuActiveUnitList((UnitMainCategory)options![0], options[3]);
        popups.OpenPopup(kind, options, PopupMgr.OpenType.Normal, null, false);
        for (int i = 0; i < 40; i++) run.Step(1 / 60.0);
        WaitOutIndicator(run, popups);
        // While the garage is locked the manager opens the second event screen for the event kind.
        if (kind == Kind.Event && !run.Data.GetCarSystemON()) kind = Kind.Event02;
        var shown = popups._popupList[(int)kind];
        return shown is not null && shown.activeInHierarchy ? shown : null;
    }

    /// <summary>The kind's popup opened over whatever is open, with its options, once its motion has ended.</summary>
    public static void OpenOnTop(RestaurantRun run, Kind kind)
    {
        PopupMgr.instance!.OpenPopup(kind, OptionsOf(kind, run.Data), PopupMgr.OpenType.Normal, null, false);
        for (int i = 0; i < 40; i++) run.Step(1 / 60.0);
    }

    /// <summary>A screen that waits for an outside service shows the busy indicator over everything until it answers.</summary>
    private static void WaitOutIndicator(RestaurantRun run, PopupMgr popups)
    {
        for (int i = 0; i < 600 && popups._indicatorCtrl is { } busy && busy.IsActive(); i++) run.Step(1 / 60.0);
    }

    /// <summary>
    /// An earlier press may have left a stand-in service's own window up (a rewarded ad, a store
    /// dialog, the share sheet) over everything: the player would close it before going on.
    /// </summary>
    private static void DismissOutsideDialogs()
    {
        foreach (var ad in EngineObject.FindObjectsOfType<Lanternwick.Game.Shell.AdOverlayCtrl>()) ad.OnClickClose();
        foreach (var dialog in EngineObject.FindObjectsOfType<Lanternwick.Game.Shell.PurchaseDialogCtrl>())
            dialog.Choose(Lanternwick.Game.Shell.PurchaseDialogCtrl.Answer.Cancel);
        foreach (var sheet in EngineObject.FindObjectsOfType<Lanternwick.Game.Shell.ShareSheetCtrl>()) sheet.OnClickCloseButton();
    }

    /// <summary>The paths, below the popup's root, of the buttons it shows that can be pressed.</summary>
    public static List<string> ButtonPaths(GameObject shown)
    {
        var paths = new List<string>();
        foreach (var b in shown.GetComponentsInChildren<Button>())
            if (b.isActiveAndEnabled && b.IsInteractable()) paths.Add(PathBelow(shown.transform, b.transform));
        return paths;
    }

    private static string PathBelow(Transform root, Transform t)
    {
        var names = new List<string>();
        for (var x = t; x is not null && x != root; x = x.parent) names.Add(x.name);
        names.Reverse();
        return string.Join("/", names);
    }
}
