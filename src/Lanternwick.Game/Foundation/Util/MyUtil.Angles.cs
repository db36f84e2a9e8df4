using System.Numerics;

namespace Lanternwick.Game.Foundation;

public static partial class MyUtil
{
    private const float Rad2Deg = 57.29578f;
    private const float Deg2Rad = Pi / 180f;

    /// <summary>Degrees clockwise from +y: 0 for +y, 90 for +x, 180 for -y, 270 for -x; 0 for a (nearly) zero vector.</summary>
    public static float Get2DAngleFromVector(Vector2 v)
    {
        float len2 = v.LengthSquared();
        if (len2 < 1e-10f) return 0f;
        float cos = Math.Clamp(v.Y / MathF.Sqrt(len2), -1f, 1f);
        float a = MathF.Acos(cos) * Rad2Deg;
        return v.X < 0f ? 360f - a : a;
    }

    /// <summary>Heading on the ground plane, clockwise from +z.</summary>
    public static float Get2DAngleFromVectorXZ(Vector3 v) => Get2DAngleFromVector(new Vector2(v.X, v.Z));

    public static Direction GetDirectionType(float angle)
    {
        if (angle < 45f || angle > 315f) return Direction.F;
        if (angle < 135f) return Direction.R;
        if (angle < 225f) return Direction.B;
        return Direction.L;
    }

    public static Vector3 GetDirectionVector3(Direction dir) => dir switch
    {
        Direction.B => new Vector3(0f, 0f, -1f),
        Direction.L => new Vector3(-1f, 0f, 0f),
        Direction.R => new Vector3(1f, 0f, 0f),
        _ => new Vector3(0f, 0f, 1f),
    };

    /// <summary>Turns <paramref name="v"/> about the vertical axis; a positive angle turns +z toward +x.</summary>
    public static Vector3 RotateVectorYAngle(Vector3 v, float angle)
    {
        if (angle == 0f) return v;
        float t = (360f - angle) * Deg2Rad;
        float cos = MathF.Cos(t), sin = MathF.Sin(t);
        return new Vector3(v.X * cos - v.Z * sin, v.Y, v.X * sin + v.Z * cos);
    }

    /// <summary>The signed shortest turn from <paramref name="current"/> to <paramref name="target"/>, in degrees.</summary>
    public static float GetVelocityFasterToTarget(float current, float target)
    {
        float d = target - current;
        if (d == 0f) return 0f;
        if (MathF.Abs(d) > 180f) d += d > 0f ? -360f : 360f;
        return d;
    }
}
