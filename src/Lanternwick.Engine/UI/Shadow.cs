using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>A copy of the object's graphic (text or image) drawn behind it, moved by <see cref="effectDistance"/> (reference units, y up).</summary>
public class Shadow : Behaviour
{
    private Color _effectColor = new(0f, 0f, 0f, 0.5f);
    private Vector2 _effectDistance = new(1f, -1f);
    private bool _useGraphicAlpha = true;

    public Color effectColor { get => _effectColor; set => Set(ref _effectColor, value); }

    public Vector2 effectDistance { get => _effectDistance; set => Set(ref _effectDistance, value); }

    /// <summary>Multiply the effect's alpha by the text's own alpha.</summary>
    public bool useGraphicAlpha { get => _useGraphicAlpha; set => Set(ref _useGraphicAlpha, value); }

    private void Set<T>(ref T field, T value) => UIChanges.Set(ref field, value, this);

    protected override void OnEnable() => UIChanges.Bump(this);

    protected override void OnDisable() => UIChanges.Bump(this);

    internal override void OnAttached()
    {
        base.OnAttached();
        RectTransform.Of(this).AddEffect(this);
    }

    internal override void OnDetached()
    {
        if (transform is RectTransform rt) rt.RemoveEffect(this);
    }

    /// <summary>How many offset copies the effect draws.</summary>
    internal virtual int CopyCount => 1;

    /// <summary>The offset of copy <paramref name="i"/> in reference units.</summary>
    internal virtual Vector2 CopyOffset(int i) => effectDistance;
}
