using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

public static partial class MyUtil
{
    /// <summary>
    /// The first object named <paramref name="targetName"/> among <paramref name="rootObj"/> and its active
    /// descendants (root first, then depth first in child order); null when none.
    /// </summary>
    public static GameObject? FindObj(GameObject? rootObj, string targetName)
    {
        if (rootObj is null) return null;
        if (string.Equals(rootObj.name, targetName, StringComparison.Ordinal)) return rootObj;
        var tr = rootObj.transform;
        for (int i = 0; i < tr.childCount; i++)
        {
            var child = tr.GetChild(i).gameObject;
            if (!child.activeSelf) continue;
            var found = FindObj(child, targetName);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Centre of four corners given lower-left, upper-left, upper-right, lower-right.</summary>
    public static Vector3 GetRectCenter(Vector3[] corners) =>
        new(corners[0].X + (corners[2].X - corners[0].X) / 2f, corners[0].Y + (corners[1].Y - corners[0].Y) / 2f, corners[0].Z);

    /// <summary>A screen point in interface units of <paramref name="uiWidth"/> x <paramref name="uiHeight"/>.</summary>
    public static Vector3 GetScreenToUIPoint(Vector3 screenPos, float uiWidth, float uiHeight) =>
        new(screenPos.X * uiWidth / Screen.width, screenPos.Y * uiHeight / Screen.height, 0f);

    // PERF: corner scratch for the screen-position query; main thread only.
    private static readonly Vector3[] _corners = new Vector3[4];

    /// <summary>
    /// The centre of an interface rectangle as a point in interface units of <paramref name="uiWidth"/> x
    /// <paramref name="uiHeight"/>. A rectangle on a canvas already has window pixels as its world space;
    /// one outside any canvas is projected by <paramref name="camera"/>.
    /// </summary>
    public static Vector3 GetScreenPosition(Camera? camera, RectTransform rect, float uiWidth, float uiHeight)
    {
        rect.GetWorldCorners(_corners);
        Vector3 centre = GetRectCenter(_corners);
        Vector3 screen = camera is null || rect.GetComponentInParent<Canvas>() is not null ? centre : camera.WorldToScreenPoint(centre);
        return GetScreenToUIPoint(screen, uiWidth, uiHeight);
    }
}
