/*
 * Builds the outfit popup's object tree in code and hands its parts to ClothPopupCtrl through that
 * class's public fields. Build makes the frame, then the stage, name, stats, outfit row and action
 * buttons from top to bottom, using Stat for each stat line and Outfit for the button template
 * that the popup copies at run time. The array positions filled here are a contract with the
 * popup: texts and icons follow the order of its SetInfo, the action buttons that of its
 * SetButton.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A worker's outfits: the worker on a little stage, the outfit's name on a ribbon, what it gives on
/// a paper card, a row of outfit buttons and one action button (buy with its price, wear, or take off).
/// </summary>
public static class ClothLayout
{
    private const int TitleText = 1958;
    private const int WearText = 2716;
    private const int TakeOffText = 2717;
    private const int InUseText = 1952;
    /// <summary>
    /// The popup reads this width back from each copied button's sizeDelta when it spaces the row.
    /// </summary>
    public static readonly Vector2 ButtonSize = new(178f, 200f);
    private static readonly Vector2 ActionSize = new(440f, 146f);

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<ClothPopupCtrl>("ClothPopup", new Vector2(960f, 1660f), "");
        var popup = (ClothPopupCtrl)frame.Ctrl;
        // The frame is built with an empty title; the label component carries the text id instead.
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TitleText;
        frame.Window.anchoredPosition = new Vector2(0f, -30f);
        var body = frame.Body;

        var stage = OwnerWidgets.Showcase(body, "Stage", new Vector2(0f, 468f), new Vector2(560f, 460f));
        var center = UIBuild.Node(stage.transform, "WorkerCenter", new Vector2(0f, -10f), UnitPreviewTemplates.Size);
        // Previews are created as children of this node, so they take on the 1.3 scale too.
        center.localScale = new Vector3(1.3f, 1.3f, 1f);
        popup._workerCenter = center.gameObject;
        // Shares the node with the real previews, so it has to go once the popup runs;
        // ClothPopupCtrl.Start switches it off.
        var placeholder = UIBuild.Image(center, "BaseWorker", "icon_worker", Vector2.Zero, new Vector2(160f, 160f));
        placeholder.preserveAspect = true;
        popup._baseWorker = placeholder.gameObject;

        var ribbon = UIBuild.Image(body, "NameBack", "panel_butter", new Vector2(0f, 182f), new Vector2(640f, 86f));
        popup._infoTexts[0] = MenuWidgets.Fitted(ribbon.transform, "Name", new Vector2(0f, 1f), new Vector2(600f, 78f), 48, TextAnchor.MiddleCenter,
            UIColors.Cocoa);
        var card = UIBuild.Image(body, "Stats", "panel_paper", new Vector2(0f, -36f), new Vector2(780f, 300f));
        (string Name, string Icon)[] stats = [("Followers", "icon_Follower_small"), ("Pace", "icon_speed"), ("Stamina", "icon_buff_HallWorkerHP"), ("Flex", "icon_Flex_small")];
        // Index 0 belongs to the name, hence i + 1, and _statIcons[0] stays null. The lines sit at
        // y 96, 32, -32 and -96, evenly about the card's middle.
        for (int i = 0; i < stats.Length; i++)
            (popup._infoTexts[i + 1], popup._statIcons[i + 1]) = Stat(card.transform, stats[i].Name, stats[i].Icon, new Vector2(0f, 96f - 64f * i));

        // A separate backing, 20 wider and 14 higher than the scroll view laid over it, so a rim
        // shows around the outfits.
        var rowBack = UIBuild.Image(body, "OutfitsBack", "panel_inset", new Vector2(0f, -330f), new Vector2(840f, 228f));
        rowBack.color = new Color(1f, 1f, 1f, 0.7f);
        var (scroll, content) = OwnerWidgets.ScrollView(body, "Outfits", new Vector2(0f, -330f), new Vector2(820f, 214f), vertical: false);
        popup._scrollRect = scroll;
        popup._clothBTCenter = content;
        // The inactive parent keeps the template out of sight while the template itself is active,
        // so copies placed in the row appear without being switched on.
        var templates = UIBuild.Node(frame.Root.transform, "Templates", Vector2.Zero, Vector2.Zero);
        templates.gameObject.SetActive(false);
        popup._clothBTPrefab = Outfit(templates).gameObject;

        // The three action buttons share this one spot, which works because SetButton shows at
        // most one of them.
        var actions = new Vector2(0f, -580f);
        // The price button sits inside a plain node, and that node is what the popup shows or
        // hides.
        var buy = UIBuild.Node(body, "Buy", actions, ActionSize);
        popup._paymentBtCtrl = PriceButtonLayout.Build(buy, "Price", Vector2.Zero, ActionSize, "btn_green", popup.OnClickBuy);
        var wear = UIBuild.LabelButton(body, "Wear", "btn_blue", "", actions, ActionSize, popup.OnClickUse, 50);
        // Searches inactive children too, so the label is found whatever its state.
        wear.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = WearText;
        var worn = UIBuild.LabelButton(body, "Worn", "btn_orange", "", actions, ActionSize, popup.OnClickSkinCancel, 50);
        worn.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TakeOffText;
        // As a child of the take-off button the mark shows and hides with it. It spans y 73 to
        // 127, resting on the top edge of the 146 high button.
        var inUse = UIBuild.Image(worn.transform, "InUse", "panel_butter", new Vector2(0f, 100f), new Vector2(220f, 54f));
        UIBuild.Image(inUse.transform, "Check", "icon_check", new Vector2(-80f, 0f), new Vector2(46f, 46f)).preserveAspect = true;
        MenuWidgets.Label(inUse.transform, "Text", InUseText, new Vector2(22f, 1f), new Vector2(150f, 48f), 32, TextAnchor.MiddleCenter, UIColors.Cocoa);
        // The order is fixed: SelectIdx asks for 0 to buy, 1 to wear and 2 to take off.
        popup._buttons = [buy.gameObject, wear.gameObject, worn.gameObject];
        // All start hidden until SelectIdx knows which one applies.
        foreach (var b in popup._buttons) b!.SetActive(false);
        return frame.Root;
    }

    /// <summary>A stat line: an icon before the text; the line hides with its text when there is nothing to say.</summary>
    private static (Text, GameObject) Stat(Transform card, string name, string icon, Vector2 position)
    {
        var text = MenuWidgets.Fitted(card, name, position + new Vector2(40f, 0f), new Vector2(560f, 60f), 38, TextAnchor.MiddleLeft, UIColors.Ink);
        // Parented to the text, so hiding the text's object hides the icon as well. Its centre
        // lies 320 left of the text's centre; with half widths of 280 and 27 that leaves a gap of
        // 13.
        var image = UIBuild.Image(text.transform, "Icon", icon, new Vector2(-320f, 0f), new Vector2(54f, 54f));
        image.preserveAspect = true;
        return (text, image.gameObject);
    }

    private static ClothButtonCtrl Outfit(Transform parent)
    {
        var root = UIBuild.Node(parent, "Outfit", Vector2.Zero, ButtonSize);
        var go = root.gameObject;
        // Kept off while its components are added and wired, then switched on at the end.
        go.SetActive(false);
        var ctrl = OwnerWidgets.Card<ClothButtonCtrl>(root, c => c.OnClick, 0.95f);
        // Takes no raycasts, so the highlight does not block taps meant for the card.
        var selected = UIBuild.StretchImage(root, "Selected", "slot_selected", Color.white, raycast: false);
        selected.gameObject.SetActive(false);
        ctrl._selected = selected.gameObject;
        var icon = UIBuild.Image(root, "Icon", null, new Vector2(0f, 26f), new Vector2(128f, 128f));
        icon.preserveAspect = true;
        ctrl._icon = icon;
        ctrl._name = MenuWidgets.Fitted(root, "Name", new Vector2(0f, -66f), new Vector2(160f, 50f), 28, TextAnchor.MiddleCenter, UIColors.Ink);
        // Same centre as the icon and 4 larger on each side, so it covers the icon completely when
        // shown.
        var dim = UIBuild.Image(root, "Dim", "panel_inset", new Vector2(0f, 26f), new Vector2(136f, 136f));
        dim.color = new Color(0.3f, 0.25f, 0.22f, 0.35f);
        dim.gameObject.SetActive(false);
        ctrl._dimObj = dim.gameObject;
        ctrl._eventTagCtrl = MenuWidgets.EventTag(root, new Vector2(-40f, 82f), new Vector2(84f, 40f));
        go.SetActive(true);
        return ctrl;
    }
}
