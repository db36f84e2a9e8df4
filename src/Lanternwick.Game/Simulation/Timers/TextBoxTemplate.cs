/*
 * Builds one speech bubble in code and hands its parts to the InGameTextBoxCtrl that runs it.
 * Build hangs a world-space canvas under the new object, then the background, and under that the
 * three arrows, made by Arrow, and both texts. The controller later resizes, slides and switches
 * these parts through the fields filled here, so hierarchy, anchors and array order must suit its
 * code.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The pooled speech bubble: a canvas in the world, one of its units a pixel of the art (0.01 world
/// units), holding the background that grows with the text, its three arrows and the two texts.
/// </summary>
public static class TextBoxTemplate
{
    public const int FontSize = 30;
    /// <summary>How far an arrow's base tucks under the background's rim.</summary>
    private const float Tuck = 7f;

    public static GameObject Build()
    {
        var go = new GameObject("TextBox");
        var ctrl = go.AddComponent<InGameTextBoxCtrl>();
        var canvasGo = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var canvas = canvasGo.GetComponent<Canvas>()!;
        canvas.renderMode = RenderMode.WorldSpace;
        var root = (RectTransform)canvasGo.transform;
        root.SetParent(go.transform, false);
        root.sizeDelta = Vector2.Zero;
        root.localScale = new Vector3(0.01f, 0.01f, 1f);

        // This size only holds until the first SetText, when FitBackground measures the words and
        // replaces it.
        var back = UIBuild.Image(root, "Background", "bubble", new Vector2(0f, InGameTextBoxCtrl.ArrowReach), new Vector2(200f, 72f));
        back.rectTransform.pivot = new Vector2(0.5f, 0f);
        var bt = back.rectTransform;
        ctrl._background = bt;
        // On and KeepInView index this array by ArrowDirection, so the order must stay L, R, B.
        ctrl._arrows =
        [
            Arrow(bt, "Arrow L", "bubble_arrow_L", new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(Tuck, 0f), new Vector2(30f, 40f)),
            Arrow(bt, "Arrow R", "bubble_arrow_R", new Vector2(1f, 0.5f), new Vector2(0f, 0.5f), new Vector2(-Tuck, 0f), new Vector2(30f, 40f)),
            Arrow(bt, "Arrow B", "bubble_arrow_B", new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, Tuck), new Vector2(40f, 30f)),
        ];

        var size = UIBuild.Text(bt, "SizeText", "", Vector2.Zero, new Vector2(InGameTextBoxCtrl.MaxTextWidth, FontSize * Text.LineHeightFactor), FontSize);
        // Not drawn, yet FitBackground still reads its preferred width and height.
        size.enabled = false;
        ctrl._sizeText = size;
        var text = UIBuild.Text(bt, "Text", "", Vector2.Zero, Vector2.Zero, FontSize);
        var tr = text.rectTransform;
        tr.anchorMin = Vector2.Zero;
        tr.anchorMax = Vector2.One;
        // On stretched anchors a negative size is an inset: a background 352 wide leaves 300 for
        // the words, the width SizeText was measured at.
        tr.sizeDelta = -2f * InGameTextBoxCtrl.Padding;
        ctrl._text = text;
        return go;
    }

    private static GameObject Arrow(RectTransform back, string name, string sprite, Vector2 anchor, Vector2 pivot, Vector2 at, Vector2 size)
    {
        var img = UIBuild.Image(back, name, sprite, Vector2.Zero, size);
        var rt = img.rectTransform;
        // Both anchors on one point keep the arrow's size fixed and hold it to its edge as the
        // background grows.
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = pivot;
        rt.anchoredPosition = at;
        return img.gameObject;
    }
}
