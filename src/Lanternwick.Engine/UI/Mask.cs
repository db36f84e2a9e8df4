namespace Lanternwick.Engine;

/// <summary>
/// Clips the object's children to its rectangle (a scissor, so rotation clips to the bounding box),
/// for drawing and for pointer hits alike.
/// </summary>
public sealed class Mask : Behaviour
{
    /// <summary>Draw the mask's own graphic (a viewport background, say).</summary>
    public bool showMaskGraphic { get => _showMaskGraphic; set => UIChanges.Set(ref _showMaskGraphic, value, this); }

    private bool _showMaskGraphic = true;

    protected override void OnEnable() => UIChanges.Bump(this);

    protected override void OnDisable() => UIChanges.Bump(this);

    public RectTransform rectTransform => RectTransform.Of(this);

    internal override void OnAttached()
    {
        base.OnAttached();
        UIChanges.Bump();
        RectTransform.Of(this).maskComponent = this;
    }

    internal override void OnDetached()
    {
        UIChanges.Bump();
        if (transform is RectTransform rt && rt.maskComponent == this) rt.maskComponent = null;
    }
}
