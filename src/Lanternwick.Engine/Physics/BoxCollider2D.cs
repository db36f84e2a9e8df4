using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>A rectangle of <see cref="size"/> (object space), turned with its object's world rotation.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 size
    {
        get => _size;
        set { _size = value; ColliderRegistry.Changed(); }
    }

    internal override ColliderShape BuildShape()
    {
        var centre = WorldCentre();
        var s = transform.lossyScale;
        var half = new Vector2(_size.X * s.X, _size.Y * s.Y) * 0.5f;
        return ColliderShape.Box(centre, half, transform.rotationZ);
    }
}
