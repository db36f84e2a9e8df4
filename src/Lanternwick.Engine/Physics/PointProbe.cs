/*
 * Answers whether a shape contains one fixed point, for Physics2D's generic queries.
 */
using System.Numerics;

namespace Lanternwick.Engine;

internal readonly struct PointProbe(Vector2 point) : IShapeProbe
{
    public bool Hits(in ColliderShape shape) => shape.ContainsPoint(point);
}
