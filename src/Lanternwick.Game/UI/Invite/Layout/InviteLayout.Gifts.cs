/*
 * Assembles two popup object trees in code: the reward announcement and the extrovert gift. Each
 * method takes an empty titled frame from LanguageLayout.Frame, hangs its pieces on the frame's
 * body, stores the ones that change at run time in the controller's fields, and returns the root
 * object. No game data is read here, so counts, icons and the charge stay blank until something
 * writes to those fields.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class InviteLayout
{
    /// <summary>
    /// Interface text ids, not texts: MultiLanguageCtrl keeps the id and looks the text up again
    /// each time the label becomes active, so a language change needs no rebuild.
    /// </summary>
    public const int GiftTitle = 5320, InviteMoreButton = 5322, ReadyInLabel = 5327, AnnounceTitle = 5325;

    /// <summary>The reward announcement: a big icon with its count under a burst of light.</summary>
    public static GameObject BuildReward()
    {
        var frame = LanguageLayout.Frame<InviteRewardPopupCtrl>("InviteRewardPopup", new Vector2(780f, 820f), AnnounceTitle);
        // PopupFrame is not generic and exposes its controller as a PopupCtrl, so the cast must
        // name the same type that was given to Frame.
        var popup = (InviteRewardPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        // Made before the icon, with the same centre, so that the icon is the later sibling and
        // draws over the light.
        var rays = UIBuild.Image(body, "Rays", "fx_rays", new Vector2(0f, 90f), new Vector2(460f, 460f));
        rays.color = UIColors.Butter.WithAlpha(0.8f);
        popup._bigIcon = UIBuild.Image(body, "Icon", null, new Vector2(0f, 90f), new Vector2(260f, 260f));
        popup._bigIcon.preserveAspect = true;
        popup._bigIconRT = popup._bigIcon.rectTransform;
        var count = UIBuild.Node(body, "Count", new Vector2(0f, -150f), new Vector2(400f, 80f));
        UIBuild.Image(count, "X", "num_x", new Vector2(-110f, -4f), new Vector2(64f, 64f)).preserveAspect = true;
        // Left alignment keeps the first digit beside the multiplier sign, however many digits the
        // count has.
        popup._count = UIBuild.Number(count, "Number", new Vector2(40f, 0f), new Vector2(280f, 80f), MyNumber.HAlignment.Left);
        LanguageLayout.LabelButton(body, "OkButton", "btn_green", 5257, new Vector2(0f, -290f), new Vector2(360f, 120f), popup.OnClickCloseButton);
        return frame.Root;
    }

    /// <summary>The gift: the gems it gives, the charge and its countdown, the claim button (grey while charging) and another invite.</summary>
    public static GameObject BuildExtrovert()
    {
        var frame = LanguageLayout.Frame<ExtrovertPopupCtrl>("ExtrovertPopup", new Vector2(860f, 1120f), GiftTitle);
        var popup = (ExtrovertPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        UIBuild.Image(body, "Icon", "icon_extrovert", new Vector2(0f, 330f), new Vector2(220f, 220f)).preserveAspect = true;
        var gems = UIBuild.Node(body, "Gems", new Vector2(0f, 170f), new Vector2(400f, 100f));
        UIBuild.Image(gems, "Gem", "icon_Gem", new Vector2(-90f, 0f), new Vector2(92f, 92f)).preserveAspect = true;
        popup._count = MenuWidgets.Fitted(gems, "Count", new Vector2(60f, 0f), new Vector2(200f, 100f), 72, TextAnchor.MiddleLeft, UIColors.Ink);
        popup._ruleText = MenuWidgets.Fitted(body, "Rule", new Vector2(0f, 70f), new Vector2(740f, 70f), 36, TextAnchor.MiddleCenter, UIColors.Bark);

        var bar = UIBuild.Image(body, "Charge", "bar_bg", new Vector2(0f, -40f), new Vector2(660f, 56f));
        // The fill is 8 units smaller than the bar both ways (660 − 652 and 56 − 48), which leaves
        // a rim of 4 units on each side.
        var fill = UIBuild.Image(bar.transform, "Fill", "bar_fill_green", Vector2.Zero, new Vector2(652f, 48f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        // The filled type draws only this share of the width, from 0 to 1, so the bar starts
        // empty.
        fill.fillAmount = 0f;
        popup._progressImg = fill;
        LanguageLayout.Text(body, "ReadyIn", ReadyInLabel, new Vector2(-120f, -120f), new Vector2(260f, 60f), 34, TextAnchor.MiddleRight, UIColors.Bark);
        popup._remainTimerCtrl = PromotionLayout.TimerFace(body, "Timer", new Vector2(90f, -120f), 52f);

        var claim = LanguageLayout.LabelButton(body, "ClaimButton", "btn_green", CollectLabel, new Vector2(0f, -270f), new Vector2(440f, 140f), popup.OnClickRecieveReward, 52);
        // A child of the claim button with the button's exact size, added after the label, so it
        // greys picture and label together. At 0.85 alpha the label still shows through faintly.
        // Resize both together.
        var dim = UIBuild.Image(claim.transform, "Dim", "btn_grey", Vector2.Zero, new Vector2(440f, 140f));
        dim.color = new Color(1f, 1f, 1f, 0.85f);
        popup._rewardDim = dim.gameObject;
        LanguageLayout.LabelButton(body, "InviteButton", "btn_blue", InviteMoreButton, new Vector2(0f, -420f), new Vector2(440f, 120f), popup.OnClickInvite, 44);
        return frame.Root;
    }
}
