/*
 * Builds the two detail popups that show a ranker and a post. Each method makes a frame, casts its
 * controller to the popup's own type, and stores the images, texts and numbers it creates in that
 * controller's fields. Nothing here knows a real player or post: the pictures named here are only
 * the starting ones, and the controllers put in the values when they open. Each method returns the
 * frame's root object.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class RankingLayout
{
    public const int DetailTitle = 5300, PostTitle = 5305;

    /// <summary>A ranker's detail: the portrait in its ring, the nickname, the level and the three values.</summary>
    public static GameObject BuildDetail()
    {
        var frame = LanguageLayout.Frame<RankingDetailPopupCtrl>("RankingDetailPopup", new Vector2(860f, 1060f), DetailTitle);
        var popup = (RankingDetailPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        // Glow, portrait and ring share the centre (0, 300) and differ in size: the ring (262)
        // reaches 21 past the portrait (220) on each side, and the glow (330) another 34 past the
        // ring.
        var glow = UIBuild.Image(body, "Glow", "fx_rays", new Vector2(0f, 300f), new Vector2(330f, 330f));
        glow.color = UIColors.Butter.WithAlpha(0.7f);
        popup._profileIcon = UIBuild.Image(body, "Profile", "Profile_01", new Vector2(0f, 300f), new Vector2(220f, 220f));
        popup._profileIcon.preserveAspect = true;
        popup._profileRing = UIBuild.Image(body, "Ring", "tut_ring", new Vector2(0f, 300f), new Vector2(262f, 262f));
        popup._nickName = UserText(body, "Nickname", new Vector2(0f, 120f), new Vector2(700f, 80f), 54, TextAnchor.MiddleCenter);
        popup._managerLevelName = MenuWidgets.Fitted(body, "Level", new Vector2(0f, 50f), new Vector2(700f, 60f), 38, TextAnchor.MiddleCenter, UIColors.Bark);
        for (int i = 0; i < _boardValues.Length; i++)
        {
            // The rows sit at y -60, -180 and -300; with a height of 104 and a step of 120, a gap
            // of 16 stays between them.
            var row = UIBuild.Image(body, "Value" + i, "panel_paper", new Vector2(0f, -60f - 120f * i), new Vector2(720f, 104f)).rectTransform;
            UIBuild.Image(row, "Icon", "icon_" + _boardValues[i], new Vector2(-300f, 0f), new Vector2(80f, 80f)).preserveAspect = true;
            LanguageLayout.Text(row, "Label", 1800 + (int)_boardValues[i], new Vector2(-150f, 0f), new Vector2(200f, 70f), 36, TextAnchor.MiddleLeft);
            // Slot i of _numbers belongs to entry i of _boardValues, so code that fills the
            // numbers must keep that order, and the array needs a slot for each board.
            popup._numbers[i] = UIBuild.Number(row, "Number", new Vector2(180f, 0f), new Vector2(300f, 40f), MyNumber.HAlignment.Right);
        }
        return frame.Root;
    }

    /// <summary>A post: its owner above, its picture, name and description.</summary>
    public static GameObject BuildPost()
    {
        var frame = LanguageLayout.Frame<PostPopupCtrl>("PostPopup", new Vector2(860f, 1000f), PostTitle);
        var popup = (PostPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        // The owner's icon and name are children of this strip, so their positions count from its
        // centre and they move with it.
        var owner = UIBuild.Image(body, "Owner", "panel_paper", new Vector2(0f, 320f), new Vector2(720f, 130f)).rectTransform;
        popup._ownerIcon = UIBuild.Image(owner, "Profile", "Profile_01", new Vector2(-280f, 0f), new Vector2(110f, 110f));
        popup._ownerIcon.preserveAspect = true;
        popup._ownerName = UserText(owner, "Nickname", new Vector2(60f, 0f), new Vector2(520f, 80f), 44);
        var picture = UIBuild.Image(body, "Picture", "panel_inset", new Vector2(0f, 80f), new Vector2(280f, 280f));
        popup._postIcon = UIBuild.Image(picture.transform, "Icon", "icon_post", Vector2.Zero, new Vector2(240f, 240f));
        popup._postIcon.preserveAspect = true;
        popup._slot = picture.gameObject.AddComponent<SlotPostCtrl>();
        // The slot and the popup share one image: PostPopupCtrl.OpenPopup sets its sprite first
        // and then calls the slot's SetInfo, so a change to this image concerns both.
        popup._slot._icon = popup._postIcon;
        popup._postName = MenuWidgets.Fitted(body, "Name", new Vector2(0f, -120f), new Vector2(700f, 80f), 48, TextAnchor.MiddleCenter, UIColors.Ink);
        popup._postDesc = MenuWidgets.Fitted(body, "Description", new Vector2(0f, -270f), new Vector2(700f, 180f), 36, TextAnchor.MiddleCenter, UIColors.Bark);
        return frame.Root;
    }
}
