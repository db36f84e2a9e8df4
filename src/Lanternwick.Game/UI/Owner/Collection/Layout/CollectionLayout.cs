/*
 * Builds the collection window and gives its controller each part that changes at run time. Build
 * lays out the frame, then the tabs, the counter, the list with its row template, the coin chest
 * and the tip. Tab, Counter and Coins write their texts and objects into the controller's fields,
 * where array positions carry meaning: a tab's number, or which of the two coin amounts is meant.
 * The selected tab faces and both chest states are left hidden, so the controller has to choose
 * what to show.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The collection: four tabs, the collected counter, rows of three cards, the tab's coin chest (a
/// collect button when ready, else the countdown and the ad that shortens it) and a tip at the foot.
/// </summary>
public static class CollectionLayout
{
    public const int TitleText = 2704;
    /// <summary>
    /// The popup of a single unit uses this text as well, and the coin reward popup uses the one
    /// below it.
    /// </summary>
    public const int CollectedText = 2705;
    public const int CollectText = 2706;
    private const int NextRewardText = 2707;

    private static readonly Vector2 WindowSize = new(980f, 1700f);
    private static readonly Vector2 ListSize = new(880f, 930f);
    private const float ListY = 78f;
    /// <summary>
    /// Indexed by tab number, so it needs at least TabCount entries, in the order the controller
    /// numbers its tabs.
    /// </summary>
    private static readonly string[] _tabIcons = ["icon_recipe", "icon_worker", "icon_customer", "fx_star"];

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<CollectPopupCtrl>("CollectPopup", WindowSize, "");
        var popup = (CollectPopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TitleText;
        // Low enough that the tabs stay clear of the third row of bars the collection calls in.
        frame.Window.anchoredPosition = new Vector2(0f, -105f);
        var body = frame.Body;
        for (int i = 0; i < CollectPopupCtrl.TabCount; i++) Tab(body, popup, i);
        Counter(body, popup);

        // The panel is 20 larger than the list each way and shares its centre, which leaves a
        // border of 10 on every side.
        var panel = UIBuild.Image(body, "ListPanel", "panel_inset", new Vector2(0f, ListY), ListSize + new Vector2(20f, 20f));
        panel.color = new Color(1f, 1f, 1f, 0.8f);
        // The row template hangs under an inactive node, so it stays unseen although Row leaves
        // its own object switched on. A copy placed under the list therefore needs no extra step
        // to appear.
        var templates = UIBuild.Node(frame.Root.transform, "Templates", Vector2.Zero, Vector2.Zero);
        templates.gameObject.SetActive(false);
        popup._scrollMgr = ScrollListBuilder.Build<ButtonScrollAreaMgr>(body, "Cards", new Vector2(0f, ListY), ListSize,
            CollectionCardLayout.Row(templates), ButtonScrollAreaMgr.ScrollDirection.V, 14f, 14f);
        Coins(body, popup);

        var tip = UIBuild.Image(body, "Tip", "panel_paper", new Vector2(0f, -714f), new Vector2(892f, 100f));
        UIBuild.Image(tip.transform, "Bulb", "btn_question", new Vector2(-394f, 0f), new Vector2(66f, 66f)).preserveAspect = true;
        popup._tipText = MenuWidgets.Fitted(tip.transform, "Text", new Vector2(40f, 0f), new Vector2(770f, 88f), 32, TextAnchor.MiddleLeft, UIColors.Bark);
        return frame.Root;
    }

    private static void Tab(Transform body, CollectPopupCtrl popup, int i)
    {
        // The four tabs are centred at -336, -112, 112 and 336; at 216 wide they stand 8 apart.
        var button = UIBuild.Button(body, "Tab" + i, "tab_off", new Vector2(-336f + 224f * i, 706f), new Vector2(216f, 112f));
        TabButtonCtrl.Bind(button, popup, i);
        UIBuild.Image(button.transform, "Icon", _tabIcons[i], new Vector2(-76f, 6f), new Vector2(52f, 52f)).preserveAspect = true;
        // Each tab carries its name twice, here and on the selected face below, so a change of
        // name has to be written to both texts.
        popup._tapNames[i] = MenuWidgets.Fitted(button.transform, "Name", new Vector2(28f, 6f), new Vector2(156f, 64f), 34, TextAnchor.MiddleCenter,
            UIColors.Bark);
        // The selected face stretches over the whole button and hides the plain icon and name. It
        // ignores raycasts so that taps still reach the button under it.
        var on = UIBuild.StretchImage(button.transform, "Selected", "tab_on", Color.white, raycast: false);
        UIBuild.Image(on.transform, "Icon", _tabIcons[i], new Vector2(-76f, 6f), new Vector2(56f, 56f)).preserveAspect = true;
        popup._tapNamesSelected[i] = MenuWidgets.Fitted(on.transform, "Name", new Vector2(28f, 6f), new Vector2(156f, 64f), 34, TextAnchor.MiddleCenter,
            UIColors.Cocoa);
        on.gameObject.SetActive(false);
        popup._categoryButtonsSelected[i] = on.gameObject;
    }

    private static void Counter(Transform body, CollectPopupCtrl popup)
    {
        var row = UIBuild.Node(body, "Counter", new Vector2(0f, 598f), new Vector2(880f, 60f));
        MenuWidgets.Label(row, "Label", CollectedText, new Vector2(-330f, 0f), new Vector2(200f, 56f), 36, TextAnchor.MiddleLeft, UIColors.Ink);
        // The bar and the number beside it are separate parts, so the controller has to update
        // both when the count changes.
        popup._countSlider = MenuWidgets.Bar(row, "Bar", new Vector2(40f, 0f), new Vector2(480f, 40f), "bar_fill_yellow");
        popup._countText = MenuWidgets.Fitted(row, "Count", new Vector2(350f, 0f), new Vector2(170f, 56f), 38, TextAnchor.MiddleRight, UIColors.Cocoa);
    }

    /// <summary>The chest: the tab's coins on the left; on the right the collect button, or the countdown with its ad.</summary>
    private static void Coins(Transform body, CollectPopupCtrl popup)
    {
        var card = UIBuild.Image(body, "Coins", "panel_butter", new Vector2(0f, -510f), new Vector2(892f, 230f));
        var chest = UIBuild.Image(card.transform, "Chest", "shop_coin_2", new Vector2(-360f, 14f), new Vector2(150f, 150f));
        chest.preserveAspect = true;
        // Index 0 is the amount under the chest and index 1 the one on the collect button. The
        // first sits outside both states, so it stays visible while the countdown runs.
        popup._coinRewardCountTxts[0] = MenuWidgets.Fitted(card.transform, "Amount", new Vector2(-360f, -78f), new Vector2(190f, 54f), 40,
            TextAnchor.MiddleCenter, UIColors.Cocoa);

        var ready = UIBuild.Node(card.transform, "Ready", new Vector2(100f, 0f), new Vector2(640f, 220f));
        popup._coinRewardCategoryText = MenuWidgets.Fitted(ready, "Category", new Vector2(0f, 66f), new Vector2(600f, 56f), 38, TextAnchor.MiddleCenter,
            UIColors.Cocoa);
        var collect = UIBuild.Button(ready, "Collect", "btn_green", new Vector2(0f, -30f), new Vector2(380f, 130f), popup.OnClickRewardBT);
        // Label, coin and amount are placed side by side: -165 to 25, 31 to 81 and 83 to 173,
        // within a half width of 190.
        MenuWidgets.Label(collect.transform, "Label", CollectText, new Vector2(-70f, 4f), new Vector2(190f, 80f), 46, TextAnchor.MiddleCenter,
            UIColors.Snow).WithOutline(UIColors.Cocoa, 3f);
        UIBuild.Image(collect.transform, "Coin", "icon_Coin_small", new Vector2(56f, 4f), new Vector2(50f, 50f)).preserveAspect = true;
        popup._coinRewardCountTxts[1] = MenuWidgets.Fitted(collect.transform, "Amount", new Vector2(128f, 4f), new Vector2(90f, 60f), 36,
            TextAnchor.MiddleLeft, UIColors.Snow);
        popup._coinRewardCountTxts[1]!.WithOutline(UIColors.Cocoa, 2f);
        // This is the whole ready side, category line included, and not just the button.
        popup._coinRewardBT = ready.gameObject;

        // It has the same place and size as the ready node, so the two would overlap if both were
        // shown.
        var waiting = UIBuild.Node(card.transform, "Waiting", new Vector2(100f, 0f), new Vector2(640f, 220f));
        MenuWidgets.Label(waiting, "Label", NextRewardText, new Vector2(-150f, 56f), new Vector2(300f, 50f), 34, TextAnchor.MiddleCenter, UIColors.Bark);
        popup._rewardTimerCtrl = PromotionLayout.TimerFace(waiting, "Countdown", new Vector2(-150f, -20f), 60f);
        var ad = UIBuild.Button(waiting, "AdShorten", "btn_purple", new Vector2(170f, 0f), new Vector2(270f, 150f), popup.OnClickRewardTimeAdBT);
        UIBuild.Image(ad.transform, "Ad", "icon_Ad_small", new Vector2(0f, 34f), new Vector2(60f, 60f)).preserveAspect = true;
        popup._coinRewardTimeAdTxt = MenuWidgets.Fitted(ad.transform, "Text", new Vector2(0f, -28f), new Vector2(240f, 64f), 30, TextAnchor.MiddleCenter,
            UIColors.Snow);
        popup._coinRewardTimeAdTxt!.WithOutline(UIColors.Cocoa, 2f);
        // The ad button is kept apart from the waiting node, so it can be hidden while the
        // countdown stays.
        popup._coinRewardTimeAdObj = ad.gameObject;
        // Despite its name, this field holds the whole waiting side with the countdown and the ad
        // button.
        popup._coinRewardDim = waiting.gameObject;
        waiting.gameObject.SetActive(false);
        ready.gameObject.SetActive(false);
    }
}
