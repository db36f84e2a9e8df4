using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>A sprite (or a plain colour without one) drawn in the rectangle: simple, nine-sliced or filled.</summary>
public sealed partial class Image : Graphic, ISpriteTarget
{
    private float _fillAmount = 1f;
    private Sprite? _sprite;
    private Sprite? _overrideSprite;

    public Sprite? sprite
    {
        get => _sprite;
        set
        {
            if (_sprite != value) UIChanges.Bump(this);
            _sprite = value;
            OpaqueImages.Refresh(this);
        }
    }

    /// <summary>Shown instead of <see cref="sprite"/> while set (a button's pressed sprite).</summary>
    public Sprite? overrideSprite
    {
        get => _overrideSprite;
        set
        {
            if (_overrideSprite != value) UIChanges.Bump(this);
            _overrideSprite = value;
            OpaqueImages.Refresh(this);
        }
    }

    /// <summary>Kept in <see cref="OpaqueImages"/>' list.</summary>
    internal bool OpaqueListed;

    /// <summary>What <see cref="OpaqueImages"/> last found it hides.</summary>
    internal OpaqueImages.Seen OpaqueSeen;

    internal override void OnAttached()
    {
        // A clone starts as a field copy: it is not in the list until it shows.
        OpaqueListed = false;
        OpaqueSeen = default;
        base.OnAttached();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OpaqueImages.Refresh(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OpaqueImages.Refresh(this);
    }

    private ImageType _type = ImageType.Simple;
    private bool _preserveAspect, _fillCenter = true, _fillClockwise = true;
    private FillMethod _fillMethod = FillMethod.Radial360;
    private int _fillOrigin;

    public ImageType type { get => _type; set => Set(ref _type, value); }

    public bool preserveAspect { get => _preserveAspect; set => Set(ref _preserveAspect, value); }

    /// <summary>Sliced images: draw the middle part too.</summary>
    public bool fillCenter { get => _fillCenter; set => Set(ref _fillCenter, value); }

    public FillMethod fillMethod { get => _fillMethod; set => Set(ref _fillMethod, value); }

    public int fillOrigin { get => _fillOrigin; set => Set(ref _fillOrigin, value); }

    public bool fillClockwise { get => _fillClockwise; set => Set(ref _fillClockwise, value); }

    public float fillAmount
    {
        get => _fillAmount;
        set => Set(ref _fillAmount, float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f));
    }

    private void Set<T>(ref T field, T value) => UIChanges.Set(ref field, value, this);

    /// <summary>The sprite drawn now.</summary>
    public Sprite? activeSprite => overrideSprite ?? sprite;

    /// <summary>Sizes the rectangle to the sprite's pixels (reference units at 100 pixels per unit).</summary>
    public void SetNativeSize()
    {
        var s = activeSprite;
        if (s is null) return;
        float k = 100f / s.pixelsPerUnit;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(s.rect.width * k, s.rect.height * k);
    }

    internal override void DrawContent(in UIDrawContext ctx, Color color)
    {
        var r = ((RectTransform)transform).CachedRect;
        var s = activeSprite;
        var tex = s?.texture;
        var src = s?.rect ?? new RectF(0, 0, 1, 1);
        if (preserveAspect && s is not null && type != ImageType.Sliced) r = Fit(r, src, rectTransform.pivot);

        switch (type)
        {
            case ImageType.Sliced when s is not null && s.border != Vector4.Zero:
                DrawSliced(in ctx, s, r, color);
                break;
            case ImageType.Filled:
                DrawFilled(in ctx, tex, src, r, color);
                break;
            default:
                if (s is not null && s.trimmed) DrawVisiblePart(in ctx, s, r, color);
                else UIDraw.Rect(in ctx, tex, src, r, color);
                break;
        }
    }

    // PERF: the transparent margins of a trimmed sprite are left out; what is drawn lands where it did.
    private static void DrawVisiblePart(in UIDrawContext ctx, Sprite s, RectF r, Color color)
    {
        var (u0, v0, u1, v1) = SpriteCrop.VisiblePart(s);
        // Local y runs up, texture rows down: the sprite's top rows are the rectangle's top.
        var local = RectF.MinMax(r.xMin + u0 * r.width, r.yMax - v1 * r.height, r.xMin + u1 * r.width, r.yMax - v0 * r.height);
        UIDraw.Rect(in ctx, s.texture, s.visibleRect, local, color);
    }

    /// <summary>The largest rectangle of the sprite's shape inside <paramref name="r"/>, placed by the pivot.</summary>
    internal static RectF Fit(RectF r, RectF src, Vector2 pivot)
    {
        if (src.width <= 0f || src.height <= 0f || r.width <= 0f || r.height <= 0f) return r;
        float aspect = src.width / src.height;
        if (r.width / r.height > aspect)
        {
            float w = r.height * aspect;
            return new RectF(r.x + (r.width - w) * pivot.X, r.y, w, r.height);
        }
        float h = r.width / aspect;
        return new RectF(r.x, r.y + (r.height - h) * pivot.Y, r.width, h);
    }

    private void DrawSliced(in UIDrawContext ctx, Sprite s, RectF r, Color color)
    {
        // Border pixels become reference units at 100 pixels per unit; they shrink together when the
        // rectangle is smaller than the two borders.
        float k = 100f / s.pixelsPerUnit;
        var b = s.border;
        float left = b.X * k, bottom = b.Y * k, right = b.Z * k, top = b.W * k;
        if (left + right > r.width && left + right > 0f)
        {
            float f = r.width / (left + right);
            left *= f;
            right *= f;
        }
        if (bottom + top > r.height && bottom + top > 0f)
        {
            float f = r.height / (bottom + top);
            bottom *= f;
            top *= f;
        }

        var src = s.rect;
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + left, r.xMax - right, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + bottom, r.yMax - top, r.yMax };
        Span<float> us = stackalloc float[] { src.xMin, src.xMin + b.X, src.xMax - b.Z, src.xMax };
        // Texture rows run down: the local bottom row comes from the region's last rows.
        Span<float> vs = stackalloc float[] { src.yMax, src.yMax - b.Y, src.yMin + b.W, src.yMin };
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !fillCenter) continue;
                var local = RectF.MinMax(xs[col], ys[row], xs[col + 1], ys[row + 1]);
                var part = RectF.MinMax(us[col], vs[row + 1], us[col + 1], vs[row]);
                UIDraw.Rect(in ctx, s.texture, part, local, color);
            }
        }
    }
}
