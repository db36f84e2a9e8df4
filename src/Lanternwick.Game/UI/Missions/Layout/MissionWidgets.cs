using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>Parts the mission, quest, sales, check-in and event screens share: countdowns, progress, rewards, badges.</summary>
public static class MissionWidgets
{
    /// <summary>
    /// A countdown on a dark pill: a clock, then two numbers each with its unit label ("6d 23h"),
    /// <paramref name="height"/> tall, centred at <paramref name="position"/>.
    /// </summary>
    public static RemainTimerCtrl Countdown(Transform parent, string name, Vector2 position, float height = 64f)
    {
        float digit = height * 0.6f, clockSize = height * 0.86f;
        float numberW = digit * 1.3f, labelW = UnitWordWidth(digit * 1.3f), gap = digit * 0.25f;
        float width = height * 0.3f + clockSize + gap + 2f * (numberW + labelW) + gap + height * 0.3f;
        var pill = UIBuild.Image(parent, name, "panel_dark", position, new Vector2(width, height));
        pill.color = new Color(1f, 1f, 1f, 0.85f);
        float x = -width * 0.5f + height * 0.3f;
        var clock = UIBuild.Image(pill.transform, "Clock", "icon_timer", new Vector2(x + clockSize * 0.5f, 0f), new Vector2(clockSize, clockSize));
        clock.preserveAspect = true;
        x += clockSize + gap;
        var timer = pill.gameObject.AddComponent<RemainTimerCtrl>();
        // A right-aligned number row ends at its object's centre: the unit label follows from there.
        x += numberW;
        timer._hNumber = UIBuild.Number(pill.transform, "First", new Vector2(x, 0f), new Vector2(numberW * 2f, digit), MyNumber.HAlignment.Right);
        timer._hmText = UnitWord(pill.transform, "FirstUnit", new Vector2(x + labelW * 0.5f, 0f), labelW, digit);
        x += labelW + gap + numberW;
        timer._msNumber = UIBuild.Number(pill.transform, "Second", new Vector2(x, 0f), new Vector2(numberW * 2f, digit), MyNumber.HAlignment.Right);
        timer._msNumber._zeroCount = 2;
        timer._msText = UnitWord(pill.transform, "SecondUnit", new Vector2(x + labelW * 0.5f, 0f), labelW, digit);
        return timer;
    }

    /// <summary>
    /// The room a countdown's unit word takes: <paramref name="drawn"/>, or more, since the word may be two
    /// letters of the reading language wide and is never drawn under the readable size.
    /// </summary>
    public static float UnitWordWidth(float drawn) => MathF.Max(drawn, UIBuild.MinReadableSize * 2.3f);

    /// <summary>A countdown's unit, as a word of the reading language after its number.</summary>
    public static Text UnitWord(Transform parent, string name, Vector2 position, float width, float height)
    {
        var text = MenuWidgets.Fitted(parent, name, position, new Vector2(width, height), (int)(height * 0.8f), TextAnchor.MiddleLeft, UIColors.Snow);
        text.WithOutline(UIColors.Cocoa, 2f);
        return text;
    }

    /// <summary>"count/target" in sprite digits: the count, then the target after a slash.</summary>
    public static MyNumber Progress(Transform parent, string name, Vector2 position, Vector2 size, MyNumber.HAlignment align = MyNumber.HAlignment.Center)
    {
        var n = UIBuild.Number(parent, name, position, size, align);
        n._Xfont = UIArt.Get("num_slash");
        return n;
    }

    /// <summary>A bar whose fill image grows from the left by its fill amount.</summary>
    public static Image FillBar(Transform parent, string name, Vector2 position, Vector2 size, Color fill)
    {
        var bg = UIBuild.Image(parent, name, "bar_bg", position, size);
        var inner = UIBuild.Stretch(bg.transform, "FillArea", 7f);
        var img = UIBuild.StretchImage(inner, "Fill", "ui_white", fill, raycast: false);
        img.type = ImageType.Filled;
        img.fillMethod = FillMethod.Horizontal;
        img.fillOrigin = 0;
        img.fillAmount = 0f;
        return img;
    }

    /// <summary>A value kind's icon (any kind), as the reward displays use it.</summary>
    public static GameValueIconCtrl ValueIcon(Transform parent, string name, Vector2 position, float size)
    {
        var img = UIBuild.Image(parent, name, "icon_Gem", position, new Vector2(size, size));
        img.preserveAspect = true;
        var icon = img.gameObject.AddComponent<GameValueIconCtrl>();
        icon._icon = img;
        icon._icons = GameValueIconCtrl.DefaultIcons();
        return icon;
    }

    /// <summary>One reward: its icon over a cream tile and the count under it; the value's name is kept for a caption.</summary>
    public static PackageRewardItemCtrl RewardItem(Transform parent, string name, Vector2 position, float size, bool caption = false)
    {
        var tile = UIBuild.Image(parent, name, "panel_inset", position, new Vector2(size, size));
        var item = tile.gameObject.AddComponent<PackageRewardItemCtrl>();
        item._iconCtrl = ValueIcon(tile.transform, "Icon", new Vector2(0f, size * 0.12f), size * 0.58f);
        item._count = MenuWidgets.Fitted(tile.transform, "Count", new Vector2(0f, -size * 0.33f), new Vector2(size - 8f, size * 0.34f),
            (int)(size * 0.3f), TextAnchor.MiddleCenter, UIColors.Ink);
        item._count.WithOutline(UIColors.Snow, 2f);
        if (caption)
            item._name = MenuWidgets.Fitted(tile.transform, "Name", new Vector2(0f, -size * 0.62f), new Vector2(size + 40f, size * 0.24f),
                (int)(size * 0.2f), TextAnchor.MiddleCenter, UIColors.Bark);
        return item;
    }

    /// <summary>The icons of every value kind with one count text: the reward display of the quest screen.</summary>
    public static GameValueInfoCtrl ValueInfo(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var back = UIBuild.Image(parent, name, "panel_inset", position, size);
        var info = back.gameObject.AddComponent<GameValueInfoCtrl>();
        float icon = size.Y * 0.72f;
        var iconAt = new Vector2(-size.X * 0.5f + icon * 0.5f + 16f, 0f);
        for (int i = 0; i < info._icons.Length; i++)
        {
            var img = UIBuild.Image(back.transform, "Icon_" + (DataMgr.GameValueType)i, "icon_" + (DataMgr.GameValueType)i, iconAt, new Vector2(icon, icon));
            img.preserveAspect = true;
            img.gameObject.SetActive(false);
            info._icons[i] = img.gameObject;
        }
        float left = iconAt.X + icon * 0.5f + 8f;
        info._countText = MenuWidgets.Fitted(back.transform, "Count", new Vector2((left + size.X * 0.5f - 16f) * 0.5f, 0f),
            new Vector2(size.X * 0.5f - 16f - left, size.Y - 10f), (int)(size.Y * 0.5f), TextAnchor.MiddleCenter, UIColors.Ink);
        return info;
    }

    /// <summary>The red dot on a button's corner that follows one badge category; hidden until it lights.</summary>
    public static NotiIconCtrl Badge(Transform button, NoticeUICategory category, float size = 44f)
    {
        var host = button.gameObject.AddComponent<NotiIconCtrl>();
        var dot = UIBuild.Image(button, "Badge", "badge_dot", Vector2.Zero, new Vector2(size, size));
        dot.rectTransform.Anchor(1f, 1f).anchoredPosition = new Vector2(-size * 0.1f, -size * 0.1f);
        dot.preserveAspect = true;
        dot.gameObject.SetActive(false);
        host._uiCategory = category;
        host._icon = dot.gameObject;
        return host;
    }

    /// <summary>Spreads the shown items of a row evenly about its centre, <paramref name="step"/> apart (their height kept).</summary>
    public static void CenterShown(IReadOnlyList<GameObject?> items, float step)
    {
        int shown = 0;
        foreach (var item in items)
            if (item is { activeSelf: true }) shown++;
        float x = -(shown - 1) * step * 0.5f;
        foreach (var item in items)
        {
            if (item is not { activeSelf: true } || item.transform is not RectTransform rt) continue;
            rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.Y);
            x += step;
        }
    }

    /// <summary>A vertical scroll view over a plain content (for lists whose items live as long as the screen).</summary>
    public static (ScrollRect Scroll, RectTransform Content) Column(Transform parent, string name, Vector2 position, Vector2 viewSize)
    {
        var view = UIBuild.Node(parent, name, position, viewSize);
        var hit = view.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        view.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = UIBuild.Node(view, "Content", Vector2.Zero, viewSize);
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(0f, viewSize.Y);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        scroll.viewport = view;
        scroll.horizontal = false;
        scroll.vertical = true;
        return (scroll, content);
    }

    /// <summary>Lays items down a column's content from its top, <paramref name="gap"/> apart, and sizes the content to hold them.</summary>
    public static void Stack(RectTransform content, IReadOnlyList<RectTransform> items, float gap)
    {
        float y = -gap;
        foreach (var rt in items)
        {
            rt.anchorMin = new Vector2(0.5f, 1f);
            rt.anchorMax = new Vector2(0.5f, 1f);
            rt.pivot = new Vector2(0.5f, 1f);
            rt.anchoredPosition = new Vector2(0f, y);
            y -= rt.sizeDelta.Y + gap;
        }
        content.sizeDelta = new Vector2(content.sizeDelta.X, -y);
    }
}
