using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// Small builders for interface trees declared in C#: rectangles, images of the UIBase sprites,
/// texts and buttons. Positions are reference units; anchors and pivots default to the centre.
/// </summary>
public static class UIBuild
{
    /// <summary>
    /// The smallest text size a player can read, in reference units: 13 pixels on a 540x960 window.
    /// Texts that shrink to fit stop here; a text that still does not fit needs a larger box or fewer words.
    /// </summary>
    public const int MinReadableSize = 26;

    /// <summary>The size a text that shrinks to fit from <paramref name="fontSize"/> stops at.</summary>
    public static int ShrinkFloor(int fontSize) => Math.Min(fontSize, Math.Max(MinReadableSize, fontSize / 2));

    /// <summary>
    /// The font every text is authored in: the Korean row's first font. Another language swaps it
    /// for its own row's first font when the text's screen wakes.
    /// </summary>
    public const string BaseFontName = "NanumGothic";

    private static readonly Vector2 _centre = new(0.5f, 0.5f);

    /// <summary>A rectangle of <paramref name="size"/> at <paramref name="position"/> from the parent's centre.</summary>
    public static RectTransform Node(Transform? parent, string name, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        if (parent is not null) rt.SetParent(parent, false);
        rt.anchorMin = _centre;
        rt.anchorMax = _centre;
        rt.pivot = _centre;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle that covers its parent, less <paramref name="inset"/> on every side.</summary>
    public static RectTransform Stretch(Transform? parent, string name, float inset = 0f)
    {
        var rt = Node(parent, name, Vector2.Zero, Vector2.Zero);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = new Vector2(-2f * inset, -2f * inset);
        return rt;
    }

    /// <summary>Anchors and pivots the rectangle at one point of its parent (0..1 each way).</summary>
    public static RectTransform Anchor(this RectTransform rt, float x, float y)
    {
        var p = new Vector2(x, y);
        rt.anchorMin = p;
        rt.anchorMax = p;
        rt.pivot = p;
        return rt;
    }

    /// <summary>An image of a UIBase sprite; nine-sliced sprites stretch by their borders.</summary>
    public static Image Image(Transform parent, string name, string? spriteName, Vector2 position, Vector2 size, bool raycast = false)
    {
        var img = Node(parent, name, position, size).gameObject.AddComponent<Image>();
        img.sprite = spriteName is null ? null : UIArt.Get(spriteName);
        if (img.sprite is { } s && s.border != Vector4.Zero) img.type = ImageType.Sliced;
        img.raycastTarget = raycast;
        return img;
    }

    /// <summary>An image over the whole parent.</summary>
    public static Image StretchImage(Transform parent, string name, string? spriteName, Color color, bool raycast)
    {
        var img = Stretch(parent, name).gameObject.AddComponent<Image>();
        img.sprite = spriteName is null ? null : UIArt.Get(spriteName);
        if (img.sprite is { } s && s.border != Vector4.Zero) img.type = ImageType.Sliced;
        img.color = color;
        img.raycastTarget = raycast;
        return img;
    }

    /// <summary>A text in the house ink; it never catches the pointer.</summary>
    public static Text Text(Transform parent, string name, string text, Vector2 position, Vector2 size, int fontSize,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var t = Node(parent, name, position, size).gameObject.AddComponent<Text>();
        t.font = FontLibrary.Get(BaseFontName);
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = alignment;
        t.color = color ?? UIColors.Ink;
        t.raycastTarget = false;
        t.horizontalOverflow = HorizontalWrapMode.Wrap;
        t.verticalOverflow = VerticalWrapMode.Overflow;
        return t;
    }

    /// <summary>A soft outline around a text in a darker shade, as the titles and prices wear.</summary>
    public static Text WithOutline(this Text text, Color color, float width = 3f)
    {
        var o = text.gameObject.AddComponent<Outline>();
        o.effectColor = color;
        o.effectDistance = new Vector2(width, width);
        return text;
    }

    /// <summary>
    /// A button on a UIBase sprite that swaps to "<paramref name="spriteName"/>_pressed" while held,
    /// when the atlas has one, and shrinks a little.
    /// </summary>
    public static Button Button(Transform parent, string name, string spriteName, Vector2 position, Vector2 size, Action? onClick = null)
    {
        var img = Image(parent, name, spriteName, position, size, raycast: true);
        var button = img.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        var pressed = UIArt.Has(spriteName + "_pressed") ? UIArt.Get(spriteName + "_pressed") : null;
        if (pressed is not null)
        {
            button.transition = SelectionTransition.SpriteSwap;
            button.pressedSprite = pressed;
        }
        button.pressScale = 0.95f;
        img.gameObject.AddComponent<ButtonPressSound>();
        if (onClick is not null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A coloured button with a centred label ("btn_green" and the like).</summary>
    public static Button LabelButton(Transform parent, string name, string spriteName, string label, Vector2 position, Vector2 size,
        Action? onClick = null, int fontSize = 44)
    {
        var button = Button(parent, name, spriteName, position, size, onClick);
        Text(button.transform, "Label", label, new Vector2(0f, 4f), size - new Vector2(24f, 12f), fontSize, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);
        return button;
    }

    /// <summary>The rectangle of a component's object.</summary>
    public static RectTransform rectTransform(this Component c) => (RectTransform)c.transform;

    /// <summary>
    /// A sprite-digit number fitted to its rectangle's height, with thousands commas, in the UIBase
    /// digits: "num" (white on a brown rim) or "nums" (plain white, for tinting).
    /// </summary>
    public static MyNumber Number(Transform parent, string name, Vector2 position, Vector2 size,
        MyNumber.HAlignment align = MyNumber.HAlignment.Center, string prefix = "num", int digits = 12)
    {
        var rt = Node(parent, name, position, size);
        var n = rt.gameObject.AddComponent<MyNumber>();
        n._isUI = true;
        n._digits = digits;
        n._comma = true;
        n._hAlign = align;
        n._vAlign = MyNumber.VAlignment.Center;
        n._color = Color.white;
        n._spaceWidth = -12;
        n._numberFont = UIArt.Digits(prefix);
        n._commaSprite = UIArt.Get(prefix + "_comma");
        n._minusFont = UIArt.Get(prefix + "_minus");
        n._Xfont = UIArt.Get(prefix + "_x");
        return n;
    }
}
