/*
 * Builds the main popup of the special menu and wires its widgets to their controllers. Build
 * makes the frame and calls Slot for each element of the popup's slot array; Slot then hands the
 * card's controller the texts, pictures and buttons it works with. One index ties a slot together:
 * it is the slot type's value, the place in the array, the choice of tint and the offset of the
 * name's text key. Frame is shared with the builders of the recipe list and the confirmation.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The special menu: a line on what it does over three slot cards (name, chance and time, the dish's
/// picture, and per state the prompt to pick a dish, its price to start it, or its countdown).
/// </summary>
public static partial class SpecialMenuLayout
{
    /// <summary>
    /// Interface text keys. SlotName is the first of a run, as slot i reads SlotName + i: three
    /// slots use 4531 to 4533, and a fourth would land on Pick.
    /// </summary>
    private const int Title = 4530, Info = 3508, SlotName = 4531, Pick = 4534, Change = 4535, Running = 4536, Start = 4537;
    /// <summary>
    /// Indexed by slot type, so it needs an entry for every slot the popup holds; building a card
    /// beyond the last one throws.
    /// </summary>
    private static readonly Color[] SlotTints = [UIColors.Tomato, UIColors.Butter, UIColors.Leaf];

    public static GameObject Build()
    {
        var frame = Frame<SpecialMenuPopupCtrl>("SpecialMenuPopup", new Vector2(940f, 1520f), Title);
        var popup = (SpecialMenuPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        MenuWidgets.Label(body, "Info", Info, new Vector2(0f, 600f), new Vector2(840f, 80f), 32, TextAnchor.MiddleCenter, UIColors.Bark);
        // Cards are 380 high and set 400 apart: slots 0, 1 and 2 sit at 335, -65 and -465, with 20
        // between neighbours.
        for (int i = 0; i < popup._slotCtrls.Length; i++) popup._slotCtrls[i] = Slot(body, (DataMgr.SpecialMenuType)i, 335f - 400f * i);
        return frame.Root;
    }

    private static SpecialMenuSlotCtrl Slot(Transform body, DataMgr.SpecialMenuType type, float y)
    {
        int i = (int)type;
        var card = UIBuild.Image(body, "Slot" + i, "panel_paper", new Vector2(0f, y), new Vector2(860f, 380f));
        var rt = card.transform;
        var slot = card.gameObject.AddComponent<SpecialMenuSlotCtrl>();
        slot._slotType = type;

        var ribbon = UIBuild.Image(rt, "Name", "panel_butter", new Vector2(-220f, 148f), new Vector2(380f, 66f));
        // Goes only 35% of the way from white to the slot's tint, so the ribbon stays paler than
        // the tag on it, which takes the full tint.
        ribbon.color = Color.Lerp(Color.white, SlotTints[i], 0.35f);
        var tag = UIBuild.Image(ribbon.transform, "Tag", "hud_special", new Vector2(-160f, 2f), new Vector2(52f, 52f));
        tag.preserveAspect = true;
        tag.color = SlotTints[i];
        MenuWidgets.Label(ribbon.transform, "Text", SlotName + i, new Vector2(24f, 2f), new Vector2(300f, 58f), 38, TextAnchor.MiddleCenter, UIColors.Cocoa);
        slot._ratioText = MenuWidgets.Fitted(rt, "Ratio", new Vector2(200f, 148f), new Vector2(400f, 56f), 32, TextAnchor.MiddleRight, UIColors.Bark);

        var frame = UIBuild.Image(rt, "Dish", "panel_inset", new Vector2(-270f, -35f), new Vector2(240f, 240f));
        slot._recipeIcon = UIBuild.Image(frame.transform, "Icon", null, Vector2.Zero, new Vector2(200f, 200f));
        slot._recipeIcon.preserveAspect = true;
        // An invisible tap area laid exactly over the dish frame. It is fully transparent, so
        // raycast has to be on for it to receive taps. It hangs on the card and not on a state
        // node, which lets the controller switch it separately through _changeRecipeBT.
        var change = UIBuild.Image(rt, "ChangeRecipe", "ui_white", new Vector2(-270f, -35f), new Vector2(240f, 240f), raycast: true);
        change.color = Color.clear;
        var changeButton = change.gameObject.AddComponent<Button>();
        changeButton.transition = SelectionTransition.None;
        changeButton.pressScale = 0.95f;
        changeButton.onClick.AddListener(slot.OnClickSelectRecipe);
        change.gameObject.AddComponent<ButtonPressSound>();
        slot._changeRecipeBT = change.gameObject;

        // The three state nodes share one place and size and overlap, so only one is meant to show
        // at a time. Their positions in _stateObjs carry the meaning: 0 no dish picked, 1 dish
        // chosen and waiting for payment, 2 running. Reordering them here would make the
        // controller show the wrong face.
        var empty = UIBuild.Node(rt, "Empty", Vector2.Zero, new Vector2(860f, 380f));
        UIBuild.Image(empty, "Plus", "btn_plus", new Vector2(-270f, -35f), new Vector2(120f, 120f)).preserveAspect = true;
        MenuWidgets.Label(empty, "Prompt", Pick, new Vector2(150f, -35f), new Vector2(460f, 100f), 46, TextAnchor.MiddleCenter, UIColors.Cocoa);
        slot._stateObjs[0] = empty.gameObject;

        var chosen = UIBuild.Node(rt, "Chosen", Vector2.Zero, new Vector2(860f, 380f));
        var pill = UIBuild.Image(chosen, "Change", "panel_dark", new Vector2(-270f, -138f), new Vector2(200f, 54f));
        MenuWidgets.Label(pill.transform, "Text", Change, new Vector2(0f, 1f), new Vector2(180f, 48f), 32, TextAnchor.MiddleCenter, UIColors.Snow);
        MenuWidgets.Label(chosen, "StartCaption", Start, new Vector2(150f, 45f), new Vector2(360f, 60f), 38, TextAnchor.MiddleCenter, UIColors.Cocoa);
        slot._paymentCtrl = PriceButtonLayout.Build(chosen, "StartButton", new Vector2(150f, -55f), new Vector2(360f, 124f), "btn_green", slot.OnClickPaymentStart);
        slot._stateObjs[1] = chosen.gameObject;

        var running = UIBuild.Node(rt, "Running", Vector2.Zero, new Vector2(860f, 380f));
        MenuWidgets.Label(running, "Caption", Running, new Vector2(150f, 40f), new Vector2(420f, 70f), 46, TextAnchor.MiddleCenter, UIColors.Leaf)
            .WithOutline(UIColors.Snow, 2f);
        slot._remainTimeCtrl = PromotionLayout.TimerFace(running, "Remain", new Vector2(150f, -55f), 64f);
        slot._stateObjs[2] = running.gameObject;
        return slot;
    }

    /// <summary>A popup frame whose ribbon carries interface text <paramref name="titleKey"/>.</summary>
    private static PopupFrame Frame<T>(string name, Vector2 size, int titleKey) where T : PopupCtrl, new()
    {
        // The title is built empty and gets its text through the label component's key. Building
        // the frame for T is what lets callers cast frame.Ctrl to their own popup type.
        var frame = PopupFrame.Build<T>(name, size, "");
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = titleKey;
        return frame;
    }
}
