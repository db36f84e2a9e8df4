using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// A 2D shape that physics queries find. It sits at its object's world position plus
/// <see cref="offset"/> (in the object's space, so scaled and turned with it), on the object's layer.
/// Only enabled colliders on objects active in the hierarchy count.
/// </summary>
public abstract class Collider2D : Component
{
    private Vector2 _offset;

    /// <summary>The slot in <see cref="ColliderRegistry"/>, -1 while unregistered.</summary>
    internal int RegistryIndex = -1;

    private bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            ColliderRegistry.Changed();
        }
    }

    public Vector2 offset
    {
        get => _offset;
        set { _offset = value; ColliderRegistry.Changed(); }
    }

    /// <summary>True when enabled on an active object: the queries see it.</summary>
    public bool isActiveAndEnabled => enabled && !IsDestroyed && _owner is not null && _owner.activeInHierarchy;

    /// <summary>The world-space box around the shape.</summary>
    public RectF bounds => BuildShape().Bounds;

    /// <summary>True when the world point lies in the shape (edges included), whatever its layer.</summary>
    public bool OverlapPoint(Vector2 point) => BuildShape().ContainsPoint(point);

    /// <summary>The shape in world space from the current transform.</summary>
    internal abstract ColliderShape BuildShape();

    /// <summary>The world centre of the shape: the offset carried through the object's transform.</summary>
    private protected Vector2 WorldCentre()
    {
        var p = transform.TransformPoint(new Vector3(_offset, 0f));
        return new Vector2(p.X, p.Y);
    }

    internal override void OnAttached()
    {
        // A clone arrives with the original's slot copied in: take a slot of its own.
        RegistryIndex = -1;
        ColliderRegistry.Add(this);
    }

    internal override void OnHierarchyActiveChanged(bool active) => ColliderRegistry.Changed();

    internal override void OnDetached() => ColliderRegistry.Remove(this);
}
