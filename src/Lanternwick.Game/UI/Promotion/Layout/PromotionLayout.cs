/*
 * Builds the main promotion popup and fills the per-type arrays of PrPopupCtrl. Build makes the
 * frame and the strip, calls TypeCard for each type, then adds the confirmation last. Each card
 * stores its parts at the type's index, which is how PrPopupCtrl.Refresh and SyncPrice find them
 * later. TimerFace lays out a countdown from a single height and returns it switched off.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The promotion popup: the stage's arrival interval on a strip, then a card per promotion (picture,
/// name, what it does, the time it still runs, its stacks, its price button, a cover at its limit),
/// and the confirmation laid over it all.
/// </summary>
public static partial class PromotionLayout
{
    /// <summary>
    /// Names use consecutive keys from NameText, 7 for type 0 and 8 for type 1. Descriptions do not
    /// follow on from each other, so TypeCard picks them by case.
    /// </summary>
    private const int Title = 4500, MaxText = 1953, NameText = 7, VideoText = 9, PostText = 12;
    private static readonly string[] Icons = ["icon_pr_sns", "icon_pr_video"];

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<PrPopupCtrl>("PrPopup", new Vector2(900f, 1300f), "");
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = Title;
        var popup = (PrPopupCtrl)frame.Ctrl;
        var body = frame.Body;

        var strip = UIBuild.Image(body, "GenTime", "panel_butter", new Vector2(0f, 480f), new Vector2(720f, 104f));
        UIBuild.Image(strip.transform, "Icon", "icon_customer", new Vector2(-300f, 2f), new Vector2(80f, 80f)).preserveAspect = true;
        popup._genTimeText = MenuWidgets.Fitted(strip.transform, "Text", new Vector2(40f, 2f), new Vector2(560f, 80f), 42, TextAnchor.MiddleCenter, UIColors.Cocoa);

        // The cards' centres are at y 185 and -255; at 410 high that leaves 30 between them.
        for (int t = 0; t < PrPopupCtrl.TypeCount; t++) TypeCard(body, popup, t, 185f - 440f * t);
        // Built last and under the root rather than the body, so that it lies over the cards.
        // PrPopupCtrl.Awake subscribes to its closing only if this field is already set.
        popup._prSubPopupCtrl = BuildSub(frame.Root.transform);
        return frame.Root;
    }

    private static void TypeCard(Transform body, PrPopupCtrl popup, int t, float y)
    {
        var card = UIBuild.Image(body, "Type" + t, "panel_paper", new Vector2(0f, y), new Vector2(800f, 410f)).transform;
        var back = UIBuild.Image(card, "IconBack", "panel_inset", new Vector2(-270f, 40f), new Vector2(220f, 220f));
        var icon = UIBuild.Image(back.transform, "Icon", Icons[t], Vector2.Zero, new Vector2(190f, 190f));
        icon.preserveAspect = true;
        // Kept for its sprite, which the popup also shows in the confirmation.
        popup._prIcons[t] = icon;
        MenuWidgets.Label(card, "Name", NameText + t, new Vector2(95f, 140f), new Vector2(480f, 64f), 46, TextAnchor.MiddleLeft, UIColors.Ink);
        MenuWidgets.Label(card, "Desc", t == 1 ? VideoText : PostText, new Vector2(95f, 60f), new Vector2(480f, 96f), 30, TextAnchor.MiddleLeft, UIColors.Bark);

        // The face stays hidden until PrPopupCtrl.Refresh finds the promotion running and starts
        // it with the time left.
        popup._remainTimeCtrls[t] = TimerFace(card, "Remain", new Vector2(40f, -30f), 50f);
        var count = MenuWidgets.Fitted(card, "Count", new Vector2(270f, -30f), new Vector2(150f, 56f), 40, TextAnchor.MiddleCenter, UIColors.Cocoa);
        popup._limitCountNumbers[t] = count;

        var use = PriceButtonLayout.Build(card, "UseButton", new Vector2(95f, -135f), new Vector2(420f, 112f), t == 1 ? "btn_purple" : "btn_blue");
        // A click arrives as popup.OnClickIndex(t), so both cards share one handler and the index
        // tells them apart.
        IndexedClick.Bind(use.GetComponent<Button>()!, popup, t);
        // PrPopupCtrl.SyncPrice starts from this text and looks up its parents for the
        // PaymentButtonCtrl, so the text must stay inside the button.
        popup._textPriceCtrls[t] = use._textPriceCtrl;

        // Spans the whole card, is added after the other parts and takes raycasts, so the use
        // button beneath cannot be tapped while it shows. SyncPrice shows it once the stacks reach
        // the limit; with a limit of -1 it stays hidden.
        var cover = UIBuild.Image(card, "Cover", "panel_dark", Vector2.Zero, new Vector2(800f, 410f), raycast: true);
        cover.color = new Color(1f, 1f, 1f, 0.72f);
        var max = MenuWidgets.Label(cover.transform, "Max", MaxText, new Vector2(0f, 0f), new Vector2(400f, 120f), 80, TextAnchor.MiddleCenter, UIColors.Butter);
        max.WithOutline(UIColors.Cocoa, 4f);
        cover.gameObject.SetActive(false);
        popup._dimObjs[t] = cover.gameObject;
    }

    /// <summary>A countdown face: a clock, then two numbers, each followed by its unit word.</summary>
    public static RemainTimerCtrl TimerFace(Transform parent, string name, Vector2 position, float height)
    {
        // Sizes and offsets are multiples of height, so the face scales as a whole: a height of 50
        // gives a width of 260.
        var rt = UIBuild.Node(parent, name, position, new Vector2(height * 5.2f, height));
        var go = rt.gameObject;
        go.SetActive(false);
        UIBuild.Image(rt, "Clock", "icon_timer", new Vector2(-height * 2.3f, 0f), new Vector2(height * 1.1f, height * 1.1f)).preserveAspect = true;
        var timer = go.AddComponent<RemainTimerCtrl>();
        // A right-aligned number ends at its object's centre: each is placed where its digits end.
        timer._hNumber = UIBuild.Number(rt, "First", new Vector2(-height * 0.5f, 0f), new Vector2(height * 1.2f, height), MyNumber.HAlignment.Right);
        // A unit word starts where the number ends.
        float unitW = MissionWidgets.UnitWordWidth(height * 0.8f);
        // The word is placed by its centre, so half its width is added to the wanted left edge. At
        // height 50 the first number ends at -25 and its word starts at -15; the second pair sits
        // at 82.5 and 92.5, the same gap of 10.
        timer._hmText = MissionWidgets.UnitWord(rt, "FirstUnit", new Vector2(-height * 0.3f + unitW * 0.5f, -height * 0.05f), unitW, height * 0.7f);
        timer._msNumber = UIBuild.Number(rt, "Second", new Vector2(height * 1.65f, 0f), new Vector2(height * 1.2f, height), MyNumber.HAlignment.Right);
        timer._msText = MissionWidgets.UnitWord(rt, "SecondUnit", new Vector2(height * 1.85f + unitW * 0.5f, -height * 0.05f), unitW, height * 0.7f);
        return timer;
    }
}
