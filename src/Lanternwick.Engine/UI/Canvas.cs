using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// A screen overlay: its rectangle covers the window in reference units (see <see cref="CanvasScaler"/>)
/// and everything under it is drawn over the world, canvases in <see cref="sortingOrder"/> (then in the
/// order they were enabled), children after their parents. World space under it is window pixels from
/// the bottom-left; panel space is reference units from the bottom-left. A canvas below another canvas
/// is drawn as part of it. A <see cref="RenderMode.WorldSpace"/> canvas is placed in the world instead.
/// </summary>
public sealed partial class Canvas : Behaviour, IDrawPass
{
    private int _sortingOrder;
    private RenderMode _renderMode;
    private bool _registered;
    internal int Serial;

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            if (!_registered) return;
            if (!isWorldSpace) CanvasRegistry.Sort();
            RenderPipeline.MarkOrderChanged();
        }
    }

    public RenderMode renderMode
    {
        get => _renderMode;
        set
        {
            if (_renderMode == value) return;
            bool registered = _registered;
            Unregister();
            _renderMode = value;
            if (value == RenderMode.WorldSpace && transform is RectTransform rt)
            {
                // Out of the window's fit: at its parent's origin, at its own size, unscaled.
                rt.anchoredPosition = Vector2.Zero;
                rt.localScale = Vector3.One;
            }
            if (registered) OnEnable();
        }
    }

    public bool isWorldSpace => _renderMode == RenderMode.WorldSpace;

    /// <summary>World canvases draw after the world's sprites (0) and before the overlays (1000 and up).</summary>
    public int DrawOrder => isWorldSpace ? 500 + Math.Clamp(_sortingOrder, -499, 499) : 1000 + _sortingOrder;

    /// <summary>Window pixels per reference unit, from the scaler on this object (1 without one).</summary>
    public float scaleFactor { get; private set; } = 1f;

    /// <summary>Width and height of the panel in reference units.</summary>
    public Vector2 panelSize => rectTransform.rect.size;

    public RectTransform rectTransform => RectTransform.Of(this);

    /// <summary>The outermost canvas above (or this one).</summary>
    public Canvas rootCanvas
    {
        get
        {
            Canvas root = this;
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t is RectTransform rt && rt.canvasComponent is { } c) root = c;
            return root;
        }
    }

    public bool isRootCanvas => rootCanvas == this;

    internal override void OnAttached()
    {
        base.OnAttached();
        RectTransform.Of(this).canvasComponent = this;
    }

    internal override void OnDetached()
    {
        if (transform is RectTransform rt && rt.canvasComponent == this) rt.canvasComponent = null;
        Unregister();
    }

    protected override void OnEnable()
    {
        UIChanges.Bump();
        if (!isRootCanvas) return;
        if (isWorldSpace)
        {
            RenderPipeline.Add(this);
            _registered = true;
            return;
        }
        RefreshRoot();
        CanvasRegistry.Add(this);
        RenderPipeline.Add(this);
        _registered = true;
        EventSystem.EnsureRegistered();
    }

    protected override void OnDisable()
    {
        UIChanges.Bump();
        Unregister();
    }

    private void Unregister()
    {
        if (!_registered) return;
        _registered = false;
        CanvasRegistry.Remove(this);
        RenderPipeline.Remove(this);
    }

    /// <summary>Fits the root rectangle to the window: centred, one reference unit = <see cref="scaleFactor"/> pixels.</summary>
    internal void RefreshRoot()
    {
        int w = Screen.width, h = Screen.height;
        var scaler = GetComponent<CanvasScaler>();
        float s = scaler is not null && scaler.enabled ? scaler.ScaleFactorFor(w, h) : 1f;
        if (s <= 0f || float.IsNaN(s)) s = 1f;
        scaleFactor = s;
        var rt = rectTransform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(w / s, h / s);
        rt.anchoredPosition = new Vector2(w * 0.5f, h * 0.5f);
        var scale = new Vector3(s, s, 1f);
        if (rt.localScale != scale) rt.localScale = scale;
        if (rt.localRotationZ != 0f) rt.localRotationZ = 0f;
    }

    /// <summary>Window point (pixels from the bottom-left) to panel point (reference units from the bottom-left).</summary>
    public Vector2 ScreenToPanelPoint(Vector2 screen) => screen / scaleFactor;

    public Vector2 PanelToScreenPoint(Vector2 panel) => panel * scaleFactor;
}
