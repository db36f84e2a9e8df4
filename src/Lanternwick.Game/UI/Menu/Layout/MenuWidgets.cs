using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>Small parts the menu, unit, lock and celebration screens share: labels, price tags, stars, bars, arrows.</summary>
public static class MenuWidgets
{
    /// <summary>A fixed text of interface text <paramref name="textKey"/>, filled in when the screen wakes; it shrinks to fit.</summary>
    public static Text Label(Transform parent, string name, int textKey, Vector2 position, Vector2 size, int fontSize,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var t = Fitted(parent, name, position, size, fontSize, alignment, color);
        MultiLanguageCtrl.Bind(t, textKey);
        return t;
    }

    /// <summary>A text that shrinks to fit its box, for names and values of any length.</summary>
    public static Text Fitted(Transform parent, string name, Vector2 position, Vector2 size, int fontSize,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var t = UIBuild.Text(parent, name, "", position, size, fontSize, alignment, color);
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = UIBuild.ShrinkFloor(fontSize);
        t.resizeTextMaxSize = fontSize;
        return t;
    }

    /// <summary>A price on a pill (not a button: the slot under it takes the tap); hiding the tag hides the pill.</summary>
    public static TextPriceCtrl PriceTag(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var pill = UIBuild.Image(parent, name, "panel_dark", position, size);
        pill.color = new Color(1f, 1f, 1f, 0.9f);
        pill.gameObject.SetActive(false);
        var price = pill.gameObject.AddComponent<TextPriceCtrl>();
        float icon = size.Y * 0.78f;
        var iconPos = new Vector2(-size.X * 0.5f + icon * 0.5f + 10f, 0f);
        for (int i = 0; i < price._priceTypeIcons.Length; i++)
        {
            var kind = (DataMgr.PriceType)i;
            if (kind is DataMgr.PriceType.Cash or DataMgr.PriceType.Free) continue;
            var img = UIBuild.Image(pill.transform, "Icon_" + kind, "icon_" + kind + "_small", iconPos, new Vector2(icon, icon));
            img.preserveAspect = true;
            img.gameObject.SetActive(false);
            price._priceTypeIcons[i] = img.gameObject;
        }
        float left = iconPos.X + icon * 0.5f + 4f;
        var textSize = new Vector2(size.X * 0.5f - left - 10f, size.Y);
        var textPos = new Vector2(left + textSize.X * 0.5f, 2f);
        int font = (int)(size.Y * 0.62f);
        price._priceText = Fitted(pill.transform, "PriceText", textPos, textSize, font, TextAnchor.MiddleCenter, UIColors.Snow);
        price._adText = Fitted(pill.transform, "AdText", textPos, textSize, font, TextAnchor.MiddleCenter, UIColors.Snow);
        price._centerText = Fitted(pill.transform, "CenterText", new Vector2(0f, 2f), size - new Vector2(20f, 0f), font, TextAnchor.MiddleCenter, UIColors.Snow);
        return price;
    }

    /// <summary>A row of <paramref name="count"/> stars; the lit star of each place is returned (the dim one stays behind it).</summary>
    public static GameObject?[] Stars(Transform parent, string name, Vector2 position, int count, float size, float gap = 0f)
    {
        var row = UIBuild.Node(parent, name, position, new Vector2(count * size + (count - 1) * gap, size));
        var stars = new GameObject?[count];
        float x0 = -(count - 1) * (size + gap) * 0.5f;
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(x0 + i * (size + gap), 0f);
            UIBuild.Image(row, "Off" + i, "icon_star_off", at, new Vector2(size, size)).preserveAspect = true;
            var on = UIBuild.Image(row, "On" + i, "icon_star_on", at, new Vector2(size, size));
            on.preserveAspect = true;
            stars[i] = on.gameObject;
        }
        return stars;
    }

    /// <summary>A bar that shows a value and takes no input.</summary>
    public static Slider Bar(Transform parent, string name, Vector2 position, Vector2 size, string fillSprite)
    {
        var bg = UIBuild.Image(parent, name, "bar_bg", position, size);
        var fillArea = UIBuild.Stretch(bg.transform, "FillArea", 4f);
        var fill = UIBuild.StretchImage(fillArea, "Fill", fillSprite, Color.white, raycast: false);
        var slider = bg.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        slider.fillRect = fill.rectTransform;
        slider.value = 0f;
        return slider;
    }

    /// <summary>A bar that fills as a countdown runs (the countdown itself has no face here).</summary>
    public static TimeProgressBarCtrl TimeBar(Transform parent, string name, Vector2 position, Vector2 size, string fillSprite)
    {
        var slider = Bar(parent, name, position, size, fillSprite);
        var clock = UIBuild.Image(slider.transform, "Clock", "icon_timer", new Vector2(-size.X * 0.5f, 0f), new Vector2(size.Y * 1.5f, size.Y * 1.5f));
        clock.preserveAspect = true;
        var timer = UIBuild.Node(slider.transform, "Timer", Vector2.Zero, Vector2.Zero).gameObject.AddComponent<RemainTimerCtrl>();
        var bar = slider.gameObject.AddComponent<TimeProgressBarCtrl>();
        bar._sliderCtrl = slider;
        bar._timerCtrl = timer;
        return bar;
    }

    /// <summary>The arrows to the previous and next unit, at either side of <paramref name="parent"/>.</summary>
    public static ChangeIdxButtonsCtrl Arrows(Transform parent, float y, float halfWidth, float size = 110f)
    {
        var node = UIBuild.Node(parent, "Arrows", new Vector2(0f, y), new Vector2(halfWidth * 2f, size));
        var ctrl = node.gameObject.AddComponent<ChangeIdxButtonsCtrl>();
        ctrl._preButton = Arrow(node, "Pre", "btn_arrow_left", new Vector2(-halfWidth, 0f), size, ctrl.OnClickPre);
        ctrl._nextButton = Arrow(node, "Next", "btn_arrow_right", new Vector2(halfWidth, 0f), size, ctrl.OnClickNext);
        return ctrl;
    }

    private static GameObject Arrow(Transform parent, string name, string sprite, Vector2 position, float size, Action onClick)
    {
        var button = UIBuild.Button(parent, name, sprite, position, new Vector2(size, size), onClick);
        // The arrows play their own tap sound when they step.
        EngineObject.DestroyImmediate(button.GetComponent<ButtonPressSound>());
        return button.gameObject;
    }

    /// <summary>The event badge of a slot or popup, hidden until a unit of an event shows.</summary>
    public static EventUnitTagCtrl EventTag(Transform parent, Vector2 position, Vector2 size)
    {
        var img = UIBuild.Image(parent, "EventTag", "badge_event", position, size);
        img.preserveAspect = true;
        var tag = img.gameObject.AddComponent<EventUnitTagCtrl>();
        tag._unitTagImage = img;
        // One look for every event row; the table has a handful of events.
        var sprite = UIArt.Get("badge_event");
        tag._unitTagSprites = [sprite, sprite, sprite, sprite, sprite, sprite, sprite, sprite];
        img.gameObject.SetActive(false);
        return tag;
    }
}
