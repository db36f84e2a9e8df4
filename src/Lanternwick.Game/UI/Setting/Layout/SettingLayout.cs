/*
 * Builds the settings popup by stacking cards of equal height from the top down, each placed by
 * its index times RowPitch. Row makes a card with icon and label, then Toggle or Side puts the
 * control at its right edge and wires it to the controller. What changes at run time goes into the
 * controller's fields: the switches' on looks, the language name, the version and the two child
 * popups. Inserting a card means renumbering the multipliers below it, including those of the
 * version line.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The settings popup: a card per setting (the three sound switches, the language, the cloud backup,
/// the restore of store purchases, support, the terms and the reset), the version under them, and the two screens it holds itself:
/// the language list and the reset confirmation.
/// </summary>
public static partial class SettingLayout
{
    /// <summary>
    /// String keys for LanguageLayout, some of them shared with the child popups.
    /// </summary>
    public const int Title = 5200, FxLabel = 5201, BgmLabel = 5202, BurpLabel = 5203, LanguageLabel = 5204, BackupLabel = 5205;
    public const int SupportLabel = 5206, TermsButton = 5207, PrivacyButton = 5208, ResetLabel = 5209, ChangeButton = 5210;
    public const int VersionLabel = 5211, OpenButton = 5212, MailButton = 5213, ResetButton = 5214, RestoreLabel = 5217, RestoreButton = 5218;

    /// <summary>
    /// Pitch less height leaves a gap of 12 between cards.
    /// </summary>
    private const float RowWidth = 832f, RowHeight = 118f, RowPitch = 130f;
    private static readonly Vector2 ToggleSize = new(176f, 88f);
    private static readonly Vector2 SideButtonSize = new(250f, 100f);

    public static GameObject BuildSetting()
    {
        var frame = LanguageLayout.Frame<SettingPopupCtrl>("SettingPopup", new Vector2(920f, 1380f), Title);
        var popup = (SettingPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        // The centre of the first card; the ninth lies at 560 - 8 * 130 = -480.
        float top = 560f;

        // Toggle returns the on look, not the button, so SyncSndSetting shows the state by
        // activating these three objects.
        popup._checkImg = Toggle(Row(body, "FxRow", "icon_sound", FxLabel, top), "FxToggle", popup.OnClickSndFxOnOff);
        popup._checkBgmImg = Toggle(Row(body, "BgmRow", "icon_music", BgmLabel, top - RowPitch), "BgmToggle", popup.OnClickSndBgmOnOff);
        popup._checkBurpsFxImg = Toggle(Row(body, "BurpRow", "icon_burp", BurpLabel, top - 2 * RowPitch), "BurpToggle", popup.OnClickSndBurpsOnOff);

        // The narrower label makes room for the language name: it ends at -290 + 220 = -70, the
        // name spans -60 to 140, and the button begins at 142. The default 360 would run to 70,
        // under the name.
        var language = Row(body, "LanguageRow", "icon_language", LanguageLabel, top - 3 * RowPitch, labelWidth: 220f);
        popup._languageName = MenuWidgets.Fitted(language, "LanguageName", new Vector2(40f, 0f), new Vector2(200f, 90f), 40, TextAnchor.MiddleCenter, UIColors.Bark);
        Side(language, "LanguageButton", "btn_blue", ChangeButton, popup.OnClickLanguageChange);

        Side(Row(body, "BackupRow", "icon_cloud", BackupLabel, top - 4 * RowPitch), "BackupButton", "btn_green", OpenButton, popup.OnClickDataBackup);

        Side(Row(body, "RestoreRow", "hud_shop", RestoreLabel, top - 5 * RowPitch), "RestoreButton", "btn_green", RestoreButton, popup.OnClickRestore);

        // The mail sender sits on the popup's root, so it exists as long as the popup does, and
        // its own method takes the click.
        var mail = frame.Root.AddComponent<SendCSMailMgr>();
        Side(Row(body, "SupportRow", "icon_mail", SupportLabel, top - 6 * RowPitch), "SupportButton", "btn_blue", MailButton, mail.SendEmailButtonClicked);

        // Built without Row because this card has two buttons and no icon or label. At 380 wide
        // and centred on -205 and 205, they leave 30 between them.
        var terms = UIBuild.Image(body, "TermsRow", "panel_paper", new Vector2(0f, top - 7 * RowPitch), new Vector2(RowWidth, RowHeight)).rectTransform;
        LanguageLayout.LabelButton(terms, "TermsButton", "btn_blue", TermsButton, new Vector2(-205f, 0f), new Vector2(380f, 100f), popup.OnClickTerms, 38);
        LanguageLayout.LabelButton(terms, "PrivacyButton", "btn_blue", PrivacyButton, new Vector2(205f, 0f), new Vector2(380f, 100f), popup.OnClickPrivacy, 38);

        Side(Row(body, "ResetRow", "icon_trash", ResetLabel, top - 8 * RowPitch), "ResetButton", "btn_red", ResetButton, popup.OnClickReset);

        // 100 below the last card's centre, at -580. The label is aligned right and the value
        // left, so they meet near the middle whatever their lengths.
        float versionY = top - 8 * RowPitch - 100f;
        LanguageLayout.Text(body, "VersionLabel", VersionLabel, new Vector2(-140f, versionY), new Vector2(260f, 60f), 34, TextAnchor.MiddleRight, UIColors.Bark);
        popup._versionText = MenuWidgets.Fitted(body, "Version", new Vector2(110f, versionY), new Vector2(200f, 60f), 34, TextAnchor.MiddleLeft, UIColors.Bark);

        // The children hang on the root, beside the body. The controller closes both when the
        // settings open, and its close button goes to an open child first.
        popup._selectLanguagePopupCtrl = BuildLanguageList(frame.Root.transform);
        popup._resetPopupCtrl = BuildReset(frame.Root.transform);
        return frame.Root;
    }

    /// <summary>A setting's card: its icon and name at the left; the control goes at the right.</summary>
    private static RectTransform Row(Transform body, string name, string icon, int labelKey, float y, float labelWidth = 360f)
    {
        // The icon spans -396 to -308. The label's centre is moved by half its width, so its left
        // edge stays at -290 for any labelWidth.
        var row = UIBuild.Image(body, name, "panel_paper", new Vector2(0f, y), new Vector2(RowWidth, RowHeight)).rectTransform;
        UIBuild.Image(row, "Icon", icon, new Vector2(-352f, 0f), new Vector2(88f, 88f)).preserveAspect = true;
        LanguageLayout.Text(row, "Label", labelKey, new Vector2(-290f + labelWidth * 0.5f, 0f), new Vector2(labelWidth, 96f), 42, TextAnchor.MiddleLeft);
        return row;
    }

    /// <summary>A switch: the off look, with the on look over it (shown while the setting is on).</summary>
    private static GameObject Toggle(RectTransform row, string name, Action onClick)
    {
        // Right-aligned with a margin of 30: 416 - 88 - 30 puts the centre at 298.
        var button = UIBuild.Button(row, name, "toggle_off", new Vector2(RowWidth * 0.5f - ToggleSize.X * 0.5f - 30f, 0f), ToggleSize, onClick);
        ((Image)button.targetGraphic!).preserveAspect = true;
        // A switch sounds only as its setting says: turning effects off must not click.
        EngineObject.DestroyImmediate(button.GetComponent<ButtonPressSound>());
        // Left active here; SyncSndSetting sets it to the stored flag when the settings open and
        // after each click.
        var on = UIBuild.Image(button.transform, "On", "toggle_on", Vector2.Zero, ToggleSize);
        on.preserveAspect = true;
        return on.gameObject;
    }

    /// <summary>
    /// Puts a labelled button at the card's right edge with a margin of 24: 416 - 125 - 24 puts the
    /// centre at 267.
    /// </summary>
    private static void Side(RectTransform row, string name, string sprite, int labelKey, Action onClick) =>
        LanguageLayout.LabelButton(row, name, sprite, labelKey, new Vector2(RowWidth * 0.5f - SideButtonSize.X * 0.5f - 24f, 0f), SideButtonSize, onClick, 40);
}
