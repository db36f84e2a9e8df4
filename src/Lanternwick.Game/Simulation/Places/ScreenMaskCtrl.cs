using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A 256-pixel mask picture stretched over the game screen of its place: the backdrop where the floor
/// leaves the screen bare. While the floor covers the whole screen it is not drawn.
/// </summary>
public sealed class ScreenMaskCtrl : Behaviour
{
    public const float MaskPixel = 256f;

    private SpriteRenderer? _renderer;
    private FloorModelWatch _floor;
    // Whether the floor model last measured covered the mask.
    private bool _covered;

    protected override void Start() => ResetMaskScale();

    public void ResetMaskScale()
    {
        var mgr = InGameMgr.instance;
        if (mgr is null) return;
        var s = mgr.GetMaskScale(MaskPixel);
        transform.localScale = new Vector3(s.X, s.Y, 0f);
        _floor.Forget();
    }

    protected override void LateUpdate()
    {
        _renderer ??= GetComponent<SpriteRenderer>();
        if (_renderer is null) return;
        if (_floor.Changed(transform.parent, out var model)) _covered = model is not null && Covers(model, _renderer.bounds);
        // PERF: a whole screen of backdrop under an opaque floor is fill the window never shows.
        bool show = !(_covered && model!.activeInHierarchy);
        if (_renderer.enabled != show) _renderer.enabled = show;
    }

    /// <summary>True when the model's opaque pictures together span <paramref name="area"/>.</summary>
    private static bool Covers(GameObject model, RectF area)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var r in model.GetComponentsInChildren<SpriteRenderer>(true))
        {
            // Tiles are laid edge to edge; a see-through or missing one leaves the backdrop to show.
            if (r.sprite is null || r.color.a < 1f) return false;
            var b = r.bounds;
            x0 = MathF.Min(x0, b.xMin); y0 = MathF.Min(y0, b.yMin);
            x1 = MathF.Max(x1, b.xMax); y1 = MathF.Max(y1, b.yMax);
        }
        const float slack = 1e-3f;
        return x0 <= area.xMin + slack && y0 <= area.yMin + slack && x1 >= area.xMax - slack && y1 >= area.yMax - slack;
    }
}
