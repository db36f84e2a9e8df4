/*
 * Builds the promotion widgets under one parent and wires their parts into the controllers that
 * drive them. Build runs once per display and makes four independent pieces. The hold button and
 * the small buttons keep their controllers on their own objects, while the side tabs and the
 * banner are also handed to the InGameUIMgr, because other code has to call them:
 * PrEffectCtrl.Init for the tabs, PrBrodcastCtrl.SetActive for the banner. Nothing here changes
 * after building; the controllers only move, fill, show and hide what was laid out.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The promotion's parts of the heads-up display: the hold-to-promote button over the right of the
/// bottom bar, a small button per running promotion over the promotion button, a tab at each side
/// of the screen that slides in while its promotion runs, and the banner of a promotion in every shop.
/// </summary>
public static class PromotionHudLayout
{
    private const int BannerText = 4506;
    /// <summary>
    /// Indexed by promotion type, like Marks below, so both need an entry for each value under
    /// PrPopupCtrl.TypeCount; a missing one would throw while the display is being built.
    /// </summary>
    private static readonly string[] Icons = ["icon_pr_sns", "icon_pr_video"];
    private static readonly string[] Marks = ["emo_heart", "emo_note"];

    public static void Build(Transform parent, InGameUIMgr hud)
    {
        UserPrButton(parent);
        BuffButtons(parent, hud);
        hud._prEffectCtrl = Effects(parent);
        hud._prBrodcastCtrl = Banner(parent);
    }

    /// <summary>Named "UserPR": the tutorial points at it by that name.</summary>
    private static void UserPrButton(Transform parent)
    {
        var root = UIBuild.Image(parent, "UserPR", "ui_white", new Vector2(415f, -655f), new Vector2(170f, 170f), raycast: true);
        // Fully transparent but still a raycast target: the root is the touch area, and the
        // visible face is its child Center.
        root.color = Color.clear;
        var ctrl = root.gameObject.AddComponent<UserPrButtonCtrl>();
        var center = UIBuild.Node(root.transform, "Center", Vector2.Zero, new Vector2(170f, 170f));
        var press = center.gameObject.AddComponent<UIMovingCtrl>();
        // Pose 0 is at rest and pose 1 is 10 units lower. Only Center moves, so the touch area
        // stays where it is while the face is pressed down.
        press._targetPosition = [Vector3.Zero, new Vector3(0f, -10f, 0f)];
        press._movingTime = 0.15f;
        ctrl._activeCenterCtrl = press;

        UIBuild.Image(center, "Base", "btn_round_yellow", Vector2.Zero, new Vector2(160f, 160f));
        var liquid = UIBuild.Image(center, "Liquid", "slider_knob", Vector2.Zero, new Vector2(132f, 132f));
        liquid.color = UIColors.Tomato.WithAlpha(0.55f);
        liquid.type = ImageType.Filled;
        liquid.fillMethod = FillMethod.Vertical;
        // Liquid and ring both start empty, and UserPrButtonCtrl receives them as _fillImg2 and
        // _fillImg.
        liquid.fillAmount = 0f;
        ctrl._fillImg2 = liquid;
        // A faint full circle of the same size under the ring, so the part not yet filled still
        // shows as a track.
        var ringBack = UIBuild.Image(center, "RingBack", "tut_ring", Vector2.Zero, new Vector2(172f, 172f));
        ringBack.color = UIColors.Cocoa.WithAlpha(0.35f);
        var ring = UIBuild.Image(center, "Ring", "tut_ring", Vector2.Zero, new Vector2(172f, 172f));
        ring.color = UIColors.Tomato;
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillAmount = 0f;
        ctrl._fillImg = ring;
        UIBuild.Image(center, "Icon", "hud_pr", new Vector2(-4f, 4f), new Vector2(104f, 104f)).preserveAspect = true;
        UIBuild.Image(center, "Guest", "icon_customer", new Vector2(46f, -44f), new Vector2(58f, 58f)).preserveAspect = true;
    }

    /// <summary>
    /// Lays out a button for each type and stores its parts at that type's index in the three
    /// arrays of PrButtonCtrl, which reads them together.
    /// </summary>
    private static void BuffButtons(Transform parent, InGameUIMgr hud)
    {
        var group = UIBuild.Node(parent, "PrButtons", new Vector2(-160f, -690f), new Vector2(240f, 110f));
        var ctrl = group.gameObject.AddComponent<PrButtonCtrl>();
        for (int t = 0; t < PrPopupCtrl.TypeCount; t++)
        {
            // Type 0 stands at x -58 and type 1 at 58, which leaves 16 units between buttons 100
            // wide. These places matter beyond the first layout: PrButtonCtrl.Start takes them as
            // its slots. The click handler is the same for each button and is not told which type
            // was tapped.
            var button = UIBuild.Button(group, "PrBuff" + t, "btn_round_blue", new Vector2(-58f + 116f * t, 0f), new Vector2(100f, 100f), hud.OnClickPR);
            UIBuild.Image(button.transform, "Icon", Icons[t], new Vector2(0f, 8f), new Vector2(70f, 70f)).preserveAspect = true;
            var bar = UIBuild.Image(button.transform, "Bar", "bar_bg", new Vector2(0f, -42f), new Vector2(88f, 22f));
            var fill = UIBuild.Image(bar.transform, "Fill", "bar_fill_yellow", Vector2.Zero, new Vector2(82f, 16f));
            // Filled from the side, so that PrButtonCtrl can shorten the bar by setting fillAmount
            // alone.
            fill.type = ImageType.Filled;
            fill.fillMethod = FillMethod.Horizontal;
            ctrl._typeButtonsRt[t] = button.rectTransform();
            var mover = button.gameObject.AddComponent<UIMovingCtrl>();
            // One place per running promotion; the control fills them from the buttons' own places.
            mover._targetPosition = new Vector3[PrPopupCtrl.TypeCount];
            mover._movingTime = 0.25f;
            ctrl._typeButtonsMovingCtrls[t] = mover;
            ctrl._typeButtonsFillImages[t] = fill;
        }
    }

    /// <summary>
    /// The tabs are built in their hidden pose; PrEffectCtrl.Init puts them there again and starts
    /// listening for promotion events.
    /// </summary>
    private static PrEffectCtrl Effects(Transform parent)
    {
        var group = UIBuild.Stretch(parent, "PrEffects");
        var ctrl = group.gameObject.AddComponent<PrEffectCtrl>();
        for (int t = 0; t < PrPopupCtrl.TypeCount; t++)
        {
            // Type 0 goes to the left edge and type 1 to the right. Multiplying each x by side
            // mirrors the whole tab: the mark at side * -74 sits at 74 on the left tab and at -74
            // on the right one, towards the middle of the screen both times.
            float side = t == 0 ? -1f : 1f;
            var tab = UIBuild.Image(group, "PrEffect" + t, "panel_butter", new Vector2(side * 650f, 330f), new Vector2(210f, 130f));
            UIBuild.Image(tab.transform, "Icon", Icons[t], new Vector2(side * -12f, 0f), new Vector2(96f, 96f)).preserveAspect = true;
            UIBuild.Image(tab.transform, "Mark", Marks[t], new Vector2(side * -74f, 38f), new Vector2(56f, 56f)).preserveAspect = true;
            UIBuild.Image(tab.transform, "Sparkle", "fx_sparkle_0", new Vector2(side * 60f, -40f), new Vector2(48f, 48f)).preserveAspect = true;
            var mover = tab.gameObject.AddComponent<UIMovingCtrl>();
            // The order is fixed by PrEffectCtrl.SetActive, which moves to pose 0 to hide and to
            // pose 1 to show. Showing the left tab takes it from x -650 to -455, 195 units inwards
            // at the same height.
            mover._targetPosition = [new Vector3(side * 650f, 330f, 0f), new Vector3(side * 455f, 330f, 0f)];
            mover._movingTime = 0.5f;
            ctrl._movingCtrls[t] = mover;
        }
        return ctrl;
    }

    private static PrBrodcastCtrl Banner(Transform parent)
    {
        var banner = UIBuild.Image(parent, "PrBroadcast", "panel_dark", new Vector2(0f, 475f), new Vector2(780f, 96f));
        banner.color = new Color(1f, 1f, 1f, 0.92f);
        UIBuild.Image(banner.transform, "Icon", "icon_pr_video", new Vector2(-340f, 2f), new Vector2(80f, 80f)).preserveAspect = true;
        MenuWidgets.Label(banner.transform, "Text", BannerText, new Vector2(-30f, 2f), new Vector2(500f, 70f), 40, TextAnchor.MiddleCenter, UIColors.Butter)
            .WithOutline(UIColors.Cocoa, 2f);
        UIBuild.Image(banner.transform, "Clock", "icon_timer", new Vector2(250f, 2f), new Vector2(56f, 56f)).preserveAspect = true;
        // The controller sits on the banner's own object because it shows and hides its own
        // gameObject, and the icon, text and clock go with it.
        var ctrl = banner.gameObject.AddComponent<PrBrodcastCtrl>();
        // Left-aligned, so the time keeps its start beside the clock as its digits change.
        ctrl._timeText = MenuWidgets.Fitted(banner.transform, "Time", new Vector2(330f, 2f), new Vector2(110f, 64f), 40, TextAnchor.MiddleLeft, UIColors.Snow);
        return ctrl;
    }
}
