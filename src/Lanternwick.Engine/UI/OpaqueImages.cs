using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// The enabled images whose picture is opaque (a plain colour, an opaque sprite, a nine-slice frame opaque
/// inside a rim): before a frame draws, the large ones that will show upright at full alpha on an overlay
/// become <see cref="Occlusion"/>'s rectangles.
/// </summary>
internal static class OpaqueImages
{
    // PERF: a button or a badge hides too little to pay for its look-up; a row's slot or a popup's window does.
    private const float MinWindowShare = 1f / 48f;

    private static readonly List<Image> _images = new(32);
    private static readonly List<RectTransform> _path = new(16);
    private static World? _world;

    private static List<Image> Images
    {
        get
        {
            if (_world != World.Current)
            {
                foreach (var image in _images) image.OpaqueListed = false;
                _images.Clear();
                _world = World.Current;
            }
            return _images;
        }
    }

    /// <summary>Lists or unlists an image as it is enabled, disabled or given another picture.</summary>
    public static void Refresh(Image image)
    {
        // Loosely: the type and colour may still change while it shows, and are looked at each frame.
        bool wanted = image.isActiveAndEnabled && image.activeSprite is not { opaqueInset: < 0f };
        if (wanted == image.OpaqueListed) return;
        image.OpaqueListed = wanted;
        if (wanted) Images.Add(image);
        else ReferenceSearch.Remove(Images, image);
    }

    /// <summary>Source pixels in from each edge past which the image draws only opaque pixels; -1 when it may not.</summary>
    private static float OpaqueInset(Image image)
    {
        var s = image.activeSprite;
        if (s is null) return image.type == ImageType.Simple ? 0f : -1f;
        if (image.type == ImageType.Sliced && image.fillCenter && s.border != Vector4.Zero) return s.opaqueInset;
        // A whole picture is filtered with its neighbours on the page along its outer pixel.
        if (image.type == ImageType.Simple && s.opaque && !image.preserveAspect) return 1f;
        return -1f;
    }

    /// <summary>What the last look at an image found, and what it was found under.</summary>
    internal struct Seen
    {
        public int Version, TopVersion, BranchVersion, First, Width, Height;
        public float ScreenHeight;
        public RectTransform? Top, Branch;
        public Canvas? Canvas;
        public RectF? Rect;
    }

    public static void Gather(List<IDrawPass> passes, int first, IRenderer renderer)
    {
        var images = Images;
        int width = renderer.Width, height = renderer.Height;
        float minArea = MinWindowShare * width * height;
        for (int i = images.Count - 1; i >= 0; i--)
        {
            var image = images[i];
            if (!image.isActiveAndEnabled)
            {
                image.OpaqueListed = false;
                images.RemoveAt(i);
                continue;
            }
            // PERF: an image whose branch stood still since the last look (see UIChanges) hides what it hid then.
            ref var seen = ref image.OpaqueSeen;
            if (!StillSeen(in seen, first, width, height)) Look(image, ref seen, passes, first, renderer);
            if (seen.Rect is { } rect && rect.width * rect.height >= minArea) Occlusion.Add(rect, image.rectTransform, seen.Canvas!);
        }
    }

    private static bool StillSeen(in Seen seen, int first, int width, int height) =>
        DrawRecord.enabled && seen.Top is not null && seen.Version == UIChanges.Version && seen.First == first && seen.Width == width && seen.Height == height
        && seen.ScreenHeight == Screen.height && seen.TopVersion == seen.Top.TreeVersion && seen.BranchVersion == seen.Branch!.TreeVersion;

    private static void Look(Image image, ref Seen seen, List<IDrawPass> passes, int first, IRenderer renderer)
    {
        seen.Rect = null;
        seen.Canvas = null;
        seen.Top = seen.Branch = null;
        if ((image.color * image.TransitionTint).a >= 1f && OpaqueInset(image) is var inset && inset >= 0f && PassOf(image, passes, first) is { } canvas)
        {
            seen.Canvas = canvas;
            seen.Rect = ScreenRect(image, canvas, inset, renderer);
        }
        // The versions that count the image's changes: its tree's top and the top's child above it.
        var top = UIChanges.TopOf(image.rectTransform);
        RectTransform branch = top;
        for (Transform? t = image.transform; t is RectTransform rt && rt != top; t = t.parent) branch = rt;
        seen.Top = top;
        seen.Branch = branch;
        seen.TopVersion = top.TreeVersion;
        seen.BranchVersion = branch.TreeVersion;
        seen.Version = UIChanges.Version;
        seen.First = first;
        seen.Width = renderer.Width;
        seen.Height = renderer.Height;
        seen.ScreenHeight = Screen.height;
    }

    /// <summary>
    /// The overlay this frame draws the image on, with the path down to it in <see cref="_path"/>; null when
    /// a fade or a world placement above it could let what lies under show, or it is a mask that is not drawn.
    /// </summary>
    private static Canvas? PassOf(Image image, List<IDrawPass> passes, int first)
    {
        _path.Clear();
        Canvas? root = null;
        for (Transform? t = image.transform; t is RectTransform rt; t = t.parent)
        {
            if (rt.canvasGroupComponent is { enabled: true, alpha: < 1f }) return null;
            if (rt.maskComponent is { } m && m.isActiveAndEnabled && (rt == image.transform && !m.showMaskGraphic)) return null;
            _path.Add(rt);
            if (rt.canvasComponent is { } c && c.isActiveAndEnabled) root = c;
        }
        if (root is null || root.isWorldSpace || root.rectTransform != _path[^1]) return null;
        int index = ReferenceSearch.IndexOf(passes, (IDrawPass)root);
        return index >= first ? root : null;
    }

    /// <summary>The renderer pixels the opaque part covers, whole pixels only, as the canvas walk will place it.</summary>
    private static RectF? ScreenRect(Image image, Canvas canvas, float inset, IRenderer renderer)
    {
        canvas.RefreshRoot();
        var matrix = Matrix3x2.Identity;
        var clip = new RectF(0f, 0f, renderer.Width, renderer.Height);
        for (int i = _path.Count - 1; i >= 0; i--)
        {
            var rt = _path[i];
            rt.EnsureLayoutFromParent();
            matrix = rt.LocalMatrix() * matrix;
            // A mask above clips the image to its own rectangle, as the walk's scissor will.
            if (i > 0 && rt.maskComponent is { } m && m.isActiveAndEnabled)
            {
                var mctx = new UIDrawContext(renderer, matrix, 1f, Screen.height);
                if (!mctx.AxisAligned) return null;
                clip = DrawCounts.Intersect(clip, mctx.ToRendererRect(rt.CachedRect));
            }
        }
        var ctx = new UIDrawContext(renderer, matrix, 1f, Screen.height);
        if (!ctx.AxisAligned) return null;
        var local = InsetRect(image, image.rectTransform.CachedRect, inset);
        if (local.width <= 0f || local.height <= 0f) return null;
        var r = DrawCounts.Intersect(clip, ctx.ToRendererRect(local));
        float x0 = MathF.Ceiling(r.xMin), y0 = MathF.Ceiling(r.yMin), x1 = MathF.Floor(r.xMax), y1 = MathF.Floor(r.yMax);
        return x1 > x0 && y1 > y0 ? RectF.MinMax(x0, y0, x1, y1) : null;
    }

    /// <summary>The local rectangle less the rim, scaled as the image draws its sprite's pixels.</summary>
    private static RectF InsetRect(Image image, RectF r, float inset)
    {
        var s = image.activeSprite;
        if (s is null || inset == 0f) return r;
        float kx, ky;
        if (image.type == ImageType.Sliced)
        {
            // As the nine-slice draw: border pixels at 100 per unit, shrunk together when the rectangle is smaller.
            float k = 100f / s.pixelsPerUnit;
            var b = s.border;
            float lr = (b.X + b.Z) * k, bt = (b.Y + b.W) * k;
            kx = lr > r.width && lr > 0f ? k * r.width / lr : k;
            ky = bt > r.height && bt > 0f ? k * r.height / bt : k;
        }
        else
        {
            kx = r.width / s.rect.width;
            ky = r.height / s.rect.height;
        }
        return RectF.MinMax(r.xMin + inset * kx, r.yMin + inset * ky, r.xMax - inset * kx, r.yMax - inset * ky);
    }
}
