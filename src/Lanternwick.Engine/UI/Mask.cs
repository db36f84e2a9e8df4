namespace Lanternwick.Engine;

/// <summary>
/// Clips the object's children to its rectangle (a scissor, so rotation clips to the bounding box),
/// for drawing and for pointer hits alike.
/// </summary>
public sealed class Mask : Behaviour
{
    /// <summary>Draw the mask's own graphic (a viewport background, say).</summary>
    public bool showMaskGraphic { get; set; } = true;

    public RectTransform rectTransform => RectTransform.Of(this);

    internal override void OnAttached()
    {
        base.OnAttached();
        RectTransform.Of(this).maskComponent = this;
    }

    internal override void OnDetached()
    {
        if (transform is RectTransform rt && rt.maskComponent == this) rt.maskComponent = null;
    }
}
