/*
 * Creates the street popup in code and hands its parts to the fields of StreetPopupCtrl. Build
 * makes the frame, then has View, Cards, Lines and Shortcuts fill its body. View sets the pages
 * side by side on one strip behind a mask; the mover and the swipe surface both shift that strip,
 * and the car hangs from it so that it travels along. The page step, the mover's targets and the
 * swipe width all rest on PageWidth and must stay equal.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The street: the shops' stretch of street as a strip of pages under a swipe surface and between the
/// arrows, with the car on the kerb; under it the takings and offline-reward cards, the visit button,
/// the three street unit lines in a scroll, and the shortcuts to the ranking, management, garage and room.
/// </summary>
public static partial class StreetLayout
{
    public const float PageWidth = 912f;
    public const float ViewHeight = 420f;
    private const float ViewY = 430f;
    /// <summary>The street shows every value bar over it: its window sits low enough to keep them in sight.</summary>
    public static readonly Vector2 WindowSize = new(1000f, 1460f);
    public const float WindowY = -190f;
    /// <summary>
    /// Five shop pages, 0 to 4, and the ready page at index 5; loops over shops therefore stop at
    /// Pages - 1. Raising this is not enough for a new shop, as StreetPopupAreaCtrl.Refresh places
    /// no units for a stage above 4.
    /// </summary>
    private const int Pages = 6;

    public const int TakingsText = 1711;
    public const int CollectText = 1712;
    public const int AwayText = 1713;
    public const int VisitText = 1710;
    public const int HereText = 1742;
    public const int LockedText = 1718;
    public const int ReadyText = 1719;
    /// <summary>
    /// From left to right along the foot. Shortcuts matches each entry by index with a click
    /// handler, so a change of order here must be made there too.
    /// </summary>
    private static readonly (string Name, string Icon, string Button, int Text)[] _shortcuts =
    [
        ("RankingButton", "hud_ranking", "btn_orange", 1714),
        ("ManagementButton", "hud_care", "btn_blue", 1715),
        ("GarageButton", "hud_garage", "btn_purple", 1716),
        ("RoomButton", "hud_room", "btn_pink", 2080),
    ];

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<StreetPopupCtrl>("StreetPopup", WindowSize, "");
        var street = (StreetPopupCtrl)frame.Ctrl;
        // The frame is built with an empty title because the popup uses that text for the name of
        // the street shown.
        street._streetNameText = frame.Title;
        frame.Window.anchoredPosition = new Vector2(0f, WindowY);
        var body = frame.Body;

        View(body, street);
        Cards(body, street);
        Lines(body, street);
        Shortcuts(body, street);
        return frame.Root;
    }

    private static void View(Transform body, StreetPopupCtrl street)
    {
        // Extends 8 past the view on each side as a border. It is a sibling of the view, not a
        // child, since the mask would cut that border off.
        var frameImg = UIBuild.Image(body, "ViewFrame", "panel_inset", new Vector2(0f, ViewY), new Vector2(PageWidth + 16f, ViewHeight + 16f));
        frameImg.color = UIColors.Bark;
        var view = UIBuild.Node(body, "StreetView", new Vector2(0f, ViewY), new Vector2(PageWidth, ViewHeight));
        var clip = view.gameObject.AddComponent<Image>();
        clip.color = UIColors.Cream;
        // Unlike the mask of the unit lines, this one draws its graphic, so cream fills whatever
        // the pages leave open.
        view.gameObject.AddComponent<Mask>().showMaskGraphic = true;

        var strip = UIBuild.Node(view, "Pages", Vector2.Zero, new Vector2(PageWidth, ViewHeight));
        var mover = strip.gameObject.AddComponent<UIMovingCtrl>();
        mover._movingTime = 0.35f;
        mover._targetPosition = new Vector3[Pages];
        // The strip moves left to bring a later page into view: page 2 sits at x 1824 on the
        // strip, so its target is -1824.
        for (int i = 0; i < Pages; i++) mover._targetPosition[i] = new Vector3(-PageWidth * i, 0f, 0f);
        street._movingCtrl = mover;

        street._areaCtrls = new StreetPopupAreaCtrl?[Pages - 1];
        for (int i = 0; i < Pages - 1; i++) street._areaCtrls[i] = Page(strip, i);
        street._readyObj = ReadyPage(strip, Pages - 1);
        // Added after the pages, so the car is drawn in front of them.
        street._streetCarCtrl = Car(strip);

        // A transparent surface that still takes touches. It covers the view rather than the
        // strip, so it stays in place while the pages move, and as the last child it lies over
        // them.
        var swipe = UIBuild.StretchImage(view, "Swipe", null, Color.clear, raycast: true).gameObject.AddComponent<SwipeChangeIdxPanelCtrl>();
        swipe._moveObjRT = strip;
        swipe._wSize = (int)PageWidth;
        swipe._vMove = false;
        street._swipeChangeIdxPanelCtrl = swipe;

        // Placed on the body, since the view's mask would clip arrows that reach past its edges.
        street._changeIdxButtonsCtrl = MenuWidgets.Arrows(body, ViewY, 400f, 100f);
    }

    /// <summary>One shop's stretch: sky, skyline and pavement of its stage, and the places of its street units.</summary>
    private static StreetPopupAreaCtrl Page(Transform strip, int stage)
    {
        var page = UIBuild.Node(strip, "Page" + stage, new Vector2(PageWidth * stage, 0f), new Vector2(PageWidth, ViewHeight));
        // Stage indexes start at 0 and sprite names at 1, so stage 0 asks for "stage1_street_sky".
        string prefix = "stage" + (stage + 1) + "_street_";
        var sky = UIBuild.StretchImage(page, "Sky", null, Color.white, raycast: false);
        sky.gameObject.AddComponent<AtlasSpriteCtrl>()._spriteName = prefix + "sky";
        var skyline = UIBuild.Image(page, "Skyline", null, new Vector2(0f, -20f), new Vector2(PageWidth, 356f));
        skyline.gameObject.AddComponent<AtlasSpriteCtrl>()._spriteName = prefix + "skyline";
        var ground = UIBuild.Image(page, "Ground", null, new Vector2(0f, -ViewHeight * 0.5f + 90f), new Vector2(PageWidth, 473f));
        // The pivot on the top edge makes y the pavement's upper line: -210 + 90 = -120. The
        // picture runs on down to -593, and the mask hides what lies below the view's edge at
        // -210.
        ground.rectTransform.pivot = new Vector2(0.5f, 1f);
        ground.gameObject.AddComponent<AtlasSpriteCtrl>()._spriteName = prefix + "ground";

        var areaRT = UIBuild.Node(page, "Area", Vector2.Zero, new Vector2(PageWidth, ViewHeight));
        var area = areaRT.gameObject.AddComponent<StreetPopupAreaCtrl>();
        area._stageIdx = stage;
        // The origins mark where the base of each unit stands. The building's is at -114, just
        // above the pavement line at -120; the other two are at -154, 40 lower, so they appear
        // nearer to the viewer.
        area._buildingOrigin = Origin(areaRT, "BuildingOrigin", new Vector2(0f, -ViewHeight * 0.5f + 96f));
        area._s200Origin = Origin(areaRT, "SignOrigin", new Vector2(-330f, -ViewHeight * 0.5f + 56f));
        area._s300Origin = Origin(areaRT, "DecoOrigin", new Vector2(340f, -ViewHeight * 0.5f + 56f));

        var lockMark = UIBuild.Image(areaRT, "Lock", "ui_round_white", new Vector2(0f, 10f), new Vector2(150f, 150f));
        lockMark.color = new Color(1f, 1f, 1f, 0.85f);
        UIBuild.Image(lockMark.transform, "Icon", "icon_lock", Vector2.Zero, new Vector2(110f, 110f)).preserveAspect = true;
        // Hidden until StreetPopupAreaCtrl.Refresh finds that the stage has no building.
        lockMark.gameObject.SetActive(false);
        area._lock = lockMark.gameObject;
        return area;
    }

    private static GameObject Origin(Transform parent, string name, Vector2 position)
    {
        var rt = UIBuild.Node(parent, name, position, new Vector2(10f, 10f));
        return rt.gameObject;
    }

    /// <summary>
    /// The page after the last shop, put together from two shops' sprites and a signboard. It has
    /// no area controller, as there are no units to place.
    /// </summary>
    private static GameObject ReadyPage(Transform strip, int index)
    {
        var page = UIBuild.Node(strip, "ReadyPage", new Vector2(PageWidth * index, 0f), new Vector2(PageWidth, ViewHeight));
        var sky = UIBuild.StretchImage(page, "Sky", null, Color.white, raycast: false);
        sky.gameObject.AddComponent<AtlasSpriteCtrl>()._spriteName = "stage5_street_sky";
        var ground = UIBuild.Image(page, "Ground", null, new Vector2(0f, -ViewHeight * 0.5f + 90f), new Vector2(PageWidth, 473f));
        ground.rectTransform.pivot = new Vector2(0.5f, 1f);
        ground.gameObject.AddComponent<AtlasSpriteCtrl>()._spriteName = "stage1_street_ground";
        var ready = UIBuild.Node(page, "Ready", Vector2.Zero, new Vector2(PageWidth, ViewHeight));
        var post = UIBuild.Image(ready, "Post", "panel_wood", new Vector2(0f, -110f), new Vector2(40f, 130f));
        post.color = UIColors.Bark;
        var board = UIBuild.Image(ready, "Board", "panel_wood", new Vector2(0f, 30f), new Vector2(560f, 210f));
        UIBuild.Image(board.transform, "Icon", "hud_street", new Vector2(-200f, 0f), new Vector2(120f, 120f)).preserveAspect = true;
        MenuWidgets.Label(board.transform, "Text", ReadyText, new Vector2(60f, 0f), new Vector2(380f, 180f), 38, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);
        ready.gameObject.SetActive(false);
        // Only the signboard group is returned, so switching _readyObj leaves the page's sky and
        // ground visible.
        return ready.gameObject;
    }

    /// <summary>The car on the kerb in front of each page, an empty bay until a car is bought.</summary>
    private static StreetCarCtrl Car(Transform strip)
    {
        var node = UIBuild.Node(strip, "StreetCar", new Vector2(0f, -ViewHeight * 0.5f + 34f), new Vector2(10f, 10f));
        var mover = node.gameObject.AddComponent<UIMovingCtrl>();
        mover._movingTime = 0.6f;
        mover._targetPosition = new Vector3[Pages];
        // One stop per page, 150 right of the page's centre: page 2 gives 1824 + 150 = 1974. The
        // height repeats the node's starting y, so the car moves only sideways.
        for (int i = 0; i < Pages; i++) mover._targetPosition[i] = new Vector3(PageWidth * i + 150f, -ViewHeight * 0.5f + 34f, 0f);
        // Shrinks the car picture but not its stops, which are measured in the strip's own units.
        node.localScale = new Vector3(0.62f, 0.62f, 1f);
        var car = node.gameObject.AddComponent<StreetCarCtrl>();
        car._movingCtrl = mover;
        var sample = UIBuild.Image(node, "SampleCar", null, Vector2.Zero, CarTemplates.Size);
        sample.rectTransform.pivot = new Vector2(0.5f, CarTemplates.PivotY);
        sample.gameObject.AddComponent<AtlasSpriteCtrl>()._spriteName = "car_placeholder";
        sample.gameObject.SetActive(false);
        car._sampleCar = sample.gameObject;
        return car;
    }
}
