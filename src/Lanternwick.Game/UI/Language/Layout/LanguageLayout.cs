using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// Builders of texts bound to the string tables (they follow the selected language each time they
/// show), and the language list the settings screen holds.
/// </summary>
public static partial class LanguageLayout
{
    /// <summary>A coloured button whose label is interface text <paramref name="textKey"/>, shrunk to fit.</summary>
    public static Button LabelButton(Transform parent, string name, string sprite, int textKey, Vector2 position, Vector2 size,
        Action? onClick = null, int fontSize = 44)
    {
        var button = UIBuild.LabelButton(parent, name, sprite, "", position, size, onClick, fontSize);
        var label = button.GetComponentInChildren<Text>(true)!;
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = UIBuild.ShrinkFloor(fontSize);
        label.resizeTextMaxSize = fontSize;
        MultiLanguageCtrl.Bind(label, textKey);
        return button;
    }

    /// <summary>A popup frame whose ribbon carries interface text <paramref name="titleKey"/>.</summary>
    public static PopupFrame Frame<T>(string name, Vector2 size, int titleKey) where T : PopupCtrl, new()
    {
        var frame = PopupFrame.Build<T>(name, size, "");
        frame.Title.resizeTextForBestFit = true;
        frame.Title.resizeTextMinSize = 30;
        frame.Title.resizeTextMaxSize = 54;
        MultiLanguageCtrl.Bind(frame.Title, titleKey);
        return frame;
    }

    /// <summary>
    /// A popup that a screen holds and opens itself, under <paramref name="parent"/>, over a dim of its
    /// own that keeps taps off the screen below.
    /// </summary>
    public static PopupFrame ChildFrame<T>(Transform parent, string name, Vector2 size, int titleKey) where T : PopupCtrl, new()
    {
        var frame = Frame<T>(name, size, titleKey);
        frame.Root.transform.SetParent(parent, false);
        var dim = UIBuild.StretchImage(frame.Root.transform, "Dim", "ui_white", UIColors.Dim, raycast: true);
        dim.transform.SetAsFirstSibling();
        return frame;
    }

    /// <summary>A text of interface text <paramref name="textKey"/> that wraps in its box and shrinks to fit.</summary>
    public static Text Text(Transform parent, string name, int textKey, Vector2 position, Vector2 size, int fontSize,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null) =>
        MenuWidgets.Label(parent, name, textKey, position, size, fontSize, alignment, color);
}
