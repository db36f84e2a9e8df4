using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>Keeps an interface panel inside the screen's safe area (on the desktop, the whole window).</summary>
public sealed class UISafeAreaCtrl : Behaviour
{
    public RectTransform? _rectTransform;
    public RectF _safeArea;
    public Vector2 _minAnchor;
    public Vector2 _maxAnchor;

    protected override void Awake() => Apply();

    protected override void OnEnable() => Apply();

    /// <summary>The anchors from the safe area in screen pixels; a screen of no size leaves them alone.</summary>
    public void Apply()
    {
        _rectTransform ??= transform as RectTransform;
        float w = Device.ScreenWidth, h = Device.ScreenHeight;
        if (_rectTransform is null || w <= 0f || h <= 0f) return;
        _safeArea = Device.SafeArea;
        _minAnchor = new Vector2(_safeArea.x / w, _safeArea.y / h);
        _maxAnchor = new Vector2((_safeArea.x + _safeArea.width) / w, (_safeArea.y + _safeArea.height) / h);
        _rectTransform.anchorMin = _minAnchor;
        _rectTransform.anchorMax = _maxAnchor;
    }
}
