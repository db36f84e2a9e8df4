namespace Lanternwick.Engine;

/// <summary>A circle of <see cref="radius"/> (object space), scaled by the larger of its object's world scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float radius
    {
        get => _radius;
        set { _radius = value; ColliderRegistry.Changed(); }
    }

    internal override ColliderShape BuildShape()
    {
        var centre = WorldCentre();
        var s = transform.lossyScale;
        return ColliderShape.Circle(centre, _radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)));
    }
}
