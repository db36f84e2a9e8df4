/*
 * Builds the event window in code and connects its texts, icons and buttons to an EventPopupCtrl.
 * The two public builders differ in the root's name and in whether the garage shortcut is added;
 * both go through the private Build, which lays out the picture area, the package card and the
 * shortcut row from top to bottom. No event id is set here, so the popup shows whichever event is
 * running when it opens, and its Refresh fills the texts.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The event popup: the event's picture with its time left and dates, the player's amount of its
/// currency, its package offer and a row of shortcuts. The second event kind (while the garage is
/// still locked) is the same screen without the garage shortcut.
/// </summary>
public static class EventLayout
{
    public static readonly Vector2 WindowSize = new(960f, 1560f);
    private static readonly Vector2 ShortcutSize = new(190f, 190f);
    /// <summary>
    /// Distance between the centres of neighbouring reward tiles. EventPopupCtrl passes the same
    /// value to CenterShown, so changing it here moves both the built tiles and the recentred ones.
    /// </summary>
    public const float RewardStep = 250f;

    public static GameObject Build() => Build("EventPopup", withGarage: true);

    public static GameObject BuildWithoutGarage() => Build("Event02Popup", withGarage: false);

    private static GameObject Build(string name, bool withGarage)
    {
        // The other windows pass a text id where this one passes -1, because the title depends on
        // the event; the title text is handed to the popup, and Refresh writes the name into it.
        var frame = MissionFrames.Build<EventPopupCtrl>(name, WindowSize, -1);
        var popup = (EventPopupCtrl)frame.Ctrl;
        popup._eventNameText = frame.Title;
        var body = frame.Body;

        var hero = UIBuild.Image(body, "Hero", "panel_butter", new Vector2(0f, 495f), new Vector2(880f, 400f));
        var rays = UIBuild.Image(hero.transform, "Rays", "fx_rays", new Vector2(-250f, 20f), new Vector2(360f, 360f));
        rays.color = new Color(1f, 1f, 1f, 0.55f);
        UIBuild.Image(hero.transform, "Art", "hud_event", new Vector2(-250f, 20f), new Vector2(250f, 250f)).preserveAspect = true;
        MenuWidgets.Label(hero.transform, "EndsIn", MissionTexts.EventEndsIn, new Vector2(150f, 120f), new Vector2(440f, 60f), 38,
            TextAnchor.MiddleCenter, UIColors.Cocoa);
        popup._remainTimerCtrl = MissionWidgets.Countdown(hero.transform, "EventTimer", new Vector2(150f, 40f), 76f);
        var dates = MenuWidgets.Fitted(hero.transform, "Dates", new Vector2(150f, -50f), new Vector2(460f, 52f), 32, TextAnchor.MiddleCenter, UIColors.Bark);
        // The date controller lives on the text object it writes to, and the popup gives it the
        // event id through ChangeID.
        popup._dateTxtCtrl = dates.gameObject.AddComponent<EventDateTextCtrl>();
        popup._dateTxtCtrl._text = dates;
        var goods = UIBuild.Image(hero.transform, "Goods", "panel_dark", new Vector2(150f, -130f), new Vector2(400f, 92f));
        goods.color = new Color(1f, 1f, 1f, 0.85f);
        popup._currencyIcon = MissionWidgets.ValueIcon(goods.transform, "Icon", new Vector2(-150f, 0f), 80f);
        popup._currentEventGoods = UIBuild.Number(goods.transform, "Count", new Vector2(40f, 0f), new Vector2(280f, 54f));

        // The whole card is the package area, so hiding it takes the badge, rewards, limit line
        // and price button with it.
        popup._packageArea = Package(body, popup).gameObject;

        var row = UIBuild.Node(body, "Shortcuts", new Vector2(0f, -475f), new Vector2(880f, 260f));
        var shortcuts = new List<(string, string, int, Action)>
        {
            ("RecipeShortcut", "icon_recipe", MissionTexts.EventRecipe, popup.OnClickGoRecipe),
            ("SkinShortcut", "hud_skin", MissionTexts.EventSkins, popup.OnClickWorkerSkin),
            ("RoomShortcut", "hud_room", MissionTexts.EventRoom, popup.OnClickRoom),
        };
        // Added before the spacing is worked out, because the row's start depends on how many
        // shortcuts there are.
        if (withGarage) shortcuts.Add(("GarageShortcut", "hud_garage", MissionTexts.EventGarage, popup.OnClickCar));
        // Centres the row for any count: four shortcuts start at -3 * 215 / 2 = -322.5 and end at
        // 322.5, while three sit at -215, 0 and 215. Buttons 190 wide leave gaps of 25.
        float step = 215f, x0 = -(shortcuts.Count - 1) * step * 0.5f;
        for (int i = 0; i < shortcuts.Count; i++)
        {
            var (id, sprite, text, click) = shortcuts[i];
            var button = UIBuild.Button(row, id, "btn_round_orange", new Vector2(x0 + step * i, 30f), ShortcutSize, click);
            UIBuild.Image(button.transform, "Icon", sprite, new Vector2(0f, 4f), ShortcutSize * 0.62f).preserveAspect = true;
            // The label is a child of the row and not of the button, so it repeats the button's x
            // to stay under it.
            MenuWidgets.Label(row, id + "Label", text, new Vector2(x0 + step * i, -100f), new Vector2(210f, 52f), 32, TextAnchor.MiddleCenter, UIColors.Cocoa);
        }
        return frame.Root;
    }

    /// <summary>The package offer: its title, up to three rewards, how many are left, and the price button.</summary>
    private static RectTransform Package(Transform body, EventPopupCtrl popup)
    {
        var card = UIBuild.Image(body, "Package", "panel_paper", new Vector2(0f, 15f), new Vector2(880f, 520f));
        var ribbon = UIBuild.Image(card.transform, "Ribbon", "popup_header", new Vector2(0f, 215f), new Vector2(520f, 90f));
        MenuWidgets.Label(ribbon.transform, "Title", MissionTexts.EventPackage, new Vector2(0f, 4f), new Vector2(480f, 70f), 42,
            TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 3f);
        var badge = UIBuild.Image(card.transform, "Sale", "badge_sale", new Vector2(365f, 195f), new Vector2(150f, 150f));
        badge.preserveAspect = true;
        // The badge object and its text are separate fields because Refresh hides the badge when
        // the discount is not above zero but writes the text either way.
        popup._discountBadge = badge.gameObject;
        popup._discountText = MenuWidgets.Fitted(badge.transform, "Discount", new Vector2(0f, 2f), new Vector2(110f, 70f), 34, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 2f);

        var list = card.gameObject.AddComponent<PackageRewardListCtrl>();
        // Three tiles fit the card: centres at -250, 0 and 250 with a width of 210 reach 355 to
        // each side, inside the card's 440. A fourth would need a smaller step or a wider card.
        const int slots = 3;
        // The three arrays run in parallel: the same index names one reward's tile, icon and
        // count, so they must keep the same length and order.
        list._itemCenters = new GameObject?[slots];
        list._iconCtrls = new GameValueIconCtrl?[slots];
        list._countTexts = new Text?[slots];
        for (int i = 0; i < slots; i++)
        {
            var tile = UIBuild.Image(card.transform, "Reward" + i, "panel_inset", new Vector2((i - 1) * RewardStep, 50f), new Vector2(210f, 210f));
            list._itemCenters[i] = tile.gameObject;
            list._iconCtrls[i] = MissionWidgets.ValueIcon(tile.transform, "Icon", new Vector2(0f, 22f), 130f);
            list._countTexts[i] = MenuWidgets.Fitted(tile.transform, "Count", new Vector2(0f, -70f), new Vector2(190f, 52f), 40, TextAnchor.MiddleCenter, UIColors.Ink);
        }
        popup._rewardListCtrl = list;
        popup._limitText = MenuWidgets.Fitted(card.transform, "Limit", new Vector2(0f, -100f), new Vector2(760f, 50f), 34, TextAnchor.MiddleCenter, UIColors.Bark);
        // The handler reads the popup's package index at the tap, so the button needs no package
        // id of its own.
        var buy = UIBuild.Button(card.transform, "BuyButton", "btn_blue", new Vector2(0f, -190f), new Vector2(400f, 120f), popup.OnClickPacakge);
        popup._packagePriceText = MenuWidgets.Fitted(buy.transform, "Price", new Vector2(0f, 4f), new Vector2(360f, 90f), 50, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);
        return card.rectTransform;
    }
}
