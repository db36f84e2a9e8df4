using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// An orthographic camera: it shows <see cref="orthographicSize"/> world units above and below its
/// position, world y up. Screen points are window pixels from the bottom-left.
/// </summary>
public class Camera : Behaviour
{
    private static Camera? _main;

    public float orthographicSize { get; set; } = 9.6f;
    public Color backgroundColor { get; set; } = Color.FromBytes(40, 34, 30);

    /// <summary>The first enabled camera of the loaded scenes.</summary>
    public static Camera? main
    {
        get
        {
            if (_main is not null && _main.isActiveAndEnabled) return _main;
            _main = FindObjectOfType<Camera>();
            return _main;
        }
    }

    /// <summary>A new world has no camera yet; the cached one belongs to the old world.</summary>
    internal static void ForgetMain() => _main = null;

    public float aspect => (float)ScreenWidth / Math.Max(1, ScreenHeight);

    internal static int ScreenWidth => Math.Max(1, Screen.width);
    internal static int ScreenHeight => Math.Max(1, Screen.height);

    /// <summary>Screen pixels per world unit.</summary>
    public float pixelsPerUnit => ScreenHeight / (2f * Math.Max(0.0001f, orthographicSize));

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var c = transform.position;
        float ppu = pixelsPerUnit;
        return new Vector3((world.X - c.X) * ppu + ScreenWidth * 0.5f, (world.Y - c.Y) * ppu + ScreenHeight * 0.5f, world.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var c = transform.position;
        float ppu = pixelsPerUnit;
        return new Vector3((screen.X - ScreenWidth * 0.5f) / ppu + c.X, (screen.Y - ScreenHeight * 0.5f) / ppu + c.Y, 0f);
    }

    /// <summary>The world rectangle in view.</summary>
    public RectF viewRect
    {
        get
        {
            var c = transform.position;
            float h = orthographicSize, w = h * aspect;
            return new RectF(c.X - w, c.Y - h, 2 * w, 2 * h);
        }
    }
}
