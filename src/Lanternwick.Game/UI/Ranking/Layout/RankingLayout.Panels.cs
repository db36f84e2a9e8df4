/*
 * Builds the panels of the ranking popup's account flow and wires their buttons to
 * RankingPopupCtrl. The joining, nickname change and offline panels lie in the popup's body, while
 * the delete question and the e-mail sign-up are overlays on the root, above the whole popup.
 * BuildRanking calls each builder once and keeps what it returns in the controller, which can then
 * show and hide the panels; all of them start inactive. NicknamePanel, Overlay and Field hold the
 * parts that several panels share.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class RankingLayout
{
    public const int JoinInfo = 5284, NicknameHint = 5285, GuestButton = 5286, EmailButton = 5287, OfflineText = 5288;
    public const int EmailTitle = 5289, EmailHint = 5290, PasswordHint = 5291, PasswordAgainHint = 5292, SignUpButton = 5293;
    public const int ChangeInfo = 5294, ChangeButton = 5210, DeleteQuestion = 1000072, DeleteButton = 5227, CancelButton = 5237;
    /// <summary>The fields take a little more than a nickname may hold, so a long one is refused with its reason.</summary>
    public const int NicknameFieldLimit = 24;

    private static GameObject JoinPanel(Transform body, RankingPopupCtrl popup)
    {
        // The out argument writes the new field straight into the controller, so the join handler
        // has its input as soon as the panel is built. ChangePanel does the same with a field of
        // its own, and the two nicknames never mix.
        var panel = NicknamePanel(body, "CreateAccount", "hud_ranking", JoinInfo, out popup._inputField);
        // The field above ends at y -130 and this button starts at -195; the second button, 150
        // lower and 130 high, leaves a gap of 20.
        LanguageLayout.LabelButton(panel, "GuestJoinButton", "btn_green", GuestButton, new Vector2(0f, -260f), new Vector2(560f, 130f), popup.OnClickJoin, 46);
        LanguageLayout.LabelButton(panel, "EmailJoinButton", "btn_blue", EmailButton, new Vector2(0f, -410f), new Vector2(560f, 130f), popup.OnClickSelectEmailJoin, 46);
        return panel.gameObject;
    }

    private static GameObject ChangePanel(Transform body, RankingPopupCtrl popup)
    {
        var panel = NicknamePanel(body, "ChangeNickName", "hud_profile", ChangeInfo, out popup._inputField_nickNameChange);
        LanguageLayout.LabelButton(panel, "ChangeButton", "btn_green", ChangeButton, new Vector2(0f, -260f), new Vector2(480f, 130f), popup.OnClickChangeNickName, 46);
        return panel.gameObject;
    }

    /// <summary>A panel that asks for a nickname: a picture, what to do, and the field; the buttons go under it.</summary>
    private static RectTransform NicknamePanel(Transform body, string name, string picture, int infoKey, out InputField field)
    {
        var panel = UIBuild.Stretch(body, name);
        UIBuild.Image(panel, "Picture", picture, new Vector2(0f, 300f), new Vector2(250f, 250f)).preserveAspect = true;
        LanguageLayout.Text(panel, "Info", infoKey, new Vector2(0f, 80f), new Vector2(760f, 120f), 44);
        // With 24 characters allowed and NickNameChecker.MaxLength at 16, a nickname of 20 letters
        // can be typed whole, and GetFormProblem answers it with TooLongText. A limit of 16 would
        // cut it without a word.
        field = Field(panel, "NicknameField", NicknameHint, new Vector2(0f, -70f), NicknameFieldLimit);
        panel.gameObject.SetActive(false);
        return panel;
    }

    private static GameObject NotConnectedPanel(Transform body)
    {
        var panel = UIBuild.Stretch(body, "NotConnected");
        UIBuild.Image(panel, "Cloud", "icon_cloud", new Vector2(0f, 200f), new Vector2(240f, 240f)).preserveAspect = true;
        LanguageLayout.Text(panel, "Info", OfflineText, new Vector2(0f, -20f), new Vector2(760f, 200f), 44);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>The question before the account goes, over the popup with a dim of its own.</summary>
    private static GameObject DeleteConfirm(Transform root, RankingPopupCtrl popup)
    {
        // The content goes into the box, but the panel around it is what gets hidden and returned,
        // so the dim comes and goes together with the question.
        var box = Overlay(root, "DeleteConfirm", new Vector2(820f, 560f), out var panel);
        LanguageLayout.Text(box, "Question", DeleteQuestion, new Vector2(0f, 90f), new Vector2(700f, 220f), 42);
        LanguageLayout.LabelButton(box, "CancelButton", "btn_grey", CancelButton, new Vector2(-180f, -150f), new Vector2(300f, 130f), popup.OnClickDeleteAccountCancel);
        LanguageLayout.LabelButton(box, "DeleteButton", "btn_red", DeleteButton, new Vector2(180f, -150f), new Vector2(300f, 130f), popup.OnClickDeleteAccountConfirm);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>The e-mail sign-up: e-mail, password twice; it pops over the popup.</summary>
    private static UIMovingCtrl EmailPanel(Transform root, RankingPopupCtrl popup)
    {
        var box = Overlay(root, "EmailPanel", new Vector2(860f, 980f), out var panel);
        // The ribbon is anchored to the middle of the box's top edge, so it stays there if the box
        // gets another height.
        var ribbon = UIBuild.Image(box, "Header", "popup_ribbon", new Vector2(0f, 52f), new Vector2(640f, PopupFrame.HeaderHeight)).rectTransform.Anchor(0.5f, 1f);
        LanguageLayout.Text(ribbon, "Title", EmailTitle, new Vector2(0f, 6f), new Vector2(520f, 100f), 50, TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 3f);
        popup._emailInputField = Field(box, "EmailField", EmailHint, new Vector2(0f, 250f), 64);
        popup._pwInputField = Field(box, "PasswordField", PasswordHint, new Vector2(0f, 90f), 64, password: true);
        // The second password has a field of its own, so the controller can compare the two
        // entries.
        popup._pwReInputField = Field(box, "PasswordAgainField", PasswordAgainHint, new Vector2(0f, -70f), 64, password: true);
        LanguageLayout.LabelButton(box, "CancelButton", "btn_grey", CancelButton, new Vector2(-190f, -300f), new Vector2(320f, 130f), popup.OnClickEmailCancel);
        LanguageLayout.LabelButton(box, "SignUpButton", "btn_green", SignUpButton, new Vector2(190f, -300f), new Vector2(320f, 130f), popup.OnClickEmailJoinStart);
        // The motion sits on the panel and not on the box, so dim and window scale as one. Its two
        // target scales are 0 for hidden and 1 for full size, in that order, and the controller
        // gets the motion itself where the other builders return a GameObject.
        var motion = panel.gameObject.AddComponent<UIMovingCtrl>();
        motion._targetScale = [0f, 1f];
        motion._scaleTime = 0.25f;
        panel.gameObject.SetActive(false);
        return motion;
    }

    /// <summary>A window over the whole popup on a dim of its own; <paramref name="panel"/> is what shows and hides.</summary>
    private static RectTransform Overlay(Transform root, string name, Vector2 size, out RectTransform panel)
    {
        panel = UIBuild.Stretch(root, name);
        // The dim takes raycasts, so taps beside the box end here and do not press the popup's
        // controls beneath.
        UIBuild.StretchImage(panel, "Dim", "ui_white", UIColors.Dim, raycast: true);
        return UIBuild.Image(panel, "Box", "popup_frame", Vector2.Zero, size, raycast: true).rectTransform;
    }

    /// <summary>A text field with a hint shown while it is empty.</summary>
    private static InputField Field(Transform parent, string name, int hintKey, Vector2 position, int limit, bool password = false)
    {
        var size = new Vector2(680f, 120f);
        // The background takes the raycasts for the field, since it is the graphic a tap must hit
        // to start typing.
        var bg = UIBuild.Image(parent, name, "input_field", position, size, raycast: true);
        var field = bg.gameObject.AddComponent<InputField>();
        field.targetGraphic = bg;
        field.transition = SelectionTransition.None;
        field.characterLimit = limit;
        field.contentType = password ? InputContentType.Password : InputContentType.Standard;
        // What the player types needs the font with every letter, so it goes through UserText,
        // while the hint is interface text and follows the language. Both are 620 by 100 in a
        // field of 680 by 120, which leaves 30 free at the sides and 10 above and below.
        field.textComponent = UserText(bg.transform, "Text", Vector2.Zero, size - new Vector2(60f, 20f), 46);
        var hint = LanguageLayout.Text(bg.transform, "Hint", hintKey, Vector2.Zero, size - new Vector2(60f, 20f), 42, TextAnchor.MiddleLeft, UIColors.Bark);
        hint.color = UIColors.Bark.WithAlpha(0.6f);
        field.placeholder = hint;
        return field;
    }
}
