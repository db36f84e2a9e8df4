/*
 * Maps engine colours and rectangles onto Raylib's structs, one field at a time.
 */
using RlColor = Raylib_cs.Color;
using RlRectangle = Raylib_cs.Rectangle;

namespace Lanternwick.Engine.Raylib;

/// <summary>Engine values to Raylib's.</summary>
internal static class RaylibConvert
{
    public static RlColor ToRaylib(this Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public static RlRectangle ToRaylib(this RectF r) => new(r.x, r.y, r.width, r.height);

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest: 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
