/*
 * Builds the rest and cleaning popups and holds the helpers that the care screens share. Each
 * Build method makes a frame with its controller, lays out the body, stores the controls in the
 * controller's fields and returns the root for the template. Frame sets up the title for every
 * care popup, the manager's office included, while StaminaBar and Reward build smaller groups.
 * Fixed words are set by key here; anything that depends on the worker, the price or the rubbish
 * is written by the controller when the popup opens.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The worker care screens: the rest popup (a worker's card with its stamina bar over four priced
/// options), the cleaning popup (the rubbish, its reward and one price) and the manager's office
/// (the promotion of every shop and the rest of every worker, each in its own card).
/// </summary>
public static partial class CareLayout
{
    private const int RestTitle = 4510, RestInfo = 4511, TidyTitle = 4515, TidyInfo = 4516;
    /// <summary>
    /// Shared by the option rows; its height of 150 must stay below the row step of 165 or
    /// neighbouring rows overlap.
    /// </summary>
    private static readonly Vector2 OptionSize = new(800f, 150f);

    public static GameObject BuildRestorative()
    {
        var frame = Frame<RestorativePopupCtrl>("RestorativePopup", new Vector2(900f, 1360f), RestTitle);
        var popup = (RestorativePopupCtrl)frame.Ctrl;
        var body = frame.Body;

        var card = UIBuild.Image(body, "Worker", "panel_paper", new Vector2(0f, 430f), new Vector2(800f, 300f));
        var back = UIBuild.Image(card.transform, "IconBack", "panel_inset", new Vector2(-270f, 0f), new Vector2(230f, 230f));
        // No sprite is given because OpenPopup sets the face of the worker it was opened for.
        popup._workerIcon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(200f, 200f));
        popup._workerIcon.preserveAspect = true;
        popup._workerName = MenuWidgets.Fitted(card.transform, "Name", new Vector2(90f, 82f), new Vector2(480f, 70f), 46, TextAnchor.MiddleLeft, UIColors.Ink);
        popup._hpProgressBarCtrl = StaminaBar(card.transform, new Vector2(90f, -10f), new Vector2(480f, 52f));

        MenuWidgets.Label(body, "Info", RestInfo, new Vector2(0f, 215f), new Vector2(780f, 100f), 32, TextAnchor.MiddleCenter, UIColors.Bark);

        // The last option's index is 3, so this makes 4 rows. The controller's arrays start empty
        // and its OpenPopup loops over the length of _texts, so the sizes set here decide how many
        // options are filled in.
        int options = RestorativePopupCtrl.AllWorkersOption + 1;
        popup._texts = new Text?[options];
        popup._paymentBtCtrl = new PaymentButtonCtrl?[options];
        // Rows are centred at y 50, -115, -280 and -445, with 15 free between them. The index i
        // also picks the option's type, price and percentage in the game settings, so the order of
        // rows must follow that order.
        for (int i = 0; i < options; i++)
        {
            var row = UIBuild.Image(body, "Option" + i, "panel_cream", new Vector2(0f, 50f - 165f * i), OptionSize);
            bool all = i == RestorativePopupCtrl.AllWorkersOption;
            UIBuild.Image(row.transform, "Icon", all ? "icon_worker" : "hud_care", new Vector2(-330f, 0f), new Vector2(104f, 104f)).preserveAspect = true;
            // The text ends a little before the price button begins (x 110), in every language.
            popup._texts[i] = MenuWidgets.Fitted(row.transform, "Text", new Vector2(-86f, 0f), new Vector2(364f, 120f), 40, TextAnchor.MiddleLeft, UIColors.Ink);
            // The button's left edge is 245 - 135 = 110 and the text's right edge is -86 + 182 =
            // 96; widening either one uses up the 14 between them.
            var pay = PriceButtonLayout.Build(row.transform, "Use", new Vector2(245f, 0f), new Vector2(270f, 116f), all ? "btn_orange" : "btn_green");
            // The buttons share one handler, so the row number is bound to each click and arrives
            // in OnClickIndex, which passes it on to OnClickUse.
            IndexedClick.Bind(pay.GetComponent<Button>()!, popup, i);
            popup._paymentBtCtrl[i] = pay;
        }
        return frame.Root;
    }

    public static GameObject BuildCleaning()
    {
        var frame = Frame<CleaningPopupCtrl>("CleaningPopup", new Vector2(860f, 1100f), TidyTitle);
        var popup = (CleaningPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        // The rewards fly from this rectangle; a plain assignment replaces whatever Awake may have
        // put there.
        popup._rt = frame.Window;

        var picture = UIBuild.Image(body, "Picture", "panel_inset", new Vector2(0f, 250f), new Vector2(420f, 320f));
        (float X, float Y, int Kind, float Size)[] rubbish = [(-95f, -45f, 0, 130f), (80f, -60f, 2, 120f), (-10f, 50f, 1, 130f), (110f, 70f, 3, 100f)];
        // The picture is fixed and does not follow the number of pieces on the stage. Kind gives
        // both the object's name and its sprite, so kind 2 shows "trash_2".
        foreach (var r in rubbish)
            UIBuild.Image(picture.transform, "Trash" + r.Kind, "trash_" + r.Kind, new Vector2(r.X, r.Y), new Vector2(r.Size, r.Size)).preserveAspect = true;
        UIBuild.Image(picture.transform, "Sparkle", "fx_sparkle_1", new Vector2(-150f, 105f), new Vector2(80f, 80f)).preserveAspect = true;
        UIBuild.Image(picture.transform, "Sparkle2", "fx_sparkle_3", new Vector2(160f, -110f), new Vector2(70f, 70f)).preserveAspect = true;

        MenuWidgets.Label(body, "Info", TidyInfo, new Vector2(0f, 30f), new Vector2(760f, 110f), 36, TextAnchor.MiddleCenter, UIColors.Bark);

        var rewards = UIBuild.Image(body, "Rewards", "panel_paper", new Vector2(0f, -135f), new Vector2(760f, 130f));
        popup._addFollower = Reward(rewards.transform, "Follower", -330f);
        popup._addFlex = Reward(rewards.transform, "Flex", 50f);
        popup._paymentBTCtrl = PriceButtonLayout.Build(body, "CleaningButton", new Vector2(0f, -330f), new Vector2(400f, 140f), "btn_green", popup.OnClickCleaning);
        popup._noTrashText = MenuWidgets.Fitted(body, "NoTrash", new Vector2(0f, -440f), new Vector2(760f, 60f), 34, TextAnchor.MiddleCenter, UIColors.Tomato);
        // Hidden until OpenPopup has counted the rubbish and decides whether the reason is needed.
        popup._noTrashText.gameObject.SetActive(false);
        // After a paid cleaning the controller plays this effect and closes the popup when the
        // effect closes.
        popup._fxCleaningCtrl = FxFlexLayout.Build(frame.Root.transform, "FxCleaning");
        return frame.Root;
    }

    /// <summary>A popup frame whose ribbon carries interface text <paramref name="titleKey"/>.</summary>
    private static PopupFrame Frame<T>(string name, Vector2 size, int titleKey) where T : PopupCtrl, new()
    {
        // The frame gets an empty title because the label component added next carries the text
        // key.
        var frame = PopupFrame.Build<T>(name, size, "");
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = titleKey;
        // Translated titles differ in length, so the size may vary between 30 and 54 to fit the
        // ribbon.
        frame.Title.resizeTextForBestFit = true;
        frame.Title.resizeTextMinSize = 30;
        frame.Title.resizeTextMaxSize = 54;
        return frame;
    }

    /// <summary>A stamina bar with the number on it and the hourly use under it.</summary>
    public static HpProgressCtrl StaminaBar(Transform parent, Vector2 position, Vector2 size)
    {
        // The extra 40 of height makes room for the hourly use. With a size of 480 by 52 the bar
        // is raised by 20 and spans y 46 to -6, and the line below it is centred at -26 - 4 = -30.
        var hp = UIBuild.Node(parent, "Hp", position, new Vector2(size.X, size.Y + 40f));
        var ctrl = hp.gameObject.AddComponent<HpProgressCtrl>();
        ctrl._sliderCtrl = MenuWidgets.Bar(hp, "Bar", new Vector2(0f, 20f), size, "bar_fill_green");
        // The icon is centred on the bar's left end and drawn 1.3 times its height, so it stands
        // out past the edge: 67.6 for a bar of 52.
        UIBuild.Image(ctrl._sliderCtrl.transform, "Icon", "icon_speed", new Vector2(-size.X * 0.5f, 0f), new Vector2(size.Y * 1.3f, size.Y * 1.3f)).preserveAspect = true;
        ctrl._hpNumber = MenuWidgets.Fitted(ctrl._sliderCtrl.transform, "Number", new Vector2(0f, 1f), new Vector2(size.X * 0.6f, size.Y - 8f), 30, TextAnchor.MiddleCenter, UIColors.Snow);
        ctrl._hpNumber.WithOutline(UIColors.Cocoa, 2f);
        ctrl._hpConsumeText = MenuWidgets.Fitted(hp, "Consume", new Vector2(0f, -size.Y * 0.5f - 4f), new Vector2(size.X, 40f), 30, TextAnchor.MiddleCenter, UIColors.Bark);
        return ctrl;
    }

    /// <summary>A value kind's icon and a "+n" beside it.</summary>
    private static Text Reward(Transform parent, string kind, float x)
    {
        // The kind is part of the sprite name, so "Flex" asks for "icon_Flex" and must match the
        // sprite's spelling.
        UIBuild.Image(parent, kind + "Icon", "icon_" + kind, new Vector2(x, 0f), new Vector2(92f, 92f)).preserveAspect = true;
        var text = MenuWidgets.Fitted(parent, kind + "Text", new Vector2(x + 160f, 0f), new Vector2(200f, 90f), 52, TextAnchor.MiddleLeft, UIColors.Leaf);
        text.WithOutline(UIColors.Snow, 2f);
        return text;
    }
}
