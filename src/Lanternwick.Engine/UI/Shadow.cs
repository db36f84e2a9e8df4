using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>A copy of the object's graphic (text or image) drawn behind it, moved by <see cref="effectDistance"/> (reference units, y up).</summary>
public class Shadow : Behaviour
{
    public Color effectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    public Vector2 effectDistance { get; set; } = new(1f, -1f);

    /// <summary>Multiply the effect's alpha by the text's own alpha.</summary>
    public bool useGraphicAlpha { get; set; } = true;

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
