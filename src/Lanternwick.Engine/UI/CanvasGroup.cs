namespace Lanternwick.Engine;

/// <summary>
/// Fades and locks a subtree: the alpha multiplies down the tree, a group that is not interactable
/// makes every selectable under it inert, and one that does not block raycasts lets the pointer
/// through its whole subtree.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float alpha
    {
        get => _alpha;
        set => UIChanges.Set(ref _alpha, Math.Clamp(value, 0f, 1f), this);
    }

    protected override void OnEnable() => UIChanges.Bump(this);

    protected override void OnDisable() => UIChanges.Bump(this);

    public bool interactable { get; set; } = true;

    public bool blocksRaycasts { get; set; } = true;

    internal override void OnAttached()
    {
        base.OnAttached();
        UIChanges.Bump();
        RectTransform.Of(this).canvasGroupComponent = this;
    }

    internal override void OnDetached()
    {
        UIChanges.Bump();
        if (transform is RectTransform rt && rt.canvasGroupComponent == this) rt.canvasGroupComponent = null;
    }

    /// <summary>False when an enabled group on <paramref name="t"/> or above it is not interactable.</summary>
    internal static bool AllowsInteraction(Transform? t)
    {
        for (; t is not null; t = t.parent)
            if (t is RectTransform rt && rt.canvasGroupComponent is { enabled: true, interactable: false }) return false;
        return true;
    }
}
