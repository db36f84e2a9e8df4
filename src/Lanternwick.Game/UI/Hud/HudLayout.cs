using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.UI;

/// <summary>
/// The play scene's interface: the heads-up display (bars along the top, the main buttons along the
/// bottom and a row of the others under the bars, the alarm arrows, the loading background) and, over it, the popup layer
/// with every popup the screens have registered, the bill among them.
/// </summary>
public static class HudLayout
{
    public const int CanvasOrder = 50;
    private static readonly Vector2 ButtonSize = new(150f, 150f);
    private static readonly Vector2 SideButtonSize = new(104f, 104f);
    private static readonly Vector2 OfferButtonSize = new(124f, 124f);
    private const float BarScale = 0.85f, LeftColumn = -357f, MiddleColumn = -8f, RightColumn = 332f;

    public static InGameUIMgr Build()
    {
        ReceiptPopupLayout.Register();
        var canvasGo = new GameObject("InGameUI", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler), typeof(MyUICanvasSetter));
        var canvas = canvasGo.GetComponent<Canvas>()!;
        canvas.sortingOrder = CanvasOrder;
        var root = (RectTransform)canvasGo.transform;
        canvasGo.SetActive(false);

        var hud = canvasGo.AddComponent<InGameUIMgr>();
        hud._uiPanelRt = root;
        var main = UIBuild.Stretch(root, "MainUI");
        main.gameObject.AddComponent<UISafeAreaCtrl>();
        // The bars have a group of their own: over a popup that shows every bar they come above its dim.
        var bars = UIBuild.Stretch(root, "ValueBars");
        hud._uiCenters = [main.gameObject, bars.gameObject];
        hud._valueBars = bars.gameObject;

        // Two columns of bars and the manager's level fit the width only a little smaller than a
        // bar's own size: at full size an icon sits on the plus of the bar beside it.
        hud._moneyInfoCtrl = Bar<ValueInfoUICtrl>(bars, "MoneyBar", Value.Money, new Vector2(LeftColumn, 890f), hud);
        hud._gemInfoCtrl = Bar<ValueInfoUICtrl>(bars, "GemBar", Value.Gem, new Vector2(MiddleColumn, 890f), hud);
        hud._followerInfoCtrl = Bar<ValueInfoUICtrl>(bars, "FollowerBar", Value.Follower, new Vector2(LeftColumn, 800f), hud, plus: false);
        hud._flexInfoCtrl = Bar<ValueInfoUICtrl>(bars, "FlexBar", Value.Flex, new Vector2(MiddleColumn, 800f), hud, plus: false);
        hud._ticketInfoCtrl = Sliding(Bar<ValueInfoUICtrl>(bars, "TicketBar", Value.AdTicket, new Vector2(LeftColumn, 710f), hud));
        hud._coinInfoCtrl = Sliding(Bar<ValueInfoUICtrl>(bars, "CoinBar", Value.Coin, new Vector2(MiddleColumn, 710f), hud));
        var eventBar = Bar<EventValueInfoUICtrl>(bars, "EventBar", Value.Heart, new Vector2(RightColumn, 710f), hud, plus: false);
        eventBar._valueIconCtrl = eventBar.gameObject.AddComponent<GameValueIconCtrl>();
        eventBar._valueIconCtrl._icons = GameValueIconCtrl.DefaultIcons();
        hud._eventValueInfoCtrl = Sliding(eventBar);
        hud._managerLevelInfoCtrl = ManagerIcon(main, hud);

        Buttons(main, hud);
        hud._topBandEdge = (RectTransform?)main.Find("SettingButton");
        PromotionHudLayout.Build(main, hud);
        MissionHudButtons.Build(main, hud);
        InviteHudLayout.Build(main);
        hud._alramObjects =
        [
            UIBuild.Button(main, "AlarmLeft", "btn_arrow_left", new Vector2(-470f, -500f), new Vector2(110f, 110f), () => hud.OnClickAlarm(0)).gameObject,
            UIBuild.Button(main, "AlarmRight", "btn_arrow_right", new Vector2(470f, -500f), new Vector2(110f, 110f), () => hud.OnClickAlarm(1)).gameObject,
        ];
        hud._uiOnBT = UIBuild.Button(root, "UIOnButton", "btn_round_yellow", new Vector2(440f, 860f), new Vector2(110f, 110f), hud.OnClickUIOnBT).gameObject;

        hud._logoCenter = UIBuild.Stretch(root, "LogoCenter").gameObject;
        hud._logoCenter.SetActive(false);
        var loading = UIBuild.StretchImage(root, "LoadingBG", "title_bg", Color.white, raycast: true);
        hud._loadingBGCtrl = loading.gameObject.AddComponent<LoadingBGCtrl>();
        hud._loadingBGCtrl._bgImg = loading;

        // Built on the reference screen's centre; kept to the window's edges on any other shape.
        HudEdges.PinTopBottom(root);
        HudEdges.PinTopBottom(main);
        HudEdges.PinTopBottom(bars);
        if (main.Find("PrEffects") is RectTransform tabs) HudEdges.PinCorners(tabs);

        PopupLayer.Build(root)._valueBarsObj = bars.gameObject;
        // Gains fly over everything, popups included: a reward taken in a popup is seen arriving at its bar.
        var effects = UIBuild.Stretch(root, "BarEffects");
        foreach (var bar in bars.GetComponentsInChildren<ValueInfoUICtrl>(true)) bar.DrawEffectsIn(effects);
        canvasGo.SetActive(true);
        return hud;
    }

    private static T Bar<T>(Transform parent, string name, Value type, Vector2 at, InGameUIMgr hud, bool plus = true) where T : ValueInfoUICtrl, new()
    {
        int kind = (int)type;
        var bar = ValueBarLayout.Build<T>(parent, name, type, at, plus ? () => hud.OnClickValuePlus(kind) : null);
        if (!plus) bar.SetActiveAddButton(false);
        bar.transform.localScale = new Vector3(BarScale, BarScale, 1f);
        return bar;
    }

    /// <summary>An optional bar: out of view above the screen until a popup that shows all bars slides it in.</summary>
    private static T Sliding<T>(T bar) where T : ValueInfoUICtrl
    {
        var rt = (RectTransform)bar.transform;
        var slide = bar.gameObject.AddComponent<UIMovingCtrl>();
        var shown = rt.anchoredPosition;
        slide._targetPosition = [new Vector3(shown.X, shown.Y + 420f, 0f), new Vector3(shown, 0f)];
        slide._movingTime = 0.3f;
        bar._uiMovingCtrl = slide;
        rt.anchoredPosition = new Vector2(shown.X, shown.Y + 420f);
        return bar;
    }

    private static ManagerLevelInfoCtrl ManagerIcon(Transform parent, InGameUIMgr hud)
    {
        var bar = ValueBarLayout.Build<ManagerLevelInfoCtrl>(parent, "ManagerLevel", Value.ManagerLevel, new Vector2(RightColumn, 845f));
        bar.SetActiveAddButton(false);
        bar.transform.localScale = new System.Numerics.Vector3(0.8f, 0.8f, 1f);
        var button = UIBuild.Button(bar.transform, "ManagerInfoButton", "Profile_01", new Vector2(150f, 0f), new Vector2(150f, 150f), hud.OnClickManagerInfo);
        bar._icon = (Image)button.targetGraphic!;
        Badge(button.transform, NoticeUICategory.BtNew_ManagerLevel, new Vector2(54f, 54f));
        return bar;
    }

    /// <summary>The red badge of a notice category at a button's corner, hidden until the data manager raises it.</summary>
    private static void Badge(Transform button, NoticeUICategory category, Vector2 at)
    {
        var badge = UIBuild.Image(button, "Badge", "badge_dot", at, new Vector2(52f, 52f));
        badge.gameObject.SetActive(false);
        var noti = button.gameObject.AddComponent<NotiIconCtrl>();
        noti._uiCategory = category;
        noti._icon = badge.gameObject;
    }

    /// <summary>A package offer's button: shown while its offer is on sale, with the offer's icon.</summary>
    private static void OfferButton(Transform parent, string name, NoticeUICategory category, Vector2 at)
    {
        var button = UIBuild.Button(parent, name, "hud_starter", at, OfferButtonSize);
        var offer = button.gameObject.AddComponent<PackageIAPBTCtrl>();
        offer._noticeCategory = category;
        offer._iconImage = (Image)button.targetGraphic!;
        offer._iconSprites = [UIArt.Get("hud_starter"), UIArt.Get("hud_premium")];
        button.onClick.AddListener(offer.OnClick);
    }

    private static void Buttons(Transform parent, InGameUIMgr hud)
    {
        (string name, string sprite, Action click)[] bottom =
        [
            ("StreetButton", "hud_street", hud.OnClickStreet),
            ("PrButton", "hud_pr", hud.OnClickPR),
            ("MenuButton", "hud_menu", hud.OnClickObjectListPopupButton),
            ("ShopButton", "hud_shop", hud.OnClickShop),
            ("CollectionButton", "hud_collection", hud.OnClickCollection),
        ];
        for (int i = 0; i < bottom.Length; i++)
        {
            var size = i == 2 ? ButtonSize * 1.25f : ButtonSize;
            var button = UIBuild.Button(parent, bottom[i].name, bottom[i].sprite, new Vector2(-400f + 200f * i, -850f), size, bottom[i].click);
            if (bottom[i].name == "ShopButton") Badge(button.transform, NoticeUICategory.BtNew_Shop, new Vector2(54f, 54f));
            if (bottom[i].name == "CollectionButton") Badge(button.transform, NoticeUICategory.BtNew_Collection, new Vector2(54f, 54f));
        }
        OfferButton(parent, "StarterPackageButton", NoticeUICategory.State_StarterPackageBT, new Vector2(-455f, 470f));
        OfferButton(parent, "PremiumPackageButton", NoticeUICategory.State_PremiumPackageBT, new Vector2(-455f, 340f));
        (string name, string sprite, Action click)[] side =
        [
            ("SettingButton", "hud_setting", hud.OnClickSetting),
            ("AttendanceButton", "hud_attendance", hud.OnClickAttendance),
            ("EventButton", "hud_event", hud.OnClickEventBT),
            ("SpecialMenuButton", "hud_special", hud.OnClickSpecilMenu),
            ("CleaningButton", "icon_trash", hud.OnClickCleaning),
            ("PosButton", "hud_pos", hud.OnClickPos),
            ("RankingButton", "hud_ranking", hud.OnClickRanking),
            ("UpdateInfoButton", "btn_info", hud.OnClickUpdateInfo),
        ];
        for (int i = 0; i < side.Length; i++)
            UIBuild.Button(parent, side[i].name, side[i].sprite, new Vector2(-455f + 130f * i, 600f), SideButtonSize, side[i].click);
    }
}
