using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// A popup's own full-screen dim, the first thing its root draws. When it comes right over the popup
/// manager's dim, the manager's dim hands it its share: one layer that lets through what the two did.
/// </summary>
public sealed class DimBackdrop : Behaviour
{
    public Image? _image;

    /// <summary>Its alpha when drawn alone.</summary>
    public float _alpha = 0.9f;

    /// <summary>Drawn alone again, at its own alpha.</summary>
    public void Restore()
    {
        if (_image is not null && _image.color.a != _alpha) _image.color = _image.color.WithAlpha(_alpha);
    }
}
