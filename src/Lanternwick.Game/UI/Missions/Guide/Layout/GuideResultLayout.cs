/*
 * Builds the guide-quest popup and connects it to GuideResultPopupCtrl. Build takes a titled frame
 * from MissionFrames, lays the quest card, progress bar, reward and buttons into its body, and
 * stores each widget the controller updates in the matching field. No quest data is read here:
 * texts, amounts and the choice of visible buttons come from the controller's Refresh. AdButton is
 * public so that other screens can use the same button with their own text.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The guide-quest popup: the quest text, a progress bar, the reward and the buttons under them.</summary>
public static class GuideResultLayout
{
    public static readonly Vector2 WindowSize = new(900f, 1080f);
    private static readonly Vector2 ButtonSize = new(360f, 140f);

    public static GameObject Build()
    {
        var frame = MissionFrames.Build<GuideResultPopupCtrl>("GuideResultPopup", WindowSize, MissionTexts.GuideTitle);
        // The cast holds because the frame was built with GuideResultPopupCtrl as its type
        // argument.
        var popup = (GuideResultPopupCtrl)frame.Ctrl;
        var body = frame.Body;

        var card = UIBuild.Image(body, "QuestCard", "panel_paper", new Vector2(0f, 260f), new Vector2(800f, 230f));
        var icon = UIBuild.Image(card.transform, "Icon", "hud_quest", new Vector2(-320f, 0f), new Vector2(120f, 120f));
        icon.preserveAspect = true;
        popup._missionText = MenuWidgets.Fitted(card.transform, "Text", new Vector2(60f, 0f), new Vector2(600f, 190f), 44, TextAnchor.MiddleLeft, UIColors.Ink);

        popup._fillImg = MissionWidgets.FillBar(body, "Progress", new Vector2(0f, 75f), new Vector2(720f, 72f), UIColors.Leaf);
        // FillBar returns the fill image itself. The count is attached two levels above it, so it
        // does not belong to the part that fills; a change to the bar's nesting must be followed
        // here.
        popup._progressValue = MissionWidgets.Progress(popup._fillImg.transform.parent!.parent!, "Count", new Vector2(0f, 2f), new Vector2(300f, 46f));

        MenuWidgets.Label(body, "RewardLabel", MissionTexts.Rewards, new Vector2(-160f, -60f), new Vector2(260f, 60f), 40,
            TextAnchor.MiddleRight, UIColors.Bark);
        popup._rewardInfoCtrl = MissionWidgets.ValueInfo(body, "Reward", new Vector2(120f, -60f), new Vector2(300f, 104f));

        // The four buttons share one row and overlap by design. Move and its dimmed twin both sit
        // at the centre, while the reward pair spans -380 to -20 and 20 to 380, so Refresh must
        // not show the two groups together.
        var y = -270f;
        popup._moveBT = MissionFrames.LabelButton(body, "MoveButton", "btn_blue", MissionTexts.Go, new Vector2(0f, y), ButtonSize, popup.OnClickMove, 52).gameObject;
        // A plain image without a click handler, so the dimmed look starts no move.
        var dim = UIBuild.Image(body, "MoveButtonDim", "btn_grey", new Vector2(0f, y), ButtonSize);
        MenuWidgets.Label(dim.transform, "Label", MissionTexts.Go, new Vector2(0f, 4f), ButtonSize - new Vector2(30f, 16f), 52,
            TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Bark, 3f);
        popup._moveBTDim = dim.gameObject;
        popup._rewardBT = MissionFrames.LabelButton(body, "RewardButton", "btn_green", MissionTexts.Claim, new Vector2(-200f, y), ButtonSize,
            popup.OnClickReward, 52).gameObject;
        popup._adBT = AdButton(body, new Vector2(200f, y), popup.OnClickAD).gameObject;
        return frame.Root;
    }

    /// <summary>A purple button with the ad mark and the "twice as much" label.</summary>
    public static Button AdButton(Transform parent, Vector2 position, Action onClick, int textKey = MissionTexts.ClaimDouble)
    {
        var button = UIBuild.Button(parent, "AdButton", "btn_purple", position, ButtonSize, onClick);
        // With a width of 360 the mark is centred at -118 and ends at -76. The label, 230 wide
        // around 44, starts at -71, so the two stay 5 units apart.
        var mark = UIBuild.Image(button.transform, "AdIcon", "icon_Ad", new Vector2(-ButtonSize.X * 0.5f + 62f, 4f), new Vector2(84f, 84f));
        mark.preserveAspect = true;
        MenuWidgets.Label(button.transform, "Label", textKey, new Vector2(44f, 4f), new Vector2(ButtonSize.X - 130f, ButtonSize.Y - 20f), 46,
            TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 3f);
        return button;
    }
}
