/*
 * Builds two popups of the cloud backup as object trees in code and hands their controllers the
 * pieces to switch or fill later. Each builder makes a frame, takes the controller from it, adds
 * images, labels and buttons to the frame's body, wires the clicks to the controller's handlers
 * and returns the frame's root. Alternatives for one place are built on top of each other and told
 * apart by their active flags, so a new one also needs a controller field and a starting state.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The cloud backup screen (the sign-in, then the backup's date and account with save, restore and
/// delete) and the confirmation that says what an operation will replace.
/// </summary>
public static class DataLayout
{
    /// <summary>
    /// Keys of UI strings, not the strings themselves: LanguageLayout takes the number where a
    /// label or title is made.
    /// </summary>
    public const int Title = 5220, LoginInfo = 5221, LoginButton = 5222, LastBackupLabel = 5223, AccountLabel = 5224;
    public const int SaveButton = 5225, RestoreButton = 5226, DeleteButton = 5227;
    /// <summary>
    /// The three Info keys are the messages for save, restore and delete; AccountLabel above serves
    /// both popups.
    /// </summary>
    public const int ReplaceTitle = 5230, SaveInfo = 5231, RecoverInfo = 5232, DeleteInfo = 5233, BackupFromLabel = 5234;
    public const int ConfirmButton = 5236, CancelButton = 5237;

    public static GameObject BuildDataSave()
    {
        var frame = LanguageLayout.Frame<DataSavePopupCtrl>("DataSavePopup", new Vector2(900f, 1120f), Title);
        var popup = (DataSavePopupCtrl)frame.Ctrl;
        var body = frame.Body;
        UIBuild.Image(body, "Cloud", "icon_cloud", new Vector2(0f, 330f), new Vector2(230f, 230f)).preserveAspect = true;

        // The sign-in group and the save group below both stretch over the whole body, so showing
        // both at once would overlay them.
        var login = UIBuild.Stretch(body, "LoginUI");
        LanguageLayout.Text(login, "Info", LoginInfo, new Vector2(0f, 60f), new Vector2(740f, 200f), 40);
        // Two sign-in buttons share one position, size, label key and handler, and differ in
        // sprite and controller field. At most one may be active, so the second is switched off
        // here.
        popup._googlePlayBT = LanguageLayout.LabelButton(login, "SignInButton", "btn_green", LoginButton, new Vector2(0f, -200f), new Vector2(460f, 140f), popup.OnClickLogin, 48).gameObject;
        popup._iOSBT = LanguageLayout.LabelButton(login, "OtherSignInButton", "btn_blue", LoginButton, new Vector2(0f, -200f), new Vector2(460f, 140f), popup.OnClickLogin, 48).gameObject;
        popup._iOSBT.SetActive(false);
        popup._loginUI = login.gameObject;

        var save = UIBuild.Stretch(body, "SaveUI");
        // Positions inside the card are relative to its centre: the label row sits at y 50 and the
        // account row at y -50, with labels aligned left and values aligned right.
        var card = UIBuild.Image(save, "Info", "panel_paper", new Vector2(0f, 60f), new Vector2(800f, 240f)).rectTransform;
        LanguageLayout.Text(card, "LastBackupLabel", LastBackupLabel, new Vector2(-210f, 50f), new Vector2(320f, 70f), 36, TextAnchor.MiddleLeft, UIColors.Bark);
        // The value is left to the controller, as is the account below.
        popup._savedInfoText = MenuWidgets.Fitted(card, "LastBackup", new Vector2(150f, 50f), new Vector2(420f, 70f), 38, TextAnchor.MiddleRight, UIColors.Ink);
        LanguageLayout.Text(card, "AccountLabel", AccountLabel, new Vector2(-210f, -50f), new Vector2(320f, 70f), 36, TextAnchor.MiddleLeft, UIColors.Bark);
        popup._userID = MenuWidgets.Fitted(card, "Account", new Vector2(150f, -50f), new Vector2(420f, 70f), 32, TextAnchor.MiddleRight, UIColors.Ink);
        // At 250 wide and 270 apart, the three buttons leave gaps of 20 and span -395 to 395 in
        // the 900 wide frame.
        var buttonSize = new Vector2(250f, 130f);
        // The save button in the middle: before the first backup it is the only one.
        popup._recoverBT = LanguageLayout.LabelButton(save, "RestoreButton", "btn_blue", RestoreButton, new Vector2(-270f, -200f), buttonSize, popup.OnClickRecoverData).gameObject;
        popup._saveBT = LanguageLayout.LabelButton(save, "SaveButton", "btn_green", SaveButton, new Vector2(0f, -200f), buttonSize, popup.OnClickSave).gameObject;
        popup._deleteDataBT = LanguageLayout.LabelButton(save, "DeleteButton", "btn_red", DeleteButton, new Vector2(270f, -200f), buttonSize, popup.OnClickDeleteData).gameObject;
        popup._saveUI = save.gameObject;
        // The popup starts on the sign-in group; the save group stays hidden until something
        // activates it through _saveUI.
        save.gameObject.SetActive(false);
        return frame.Root;
    }

    public static GameObject BuildReplaceData()
    {
        var frame = LanguageLayout.Frame<ReplaceDataPopupCtrl>("ReplaceDataPopup", new Vector2(880f, 980f), ReplaceTitle);
        var popup = (ReplaceDataPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        var infoPos = new Vector2(0f, 240f);
        var infoSize = new Vector2(760f, 220f);
        // The three messages lie on the same spot and all leave here active.
        // ReplaceDataPopupCtrl.OpenPopup then keeps the one that matches _currentType, so a
        // further operation needs its own line there too.
        popup._save = LanguageLayout.Text(body, "SaveInfo", SaveInfo, infoPos, infoSize, 40).gameObject;
        popup._recover = LanguageLayout.Text(body, "RecoverInfo", RecoverInfo, infoPos, infoSize, 40, TextAnchor.MiddleCenter, UIColors.Tomato).gameObject;
        popup._delete = LanguageLayout.Text(body, "DeleteInfo", DeleteInfo, infoPos, infoSize, 40, TextAnchor.MiddleCenter, UIColors.Tomato).gameObject;

        var card = UIBuild.Image(body, "Backup", "panel_paper", new Vector2(0f, -20f), new Vector2(780f, 220f)).rectTransform;
        LanguageLayout.Text(card, "BackupLabel", BackupFromLabel, new Vector2(-200f, 45f), new Vector2(320f, 70f), 36, TextAnchor.MiddleLeft, UIColors.Bark);
        // OpenPopup fills the date and the account anew each time, so neither is set here.
        popup._beforeDataInfo = MenuWidgets.Fitted(card, "BackupDate", new Vector2(150f, 45f), new Vector2(400f, 70f), 38, TextAnchor.MiddleRight, UIColors.Ink);
        LanguageLayout.Text(card, "AccountLabel", AccountLabel, new Vector2(-200f, -45f), new Vector2(320f, 70f), 36, TextAnchor.MiddleLeft, UIColors.Bark);
        popup._userInfo = MenuWidgets.Fitted(card, "Account", new Vector2(150f, -45f), new Vector2(400f, 70f), 32, TextAnchor.MiddleRight, UIColors.Ink);

        // At 320 wide and centred on -180 and 180, the buttons leave a gap of 40 between them.
        var buttonSize = new Vector2(320f, 130f);
        LanguageLayout.LabelButton(body, "CancelButton", "btn_grey", CancelButton, new Vector2(-180f, -270f), buttonSize, popup.OnClickCloseButton);
        // OnClickOK starts the operation chosen by _currentType, so one button serves all three
        // messages.
        LanguageLayout.LabelButton(body, "OkButton", "btn_green", ConfirmButton, new Vector2(180f, -270f), buttonSize, popup.OnClickOK);
        return frame.Root;
    }
}
