using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The display is laid out on the reference screen from its centre. On a window of another shape the
/// canvas is taller or wider than that screen: what sits above the centre keeps to the top edge and
/// what sits below to the bottom (and the side tabs to their sides), at the same distance as on the
/// reference, so the bars stay at the top and whatever waits off the reference screen stays off the
/// window. On the reference shape nothing moves.
/// </summary>
public static class HudEdges
{
    private static readonly Vector2 Half = CanvasScaler.DefaultReferenceResolution * 0.5f;

    /// <summary>Pins the centre-anchored children of <paramref name="group"/> to the top or bottom edge.</summary>
    public static void PinTopBottom(RectTransform group)
    {
        for (int i = 0; i < group.childCount; i++)
            if (group.GetChild(i) is RectTransform child && IsCentred(child) && child.anchoredPosition.Y != 0f)
                Pin(child, new Vector2(0.5f, child.anchoredPosition.Y > 0f ? 1f : 0f));
    }

    /// <summary>Pins the centre-anchored children of <paramref name="group"/> to the corner on their side.</summary>
    public static void PinCorners(RectTransform group)
    {
        for (int i = 0; i < group.childCount; i++)
            if (group.GetChild(i) is RectTransform child && IsCentred(child))
            {
                var p = child.anchoredPosition;
                Pin(child, new Vector2(p.X > 0f ? 1f : p.X < 0f ? 0f : 0.5f, p.Y > 0f ? 1f : p.Y < 0f ? 0f : 0.5f));
            }
    }

    private static bool IsCentred(RectTransform rt) => rt.anchorMin == new Vector2(0.5f, 0.5f) && rt.anchorMax == rt.anchorMin;

    /// <summary>Moves the anchor and takes the same step off the position and every place its mover goes to.</summary>
    private static void Pin(RectTransform rt, Vector2 anchor)
    {
        var shift = (anchor - new Vector2(0.5f, 0.5f)) * 2f * Half;
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition -= shift;
        if (rt.GetComponent<UIMovingCtrl>() is not { } mover) return;
        for (int i = 0; i < mover._targetPosition.Length; i++)
            mover._targetPosition[i] -= new Vector3(shift, 0f);
    }
}
