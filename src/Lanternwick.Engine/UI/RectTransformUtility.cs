using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// Conversions between the three spaces the interface meets: the world (seen through a camera),
/// the screen (window pixels from the bottom-left, as <see cref="Input.mousePosition"/>) and the
/// panel (reference units from the bottom-left of a canvas). Canvases are screen overlays, so their
/// world space is the screen and the camera argument of the rectangle methods is not needed.
/// </summary>
public static class RectTransformUtility
{
    /// <summary>A screen point in the rectangle's own space (its pivot is the origin).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        _ = camera;
        rect.EnsureLayout();
        var p = rect.InverseTransformPoint(new Vector3(screenPoint.X, screenPoint.Y, 0f));
        localPoint = new Vector2(p.X, p.Y);
        return !float.IsNaN(localPoint.X) && !float.IsNaN(localPoint.Y);
    }

    /// <summary>Under an overlay canvas a screen point is its own world point.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        _ = rect;
        _ = camera;
        worldPoint = new Vector3(screenPoint.X, screenPoint.Y, 0f);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera = null)
    {
        if (!ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var local)) return false;
        var r = rect.rect;
        return local.X >= r.xMin && local.X <= r.xMax && local.Y >= r.yMin && local.Y <= r.yMax;
    }

    /// <summary>A world point through <paramref name="camera"/>; without a camera the point is taken as a screen point already.</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint)
    {
        if (camera is null) return new Vector2(worldPoint.X, worldPoint.Y);
        var s = camera.WorldToScreenPoint(worldPoint);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Screen pixels to panel units of <paramref name="canvas"/> (the topmost canvas when null; 1:1 without any).</summary>
    public static Vector2 ScreenToPanelPoint(Vector2 screenPoint, Canvas? canvas = null)
    {
        float s = ScaleOf(canvas);
        return screenPoint / s;
    }

    public static Vector2 PanelToScreenPoint(Vector2 panelPoint, Canvas? canvas = null) => panelPoint * ScaleOf(canvas);

    /// <summary>A world point seen through <paramref name="camera"/>, as a panel point of <paramref name="canvas"/>.</summary>
    public static Vector2 WorldToPanelPoint(Camera? camera, Vector3 worldPoint, Canvas? canvas = null) =>
        ScreenToPanelPoint(WorldToScreenPoint(camera, worldPoint), canvas);

    /// <summary>The panel point at the centre of a rectangle's four world corners.</summary>
    public static Vector2 CenterToPanelPoint(RectTransform rect, Canvas? canvas = null)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        var centre = (c[0] + c[1] + c[2] + c[3]) * 0.25f;
        return ScreenToPanelPoint(new Vector2(centre.X, centre.Y), canvas ?? CanvasOf(rect));
    }

    private static float ScaleOf(Canvas? canvas)
    {
        if (canvas is null)
        {
            var list = CanvasRegistry.Canvases;
            canvas = list.Count > 0 ? list[^1] : null;
        }
        if (canvas is null) return 1f;
        var root = canvas.rootCanvas;
        root.RefreshRoot();
        return root.scaleFactor;
    }

    private static Canvas? CanvasOf(RectTransform rect)
    {
        Canvas? found = null;
        for (Transform? t = rect; t is not null; t = t.parent)
            if (t is RectTransform rt && rt.canvasComponent is { } c) found = c;
        return found;
    }
}
