/*
 * Builds one canvas that shows each kind of widget in fixed places, in the constructor alone. The
 * private helpers do the placing: Img makes a picture from an atlas sprite, Sliced makes it
 * nine-sliced, Label fills its parent with text, and Button combines the last two. Coordinates run
 * from the parent's bottom-left in canvas units. Siblings that share a place rely on creation
 * order, the later one lying on top. The public properties expose the widgets a caller may want to
 * drive after construction.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

/// <summary>One screen with every widget, in Korean and English, drawn with the game's own interface atlas.</summary>
internal sealed class WidgetGallery
{
    private readonly SpriteAtlas _atlas;
    private readonly FontAsset _font;

    public WidgetGallery(SpriteAtlas atlas, FontAsset font)
    {
        _atlas = atlas;
        _font = font;
        Canvas = UIKit.Canvas("Gallery");
        var root = Canvas.transform;

        Sliced(root, "paper", "panel_paper", 20, 20, 1040, 1880);
        var header = Sliced(root, "header", "popup_header", 60, 1700, 960, 170);
        Label(header.transform, "위젯 모음 · Widget gallery", 56, TextAnchor.MiddleCenter, Color.white, outline: true);

        // Buttons: normal, held down (pressed sprite and scale), disabled.
        Normal = Button(root, "buy", "btn_green", "btn_green_pressed", 80, 1520, "구매 Buy");
        // Nothing in this class presses it; a caller does that through the Held property. At a
        // press scale of 0.92 its 280 x 140 becomes about 258 x 129.
        Held = Button(root, "held", "btn_blue", "btn_blue_pressed", 400, 1520, "눌림 Pressed");
        Held.pressScale = 0.92f;
        var locked = Button(root, "locked", "btn_orange", null, 720, 1520, "잠김 Locked");
        locked.interactable = false;

        // Texts: alignment, wrapping of mixed scripts, best fit, shadow.
        var panel = Sliced(root, "texts", "panel_cream", 80, 1100, 920, 390);
        // Three labels share one box and differ only in alignment, so they appear side by side on
        // one line.
        Label(Box(panel.transform, 30, 300, 860, 60), "왼쪽 Left", 40, TextAnchor.MiddleLeft, Dark);
        Label(Box(panel.transform, 30, 300, 860, 60), "가운데 Center", 40, TextAnchor.MiddleCenter, Dark);
        Label(Box(panel.transform, 30, 300, 860, 60), "오른쪽 Right", 40, TextAnchor.MiddleRight, Dark);
        Label(Box(panel.transform, 30, 120, 560, 170),
            "오늘의 특별 메뉴는 김치찌개입니다. Today's special is kimchi stew, served hot.", 34, TextAnchor.UpperLeft, Dark);
        // The size of 80 passed here gives way to best fit, which picks a size from 16 to 80 for
        // the 270 x 120 box.
        var fit = Label(Box(panel.transform, 620, 150, 270, 120), "최고 매출 달성! Best sales!", 80, TextAnchor.MiddleCenter, Color.FromBytes(200, 60, 40));
        fit.resizeTextForBestFit = true;
        fit.resizeTextMinSize = 16;
        fit.resizeTextMaxSize = 80;
        var shadowed = Label(Box(panel.transform, 30, 20, 860, 80), "그림자 Shadow · 1,234,567원", 44, TextAnchor.MiddleCenter, Color.FromBytes(255, 214, 90));
        var shadow = shadowed.gameObject.AddComponent<Shadow>();
        shadow.effectColor = new Color(0f, 0f, 0f, 0.8f);
        shadow.effectDistance = new Vector2(3, -3);

        // Fills: a slider (horizontal fill and handle), a radial timer, a vertical gauge; an aspect-kept logo.
        var bar = Sliced(root, "bar", "bar_bg", 80, 990, 600, 60);
        // The slider moves the anchors: the fill spans them exactly, the handle stands 20 taller than the bar.
        var fill = Sliced(bar.transform, "fill", "bar_fill_green", 0, 0, 0, 0);
        var handle = Img(bar.transform, "handle", "btn_round_yellow", 0, 0, 80, 20);
        var handleRt = (RectTransform)handle.transform;
        // Img leaves the pivot at the bottom-left; centring it and zeroing the position puts the
        // handle's middle on the anchor point that the slider moves.
        handleRt.pivot = new Vector2(0.5f, 0.5f);
        handleRt.anchoredPosition = Vector2.Zero;
        var slider = bar.gameObject.AddComponent<Slider>();
        slider.fillRect = (RectTransform)fill.transform;
        slider.handleRect = handleRt;
        // Set after both rectangles are assigned, so there is something to move: 0.35 of the
        // 600-wide bar is a fill of 210.
        slider.value = 0.35f;
        Label(Box(root, 700, 985, 320, 70), "음량 Volume 35%", 36, TextAnchor.MiddleLeft, Dark);

        // A dark disc in the same box as the timer, so the 30% the timer leaves unfilled still
        // shows.
        Img(root, "dial", "ui_round_white", 80, 760, 180, 180).color = Color.FromBytes(90, 70, 60);
        var timer = Img(root, "timer", "ui_round_white", 80, 760, 180, 180);
        timer.color = Color.FromBytes(120, 200, 255);
        timer.type = ImageType.Filled;
        timer.fillMethod = FillMethod.Radial360;
        timer.fillOrigin = 2;
        timer.fillAmount = 0.7f;
        Label(Box(root, 80, 760, 180, 180), "70%", 44, TextAnchor.MiddleCenter, Color.white, outline: true);

        Sliced(root, "gauge_bg", "bar_bg", 290, 760, 60, 180);
        var gauge = Sliced(root, "gauge", "bar_fill_red", 290, 760, 60, 180);
        // Replaces the type that Sliced has just set. At 0.45 the fill takes 81 of the 180 units,
        // and the background behind shows the rest.
        gauge.type = ImageType.Filled;
        gauge.fillMethod = FillMethod.Vertical;
        gauge.fillAmount = 0.45f;

        var logoBox = Img(root, "logo_box", "panel_inset", 380, 760, 300, 180);
        logoBox.type = ImageType.Sliced;
        // Leaves 10 units on each side of the 300 x 180 box; the logo keeps its own proportions
        // within that area.
        var logo = Img(logoBox.transform, "logo", "logo", 10, 10, 280, 160);
        logo.preserveAspect = true;
        var icons = new[] { "icon_Gem", "icon_Money", "icon_Heart", "icon_Coin" };
        // A grid of two columns, filled row by row: icon 0 at (710, 860), 1 at (860, 860), 2 at
        // (710, 760), 3 at (860, 760). The array entry serves as both object name and sprite name.
        for (int i = 0; i < icons.Length; i++) Img(root, icons[i], icons[i], 710 + (i % 2) * 150, 860 - (i / 2) * 100, 90, 90);

        // A masked scroll list, scrolled part way, rows clipped at both edges.
        var frame = Sliced(root, "list", "panel_wood", 80, 180, 440, 550);
        // Stretched over the frame and 24 smaller each way: 416 x 526, with a margin of 12 all
        // round.
        var view = UIKit.Node(frame.transform, "viewport", Vector2.Zero, Vector2.One, Vector2.Zero, new(-24, -24));
        view.gameObject.AddComponent<Image>().color = Color.clear;   // takes the drags
        view.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        // Twelve rows at a pitch of 110 plus 10 make 1330, which leaves 10 units above the first
        // row and below the last. Keep the count in step with the loop.
        var content = UIKit.Node(view.transform, "content", new(0, 1), new(1, 1), Vector2.Zero, new(0, 12 * 110 + 10), new(0.5f, 1));
        for (int i = 0; i < 12; i++)
        {
            var row = Sliced(content, "row" + i, i == 3 ? "slot_selected" : "slot", 8, 0, 400, 100);
            var rrt = (RectTransform)row.transform;
            // Anchors and pivot move to the top-left, so the position given to Sliced no longer
            // applies and is set again below. Row i starts 10 + 110 * i units below the content's
            // top; row 3 starts at 340.
            rrt.anchorMin = rrt.anchorMax = new Vector2(0, 1);
            rrt.pivot = new Vector2(0, 1);
            rrt.anchoredPosition = new Vector2(8, -10 - i * 110);
            Img(row.transform, "icon", i % 2 == 0 ? "icon_recipe" : "icon_worker", 15, 15, 70, 70);
            Label(Box(row.transform, 100, 0, 290, 100), $"항목 {i + 1} · Item {i + 1}", 34, TextAnchor.MiddleLeft, Dark);
        }
        List = view.gameObject.AddComponent<ScrollRect>();
        List.content = content;
        List.horizontal = false;
        // Needs the content assigned first. The position is 1 at the top and 0 at the end, so 0.55
        // scrolls 0.45 of the hidden 1330 - 526 = 804 units, about 362, which cuts through row 3.
        List.verticalNormalizedPosition = 0.55f;

        // An input field holding the keyboard, with its caret; its placeholder waits in a second, empty one.
        var fieldBg = Sliced(root, "field", "panel_inset", 560, 560, 460, 100);
        var fieldText = Label(Box(fieldBg.transform, 25, 0, 410, 100), "", 40, TextAnchor.MiddleLeft, Dark);
        Field = fieldBg.gameObject.AddComponent<InputField>();
        Field.textComponent = fieldText;
        // Assigned after the text component that displays it. Keyboard focus is not given here; a
        // caller can do so through the Field property.
        Field.text = "홍길동 Hong";
        var emptyBg = Sliced(root, "empty_field", "panel_inset", 560, 440, 460, 100);
        var emptyText = Label(Box(emptyBg.transform, 25, 0, 410, 100), "", 40, TextAnchor.MiddleLeft, Dark);
        // Occupies the same box as the field's own text, so the hint stands exactly where typed
        // text would.
        var hint = Label(Box(emptyBg.transform, 25, 0, 410, 100), "이름 입력 · Your name", 40, TextAnchor.MiddleLeft, Color.gray);
        var empty = emptyBg.gameObject.AddComponent<InputField>();
        empty.textComponent = emptyText;
        empty.placeholder = hint;

        // A canvas group at half alpha over a coloured block, and a toast.
        var group = Sliced(root, "faded", "panel_butter", 560, 180, 460, 220);
        // The group sits on the block itself, so its alpha covers the label added beneath it too.
        group.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        Label(group.transform, "반투명 50% Faded", 40, TextAnchor.MiddleCenter, Dark);
        var toast = Sliced(root, "toast", "toast", 200, 60, 680, 100);
        Label(toast.transform, "저장되었습니다 · Saved", 36, TextAnchor.MiddleCenter, Color.white);
    }

    private static readonly Color Dark = Color.FromBytes(70, 46, 30);

    public Canvas Canvas { get; }
    public Button Normal { get; }
    public Button Held { get; }
    public ScrollRect List { get; }
    public InputField Field { get; }

    private static RectTransform Box(Transform parent, float x, float y, float w, float h) => UIKit.Box(parent, "box", x, y, w, h);

    private Image Img(Transform parent, string name, string sprite, float x, float y, float w, float h)
    {
        var img = UIKit.Image(parent, name, x, y, w, h);
        img.sprite = _atlas.GetSprite(sprite);
        return img;
    }

    private Image Sliced(Transform parent, string name, string sprite, float x, float y, float w, float h)
    {
        var img = Img(parent, name, sprite, x, y, w, h);
        img.type = ImageType.Sliced;
        return img;
    }

    /// <summary>
    /// The label stretches over its whole parent, and the alignment works within that area. To put
    /// text in part of a widget, pass a Box as the parent.
    /// </summary>
    private Text Label(Transform parent, string s, int size, TextAnchor align, Color color, bool outline = false)
    {
        var go = new GameObject("label", typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        var t = go.AddComponent<Text>();
        t.font = _font;
        t.fontSize = size;
        t.alignment = align;
        t.color = color;
        t.text = s;
        // Keeps the label from catching the pointer, so a press on a button's caption lands on the
        // picture behind it.
        t.raycastTarget = false;
        if (outline)
        {
            var o = go.AddComponent<Outline>();
            o.effectColor = Color.FromBytes(60, 30, 20);
            o.effectDistance = new Vector2(2.5f, -2.5f);
        }
        return t;
    }

    private Button Button(Transform parent, string name, string sprite, string? pressed, float x, float y, string label)
    {
        var img = Sliced(parent, name, sprite, x, y, 280, 140);
        // Pressed buttons shrink about their centre.
        var rt = (RectTransform)img.transform;
        // The position refers to the pivot, so moving the pivot from corner to centre needs a
        // shift of half of 280 x 140 to keep the button in place. The one at (80, 1520) gets its
        // pivot at (220, 1590) and still covers x 80 to 360.
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition += new Vector2(140, 70);
        var b = img.gameObject.AddComponent<Button>();
        // Without a pressed sprite the button keeps its default transition.
        if (pressed is not null)
        {
            b.transition = SelectionTransition.SpriteSwap;
            b.pressedSprite = _atlas.GetSprite(pressed);
        }
        Label(img.transform, label, 40, TextAnchor.MiddleCenter, Color.white, outline: true);
        return b;
    }
}
