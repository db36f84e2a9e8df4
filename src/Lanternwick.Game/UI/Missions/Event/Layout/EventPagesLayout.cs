/*
 * Registers, for each event row, builders for a banner, an event page and an announcement.
 * Register only stores the builders under their template ids; the object trees are made when a
 * builder is run. Each tree gets the event's id written into its controller, which later uses that
 * id to look up names, dates and amounts. DateText is shared by all three, so their date lines
 * behave alike.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The per-event templates the event rows name: each event's banner and its own page, and its
/// announcement ("EventPrepare_" + id).
/// </summary>
public static class EventPagesLayout
{
    public const string PreparePrefix = "EventPrepare_";

    /// <summary>Registers the banner, page and announcement of every event row.</summary>
    public static void Register(IReadOnlyList<EventTableData> rows)
    {
        foreach (var row in rows)
        {
            string id = row.ID;
            // The lambdas capture this iteration's row and id, so each builder keeps its own event
            // although it runs after the loop has moved on.
            Add(row.bannerPrefab, () => Banner(row.bannerPrefab, id));
            Add(row.subPopup, () => Sub(row.subPopup, id, row.packageID));
            Add(PreparePrefix + id, () => Prepare(PreparePrefix + id, id));
        }
    }

    private static void Add(string templateID, Func<GameObject> build)
    {
        // An empty id means the row names no such template and is skipped. An id already
        // registered keeps its first builder, so if two rows name the same banner, it carries the
        // first row's event id, and calling Register again replaces nothing.
        if (templateID.Length > 0 && !Templates.Has(templateID)) Templates.Register(templateID, build);
    }

    private static GameObject Banner(string name, string eventID)
    {
        // Built without a parent, so whoever uses the banner has to place it in a list or window.
        var bg = UIBuild.Node(null, name, Vector2.Zero, new Vector2(860f, 220f)).gameObject.AddComponent<Image>();
        bg.sprite = UIArt.Get("panel_butter");
        bg.type = ImageType.Sliced;
        var banner = bg.gameObject.AddComponent<EventBannerCtrl>();
        // OnClick passes this id to the listener in _NoticeClick, and Refresh looks the event up
        // by it.
        banner._eventID = eventID;
        var button = bg.gameObject.AddComponent<Button>();
        button.targetGraphic = bg;
        button.onClick.AddListener(banner.OnClick);
        UIBuild.Image(bg.transform, "Art", "hud_event", new Vector2(-330f, 0f), new Vector2(170f, 170f)).preserveAspect = true;
        banner._eventNameText = MenuWidgets.Fitted(bg.transform, "Name", new Vector2(40f, 50f), new Vector2(520f, 64f), 44, TextAnchor.MiddleLeft, UIColors.Cocoa);
        banner._eventDateTxtCtrl = DateText(bg.transform, new Vector2(40f, -10f), eventID, TextAnchor.MiddleLeft);
        banner._iconCtrl = MissionWidgets.ValueIcon(bg.transform, "Icon", new Vector2(-170f, -70f), 60f);
        banner._eventValueCount = UIBuild.Number(bg.transform, "Count", new Vector2(-20f, -70f), new Vector2(220f, 42f), Foundation.MyNumber.HAlignment.Left);
        // The banner is returned inactive, with its name, icon and amount still unset until
        // Refresh is called.
        bg.gameObject.SetActive(false);
        return bg.gameObject;
    }

    private static GameObject Sub(string name, string eventID, int packageID)
    {
        var frame = MissionFrames.Build<EventSubPopupCtrl>(name, new Vector2(900f, 1200f), -1);
        var popup = (EventSubPopupCtrl)frame.Ctrl;
        popup._eventID = eventID;
        popup._eventNameText = frame.Title;
        var body = frame.Body;
        popup._dateTxtCtrl = DateText(body, new Vector2(0f, 420f), eventID, TextAnchor.MiddleCenter);
        var goods = UIBuild.Image(body, "Goods", "panel_dark", new Vector2(0f, 300f), new Vector2(420f, 100f));
        popup._currencyIcon = MissionWidgets.ValueIcon(goods.transform, "Icon", new Vector2(-150f, 0f), 84f);
        popup._eventValueCount = UIBuild.Number(goods.transform, "Count", new Vector2(40f, 0f), new Vector2(280f, 56f));

        var data = DataMgr.Instance;
        // The package is looked up when the page is built, and without a DataMgr the card is given
        // null package data.
        var offer = PackageOfferLayout.Card(body, "Package", new Vector2(640f, 700f), data?.GetShopPackageData(data.GetShopPackageIdx(packageID)));
        offer._packageID = packageID;
        offer.rectTransform().anchoredPosition = new Vector2(0f, -90f);
        popup._shopPackageCtrl = offer;
        // The cover is a child of the card with the same size and takes raycasts, so while shown
        // it receives the taps meant for the offer and answers with the notice.
        // EventSubPopupCtrl.Refresh hides it while the event runs.
        var dim = UIBuild.Image(offer.transform, "PackageDim", "ui_round_white", Vector2.Zero, new Vector2(640f, 700f), raycast: true);
        dim.color = UIColors.Dim;
        var lockIcon = UIBuild.Image(dim.transform, "Lock", "icon_lock", Vector2.Zero, new Vector2(160f, 160f));
        lockIcon.preserveAspect = true;
        var tap = dim.gameObject.AddComponent<Button>();
        tap.targetGraphic = dim;
        tap.onClick.AddListener(popup.OnClickPackageDim);
        popup._packageDim = dim.gameObject;
        return frame.Root;
    }

    private static GameObject Prepare(string name, string eventID)
    {
        // The title is a fixed text here, unlike on the event page, so the event's name gets its
        // own line, filled when the popup opens.
        var frame = MissionFrames.Build<EventPreparePopupCtrl>(name, new Vector2(860f, 820f), MissionTexts.EventComingSoon);
        var popup = (EventPreparePopupCtrl)frame.Ctrl;
        popup._eventID = eventID;
        var body = frame.Body;
        UIBuild.Image(body, "Art", "hud_event", new Vector2(0f, 160f), new Vector2(220f, 220f)).preserveAspect = true;
        popup._eventNameText = MenuWidgets.Fitted(body, "Name", new Vector2(0f, -20f), new Vector2(740f, 80f), 52, TextAnchor.MiddleCenter, UIColors.Cocoa);
        popup._dateTxtCtrl = DateText(body, new Vector2(0f, -120f), eventID, TextAnchor.MiddleCenter);
        return frame.Root;
    }

    private static EventDateTextCtrl DateText(Transform parent, Vector2 position, string eventID, TextAnchor align)
    {
        var text = MenuWidgets.Fitted(parent, "Dates", position, new Vector2(560f, 52f), 34, align, UIColors.Bark);
        var ctrl = text.gameObject.AddComponent<EventDateTextCtrl>();
        ctrl._text = text;
        // Set at build time so that the controller's Start can already show the right dates,
        // before any ChangeID call.
        ctrl._eventID = eventID;
        return ctrl;
    }
}
