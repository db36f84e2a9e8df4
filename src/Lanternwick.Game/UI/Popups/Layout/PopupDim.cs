using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// The dim behind popups: it fades in each time it is shown, on interface time. While the popup drawn
/// right over it brings its own backdrop of the same colour, the two are drawn as that one backdrop.
/// </summary>
public sealed class PopupDim : Behaviour
{
    public const float FadeSeconds = 0.15f;

    public Image? _image;
    public float _alpha = 0.6f;
    private float _t;
    private DimBackdrop? _merged;

    protected override void OnEnable()
    {
        _t = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (_t < FadeSeconds) _t = MathF.Min(FadeSeconds, _t + Time.unscaledDeltaTime);
    }

    // After every update and animation: the alphas read here are the ones drawn.
    protected override void LateUpdate() => Apply();

    protected override void OnDisable() => Unmerge();

    private void Apply()
    {
        if (_image is null) return;
        float k = _t / FadeSeconds;
        float alpha = _alpha * k * (2f - k);
        var over = BackdropRightOver();
        if (over is not null && TakeOver(over, alpha))
        {
            if (_merged != over) Unmerge();
            _merged = over;
            alpha = 0f;
        }
        else Unmerge();
        if (_image.color.a != alpha) _image.color = _image.color.WithAlpha(alpha);
    }

    private void Unmerge()
    {
        _merged?.Restore();
        _merged = null;
    }

    /// <summary>
    /// PERF: two full-screen dims are two windows of fill. The backdrop drawn alone at the alpha of both
    /// together, 1 - (1 - a) x (1 - b), gives every pixel the same colour. False when it cannot reach it.
    /// </summary>
    private bool TakeOver(DimBackdrop over, float alpha)
    {
        var image = over._image!;
        var rt = (RectTransform)over.transform;
        var popup = rt.parent!;
        float fade = GroupAlpha(rt) * GroupAlpha(popup);
        if (fade <= 0f) return false;
        float mine = alpha * GroupAlpha(transform), theirs = over._alpha * fade;
        float wanted = (1f - (1f - mine) * (1f - theirs)) / fade;
        if (wanted > 1f) return false;
        if (image.color.a != wanted) image.color = image.color.WithAlpha(wanted);
        return true;
    }

    /// <summary>The backdrop drawn next after this dim, covering the same rectangle with the same picture and colour; else null.</summary>
    private DimBackdrop? BackdropRightOver()
    {
        var panel = transform.parent;
        if (panel is null || _image is null) return null;
        int self = -1;
        for (int i = 0; i < panel.childCount; i++)
        {
            var c = panel.GetChild(i);
            if (self < 0)
            {
                if (c == transform) self = i;
                continue;
            }
            if (!c.gameObject.activeSelf) continue;
            // The first thing drawn after the dim must be the backdrop: the popup's root draws nothing itself.
            if (c.childCount == 0 || c.GetComponent<Graphic>() is { isActiveAndEnabled: true } || !Untransformed(c)) return null;
            var over = c.GetChild(0).GetComponent<DimBackdrop>();
            if (over is null || !over.isActiveAndEnabled || over._image is not { isActiveAndEnabled: true } image) return null;
            if (!Untransformed(over.transform) || image.sprite != _image.sprite || image.type != _image.type) return null;
            var a = image.color;
            var b = _image.color;
            bool sameColour = a.r == b.r && a.g == b.g && a.b == b.b;
            bool sameRect = ((RectTransform)over.transform).rect == ((RectTransform)transform).rect;
            return sameColour && sameRect ? over : null;
        }
        return null;
    }

    private static bool Untransformed(Transform t) =>
        t.localPosition == System.Numerics.Vector3.Zero && t.localScale == System.Numerics.Vector3.One && t.localRotationZ == 0f;

    private static float GroupAlpha(Transform t)
    {
        var g = t.GetComponent<CanvasGroup>();
        return g is not null && g.enabled ? g.alpha : 1f;
    }
}
