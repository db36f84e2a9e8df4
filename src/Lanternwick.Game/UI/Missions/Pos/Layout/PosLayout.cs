/*
 * Builds the daily sales window and hands its live parts to the fields of PosPopupCtrl, which
 * fills the texts and switches the objects on and off. Build works down the frame's body in
 * coordinates measured from its centre. Row makes the template that the scroll list repeats, and
 * the RecipeRecordBarCtrl on it fills in the dish texts. The reward buttons, the "not yet" panel
 * and the "collected" mark are stacked in one place, so the layout depends on PosPopupCtrl.SyncBT
 * to leave just one of those states visible.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The daily sales screen: the time to midnight, today's dishes in a list (name, sold, takings),
/// today's takings against the target, and the gem reward with its plain and ad buttons.
/// </summary>
public static class PosLayout
{
    public static readonly Vector2 WindowSize = new(960f, 1700f);
    private static readonly Vector2 ListSize = new(880f, 760f);
    private static readonly Vector2 RowSize = new(860f, 104f);
    private static readonly Vector2 RewardSize = new(380f, 150f);
    /// <summary>
    /// Centres of the three columns, used by both the header and the rows; both are centred on x =
    /// 0, so each head stands over its values. With widths 420, 160 and 200 the columns span -410
    /// to 10, 50 to 210 and 220 to 420, inside a row's -430 to 430. The widths are repeated in
    /// Build and in Row, so change them in both places.
    /// </summary>
    private const float NameX = -200f, SoldX = 130f, TakingsX = 320f;

    public static GameObject Build()
    {
        var frame = MissionFrames.Build<PosPopupCtrl>("PosPopup", WindowSize, MissionTexts.PosTitle);
        var popup = (PosPopupCtrl)frame.Ctrl;
        var body = frame.Body;

        var strip = UIBuild.Image(body, "ResetStrip", "panel_paper", new Vector2(0f, 690f), new Vector2(880f, 104f));
        MenuWidgets.Label(strip.transform, "ResetsIn", MissionTexts.PosResetsIn, new Vector2(-190f, 0f), new Vector2(400f, 64f), 36,
            TextAnchor.MiddleRight, UIColors.Bark);
        popup._remainTimerCtrl = MissionWidgets.Countdown(strip.transform, "MidnightTimer", new Vector2(180f, 0f), 66f);

        var header = UIBuild.Image(body, "Header", "panel_butter", new Vector2(0f, 585f), new Vector2(880f, 76f));
        Head(header.transform, "DishHead", MissionTexts.PosDish, NameX, 420f, TextAnchor.MiddleLeft);
        Head(header.transform, "SoldHead", MissionTexts.PosSold, SoldX, 160f, TextAnchor.MiddleCenter);
        Head(header.transform, "TakingsHead", MissionTexts.PosTakings, TakingsX, 200f, TextAnchor.MiddleRight);

        // Created before the list so that it lies behind it; the extra 16 leaves a border of 8 on
        // each side.
        var panel = UIBuild.Image(body, "ListPanel", "panel_inset", new Vector2(0f, 155f), ListSize + new Vector2(16f, 16f));
        panel.color = new Color(1f, 1f, 1f, 0.8f);
        var row = Row(MissionFrames.Templates(frame.Root));
        popup._scrollAreaMgr = ScrollListBuilder.Build<ButtonScrollAreaMgr>(body, "RecordList", new Vector2(0f, 155f), ListSize, row,
            ButtonScrollAreaMgr.ScrollDirection.V, 10f, 8f);
        // Sits at the list's centre and is kept as a GameObject because PosPopupCtrl.Refresh only
        // switches it, on for a record count of 0.
        popup._emptyText = MenuWidgets.Label(body, "Empty", MissionTexts.PosEmpty, new Vector2(0f, 155f), new Vector2(700f, 120f), 40,
            TextAnchor.MiddleCenter, UIColors.Bark).gameObject;

        var totals = UIBuild.Image(body, "Totals", "panel_paper", new Vector2(0f, -345f), new Vector2(880f, 220f));
        MenuWidgets.Label(totals.transform, "TodayLabel", MissionTexts.PosToday, new Vector2(-200f, 48f), new Vector2(400f, 70f), 40,
            TextAnchor.MiddleLeft, UIColors.Bark);
        popup._totalRevenue = Value(totals.transform, "TotalRevenue", 48f);
        MenuWidgets.Label(totals.transform, "TargetLabel", MissionTexts.PosTarget, new Vector2(-200f, -48f), new Vector2(400f, 70f), 40,
            TextAnchor.MiddleLeft, UIColors.Bark);
        popup._targetRevenue = Value(totals.transform, "TargetRevenue", -48f);
        // The rows are 70 tall and centred at 48 and -48, which leaves -13 to 13 free for this 6
        // thick line.
        UIBuild.Image(totals.transform, "Line", "ui_line", new Vector2(0f, 0f), new Vector2(820f, 6f));

        // One height for both buttons, the "not yet" panel and the "collected" mark, so they
        // replace each other in the same spot. The buttons are 380 wide at -205 and 205, which
        // leaves a gap of 30 between them.
        const float y = -610f;
        var reward = UIBuild.Button(body, "RewardButton", "btn_green", new Vector2(-205f, y), RewardSize, popup.OnClickReward);
        popup._rewardText = GemCount(reward.transform, RewardSize, 0f);
        popup._rewardBT = reward.gameObject;
        var ad = UIBuild.Button(body, "AdRewardButton", "btn_purple", new Vector2(205f, y), RewardSize, popup.OnClickAdReward);
        var mark = UIBuild.Image(ad.transform, "AdIcon", "icon_Ad", new Vector2(-RewardSize.X * 0.5f + 58f, 4f), new Vector2(80f, 80f));
        mark.preserveAspect = true;
        popup._adRewardText = GemCount(ad.transform, RewardSize, 50f);
        popup._adBT = ad.gameObject;

        var dim = UIBuild.Image(body, "NotYet", "panel_dark", new Vector2(0f, y), new Vector2(820f, 130f));
        dim.color = new Color(1f, 1f, 1f, 0.8f);
        MenuWidgets.Label(dim.transform, "Text", MissionTexts.PosNotYet, new Vector2(0f, 2f), new Vector2(760f, 110f), 40,
            TextAnchor.MiddleCenter, UIColors.Snow);
        popup._dim = dim.gameObject;

        var complete = UIBuild.Node(body, "Complete", new Vector2(0f, y), new Vector2(820f, 150f));
        var stamp = UIBuild.Image(complete, "Stamp", "stamp_done", new Vector2(-330f, 0f), new Vector2(140f, 140f));
        stamp.preserveAspect = true;
        MenuWidgets.Label(complete, "Text", MissionTexts.PosCollected, new Vector2(70f, 0f), new Vector2(640f, 120f), 42,
            TextAnchor.MiddleCenter, UIColors.Leaf).WithOutline(UIColors.Snow, 2f);
        popup._complete = complete.gameObject;
        return frame.Root;
    }

    private static void Head(Transform parent, string name, int text, float x, float width, TextAnchor align) =>
        MenuWidgets.Label(parent, name, text, new Vector2(x, 0f), new Vector2(width, 60f), 34, align, UIColors.Cocoa);

    private static Text Value(Transform parent, string name, float y) =>
        MenuWidgets.Fitted(parent, name, new Vector2(200f, y), new Vector2(400f, 70f), 48, TextAnchor.MiddleRight, UIColors.Ink);

    /// <summary>A gem icon and the count on a reward button; <paramref name="shift"/> leaves room for the ad mark.</summary>
    private static Text GemCount(Transform button, Vector2 size, float shift)
    {
        // The ad mark covers x -172 to -92 of its button. With shift 0 the gem would start at -103
        // and touch it; with shift 50 it starts at -53. The count's width shrinks by the same
        // shift, from 170 to 120, so its right edge moves only from 145 to 170 and stays inside
        // the button's half width of 190.
        var gem = UIBuild.Image(button, "Gem", "icon_Gem", new Vector2(-60f + shift, 4f), new Vector2(86f, 86f));
        gem.preserveAspect = true;
        return MenuWidgets.Fitted(button, "Count", new Vector2(60f + shift, 4f), new Vector2(size.X * 0.5f - 20f - shift, size.Y - 30f), 54,
            TextAnchor.MiddleLeft, UIColors.Snow).WithOutline(UIColors.Cocoa, 3f);
    }

    private static GameObject Row(Transform parent)
    {
        var bg = UIBuild.Image(parent, "RecordRow", "panel_paper", Vector2.Zero, RowSize);
        var go = bg.gameObject;
        // Switched off while it is put together: RecipeRecordBarCtrl.OnEnable sets the fonts only
        // once, so it must not run before the three texts exist.
        go.SetActive(false);
        var bar = go.AddComponent<RecipeRecordBarCtrl>();
        bar._name = MenuWidgets.Fitted(bg.transform, "Name", new Vector2(NameX, 0f), new Vector2(420f, 70f), 38, TextAnchor.MiddleLeft, UIColors.Ink);
        bar._sold = MenuWidgets.Fitted(bg.transform, "Sold", new Vector2(SoldX, 0f), new Vector2(160f, 70f), 38, TextAnchor.MiddleCenter, UIColors.Bark);
        bar._profit = MenuWidgets.Fitted(bg.transform, "Profit", new Vector2(TakingsX, 0f), new Vector2(200f, 70f), 38, TextAnchor.MiddleRight, UIColors.Ink);
        go.SetActive(true);
        return go;
    }
}
