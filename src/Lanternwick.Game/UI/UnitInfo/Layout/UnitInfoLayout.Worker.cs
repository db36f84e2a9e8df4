/*
 * Assembles the worker popup in code and hands its pieces to WorkerInfoPopupCtrl. BuildWorker
 * starts from the shared Frame, then adds the stamina bar, the stats card, the experience strip
 * and the row of buttons. The stat texts travel in one array whose slots are fixed by position,
 * filled here and by StatRow, so builder and controller must agree on the numbering. Several
 * widgets share the same place and start hidden, leaving the controller to pick the ones that fit
 * the worker's state.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class UnitInfoLayout
{
    private const int FollowersText = 16;
    private const int FlexName = 1807;
    private const int PaceText = 1955;
    private const int SpeedText = 1956;
    private const int StaminaText = 1957;
    private const int OutfitsText = 1958;
    private const int RestText = 1959;
    private const int LevelUpCaptionText = 1962;
    /// <summary>
    /// Slot 0 is the level, then come two rows of two slots (from 1 and 15) and three of four (from
    /// 3, 7 and 11): 1 + 2 * 2 + 3 * 4 = 17.
    /// </summary>
    private const int WorkerTextCount = 17;

    /// <summary>Workers: stamina bar, stats now and next, the experience bar, outfits, rest and level-up.</summary>
    public static GameObject BuildWorker()
    {
        var (frame, popup) = Frame<WorkerInfoPopupCtrl>("WorkerInfoPopup", new Vector2(880f, 1520f), pictureY: 455f);
        var body = frame.Body;
        var texts = new Text?[WorkerTextCount];
        var level = UIBuild.Image(body, "Level", "panel_butter", new Vector2(-290f, 600f), new Vector2(170f, 62f));
        texts[0] = MenuWidgets.Fitted(level.transform, "Text", new Vector2(0f, 1f), new Vector2(160f, 56f), 38, TextAnchor.MiddleCenter, UIColors.Cocoa);

        var hp = UIBuild.Node(body, "Hp", new Vector2(0f, 240f), new Vector2(640f, 80f));
        // Stays idle until its Init is called with a worker's attributes. No _subFillSlider is set
        // here; the controller checks for null, so a restore animates just the main bar.
        var hpCtrl = hp.gameObject.AddComponent<HpProgressCtrl>();
        hpCtrl._sliderCtrl = MenuWidgets.Bar(hp, "Bar", new Vector2(0f, 14f), new Vector2(640f, 40f), "bar_fill_green");
        hpCtrl._hpNumber = MenuWidgets.Fitted(hpCtrl._sliderCtrl.transform, "Number", new Vector2(0f, 1f), new Vector2(300f, 36f), 28, TextAnchor.MiddleCenter, UIColors.Snow);
        hpCtrl._hpNumber.WithOutline(UIColors.Cocoa, 2f);
        hpCtrl._hpConsumeText = MenuWidgets.Fitted(hp, "Consume", new Vector2(0f, -30f), new Vector2(640f, 36f), 28, TextAnchor.MiddleCenter, UIColors.Bark);
        popup._hpProgressBarCtrl = hpCtrl;

        var card = UIBuild.Image(body, "Stats", "panel_paper", new Vector2(0f, -20f), new Vector2(780f, 420f));
        // Each first index must follow the last slot of the row before: a plain row takes two
        // slots and a row with a next value takes four. Rows are 80 apart, and the outer ones
        // reach 160 + 33 = 193, inside the card's half height of 210.
        StatRow(card.transform, texts, 1, FollowersText, 160f, withNext: false);
        StatRow(card.transform, texts, 3, PaceText, 80f, withNext: true);
        StatRow(card.transform, texts, 7, SpeedText, 0f, withNext: true);
        StatRow(card.transform, texts, 11, StaminaText, -80f, withNext: true);
        StatRow(card.transform, texts, 15, FlexName, -160f, withNext: false);
        popup._infoTexts = texts;

        var exp = UIBuild.Node(body, "ExpArea", new Vector2(0f, -300f), new Vector2(780f, 110f));
        popup._levelInExpUI = MenuWidgets.Fitted(exp, "Level", new Vector2(-330f, 0f), new Vector2(110f, 50f), 34, TextAnchor.MiddleCenter, UIColors.Bark);
        popup._expProgressBarCtrl = MenuWidgets.TimeBar(exp, "Exp", new Vector2(-40f, 0f), new Vector2(400f, 40f), "bar_fill_blue");
        var charge = UIBuild.Button(exp, "Charge", "btn_purple", new Vector2(280f, 0f), new Vector2(230f, 104f), popup.OnClickExpUp);
        UIBuild.Image(charge.transform, "Ad", "icon_Ad_small", new Vector2(-80f, 2f), new Vector2(56f, 56f)).preserveAspect = true;
        popup._expChargeText = MenuWidgets.Fitted(charge.transform, "Text", new Vector2(26f, 2f), new Vector2(156f, 98f), 28, TextAnchor.MiddleCenter, UIColors.Snow);
        popup._expChargeText.WithOutline(UIColors.Cocoa, 2f);
        charge.gameObject.SetActive(false);
        popup._expChargeButton = charge.gameObject;

        // Outfits, rest and level-up stand side by side at the foot, while the wider buy button is
        // centred across the same strip. Buy therefore has to be hidden when the others show, and
        // all four start hidden.
        popup._skinButtonObj = SmallButton(body, "Outfits", "btn_blue", "hud_skin", OutfitsText, new Vector2(-300f, -500f), popup.OnClickSkin);
        popup._restorativeButtonObj = SmallButton(body, "Rest", "btn_orange", "hud_care", RestText, new Vector2(-115f, -500f), popup.OnClickRestorative);
        popup._skinButtonObj.SetActive(false);
        popup._restorativeButtonObj.SetActive(false);
        popup._paymentBtCtrl = BuyButton(body, new Vector2(0f, -500f), popup.OnClickUnlock);
        // Narrower than the default 440: centred at 170, that width would start at -50 and run
        // under the rest button, which ends at -29. At 360 it starts at -10.
        popup._upgrageBtCtrl = BuyButton(body, new Vector2(170f, -500f), popup.OnClickUpgrade, "LevelUp", "btn_orange", new Vector2(360f, 146f));
        MenuWidgets.Label(popup._upgrageBtCtrl.transform, "Caption", LevelUpCaptionText, new Vector2(0f, 100f), new Vector2(360f, 48f), 32,
            TextAnchor.MiddleCenter, UIColors.Bark);
        // Shares its centre with the level-up button, whose place it takes.
        var max = MenuSlotLayout.MaxMark(body, new Vector2(170f, -500f));
        max.rectTransform.sizeDelta = new Vector2(240f, 100f);
        popup._maxLevel = max.gameObject;
        // Spans -320 to 320 across the experience strip and so covers the bar at -240 to 160; it
        // starts hidden.
        var maxBar = UIBuild.Image(exp, "MaxBar", "bar_fill_yellow", new Vector2(0f, 0f), new Vector2(640f, 30f));
        maxBar.gameObject.SetActive(false);
        popup._maxLevelBar = maxBar.gameObject;
        return frame.Root;
    }

    /// <summary>
    /// One stat row from text index <paramref name="first"/>: its fixed name, the value now and, with
    /// <paramref name="withNext"/>, an arrow and the next level's value.
    /// </summary>
    private static void StatRow(Transform card, Text?[] texts, int first, int nameKey, float y, bool withNext)
    {
        // The slot index is added to the object names, which keeps them distinct among the rows of
        // one card.
        texts[first] = MenuWidgets.Label(card, "Name" + first, nameKey, new Vector2(-230f, y), new Vector2(260f, 66f), 36, TextAnchor.MiddleLeft, UIColors.Ink);
        if (!withNext)
        {
            // With no next value to fit in, the value gets one wide, right-aligned box over the
            // space the other rows split in three.
            texts[first + 1] = MenuWidgets.Fitted(card, "Value" + first, new Vector2(190f, y), new Vector2(340f, 66f), 38, TextAnchor.MiddleRight, UIColors.Bark);
            return;
        }
        texts[first + 1] = MenuWidgets.Fitted(card, "Now" + first, new Vector2(40f, y), new Vector2(150f, 66f), 38, TextAnchor.MiddleCenter, UIColors.Bark);
        // The arrow is an image under an empty Text, because the array holds only Text. This gives
        // the controller a slot, first + 2, through which it can reach the arrow like the values
        // around it.
        var arrow = UIBuild.Text(card, "Arrow" + first, "", new Vector2(160f, y), new Vector2(60f, 60f), 30);
        UIBuild.Image(arrow.transform, "Icon", "btn_arrow_right", Vector2.Zero, new Vector2(50f, 50f)).preserveAspect = true;
        texts[first + 2] = arrow;
        texts[first + 3] = MenuWidgets.Fitted(card, "Next" + first, new Vector2(280f, y), new Vector2(150f, 66f), 38, TextAnchor.MiddleCenter, UIColors.Leaf);
    }
}
