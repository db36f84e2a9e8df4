/*
 * Builds the title's agreement, version and exit popups on one canvas and stores their controllers
 * in TitleMgr for later use. Frame makes each panel with its controller and dimming layer, then
 * BuildPopups fills the panel's body with texts and buttons. Clicks go either straight to the
 * manager or to the popup's own controller.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

public static partial class TitleScene
{
    /// <summary>
    /// Text keys resolved by LanguageLayout, not the texts themselves.
    /// </summary>
    public const int TermsTitle = 5265, TermsText = 5266, PrivacyButton = 5208, TermsButton = 5207, AgreeButton = 5269;
    public const int UpdateTitle = 5260, NewVersionText = 5261, MinimumVersionText = 5262, UpdateButton = 5263;
    public const int QuitTitle = 5270, QuitText = 5271, QuitButton = 5272, CancelButton = 5237;

    private static void BuildPopups(TitleMgr mgr)
    {
        var canvas = UIBuild.Stretch(null, "TitlePopupCanvas");
        // Below the splash canvas's 50, so the logo covers these popups while it shows.
        canvas.gameObject.AddComponent<Canvas>().sortingOrder = 20;
        canvas.gameObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;

        // The plain PopupCtrl is enough here, because the buttons in the body call the manager
        // directly.
        var agree = Frame<PopupCtrl>(canvas, "AgreementPopup", new Vector2(920f, 980f), TermsTitle);
        LanguageLayout.Text(agree.Body, "Message", TermsText, new Vector2(0f, 250f), new Vector2(780f, 260f), 40);
        LanguageLayout.LabelButton(agree.Body, "PrivacyButton", "btn_blue", PrivacyButton, new Vector2(0f, 40f), new Vector2(560f, 120f), mgr.OnClickPrivacy, 40);
        LanguageLayout.LabelButton(agree.Body, "TermsButton", "btn_blue", TermsButton, new Vector2(0f, -100f), new Vector2(560f, 120f), mgr.OnClickGameService, 40);
        LanguageLayout.LabelButton(agree.Body, "AgreeButton", "btn_green", AgreeButton, new Vector2(0f, -280f), new Vector2(440f, 140f), mgr.OnClickAgreeBT, 52);
        mgr._agreementPopup = agree.Ctrl;

        var version = Frame<NoticeVersionPopupCtrl>(canvas, "NoticeVersionPopup", new Vector2(900f, 760f), UpdateTitle);
        // The cast holds because Frame was given this same type as T; the two type names must be
        // changed together.
        var versionCtrl = (NoticeVersionPopupCtrl)version.Ctrl;
        // This text and the next share one position and size, so showing both at once would print
        // them over each other. The controller gets both objects to switch between them.
        versionCtrl._noticeNewVersionText = LanguageLayout.Text(version.Body, "NewVersionText", NewVersionText, new Vector2(0f, 120f), new Vector2(780f, 260f), 42).gameObject;
        versionCtrl._noticeMinVersionText = LanguageLayout.Text(version.Body, "MinVersionText", MinimumVersionText, new Vector2(0f, 120f), new Vector2(780f, 260f), 42).gameObject;
        versionCtrl._closeButton = version.CloseButton.gameObject;
        // The update button calls the controller, not the manager, so the manager's handler is
        // passed in here for the controller to use.
        versionCtrl._onClickUpdate = mgr.OnClickUpdate;
        LanguageLayout.LabelButton(version.Body, "UpdateButton", "btn_green", UpdateButton, new Vector2(0f, -170f), new Vector2(440f, 140f), versionCtrl.OnClickUpdate, 52);
        mgr._noticeVersionPopup = versionCtrl;

        // The same order as the play scene's quit popup: stay on the left, quit on the right.
        var exit = Frame<ExitPopupCtrl>(canvas, "ExitPopup", new Vector2(860f, 640f), QuitTitle);
        var exitCtrl = (ExitPopupCtrl)exit.Ctrl;
        LanguageLayout.Text(exit.Body, "Message", QuitText, new Vector2(0f, 100f), new Vector2(760f, 160f), 44);
        // Cancel shares the controller's close-button handler, so a change to that handler also
        // changes this button.
        LanguageLayout.LabelButton(exit.Body, "CancelButton", "btn_grey", CancelButton, new Vector2(-180f, -130f), new Vector2(300f, 130f), exitCtrl.OnClickCloseButton, 48);
        LanguageLayout.LabelButton(exit.Body, "QuitButton", "btn_red", QuitButton, new Vector2(180f, -130f), new Vector2(300f, 130f), exitCtrl.OnClickExit, 48);
        mgr._ExitPopupCtrl = exitCtrl;
    }

    /// <summary>The shared popup frame over a dim of its own: the title has no popup manager to dim for it.</summary>
    private static PopupFrame Frame<T>(RectTransform canvas, string name, Vector2 size, int titleKey) where T : PopupCtrl, new()
    {
        var frame = LanguageLayout.Frame<T>(name, size, titleKey);
        // With false the frame keeps its local position and scale under the canvas instead of
        // being adjusted to hold its world placement.
        frame.Root.transform.SetParent(canvas, false);
        var dim = UIBuild.StretchImage(frame.Root.transform, "Dim", null, UIColors.Dim, raycast: true);
        // A new child is drawn last, over its siblings; moved to the front of the list, the dim
        // lies behind the panel and still catches taps meant for the title.
        dim.transform.SetAsFirstSibling();
        return frame;
    }
}
