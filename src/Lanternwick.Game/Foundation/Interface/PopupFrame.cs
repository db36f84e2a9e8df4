using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// The standard popup look, for templates to build on: a cream window with a soft shadow, a title
/// ribbon over its top edge, a round close button on its corner and a body for the content. The
/// root covers the screen (the manager's dim lies behind it); the window takes the pointer, so taps
/// on it never reach the dim.
/// </summary>
public sealed class PopupFrame
{
    public const float HeaderHeight = 132f;

    private PopupFrame(GameObject root, PopupCtrl ctrl, RectTransform window, RectTransform body, Text title, Button closeButton)
    {
        Root = root;
        Ctrl = ctrl;
        Window = window;
        Body = body;
        Title = title;
        CloseButton = closeButton;
    }

    public GameObject Root { get; }
    public PopupCtrl Ctrl { get; }
    public RectTransform Window { get; }
    /// <summary>The content area: the window less its edges and the ribbon.</summary>
    public RectTransform Body { get; }
    public Text Title { get; }
    public Button CloseButton { get; }

    /// <summary>
    /// A popup root named <paramref name="name"/> with a <typeparamref name="T"/> controller on the
    /// shared open and close motion, its window <paramref name="windowSize"/> reference units large.
    /// </summary>
    public static PopupFrame Build<T>(string name, Vector2 windowSize, string title) where T : PopupCtrl, new()
    {
        var root = UIBuild.Stretch(null, name).gameObject;
        root.SetActive(false);

        var window = UIBuild.Node(root.transform, PopupAnimation.WindowPath, Vector2.Zero, windowSize);
        var shadow = UIBuild.Image(window, "Shadow", "ui_shadow", new Vector2(0f, -16f), windowSize + new Vector2(70f, 70f));
        shadow.color = new Color(1f, 1f, 1f, 0.7f);
        UIBuild.StretchImage(window, "Frame", "popup_frame", Color.white, raycast: true);

        var body = UIBuild.Stretch(window, "Body");
        body.offsetMin = new Vector2(44f, 44f);
        body.offsetMax = new Vector2(-44f, -HeaderHeight + 16f);

        var header = UIBuild.Image(window, "Header", "popup_ribbon", new Vector2(0f, 52f),
            new Vector2(MathF.Min(windowSize.X - 120f, 700f), HeaderHeight)).rectTransform.Anchor(0.5f, 1f);
        var titleText = UIBuild.Text(header, "Title", title, new Vector2(0f, 6f), header.sizeDelta - new Vector2(130f, 20f), 54)
            .WithOutline(UIColors.Cocoa, 3f);
        titleText.color = UIColors.Snow;
        titleText.rectTransform.Anchor(0.5f, 0.5f);

        var ctrl = root.AddComponent<T>();
        ctrl._useAnim = true;
        ctrl._anim = PopupAnimation.Attach(root);

        var close = UIBuild.Button(window, "CloseButton", "btn_close", new Vector2(22f, 22f), new Vector2(112f, 112f), ctrl.OnClickCloseButton);
        close.rectTransform().Anchor(1f, 1f);
        return new PopupFrame(root, ctrl, window, body, titleText, close);
    }
}
