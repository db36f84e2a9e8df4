/*
 * Builds screen pieces in code, from the canvas down to finished buttons. Fill and Box both go
 * through Node, which creates and places a child rectangle; Image and Outlined then add components
 * to an object that already exists. Label makes its own stretched child, and Button combines a
 * background, a click handler and an optional outlined label. No state is kept between calls, so
 * the caller owns what is returned.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>Builders for the title and intro screens, in reference pixels (1080x1920, origin bottom-left).</summary>
internal static class ShellUI
{
    public static readonly Color Ink = Color.FromBytes(70, 46, 30);
    public static readonly Color Cream = Color.FromHex("#FFF4DC");

    /// <summary>
    /// The constructor adds the components, which is why the lookups below can rule out null. The
    /// 0.5 match weighs width and height equally when the screen's shape differs from the
    /// reference.
    /// </summary>
    public static Canvas Canvas(string name, int order)
    {
        var go = new GameObject(name, typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        go.GetComponent<CanvasScaler>()!.matchWidthOrHeight = 0.5f;
        var canvas = go.GetComponent<Canvas>()!;
        canvas.sortingOrder = order;
        return canvas;
    }

    /// <summary>A node stretched over its parent.</summary>
    public static RectTransform Fill(Transform parent, string name)
    {
        var rt = Node(parent, name, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        return rt;
    }

    /// <summary>A node of <paramref name="size"/> centred at <paramref name="centre"/>, anchored to the parent's bottom-left.</summary>
    public static RectTransform Box(Transform parent, string name, Vector2 centre, Vector2 size) =>
        Node(parent, name, Vector2.Zero, Vector2.Zero, centre, size);

    /// <summary>
    /// Equal anchors make size the real size: a Box centred at (540, 960) with size (200, 100)
    /// spans x 440 to 640 and y 910 to 1010. With anchors at opposite corners, size is added to the
    /// parent's, so Fill passes zero to match it exactly.
    /// </summary>
    public static RectTransform Node(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        // The centred pivot is what makes position mean the node's middle rather than a corner.
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    public static Image Image(RectTransform rt, Sprite? sprite, Color? color = null, bool sliced = false)
    {
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite;
        img.color = color ?? Color.white;
        // Slicing needs a sprite; without one the image stays a plain block of its colour.
        if (sliced && sprite is not null) img.type = ImageType.Sliced;
        return img;
    }

    /// <summary>
    /// The text's rectangle covers the whole parent, so alignment alone decides where the words
    /// sit.
    /// </summary>
    public static Text Label(Transform parent, string name, string text, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var rt = Fill(parent, name);
        var t = rt.gameObject.AddComponent<Text>();
        t.fontSize = size;
        t.color = color;
        t.alignment = alignment;
        t.text = text;
        // The label lies over its parent, so it must not catch the pointer meant for a button
        // beneath.
        t.raycastTarget = false;
        return t;
    }

    public static Outline Outlined(Text text, Color color)
    {
        var o = text.gameObject.AddComponent<Outline>();
        o.effectColor = color;
        o.effectDistance = new Vector2(3f, -3f);
        return o;
    }

    /// <summary>
    /// Give it a node without an image, since it adds its own. A null pressed sprite leaves the
    /// default transition, and an empty label creates no text child.
    /// </summary>
    public static Button Button(RectTransform rt, Sprite? sprite, Sprite? pressed, string label, int fontSize, Action onClick)
    {
        Image(rt, sprite, sliced: true);
        var b = rt.gameObject.AddComponent<Button>();
        if (pressed is not null)
        {
            b.transition = SelectionTransition.SpriteSwap;
            b.pressedSprite = pressed;
        }
        if (label.Length > 0) Outlined(Label(rt, "Label", label, fontSize, Color.white), Ink);
        b.onClick.AddListener(onClick);
        return b;
    }
}
