using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

public static partial class TitleScene
{
    private static void BuildPopups(TitleMgr mgr)
    {
        var canvas = UIBuild.Stretch(null, "TitlePopupCanvas");
        canvas.gameObject.AddComponent<Canvas>().sortingOrder = 20;
        canvas.gameObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;

        var agree = Frame<PopupCtrl>(canvas, "AgreementPopup", new Vector2(920f, 980f), "Terms");
        UIBuild.Text(agree.Body, "Message", "Welcome! Please read and agree to the Terms of Service and the Privacy Policy to start playing.",
            new Vector2(0f, 250f), new Vector2(780f, 260f), 40);
        UIBuild.LabelButton(agree.Body, "PrivacyButton", "btn_blue", "Privacy Policy", new Vector2(0f, 40f), new Vector2(560f, 120f), mgr.OnClickPrivacy, 40);
        UIBuild.LabelButton(agree.Body, "TermsButton", "btn_blue", "Terms of Service", new Vector2(0f, -100f), new Vector2(560f, 120f), mgr.OnClickGameService, 40);
        UIBuild.LabelButton(agree.Body, "AgreeButton", "btn_green", "Agree", new Vector2(0f, -280f), new Vector2(440f, 140f), mgr.OnClickAgreeBT, 52);
        mgr._agreementPopup = agree.Ctrl;

        var version = Frame<NoticeVersionPopupCtrl>(canvas, "NoticeVersionPopup", new Vector2(900f, 760f), "Update");
        var versionCtrl = (NoticeVersionPopupCtrl)version.Ctrl;
        versionCtrl._message = UIBuild.Text(version.Body, "Message", "", new Vector2(0f, 120f), new Vector2(780f, 260f), 42);
        versionCtrl._closeButton = version.CloseButton.gameObject;
        versionCtrl._onClickUpdate = mgr.OnClickUpdate;
        UIBuild.LabelButton(version.Body, "UpdateButton", "btn_green", "Update", new Vector2(0f, -170f), new Vector2(440f, 140f), versionCtrl.OnClickUpdate, 52);
        mgr._noticeVersionPopup = versionCtrl;

        var exit = Frame<ExitPopupCtrl>(canvas, "ExitPopup", new Vector2(860f, 640f), "Quit");
        var exitCtrl = (ExitPopupCtrl)exit.Ctrl;
        UIBuild.Text(exit.Body, "Message", "Do you want to quit the game?", new Vector2(0f, 100f), new Vector2(760f, 160f), 44);
        UIBuild.LabelButton(exit.Body, "QuitButton", "btn_red", "Quit", new Vector2(-180f, -130f), new Vector2(300f, 130f), exitCtrl.OnClickExit, 48);
        UIBuild.LabelButton(exit.Body, "CancelButton", "btn_grey", "Cancel", new Vector2(180f, -130f), new Vector2(300f, 130f), exitCtrl.OnClickCloseButton, 48);
        mgr._ExitPopupCtrl = exitCtrl;
    }

    /// <summary>The shared popup frame over a dim of its own: the title has no popup manager to dim for it.</summary>
    private static PopupFrame Frame<T>(RectTransform canvas, string name, Vector2 size, string title) where T : PopupCtrl, new()
    {
        var frame = PopupFrame.Build<T>(name, size, title);
        frame.Root.transform.SetParent(canvas, false);
        var dim = UIBuild.StretchImage(frame.Root.transform, "Dim", null, UIColors.Dim, raycast: true);
        dim.transform.SetAsFirstSibling();
        return frame;
    }
}
