using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// Parts the manager-level, collection, room and outfit screens share: a plain scroll view whose
/// content the screen fills itself, card buttons and grids, a caption under an icon button, a value
/// with its icon.
/// </summary>
public static class OwnerWidgets
{
    /// <summary>
    /// A clipped scroll view at <paramref name="position"/>; its content hangs from the top (a column)
    /// or the left (a row) and the screen sizes it to what it holds.
    /// </summary>
    public static (ScrollRect Scroll, RectTransform Content) ScrollView(Transform parent, string name, Vector2 position, Vector2 size,
        bool vertical = true)
    {
        var view = UIBuild.Node(parent, name, position, size);
        // The viewport's own image takes drags that start between items; it is drawn clear.
        view.gameObject.AddComponent<Image>().color = Color.clear;
        view.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.vertical = vertical;
        scroll.horizontal = !vertical;
        var content = UIBuild.Node(view, "Content", Vector2.Zero, size);
        if (vertical)
        {
            content.anchorMin = new Vector2(0f, 1f);
            content.anchorMax = new Vector2(1f, 1f);
            content.pivot = new Vector2(0.5f, 1f);
            content.sizeDelta = new Vector2(0f, size.Y);
        }
        else
        {
            content.anchorMin = new Vector2(0f, 0f);
            content.anchorMax = new Vector2(0f, 1f);
            content.pivot = new Vector2(0f, 0.5f);
            content.sizeDelta = new Vector2(size.X, 0f);
        }
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        scroll.viewport = view;
        return (scroll, content);
    }

    /// <summary>
    /// A card-shaped button over the whole of <paramref name="root"/>: the cream card, the controller
    /// <typeparamref name="T"/> on the root, a tap sound and a slight press; a tap calls <paramref name="onClick"/> of the controller.
    /// </summary>
    public static T Card<T>(RectTransform root, Func<T, Action> onClick, float pressScale = 0.96f) where T : Behaviour, new()
    {
        var bg = UIBuild.StretchImage(root, "BG", "slot", Color.white, raycast: true);
        var ctrl = root.gameObject.AddComponent<T>();
        var button = root.gameObject.AddComponent<Button>();
        button.targetGraphic = bg;
        button.transition = SelectionTransition.None;
        button.pressScale = pressScale;
        root.gameObject.AddComponent<ButtonPressSound>();
        button.onClick.AddListener(onClick(ctrl));
        return ctrl;
    }

    /// <summary>The inset, softly lit panel a screen shows its unit, portrait or part on; returns the panel.</summary>
    public static Image Showcase(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var back = UIBuild.Image(parent, name, "panel_inset", position, size);
        back.color = new Color(1f, 1f, 1f, 0.85f);
        var glow = UIBuild.Image(back.transform, "Glow", "fx_glow", Vector2.Zero, size - new Vector2(20f, 20f));
        glow.color = new Color(1f, 0.95f, 0.75f, 0.72f);
        return back;
    }

    /// <summary>Puts item <paramref name="i"/> of a grid hanging from its content's top, <paramref name="columns"/> to a row, centred.</summary>
    public static void PlaceInGrid(RectTransform item, int i, int columns, float gap)
    {
        var size = item.sizeDelta;
        float width = columns * size.X + (columns - 1) * gap;
        item.anchorMin = item.anchorMax = new Vector2(0.5f, 1f);
        item.pivot = new Vector2(0.5f, 1f);
        int col = i % columns, row = i / columns;
        item.anchoredPosition = new Vector2(-width * 0.5f + size.X * 0.5f + col * (size.X + gap), -gap - row * (size.Y + gap));
    }

    /// <summary>The height a grid of <paramref name="count"/> items needs.</summary>
    public static float GridHeight(int count, int columns, float itemHeight, float gap) => gap + (count + columns - 1) / columns * (itemHeight + gap);

    /// <summary>An image of a sprite of any atlas, looked up when the screen wakes (see <see cref="NamedSpriteCtrl"/>).</summary>
    public static Image AtlasImage(Transform parent, string name, string spriteName, Vector2 position, Vector2 size)
    {
        var img = UIBuild.Image(parent, name, null, position, size);
        img.preserveAspect = true;
        img.gameObject.AddComponent<NamedSpriteCtrl>()._spriteName = spriteName;
        return img;
    }

    /// <summary>A value kind's small icon beside a text of its amount; the text is returned.</summary>
    public static Text ValueLine(Transform parent, string name, string iconSprite, Vector2 position, Vector2 size, int fontSize,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var node = UIBuild.Node(parent, name, position, size);
        float icon = size.Y;
        UIBuild.Image(node, "Icon", iconSprite, new Vector2(-size.X * 0.5f + icon * 0.5f, 0f), new Vector2(icon, icon)).preserveAspect = true;
        return MenuWidgets.Fitted(node, "Text", new Vector2(icon * 0.5f + 6f, 0f), new Vector2(size.X - icon - 12f, size.Y), fontSize, alignment,
            color ?? UIColors.Ink);
    }

    /// <summary>A round icon button with a caption under it, both inside the button.</summary>
    public static Button IconButton(Transform parent, string name, string sprite, string icon, int captionKey, Vector2 position, Vector2 size,
        Action onClick, int fontSize = 30)
    {
        var button = UIBuild.Button(parent, name, sprite, position, size, onClick);
        UIBuild.Image(button.transform, "Icon", icon, new Vector2(0f, size.Y * 0.14f), new Vector2(size.Y * 0.5f, size.Y * 0.5f)).preserveAspect = true;
        MenuWidgets.Label(button.transform, "Caption", captionKey, new Vector2(0f, -size.Y * 0.28f), new Vector2(size.X - 16f, size.Y * 0.34f), fontSize,
            TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 2f);
        return button;
    }
}
