/*
 * Builds the CEO mission window and the template for its level bars, storing the parts in
 * PresidentPopupCtrl and PresidentMissionBarCtrl. Build leaves the scrolling column empty and
 * keeps the bar as _missionBarPrefab. Once bars have been made from it, StackBars places them and
 * sizes the content. The claim parts are kept in arrays whose order carries meaning, so new
 * entries cannot simply be put in front.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The CEO mission list: the period's countdown under the ribbon and a scrolling column of level
/// bars (made from the bar template on the first open).
/// </summary>
public static class PresidentLayout
{
    public static readonly Vector2 WindowSize = new(1000f, 1700f);
    public static readonly Vector2 BarSize = new(900f, 236f);
    private static readonly Vector2 ListSize = new(912f, 1330f);
    private const float BarGap = 16f;

    public static GameObject Build()
    {
        var frame = MissionFrames.Build<PresidentPopupCtrl>("PresidentPopup", WindowSize, MissionTexts.CeoTitle);
        var popup = (PresidentPopupCtrl)frame.Ctrl;
        var body = frame.Body;

        var strip = UIBuild.Image(body, "PeriodStrip", "panel_paper", new Vector2(0f, 690f), new Vector2(900f, 110f));
        MenuWidgets.Label(strip.transform, "EndsIn", MissionTexts.CeoEndsIn, new Vector2(-200f, 0f), new Vector2(420f, 70f), 38,
            TextAnchor.MiddleRight, UIColors.Bark);
        popup._remainTimerCtrl = MissionWidgets.Countdown(strip.transform, "PeriodTimer", new Vector2(180f, 0f), 70f);

        // Drawn behind the list with a border of 10. Its top edge is at -40 + 675 = 635, exactly
        // where the strip above ends (690 - 55).
        var panel = UIBuild.Image(body, "ListPanel", "panel_inset", new Vector2(0f, -40f), ListSize + new Vector2(20f, 20f));
        panel.color = new Color(1f, 1f, 1f, 0.8f);
        var (scroll, content) = MissionWidgets.Column(body, "MissionList", new Vector2(0f, -40f), ListSize);
        popup._scrollRect = scroll;
        popup._scrollContent = content.gameObject;
        popup._missionBarPrefab = Bar(MissionFrames.Templates(frame.Root));
        return frame.Root;
    }

    /// <summary>Lays the bars down the list in level order.</summary>
    public static void StackBars(GameObject content, PresidentMissionBarCtrl[] bars)
    {
        // Array order is display order, and hidden bars take up room too. With bars 236 tall and a
        // gap of 16, the first starts at -16 and the second at -268. Five bars need 1276 and fit
        // the 1330 tall view; six need 1528 and scroll.
        var rts = new RectTransform[bars.Length];
        for (int i = 0; i < bars.Length; i++) rts[i] = (RectTransform)bars[i].transform;
        MissionWidgets.Stack((RectTransform)content.transform, rts, BarGap);
    }

    /// <summary>One level: marks at the left, title, short text and progress, its rewards, and the claim button at the right.</summary>
    private static GameObject Bar(Transform parent)
    {
        // Takes raycasts because the whole bar is a button of its own, apart from the claim
        // buttons on top of it.
        var bg = UIBuild.Image(parent, "MissionBar", "panel_paper", Vector2.Zero, BarSize, raycast: true);
        var go = bg.gameObject;
        var bar = go.AddComponent<PresidentMissionBarCtrl>();
        var tap = go.AddComponent<Button>();
        tap.targetGraphic = bg;
        tap.transition = SelectionTransition.None;
        tap.onClick.AddListener(bar.OnClick);

        // Made first so that it lies under the rest of the bar, and without raycasts so that taps
        // still reach the bar.
        var done = UIBuild.StretchImage(bg.transform, "CompleteBG", "panel_butter", new Color(1f, 1f, 1f, 0.9f), raycast: false);
        done.gameObject.SetActive(false);
        bar._completeBG = done.gameObject;

        var doing = UIBuild.Image(bg.transform, "Doing", "icon_timer", new Vector2(-385f, 10f), new Vector2(88f, 88f));
        doing.preserveAspect = true;
        var finished = UIBuild.Image(bg.transform, "Finished", "icon_check", new Vector2(-385f, 10f), new Vector2(96f, 96f));
        finished.preserveAspect = true;
        // Both icons share one spot, so only one should show at a time: index 0 is the running
        // mark, index 1 the finished one.
        bar._stateIcon = [doing.gameObject, finished.gameObject];

        bar._missionTxt = MenuWidgets.Fitted(bg.transform, "Title", new Vector2(-80f, 70f), new Vector2(500f, 56f), 40, TextAnchor.MiddleLeft, UIColors.Cocoa);
        bar._missionDescTxt = MenuWidgets.Fitted(bg.transform, "Desc", new Vector2(-80f, 20f), new Vector2(500f, 44f), 30, TextAnchor.MiddleLeft, UIColors.Bark);
        var count = UIBuild.Image(bg.transform, "CountBack", "panel_dark", new Vector2(-220f, -60f), new Vector2(200f, 62f));
        count.color = new Color(1f, 1f, 1f, 0.75f);
        bar._missionCount = MissionWidgets.Progress(count.transform, "Count", Vector2.Zero, new Vector2(180f, 42f));

        // Three tiles of 96, spaced 106 apart, cover x -88 to 220 and stop short of the claim
        // button, which starts at 256. A fourth would run into it.
        bar._rewardCtrls = new PackageRewardItemCtrl?[3];
        for (int i = 0; i < bar._rewardCtrls.Length; i++)
            bar._rewardCtrls[i] = MissionWidgets.RewardItem(bg.transform, "Reward" + i, new Vector2(-40f + 106f * i, -58f), 96f);

        var claimSize = new Vector2(176f, 116f);
        var free = MissionFrames.LabelButton(bg.transform, "ClaimButton", "btn_green", MissionTexts.Claim, new Vector2(344f, 0f), claimSize,
            bar.OnClickReward, 38);
        // Lies exactly over the free button and calls the same handler.
        // CeoMissionLevel.SyncClaimButtons never shows both, as a level either has a store product
        // or has none.
        var paid = UIBuild.Button(bg.transform, "BuyButton", "btn_blue", new Vector2(344f, 0f), claimSize, bar.OnClickReward);
        bar._iapPriceText = MenuWidgets.Fitted(paid.transform, "Price", new Vector2(0f, 4f), claimSize - new Vector2(24f, 20f), 38,
            TextAnchor.MiddleCenter, UIColors.Snow);
        bar._iapPriceText.WithOutline(UIColors.Cocoa, 3f);
        // SyncClaimButtons takes index 0 as free and index 1 as paid, so this array and the grey
        // twins below must keep the same order.
        bar._rewardBTs = [free.gameObject, paid.gameObject];
        bar._dimBTs = [MissionFrames.GreyTwin(free.transform, claimSize), MissionFrames.GreyTwin(paid.transform, claimSize)];
        bar._dim = null;
        // The template stays switched off, so a bar copied from it has to be activated before it
        // shows.
        go.SetActive(false);
        return go;
    }
}
