using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.UI.Hud;

/// <summary>Where an interface rectangle lies on the screen, as its lowest and highest corners.</summary>
internal static class ScreenBox
{
    public static (Vector2 Min, Vector2 Max) Of(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        return (new Vector2(MathF.Min(c[0].X, c[2].X), MathF.Min(c[0].Y, c[2].Y)), new Vector2(MathF.Max(c[0].X, c[2].X), MathF.Max(c[0].Y, c[2].Y)));
    }

    public static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
