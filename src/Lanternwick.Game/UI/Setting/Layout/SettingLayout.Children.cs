/*
 * Builds the two popups that live inside the settings popup: the language list and the reset
 * confirmation. BuildSetting calls both builders with its own root as parent and stores the
 * controllers they return, so these screens open through the settings controller. The list is
 * filled from an item template kept under a hidden node, while the reset holds its two steps as
 * overlapping groups with one active at a time.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class SettingLayout
{
    /// <summary>
    /// String keys; the list's title reuses LanguageLabel, the key of the settings row that opens
    /// it.
    /// </summary>
    public const int LanguageInfo = 5216;
    public const int ResetTitle = 5240, ResetFirstText = 5241, ResetNextButton = 5242, ResetSecondText = 5243, ResetConfirmButton = 5244, KeepButton = 5245;

    /// <summary>The language list: one item per active language, each with its icon and its own name.</summary>
    private static LanguagePopupCtrl BuildLanguageList(Transform parent)
    {
        var frame = LanguageLayout.ChildFrame<LanguagePopupCtrl>(parent, "LanguagePopup", new Vector2(820f, 900f), LanguageLabel);
        var popup = (LanguagePopupCtrl)frame.Ctrl;
        // The inactive node keeps the template itself out of sight, although the template's own
        // flag is on.
        var templates = UIBuild.Node(frame.Root.transform, "Templates", Vector2.Zero, Vector2.Zero);
        templates.gameObject.SetActive(false);
        var item = LanguageItem(templates);
        // The list gets the template here, so the item must be complete before this call.
        popup._scrollMgr = ScrollListBuilder.Build<ButtonScrollAreaMgr>(frame.Body, "LanguageList", new Vector2(0f, 60f), new Vector2(720f, 560f),
            item, ButtonScrollAreaMgr.ScrollDirection.V, 10f, 16f);
        LanguageLayout.Text(frame.Body, "Info", LanguageInfo, new Vector2(0f, -300f), new Vector2(700f, 100f), 32, TextAnchor.MiddleCenter, UIColors.Bark);
        return popup;
    }

    /// <summary>
    /// Builds the item that the list uses as its template, with placeholder content that
    /// LanguageBTCtrl can replace through its fields.
    /// </summary>
    private static GameObject LanguageItem(Transform parent)
    {
        var root = UIBuild.Node(parent, "LanguageButton", Vector2.Zero, new Vector2(680f, 140f));
        // Off while the parts are added and the controller's fields are set, then on again at the
        // end, so the item's own flag is on and only the Templates parent hides it.
        root.gameObject.SetActive(false);
        var ctrl = root.gameObject.AddComponent<LanguageBTCtrl>();
        var button = UIBuild.Button(root, "Button", "slot", Vector2.Zero, new Vector2(680f, 140f), ctrl.OnClick);
        var icon = UIBuild.Image(button.transform, "Icon", "language_ko", new Vector2(-250f, 0f), new Vector2(104f, 104f));
        icon.preserveAspect = true;
        // The controller takes an array of icons; this layout gives it a single one.
        ctrl._languageIcons = [icon];
        ctrl._languageName = UIBuild.Text(button.transform, "Name", "", new Vector2(20f, 0f), new Vector2(380f, 100f), 48, TextAnchor.MiddleLeft);
        var mark = UIBuild.Image(button.transform, "Selected", "icon_check", new Vector2(270f, 0f), new Vector2(84f, 84f));
        mark.preserveAspect = true;
        // The check mark leaves here active; the controller holds it to show or hide it.
        ctrl._selected = mark.gameObject;
        root.gameObject.SetActive(true);
        return root.gameObject;
    }

    /// <summary>The reset, asked twice; the second confirmation's button is on the other side from the first's.</summary>
    private static ResetPopupCtrl BuildReset(Transform parent)
    {
        var frame = LanguageLayout.ChildFrame<ResetPopupCtrl>(parent, "ResetPopup", new Vector2(860f, 720f), ResetTitle);
        var popup = (ResetPopupCtrl)frame.Ctrl;
        var buttonSize = new Vector2(330f, 130f);

        // Both steps stretch over the same body, and OnClickNext swaps them by their active flags.
        var first = UIBuild.Stretch(frame.Body, "FirstStep");
        LanguageLayout.Text(first, "Message", ResetFirstText, new Vector2(0f, 110f), new Vector2(740f, 260f), 40);
        LanguageLayout.LabelButton(first, "KeepButton", "btn_grey", KeepButton, new Vector2(-185f, -170f), buttonSize, popup.OnClickCloseButton);
        LanguageLayout.LabelButton(first, "NextButton", "btn_red", ResetNextButton, new Vector2(185f, -170f), buttonSize, popup.OnClickNext);
        popup._firstStep = first.gameObject;

        var second = UIBuild.Stretch(frame.Body, "SecondStep");
        UIBuild.Image(second, "Warning", "badge_new", new Vector2(0f, 200f), new Vector2(90f, 90f)).preserveAspect = true;
        LanguageLayout.Text(second, "Message", ResetSecondText, new Vector2(0f, 60f), new Vector2(740f, 180f), 40, TextAnchor.MiddleCenter, UIColors.Tomato);
        // Reset takes the place at -185 where the first step had Keep, and Keep takes the place at
        // 185 where Next was. A double tap on Next therefore lands on Keep and closes the popup
        // instead of deleting progress.
        LanguageLayout.LabelButton(second, "ResetButton", "btn_red", ResetConfirmButton, new Vector2(-185f, -170f), buttonSize, popup.OnClickReset);
        LanguageLayout.LabelButton(second, "KeepButton", "btn_grey", KeepButton, new Vector2(185f, -170f), buttonSize, popup.OnClickCloseButton);
        // ResetPopupCtrl reads this flag as proof that the first step was passed, so the step must
        // start off.
        second.gameObject.SetActive(false);
        popup._secondStep = second.gameObject;
        return popup;
    }
}
