/*
 * Tests each candidate shape against one fixed world-space circle; touching edges count.
 */
using System.Numerics;

namespace Lanternwick.Engine;

internal readonly struct CircleProbe(Vector2 centre, float radius) : IShapeProbe
{
    public bool Hits(in ColliderShape shape) => shape.OverlapsCircle(centre, radius);
}
