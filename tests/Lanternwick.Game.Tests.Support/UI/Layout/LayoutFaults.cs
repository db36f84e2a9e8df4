using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.UI.Hud;

namespace Lanternwick.Game.Tests.UI.Layout;

/// <summary>
/// What a player would see as a broken layout: two pressable widgets sharing a point, a text that
/// does not fit its box even at its smallest allowed size, a place's object under the top bars.
/// </summary>
internal static class LayoutFaults
{
    /// <summary>The screen box of a rectangle (bottom-left origin), cut to the masks it is shown through.</summary>
    public static (Vector2 Min, Vector2 Max) ShownBox(RectTransform rt)
    {
        var (min, max) = ScreenBox.Of(rt);
        for (var p = rt.parent; p is not null; p = p.parent)
        {
            var mask = p.gameObject.GetComponent<Mask>();
            if (mask is not { enabled: true }) continue;
            var (mmin, mmax) = ScreenBox.Of((RectTransform)p);
            min = Vector2.Max(min, mmin);
            max = Vector2.Min(max, mmax);
        }
        return (min, max);
    }

    /// <summary>The controls under <paramref name="roots"/> a player can press: shown, enabled, interactable, not cut away by a mask.</summary>
    public static List<Selectable> Pressable(IEnumerable<Transform> roots)
    {
        var list = new List<Selectable>();
        foreach (var root in roots)
            foreach (var s in root.GetComponentsInChildren<Selectable>())
            {
                if (!s.isActiveAndEnabled || !s.IsInteractable() || list.Contains(s)) continue;
                var (min, max) = ShownBox((RectTransform)s.transform);
                // A backdrop that closes its popup wherever it is tapped is not a widget beside others.
                bool wholeScreen = max.X - min.X >= Screen.width * 0.9f && max.Y - min.Y >= Screen.height * 0.9f;
                if (min.X < max.X && min.Y < max.Y && !wholeScreen) list.Add(s);
            }
        return list;
    }

    /// <summary>"a / b" for every two controls whose shown boxes share more than a hairline.</summary>
    public static IEnumerable<string> Overlaps(List<Selectable> controls)
    {
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
            {
                Transform a = controls[i].transform, b = controls[j].transform;
                if (a.IsChildOf(b) || b.IsChildOf(a)) continue;
                var (amin, amax) = ShownBox((RectTransform)a);
                var (bmin, bmax) = ShownBox((RectTransform)b);
                const float hairline = 1f;
                if (amin.X + hairline < bmax.X && bmin.X + hairline < amax.X && amin.Y + hairline < bmax.Y && bmin.Y + hairline < amax.Y)
                    yield return $"{Path(a)} overlaps {Path(b)}";
            }
    }

    /// <summary>
    /// Every text and control of <paramref name="popup"/> that something drawn after the popup, and no
    /// part of it, lies over: a bar, an arrow, another popup's part. Toasts and fly-ins pass by.
    /// </summary>
    public static IEnumerable<string> Covered(Transform popup)
    {
        var drawn = Drawn();
        int last = drawn.FindLastIndex(d => d.Graphic.transform.IsChildOf(popup));
        if (last < 0) yield break;
        var later = drawn.Skip(last + 1).Where(d => !d.Graphic.transform.IsChildOf(popup) && !PassingBy(d.Graphic.transform)).ToList();
        var targets = new List<Transform>();
        foreach (var t in popup.GetComponentsInChildren<Text>())
            if (t.isActiveAndEnabled && t.text.Length > 0 && drawn.Exists(d => d.Graphic == t)) targets.Add(t.transform);
        foreach (var s in Pressable([popup])) targets.Add(s.transform);
        foreach (var target in targets)
        {
            var (min, max) = ShownBox((RectTransform)target);
            if (min.X >= max.X || min.Y >= max.Y) continue;
            foreach (var (g, (gmin, gmax)) in later)
            {
                const float hairline = 2f;
                if (min.X + hairline < gmax.X && gmin.X + hairline < max.X && min.Y + hairline < gmax.Y && gmin.Y + hairline < max.Y)
                {
                    yield return $"{Path(target)} is under {Path(g.transform)}";
                    break;
                }
            }
        }
    }

    /// <summary>The pictures and texts of the interface overlays in the order they are drawn, each with its shown box.</summary>
    public static List<(Graphic Graphic, (Vector2 Min, Vector2 Max) Box)> Drawn()
    {
        var drawn = new List<(Graphic Graphic, (Vector2 Min, Vector2 Max) Box)>();
        foreach (var canvas in CanvasRegistry.Canvases)
            if (canvas.isActiveAndEnabled && !canvas.isWorldSpace) CollectDrawn(canvas.rectTransform, 1f, drawn);
        return drawn;
    }

    /// <summary>What the player sees drawn, in drawing order, as the canvas draws it: shown, not faded out, cut to its masks.</summary>
    private static void CollectDrawn(RectTransform rt, float alpha, List<(Graphic, (Vector2, Vector2))> drawn)
    {
        if (!rt.gameObject.activeSelf) return;
        if (rt.GetComponent<CanvasGroup>() is { enabled: true } group) alpha *= group.alpha;
        if (alpha <= 0.02f) return;
        var graphic = rt.GetComponent<Graphic>();
        var mask = rt.GetComponent<Mask>();
        bool hiddenByMask = mask is { isActiveAndEnabled: true, showMaskGraphic: false };
        if (graphic is { isActiveAndEnabled: true } && !hiddenByMask && graphic.color.a * alpha > 0.02f && Shows(graphic))
        {
            var box = ShownBox(rt);
            if (box.Min.X < box.Max.X && box.Min.Y < box.Max.Y) drawn.Add((graphic, box));
        }
        for (int i = 0; i < rt.childCount; i++)
            if (rt.GetChild(i) is RectTransform c) CollectDrawn(c, alpha, drawn);
    }

    // An image without a sprite still fills its box with its colour.
    private static bool Shows(Graphic g) => g is not Text t || t.text.Length > 0;

    /// <summary>A toast or a gain flying in crosses the screen over anything for a moment, as it should.</summary>
    private static bool PassingBy(Transform t) =>
        t.GetComponentInParent<Lanternwick.Game.UI.NotiMsgCtrl>() is not null || t.GetComponentInParent<Lanternwick.Game.UI.FlyIconsMgr>() is not null;

    /// <summary>Every shown text under <paramref name="roots"/> that does not fit its box at its smallest allowed size.</summary>
    public static IEnumerable<string> Overflowing(IEnumerable<Transform> roots)
    {
        var seen = new HashSet<Text>();
        foreach (var root in roots)
            foreach (var t in root.GetComponentsInChildren<Text>())
                if (t.isActiveAndEnabled && t.text.Length > 0 && seen.Add(t) && Misfit(t) is { } why)
                    yield return $"{Path(t.transform)} \"{t.text.Replace("\n", "\\n")}\": {why}";
    }

    /// <summary>
    /// Every shown text under <paramref name="roots"/> drawn smaller than a player can read, and every
    /// shown sprite-digit number whose digits are, both at the size they come on screen.
    /// </summary>
    public static IEnumerable<string> Unreadable(IEnumerable<Transform> roots)
    {
        const int min = UIBuild.MinReadableSize;
        var seen = new HashSet<Component>();
        foreach (var root in roots)
        {
            foreach (var t in root.GetComponentsInChildren<Text>())
            {
                if (!t.isActiveAndEnabled || t.text.Length == 0 || !seen.Add(t)) continue;
                float size = t.resolvedFontSize * ScaleOnCanvas(t.transform);
                if (size < min - 0.5f) yield return $"{Path(t.transform)} \"{t.text.Replace("\n", "\\n")}\" is drawn at {size:0} (at least {min})";
            }
            foreach (var n in root.GetComponentsInChildren<Lanternwick.Game.Foundation.MyNumber>())
            {
                if (!n.isActiveAndEnabled || !seen.Add(n)) continue;
                foreach (var digit in n.GetComponentsInChildren<Image>())
                {
                    if (!digit.isActiveAndEnabled || digit.sprite is null) continue;
                    float height = digit.rectTransform.rect.height * ScaleOnCanvas(digit.transform);
                    if (height < min - 0.5f) yield return $"{Path(n.transform)} has digits {height:0} high (at least {min})";
                    break;
                }
            }
        }
    }

    /// <summary>How much larger than its own units an object is drawn, in its canvas's reference units.</summary>
    private static float ScaleOnCanvas(Transform t)
    {
        var canvas = t.GetComponentInParent<Canvas>()?.rootCanvas;
        float root = canvas is null ? 1f : canvas.transform.lossyScale.Y;
        return t.lossyScale.Y / (root == 0f ? 1f : root);
    }

    /// <summary>Why the text cannot fit its box at its smallest allowed size, or null when it does.</summary>
    private static string? Misfit(Text t)
    {
        var r = ((RectTransform)t.transform).rect;
        int size = t.resizeTextForBestFit ? Math.Min(t.resizeTextMinSize, t.resizeTextMaxSize) : t.fontSize;
        var measure = Text.MeasureRenderer;
        bool wrap = t.horizontalOverflow == HorizontalWrapMode.Wrap;
        foreach (var line in t.text.Split('\n'))
        {
            if (wrap)
            {
                foreach (var word in line.Split(' '))
                    if (measure.MeasureText(t.resolvedFont, word, size).X > r.width + 0.5f) return $"\"{word}\" is wider than {r.width:0} at size {size}";
            }
            else if (measure.MeasureText(t.resolvedFont, line, size).X > r.width + 0.5f) return $"a line is wider than {r.width:0} at size {size}";
        }
        int lines = LinesAt(t, size);
        float height = lines * t.LineAdvance(size);
        return height > r.height + 0.5f ? $"{lines} lines need {height:0} of {r.height:0} at size {size}" : null;
    }

    /// <summary>The text's line count at <paramref name="size"/>, its own settings put back afterwards.</summary>
    private static int LinesAt(Text t, int size)
    {
        bool bestFit = t.resizeTextForBestFit;
        int fontSize = t.fontSize;
        t.resizeTextForBestFit = false;
        t.fontSize = size;
        int lines = t.lineCount;
        t.fontSize = fontSize;
        t.resizeTextForBestFit = bestFit;
        return lines;
    }

    /// <summary>
    /// Every picture of the stages' places (furniture, people, bubbles, bars) whose top is above
    /// <paramref name="bandBottom"/>: world units over the centre of the place the camera shows.
    /// </summary>
    public static IEnumerable<string> UnderTopBand(InGameMgr mgr, float bandBottom)
    {
        for (int s = 0; s < mgr._stageMgrs.Length; s++)
        {
            var stage = mgr._stageMgrs[s];
            float centreY = mgr.GetPlaceWorldPosition(PlaceID.zero, s).Y;
            foreach (var sr in stage.GetComponentsInChildren<SpriteRenderer>())
            {
                if (!sr.enabled || sr.sprite is null || sr.color.a <= 0f || IsBackdrop(sr)) continue;
                float top = sr.bounds.yMax - centreY;
                if (top > bandBottom + 0.01f) yield return $"stage {s + 1}: {Path(sr.transform)} reaches {top:0.00} (the bars start at {bandBottom:0.00})";
            }
        }
    }

    /// <summary>The wall, the floor, the place's own backdrop and the walls between places lie behind everything.</summary>
    private static bool IsBackdrop(SpriteRenderer sr)
    {
        if (sr.GetComponentInParent<PlaceBoundaryWallCtrl>() is not null) return true;
        if (sr.GetComponentInParent<PlaceObjectCtrl>() is { _subCategory: UnitSubCategoryType.Hall_Floor or UnitSubCategoryType.Kitchen_Floor }) return true;
        return sr.gameObject.name is "Wall" or "Mask";
    }

    public static string Path(Transform t)
    {
        var names = new List<string>();
        for (var x = t; x is not null && names.Count < 5; x = x.parent) names.Add(x.name);
        names.Reverse();
        return string.Join("/", names);
    }
}
