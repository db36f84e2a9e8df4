using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The standard popup frame with its ribbon written from an interface text, and a few labelled buttons.</summary>
internal static class MissionFrames
{
    public static PopupFrame Build<T>(string name, Vector2 windowSize, int titleText) where T : PopupCtrl, new()
    {
        var frame = PopupFrame.Build<T>(name, windowSize, "");
        if (titleText >= 0) frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = titleText;
        frame.Title.resizeTextForBestFit = true;
        frame.Title.resizeTextMinSize = 30;
        frame.Title.resizeTextMaxSize = frame.Title.fontSize;
        return frame;
    }

    /// <summary>A coloured button whose label is interface text <paramref name="textKey"/>.</summary>
    public static Button LabelButton(Transform parent, string name, string sprite, int textKey, Vector2 position, Vector2 size,
        Action? onClick, int fontSize = 46)
    {
        var button = UIBuild.Button(parent, name, sprite, position, size, onClick);
        MenuWidgets.Label(button.transform, "Label", textKey, new Vector2(0f, 4f), size - new Vector2(30f, 16f), fontSize,
            TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 3f);
        return button;
    }

    /// <summary>
    /// A grey look of a button, laid over its picture but under its label and taking no taps (the
    /// button under it still answers).
    /// </summary>
    public static GameObject GreyTwin(Transform button, Vector2 size)
    {
        var grey = UIBuild.Image(button, "Dim", "btn_grey", Vector2.Zero, size);
        grey.transform.SetAsFirstSibling();
        grey.gameObject.SetActive(false);
        return grey.gameObject;
    }

    /// <summary>A hidden node inside a popup's root that holds item templates.</summary>
    public static Transform Templates(GameObject root)
    {
        var node = UIBuild.Node(root.transform, "Templates", Vector2.Zero, Vector2.Zero);
        node.gameObject.SetActive(false);
        return node;
    }
}
