using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// Keeps a canvas readable on any window shape: when the screen size changes, the scaler matches the
/// width on screens taller than the reference, the height on wider ones, and mostly the width on landscape.
/// </summary>
public sealed class MyUICanvasSetter : Behaviour
{
    private CanvasScaler? _mainCanvasScaler;
    private (int width, int height) _beforeScreenSize;

    protected override void Awake()
    {
        _mainCanvasScaler = GetComponent<CanvasScaler>();
        AutoSet();
    }

    protected override void Update() => AutoSet();

    public void AutoSet()
    {
        int w = Screen.width, h = Screen.height;
        if (_beforeScreenSize == (w, h) || _mainCanvasScaler is null) return;
        _beforeScreenSize = (w, h);

        var reference = _mainCanvasScaler.referenceResolution;
        if (w > h)
        {
            _mainCanvasScaler.matchWidthOrHeight = 0.95f;
            return;
        }
        float screenRatio = (float)h / w;
        float referenceRatio = reference.Y / reference.X;
        if (screenRatio > referenceRatio) _mainCanvasScaler.matchWidthOrHeight = 0f;
        else if (screenRatio < referenceRatio) _mainCanvasScaler.matchWidthOrHeight = 1f;
    }
}
