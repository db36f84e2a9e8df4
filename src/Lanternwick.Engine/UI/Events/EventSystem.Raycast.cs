/*
 * Finds the interface object under a screen point by walking the canvases from last to first.
 * RaycastNode descends each tree, bringing layout up to date and accumulating matrices on the way,
 * and tries children before their parent's own graphic. Contains maps the point back into a node's
 * local space for the test.
 */
using System.Numerics;

namespace Lanternwick.Engine;

public sealed partial class EventSystem
{
    /// <summary>The object of the topmost graphic under a screen point, or null.</summary>
    public static GameObject? RaycastAll(Vector2 screenPoint) => Raycast(screenPoint, out _);

    internal static GameObject? Raycast(Vector2 screenPoint, out Canvas? canvas)
    {
        var canvases = CanvasRegistry.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (!c.isActiveAndEnabled) continue;
            var root = c.rectTransform;
            root.EnsureLayout();
            var hit = RaycastNode(root, screenPoint, Matrix3x2.Identity);
            if (hit is not null)
            {
                canvas = c;
                return hit;
            }
        }
        // A miss still reports the last canvas, enabled or not, so Dispatch can convert the point
        // to panel units.
        canvas = canvases.Count > 0 ? canvases[^1] : null;
        return null;
    }

    // PERF: the same top-down matrix walk as drawing, visited in reverse draw order, so the first hit is the topmost.
    private static GameObject? RaycastNode(RectTransform rt, Vector2 screen, Matrix3x2 parentMatrix)
    {
        if (!rt.gameObject.activeSelf) return null;
        rt.EnsureLayoutFromParent();
        var group = rt.canvasGroupComponent;
        // Returning before the children are visited makes the whole subtree transparent to the
        // pointer.
        if (group is not null && group.enabled && !group.blocksRaycasts) return null;

        // Row-vector order: a point passes through this node's matrix first, then its ancestors'.
        var matrix = rt.LocalMatrix() * parentMatrix;
        // Stays null without an active mask; otherwise the mask's result is reused for the graphic
        // below.
        bool? inside = null;
        var mask = rt.maskComponent;
        if (mask is not null && mask.isActiveAndEnabled)
        {
            inside = Contains(rt.CachedRect, matrix, screen);
            if (inside == false) return null;
        }

        var children = rt._children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (i >= children.Count || children[i] is not RectTransform c) continue;
            var hit = RaycastNode(c, screen, matrix);
            if (hit is not null) return hit;
        }

        var g = rt.graphicComponent;
        if (g is null || !g.raycastTarget || !g.isActiveAndEnabled) return null;
        return (inside ?? Contains(rt.CachedRect, matrix, screen)) ? rt.gameObject : null;
    }

    private static bool Contains(RectF local, Matrix3x2 matrix, Vector2 screen)
    {
        // A matrix without an inverse, such as a zero scale on one axis, counts as a miss.
        if (!Matrix3x2.Invert(matrix, out var inverse)) return false;
        var p = Vector2.Transform(screen, inverse);
        return p.X >= local.xMin && p.X <= local.xMax && p.Y >= local.yMin && p.Y <= local.yMax;
    }
}
