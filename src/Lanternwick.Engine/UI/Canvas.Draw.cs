using System.Numerics;

namespace Lanternwick.Engine;

public sealed partial class Canvas
{
    /// <summary>Draws the tree depth first in sibling order; masks scissor their children, groups fade them.</summary>
    public void Draw(IRenderer renderer)
    {
        if (!isActiveAndEnabled) return;
        if (isWorldSpace)
        {
            DrawInWorld(renderer);
            return;
        }
        RefreshRoot();
        var root = rectTransform;
        root.EnsureLayout();
        DrawNode(root, new UIDrawContext(renderer, Matrix3x2.Identity, 1f, Screen.height), branches: true);
    }

    /// <summary>
    /// True when the first thing this overlay draws is an opaque image over the whole window, at full alpha
    /// and upright; what other passes drew before it is then hidden.
    /// </summary>
    public bool CoversWindow(IRenderer renderer)
    {
        if (!isActiveAndEnabled || isWorldSpace) return false;
        RefreshRoot();
        var root = rectTransform;
        if (root.canvasGroupComponent is { enabled: true, alpha: < 1f } || root.graphicComponent is { isActiveAndEnabled: true }) return false;
        root.EnsureLayout();
        var rootMatrix = root.LocalMatrix();
        var children = root._children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform c || !c.gameObject.activeSelf) continue;
            // The first child drawn decides: anything before the cover would show.
            if (c.canvasGroupComponent is { enabled: true, alpha: < 1f }) return false;
            if (c.graphicComponent is not Image { isActiveAndEnabled: true, preserveAspect: false } image || image.color.a < 1f) return false;
            if (image.activeSprite is { } s && !s.opaque) return false;
            if (image.type is not (ImageType.Simple or ImageType.Sliced) || (image.type == ImageType.Sliced && !image.fillCenter)) return false;
            c.EnsureLayoutFromParent();
            var ctx = new UIDrawContext(renderer, c.LocalMatrix() * rootMatrix, 1f, Screen.height);
            if (!ctx.AxisAligned) return false;
            var r = ctx.ToRendererRect(c.rect);
            return r.xMin <= 0f && r.yMin <= 0f && r.xMax >= renderer.Width && r.yMax >= renderer.Height;
        }
        return false;
    }

    /// <summary>The tree under the world transforms above it, through the main camera; nothing when off screen.</summary>
    private void DrawInWorld(IRenderer renderer)
    {
        var cam = Camera.main;
        if (cam is null) return;
        var root = rectTransform;
        root.EnsureLayout();
        float ppu = cam.pixelsPerUnit;
        var c = cam.transform.position;
        // World units to window pixels from the bottom-left, as the world's sprites are placed.
        var view = Matrix3x2.CreateScale(ppu);
        view.M31 = renderer.Width * 0.5f - c.X * ppu;
        view.M32 = renderer.Height * 0.5f - c.Y * ppu;
        var parentMatrix = WorldMatrixOf(root.parent) * view;
        var bounds = ScreenRectOf(new UIDrawContext(renderer, root.LocalMatrix() * parentMatrix, 1f, renderer.Height), root.CachedRect);
        if (!bounds.Overlaps(new RectF(0f, 0f, renderer.Width, renderer.Height))) return;
        // A bubble or bar over the world is a few quads, and hundreds of them are pooled: walked each frame, none keeps a record.
        DrawNode(root, new UIDrawContext(renderer, parentMatrix, 1f, renderer.Height));
    }

    private static Matrix3x2 WorldMatrixOf(Transform? t)
    {
        var m = Matrix3x2.Identity;
        for (; t is not null; t = t.parent) m *= t.LocalMatrix();
        return m;
    }

    // PERF: a recursive walk over the children lists with the matrix passed down by value: no allocation,
    // no component search (each object's UI parts are cached on its RectTransform).
    private static void DrawNode(RectTransform rt, in UIDrawContext parent, bool branches = false)
    {
        rt.EnsureLayoutFromParent();
        var matrix = rt.LocalMatrix() * parent.Matrix;
        float alpha = parent.Alpha;
        var group = rt.canvasGroupComponent;
        if (group is not null && group.enabled) alpha *= group.alpha;
        if (alpha <= 0f) return;

        var ctx = parent.With(matrix, alpha);
        var renderer = ctx.Renderer;
        if (rt.OccluderMark) DrawRecord.Reached(rt);
        var graphic = rt.graphicComponent;
        var mask = rt.maskComponent;
        bool masking = mask is not null && mask.isActiveAndEnabled;
        if (graphic is not null && graphic.isActiveAndEnabled && (!masking || mask!.showMaskGraphic)) graphic.DrawGraphic(in ctx);

        if (masking) DrawRecord.PushScissor(renderer, ScreenRectOf(in ctx, rt.rect));
        var children = rt._children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform c || !c.gameObject.activeSelf) continue;
            if (branches) DrawBranch(c, in ctx);
            else DrawNode(c, in ctx);
        }
        if (rt.overlayComponent is { } overlay)
        {
            DrawRecord.NotKept();
            overlay.DrawOverlay(in ctx);
        }
        if (masking) DrawRecord.PopScissor(renderer);
    }

    /// <summary>
    /// One of the root's children (a screen, a popup, a bar) with all under it. PERF: one that stands still
    /// (nothing under it changed, drawn where it was) sends its last walk's calls again instead of walking.
    /// </summary>
    private static void DrawBranch(RectTransform branch, in UIDrawContext parent)
    {
        var record = DrawRecord.Of(branch);
        if (record.Holds(in parent, branch))
        {
            record.Replay(parent.Renderer);
            return;
        }
        record.BeginRecording();
        try
        {
            DrawNode(branch, in parent);
        }
        finally
        {
            record.EndRecording(in parent, branch);
        }
    }

    /// <summary>The renderer-space bounding box of a local rectangle.</summary>
    internal static RectF ScreenRectOf(in UIDrawContext ctx, RectF local)
    {
        if (ctx.AxisAligned) return ctx.ToRendererRect(local);
        var a = ctx.ToRenderer(local.xMin, local.yMin);
        var b = ctx.ToRenderer(local.xMax, local.yMin);
        var c = ctx.ToRenderer(local.xMax, local.yMax);
        var d = ctx.ToRenderer(local.xMin, local.yMax);
        return RectF.MinMax(Min4(a.X, b.X, c.X, d.X), Min4(a.Y, b.Y, c.Y, d.Y), Max4(a.X, b.X, c.X, d.X), Max4(a.Y, b.Y, c.Y, d.Y));
    }

    private static float Min4(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));

    private static float Max4(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));
}
