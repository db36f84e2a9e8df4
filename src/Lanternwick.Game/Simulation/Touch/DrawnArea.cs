using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>Where an object is drawn: the shown pictures of its hierarchy, each at least a fingertip across.</summary>
public static class DrawnArea
{
    // PERF: a finger that moves asks every frame; the walk over the children allocates nothing.
    public static bool Holds(Transform owner, Vector2 point)
    {
        if (!owner.gameObject.activeInHierarchy) return false;
        if (owner.gameObject.GetComponent<SpriteRenderer>() is { enabled: true, sprite: not null } r && Covers(r.bounds, point)) return true;
        for (int i = 0; i < owner.childCount; i++)
            if (Holds(owner.GetChild(i), point)) return true;
        return false;
    }

    private static bool Covers(RectF b, Vector2 point)
    {
        float growX = MathF.Max(0f, TouchableInGameObject.MinTouchSide - b.width) / 2f;
        float growY = MathF.Max(0f, TouchableInGameObject.MinTouchSide - b.height) / 2f;
        return point.X >= b.xMin - growX && point.X < b.xMax + growX && point.Y >= b.yMin - growY && point.Y < b.yMax + growY;
    }
}
