using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>The result of a ray query: no collider means no hit (it converts to false).</summary>
public readonly struct RaycastHit2D
{
    public RaycastHit2D(Collider2D collider, Vector2 point, float distance)
    {
        this.collider = collider;
        this.point = point;
        this.distance = distance;
    }

    public Collider2D? collider { get; }

    /// <summary>Where the ray entered the collider (the origin when it starts inside).</summary>
    public Vector2 point { get; }

    /// <summary>From the origin to <see cref="point"/>.</summary>
    public float distance { get; }

    public Transform? transform => collider?.transform;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
