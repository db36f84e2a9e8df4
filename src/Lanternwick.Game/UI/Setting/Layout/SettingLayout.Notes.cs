/*
 * Builds the review request and the update notes, two popups that stand on their own and do not
 * hang under the settings root. Both follow the same course: make a frame, fill its body, hand the
 * changing pieces to the controller and return the root. In the review popup the stars and the
 * rate button meet through the controller, which lifts the grey cover when a star is tapped.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class SettingLayout
{
    public const int ReviewTitle = 5250, ReviewText = 5251, ReviewButton = 5252;
    public const int UpdateTitle = 5255, UpdateNotes = 5256, UpdateOkButton = 5257;

    /// <summary>The review request: five stars to tap and a rate button, grey until a star is lit.</summary>
    public static GameObject BuildReview()
    {
        var frame = LanguageLayout.Frame<ReviewPopupCtrl>("ReviewPopup", new Vector2(880f, 860f), ReviewTitle);
        var popup = (ReviewPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        UIBuild.Image(body, "Chef", "Profile_01", new Vector2(0f, 250f), new Vector2(170f, 170f)).preserveAspect = true;
        LanguageLayout.Text(body, "Message", ReviewText, new Vector2(0f, 80f), new Vector2(760f, 130f), 40);

        var row = UIBuild.Node(body, "Stars", new Vector2(0f, -70f), new Vector2(720f, 130f));
        var stars = row.gameObject.AddComponent<StarSelectCtrl>();
        // Sized by the same constant that ReviewPopupCtrl compares the chosen stars with, so a
        // full row counts as all stars.
        stars._activeStars = new GameObject?[ReviewPopupCtrl.AllStars];
        for (int i = 0; i < ReviewPopupCtrl.AllStars; i++)
        {
            // A copy per turn: the lambda captures the variable, and capturing i itself would give
            // every star the loop's final value, 5.
            int star = i;
            // Stars are 144 apart and 124 wide, so the centres run -288, -144, 0, 144, 288 and the
            // row fits its 720 width. The handler receives the index from 0 to 4.
            var button = UIBuild.Button(row, "Star" + i, "icon_star_off", new Vector2(-288f + 144f * i, 0f), new Vector2(124f, 124f), () => stars.OnClickStar(star));
            ((Image)button.targetGraphic!).preserveAspect = true;
            // The lit star covers the unlit one exactly and starts hidden, so lighting a star is
            // just activating this child.
            var lit = UIBuild.Image(button.transform, "On", "icon_star_on", Vector2.Zero, new Vector2(124f, 124f));
            lit.preserveAspect = true;
            lit.gameObject.SetActive(false);
            stars._activeStars[i] = lit.gameObject;
        }
        popup._starSelectCtrl = stars;

        var rate = LanguageLayout.LabelButton(body, "ReviewButton", "btn_green", ReviewButton, new Vector2(0f, -250f), new Vector2(420f, 140f), popup.OnClickGoReview, 48);
        // The cover is also the lock: OnClickGoReview does nothing while it is active. It starts
        // active, and OpenPopup shows it again at each opening.
        var dim = UIBuild.Image(rate.transform, "Dim", "btn_grey", Vector2.Zero, new Vector2(420f, 140f));
        dim.color = new Color(1f, 1f, 1f, 0.85f);
        popup._goReviewBTDim = dim.gameObject;
        return frame.Root;
    }

    /// <summary>The update notes under the version the player runs.</summary>
    public static GameObject BuildUpdateInfo()
    {
        var frame = LanguageLayout.Frame<UpdateInfoPopupCtrl>("UpdateInfoPopup", new Vector2(880f, 1180f), UpdateTitle);
        var popup = (UpdateInfoPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        var badge = UIBuild.Image(body, "VersionBadge", "popup_header", new Vector2(0f, 420f), new Vector2(380f, 110f));
        // The version is left to the controller, unlike the notes below, which come from a fixed
        // string key.
        popup._versionTitleText = MenuWidgets.Fitted(badge.transform, "Version", new Vector2(0f, 4f), new Vector2(320f, 80f), 52, TextAnchor.MiddleCenter, UIColors.Snow);
        popup._versionTitleText.WithOutline(UIColors.Cocoa, 3f);
        var notes = UIBuild.Image(body, "Notes", "panel_paper", new Vector2(0f, 20f), new Vector2(780f, 620f));
        LanguageLayout.Text(notes.transform, "Text", UpdateNotes, Vector2.Zero, new Vector2(700f, 560f), 38, TextAnchor.MiddleLeft);
        // Confirming has no effect of its own; it runs the ordinary close handler.
        LanguageLayout.LabelButton(body, "OkButton", "btn_green", UpdateOkButton, new Vector2(0f, -390f), new Vector2(400f, 130f), popup.OnClickCloseButton, 48);
        return frame.Root;
    }
}
