/*
 * Builds the window for one CEO level and hands its widgets to a PresidentSubPopupCtrl. Build runs
 * top to bottom, creating each widget under the frame's body and storing it in the controller
 * field that fills it later, so texts, progress, rewards and price stay unset until the popup
 * opens. Both claim buttons and the claimed stamp share one spot near the bottom, and the
 * controller decides which of them shows.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The detail of one CEO level: illustration, text, progress bar, rewards and the claim button.</summary>
public static class PresidentSubLayout
{
    public static readonly Vector2 WindowSize = new(900f, 1440f);
    private static readonly Vector2 ClaimSize = new(440f, 150f);
    /// <summary>
    /// Distance between reward centres, which the controller also passes to CenterShown when it
    /// lays out the rewards shown. Keep it equal to the 190 used in Build's loop.
    /// </summary>
    public const float RewardStep = 190f;

    public static GameObject Build()
    {
        var frame = MissionFrames.Build<PresidentSubPopupCtrl>("PresidentSubPopup", WindowSize, -1);
        var popup = (PresidentSubPopupCtrl)frame.Ctrl;
        popup._missionTitleText = frame.Title;
        var body = frame.Body;

        var stage = UIBuild.Image(body, "Illustration", "panel_inset", new Vector2(0f, 390f), new Vector2(640f, 360f));
        popup._descPrefabCenter = UIBuild.Node(stage.transform, "Center", Vector2.Zero, new Vector2(600f, 340f)).gameObject;
        popup._missionText = MenuWidgets.Fitted(body, "Desc", new Vector2(0f, 120f), new Vector2(780f, 140f), 40, TextAnchor.MiddleCenter, UIColors.Ink);

        popup._progressImg = MissionWidgets.FillBar(body, "Progress", new Vector2(0f, -10f), new Vector2(720f, 70f), UIColors.Leaf);
        // The count hangs two levels above the fill image, not on the fill itself, so this relies
        // on FillBar nesting its fill at least that deep.
        popup._countNumber = MissionWidgets.Progress(popup._progressImg.transform.parent!.parent!, "Count", new Vector2(0f, 2f), new Vector2(260f, 44f));

        MenuWidgets.Label(body, "RewardsLabel", MissionTexts.CeoRewards, new Vector2(0f, -105f), new Vector2(600f, 56f), 38,
            TextAnchor.MiddleCenter, UIColors.Bark);
        popup._rewardCtrls = new PackageRewardItemCtrl?[3];
        // Centres fall at x = -190, 0 and 190; with items 150 wide, that leaves 40 between
        // neighbours.
        for (int i = 0; i < popup._rewardCtrls.Length; i++)
            popup._rewardCtrls[i] = MissionWidgets.RewardItem(body, "Reward" + i, new Vector2(-190f + 190f * i, -225f), 150f, caption: true);

        var note = MenuWidgets.Label(body, "StoreNote", MissionTexts.CeoStoreClaim, new Vector2(0f, -345f), new Vector2(760f, 50f), 32,
            TextAnchor.MiddleCenter, UIColors.Bark);
        // The controller shows this note only while the paid button is active.
        popup._iapTextObj = note.gameObject;

        var free = MissionFrames.LabelButton(body, "ClaimButton", "btn_green", MissionTexts.Claim, new Vector2(0f, -450f), ClaimSize, popup.OnClickReward, 54);
        var paid = UIBuild.Button(body, "BuyButton", "btn_blue", new Vector2(0f, -450f), ClaimSize, popup.OnClickPurchaseReward);
        var paidDim = MissionFrames.GreyTwin(paid.transform, ClaimSize);
        popup._iapPriceText = Price(paid.transform);
        popup._iapPriceText_dim = Price(paidDim.transform);
        // One of the two shows, by the level's row; until then the free claim alone.
        paid.gameObject.SetActive(false);
        // Order matters: the controller reads index 1 as the paid claim, and _dimBTs must follow
        // the same order.
        popup._rewardBTs = [free.gameObject, paid.gameObject];
        popup._dimBTs = [MissionFrames.GreyTwin(free.transform, ClaimSize), paidDim];

        var claimed = UIBuild.Node(body, "Claimed", new Vector2(0f, -450f), new Vector2(600f, 150f));
        UIBuild.Image(claimed, "Stamp", "stamp_done", new Vector2(-200f, 0f), new Vector2(140f, 140f)).preserveAspect = true;
        MenuWidgets.Label(claimed, "Text", MissionTexts.CeoClaimed, new Vector2(70f, 0f), new Vector2(400f, 100f), 46,
            TextAnchor.MiddleLeft, UIColors.Leaf).WithOutline(UIColors.Snow, 2f);
        claimed.gameObject.SetActive(false);
        popup._claimedMark = claimed.gameObject;
        return frame.Root;
    }

    /// <summary>
    /// The label box is the button less a margin: 440 x 150 becomes 400 x 126.
    /// </summary>
    private static Text Price(Transform parent) =>
        MenuWidgets.Fitted(parent, "Price", new Vector2(0f, 4f), ClaimSize - new Vector2(40f, 24f), 54, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);
}
