/*
 * Builds the street popup below the street view: the cards, the scroll of unit lines, the "coming
 * soon" card and the shortcut buttons. Each method creates its objects under the given parent and
 * stores those that change later in fields of StreetPopupCtrl, which shows, hides and fills them.
 * Several panels share the same place for different kinds of page, so the popup has to choose
 * between them. Lines also calls ReadyCard, which puts its card on the panel behind the scroll.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class StreetLayout
{
    /// <summary>
    /// One title per unit line, and the length of this array sets how many lines are built. The
    /// index also becomes the list's _lineIdx, so the order matters.
    /// </summary>
    public static readonly int[] LineTexts = [1743, 1744, 1745];
    public const int AllOpenText = 1746;
    /// <summary>
    /// The rows are stacked by these centres: cards 140 high span 68 to 208, the 110 high visit
    /// button -43 to 67, and the list panel -470 to -44. Moving or growing one row means shifting
    /// its neighbours.
    /// </summary>
    private const float CardsY = 138f;
    private const float VisitY = 12f;
    private const float ListsY = -257f;
    private static readonly Vector2 ListsSize = new(912f, 420f);
    /// <summary>
    /// The distance from one line's centre to the next, not the height of its panel, which is 12
    /// less.
    /// </summary>
    private const float LineHeight = 400f;

    /// <summary>The takings and offline-reward cards, the stage tip and the visit button.</summary>
    private static void Cards(Transform body, StreetPopupCtrl street)
    {
        var takings = UIBuild.Image(body, "Takings", "panel_paper", new Vector2(-230f, CardsY), new Vector2(446f, 140f));
        street._stageRevenew = takings.gameObject;
        MenuWidgets.Label(takings.transform, "Caption", TakingsText, new Vector2(-40f, 38f), new Vector2(340f, 46f), 32, TextAnchor.MiddleLeft, UIColors.Bark);
        UIBuild.Image(takings.transform, "Money", "icon_Money", new Vector2(-180f, -22f), new Vector2(62f, 62f)).preserveAspect = true;
        var number = UIBuild.Number(takings.transform, "Amount", new Vector2(-140f, -22f), new Vector2(200f, 46f), MyNumber.HAlignment.Left);
        // A number grows from its pivot: the left edge, to stand beside the coin.
        number.rectTransform().pivot = new Vector2(0f, 0.5f);
        street._stageRevenewNumber = number;
        street._stageRevenewRT = (RectTransform)number.transform;
        street._stageRevenewButton = CollectButton(takings.transform, street.OnClickStageRevenewIcon);

        // A small node at the body's centre that groups the away card and the stage tip, so one
        // SetActive covers both. Being centred, it leaves their positions the same as if they hung
        // from the body.
        var info = UIBuild.Node(body, "OtherStage", Vector2.Zero, new Vector2(10f, 10f));
        street._stageInfo = info.gameObject;
        var away = UIBuild.Image(info, "Away", "panel_paper", new Vector2(230f, CardsY), new Vector2(446f, 140f));
        MenuWidgets.Label(away.transform, "Caption", AwayText, new Vector2(-40f, 38f), new Vector2(340f, 46f), 30, TextAnchor.MiddleLeft, UIColors.Bark);
        UIBuild.Image(away.transform, "Icon", "icon_offline", new Vector2(-180f, -22f), new Vector2(62f, 62f)).preserveAspect = true;
        street._offlineReward = MenuWidgets.Fitted(away.transform, "Amount", new Vector2(-40f, -22f), new Vector2(200f, 52f), 38, TextAnchor.MiddleLeft, UIColors.Ink);
        street._offlineRewardButton = CollectButton(away.transform, street.OnClickOfflineReward);
        street._infoText = MenuWidgets.Fitted(info, "StageTip", new Vector2(-160f, VisitY), new Vector2(580f, 96f), 30, TextAnchor.MiddleLeft, UIColors.Bark);

        // The street tip takes the stage tip's row on the pages that have none.
        var tip = UIBuild.Image(body, "Tip", "panel_paper", new Vector2(0f, VisitY), new Vector2(906f, 100f));
        UIBuild.Image(tip.transform, "Bulb", "btn_question", new Vector2(-400f, 0f), new Vector2(64f, 64f)).preserveAspect = true;
        street._tipObj = tip.gameObject;
        street._tipText = MenuWidgets.Fitted(tip.transform, "Text", new Vector2(40f, 0f), new Vector2(780f, 84f), 32, TextAnchor.MiddleLeft, UIColors.Bark);

        // Same position and size as the away card, so it stands in for that card and must not be
        // shown along with it.
        var here = UIBuild.Image(body, "Here", "panel_butter", new Vector2(230f, CardsY), new Vector2(446f, 140f));
        UIBuild.Image(here.transform, "Icon", "hud_street", new Vector2(-160f, 0f), new Vector2(90f, 90f)).preserveAspect = true;
        MenuWidgets.Label(here.transform, "Text", HereText, new Vector2(50f, 0f), new Vector2(300f, 100f), 36, TextAnchor.MiddleCenter, UIColors.Cocoa);
        street._currentStageMark = here.gameObject;

        // Spans both cards: each is 446 wide and centred 230 from the middle, which makes -453 to
        // 453, the same 906 as here.
        var locked = UIBuild.Image(body, "Locked", "panel_butter", new Vector2(0f, CardsY), new Vector2(906f, 140f));
        UIBuild.Image(locked.transform, "Icon", "icon_lock", new Vector2(-380f, 0f), new Vector2(80f, 80f)).preserveAspect = true;
        MenuWidgets.Label(locked.transform, "Text", LockedText, new Vector2(40f, 0f), new Vector2(760f, 110f), 38, TextAnchor.MiddleCenter, UIColors.Cocoa);
        street._lockedInfo = locked.gameObject;

        var visit = UIBuild.Button(body, "VisitButton", "btn_green", new Vector2(300f, VisitY), new Vector2(300f, 110f), street.OnClickSelectStage);
        UIBuild.Image(visit.transform, "Icon", "hud_street", new Vector2(-100f, 4f), new Vector2(76f, 76f)).preserveAspect = true;
        MenuWidgets.Label(visit.transform, "Text", VisitText, new Vector2(36f, 4f), new Vector2(190f, 80f), 44, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);
        street._visitButton = visit.gameObject;
    }

    private static Button CollectButton(Transform card, Action onClick)
    {
        var button = UIBuild.LabelButton(card, "Collect", "btn_green", "", new Vector2(140f, -22f), new Vector2(150f, 78f), onClick, 34);
        // The button is built with an empty text and its label gets a text key instead. The search
        // includes inactive children and relies on LabelButton having made a Text, since a null
        // result would throw here.
        button.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = CollectText;
        // With nothing to take it greys, as the visit question's "not now" does.
        button.disabledSprite = UIArt.Get("btn_grey");
        return button;
    }

    /// <summary>The buildings, signboards and decorations lines, in a scroll of their own.</summary>
    private static void Lines(Transform body, StreetPopupCtrl street)
    {
        var panel = UIBuild.Image(body, "ListPanel", "panel_inset", new Vector2(0f, ListsY), ListsSize + new Vector2(6f, 6f));
        panel.color = new Color(1f, 1f, 1f, 0.8f);
        // The card is made before the scroll view and is therefore drawn behind it; the view, kept
        // in _stageContent, has to be hidden for the card to be seen clearly.
        ReadyCard(panel.transform, street);
        var view = UIBuild.Node(body, "Lines", new Vector2(0f, ListsY), ListsSize);
        // The mask needs a graphic on its own object to clip by, and the scroll needs one to
        // receive drags. This image serves both while staying invisible.
        view.gameObject.AddComponent<Image>().color = Color.clear;
        view.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        int lines = LineTexts.Length;
        // Three lines of 400 and a margin of 10 make 1210, against a window of 420. The width of 0
        // is an offset from the anchors set next, so the content is as wide as the view.
        var content = UIBuild.Node(view, "Content", Vector2.Zero, new Vector2(0f, lines * LineHeight + 10f));
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        // With anchors and pivot on the top edge, y 0 shows the first line and a larger y moves
        // the content up to show later ones.
        content.pivot = new Vector2(0.5f, 1f);
        scroll.content = content;
        scroll.viewport = view;
        street._itemScrollRect = scroll;
        street._stageContent = view.gameObject;
        var contentMover = content.gameObject.AddComponent<UIMovingCtrl>();
        // The first target is the top of the list and the second its end: 1210 - 420 = 790, where
        // the last line meets the bottom of the window.
        contentMover._targetPosition = [Vector3.Zero, new Vector3(0f, lines * LineHeight + 10f - ListsSize.Y, 0f)];
        street._scrollContentMovingCtrl = contentMover;

        street._buttonScrollAreaMgrs = new MenuPopupSubCategoryScrollMgr?[lines];
        for (int k = 0; k < lines; k++)
        {
            var line = UIBuild.Node(content, "Line" + k, new Vector2(0f, -LineHeight * (k + 0.5f) - 5f), new Vector2(890f, LineHeight - 12f));
            line.anchorMin = line.anchorMax = new Vector2(0.5f, 1f);
            UIBuild.StretchImage(line, "BG", "panel_paper", Color.white, raycast: false);
            // Half the panel is 194, so the ribbon's centre is at 156 and its top at 186, which
            // keeps it 8 inside the panel's upper edge.
            var ribbon = UIBuild.Image(line, "TitleBack", "panel_butter", new Vector2(-240f, (LineHeight - 12f) * 0.5f - 38f), new Vector2(380f, 60f));
            MenuWidgets.Label(ribbon.transform, "Title", LineTexts[k], new Vector2(0f, 1f), new Vector2(350f, 54f), 34, TextAnchor.MiddleCenter, UIColors.Cocoa);
            var templates = UIBuild.Node(line, "SlotTemplate", Vector2.Zero, Vector2.Zero);
            // The slot below is only a pattern for the list to copy; its inactive parent keeps the
            // pattern itself out of sight.
            templates.gameObject.SetActive(false);
            var slot = MenuSlotLayout.PlaceSlot(templates);
            // This list scrolls sideways inside the vertical scroll of the lines, hence the nested
            // flag.
            var units = ScrollListBuilder.Build<MenuPopupSubCategoryScrollMgr>(line, "Units", new Vector2(0f, -34f),
                new Vector2(870f, MenuSlotLayout.PlaceSlotSize.Y + 12f), slot, ButtonScrollAreaMgr.ScrollDirection.H, 8f, 12f, nested: true);
            units._mainCategory = UnitMainCategory.Street;
            units._lineIdx = k;
            street._buttonScrollAreaMgrs[k] = units;
        }
    }

    /// <summary>On the "coming soon" page, in place of the lines: every shop of the street, open for business.</summary>
    private static void ReadyCard(Transform panel, StreetPopupCtrl street)
    {
        var card = UIBuild.Image(panel, "AllOpen", "panel_paper", Vector2.Zero, new Vector2(840f, 380f));
        MenuWidgets.Label(card.transform, "Text", AllOpenText, new Vector2(0f, 120f), new Vector2(760f, 120f), 40, TextAnchor.MiddleCenter, UIColors.Cocoa);
        for (int s = 0; s < Pages - 1; s++)
        {
            // Five icons, one per shop, stand at x -320 to 320 in steps of 160, which leaves 20
            // between the plates.
            var back = UIBuild.Image(card.transform, "Shop" + s, "ui_round_white", new Vector2(-320f + 160f * s, -60f), new Vector2(140f, 140f));
            back.color = UIColors.Cream;
            var icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(120f, 120f));
            icon.preserveAspect = true;
            // Shop 0 gives "icon_s1101" and shop 4 gives "icon_s5101".
            icon.gameObject.AddComponent<AtlasSpriteCtrl>()._spriteName = $"icon_s{s + 1}101";
        }
        card.gameObject.SetActive(false);
        street._allOpenObj = card.gameObject;
    }

    /// <summary>The ranking, management, garage and room buttons along the foot.</summary>
    private static void Shortcuts(Transform body, StreetPopupCtrl street)
    {
        // Paired by index with _shortcuts: both need the same order, and a shortcut added there
        // without a handler here would overrun this array.
        Action[] clicks = [street.OnClickRanking, street.OnClickManagement, street.OnClickGarage, street.OnClickOOTD];
        for (int i = 0; i < _shortcuts.Length; i++)
        {
            var (name, icon, sprite, text) = _shortcuts[i];
            // Centres fall at -342, -114, 114 and 342; with buttons 212 wide the gaps are 16 and
            // the row is centred. A fifth button would need a new start and step.
            var button = UIBuild.Button(body, name, sprite, new Vector2(-342f + 228f * i, -545f), new Vector2(212f, 130f), clicks[i]);
            UIBuild.Image(button.transform, "Icon", icon, new Vector2(0f, 18f), new Vector2(76f, 76f)).preserveAspect = true;
            MenuWidgets.Label(button.transform, "Text", text, new Vector2(0f, -38f), new Vector2(196f, 44f), 32, TextAnchor.MiddleCenter, UIColors.Snow)
                .WithOutline(UIColors.Cocoa, 3f);
        }
    }
}
