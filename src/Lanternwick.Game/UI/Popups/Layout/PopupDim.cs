using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>The dim behind popups: it fades in each time it is shown, on interface time.</summary>
public sealed class PopupDim : Behaviour
{
    public const float FadeSeconds = 0.15f;

    public Image? _image;
    public float _alpha = 0.6f;
    private float _t;

    protected override void OnEnable()
    {
        _t = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (_t >= FadeSeconds) return;
        _t = MathF.Min(FadeSeconds, _t + Time.unscaledDeltaTime);
        Apply();
    }

    private void Apply()
    {
        if (_image is null) return;
        float k = _t / FadeSeconds;
        _image.color = _image.color.WithAlpha(_alpha * k * (2f - k));
    }
}
