using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// What a graphic needs to draw itself during the canvas walk: the renderer, the matrix from its
/// own space to window pixels (y up, as world space under an overlay canvas) and the alpha of the
/// canvas groups above it.
/// </summary>
internal readonly struct UIDrawContext
{
    public readonly IRenderer Renderer;
    public readonly Matrix3x2 Matrix;
    public readonly float Alpha;
    public readonly float ScreenHeight;

    /// <summary>The renderer's size, read once a walk: the window's size does not change while a frame draws.</summary>
    public readonly int WindowWidth, WindowHeight;

    public UIDrawContext(IRenderer renderer, Matrix3x2 matrix, float alpha, float screenHeight)
        : this(renderer, matrix, alpha, screenHeight, renderer.Width, renderer.Height)
    {
    }

    private UIDrawContext(IRenderer renderer, Matrix3x2 matrix, float alpha, float screenHeight, int windowWidth, int windowHeight)
    {
        Renderer = renderer;
        Matrix = matrix;
        Alpha = alpha;
        ScreenHeight = screenHeight;
        WindowWidth = windowWidth;
        WindowHeight = windowHeight;
    }

    /// <summary>The same walk, one level down: another matrix and alpha.</summary>
    public UIDrawContext With(Matrix3x2 matrix, float alpha) => new(Renderer, matrix, alpha, ScreenHeight, WindowWidth, WindowHeight);

    /// <summary>True when the matrix only scales and moves, so rectangles stay rectangles.</summary>
    public bool AxisAligned => Matrix.M12 == 0f && Matrix.M21 == 0f;

    /// <summary>Window pixels per local unit along y (text sizes follow it).</summary>
    public float ScaleY => MathF.Sqrt(Matrix.M21 * Matrix.M21 + Matrix.M22 * Matrix.M22);

    public float ScaleX => MathF.Sqrt(Matrix.M11 * Matrix.M11 + Matrix.M12 * Matrix.M12);

    /// <summary>A local point as a renderer point (top-left origin, y down).</summary>
    public Vector2 ToRenderer(float x, float y)
    {
        var p = Vector2.Transform(new Vector2(x, y), Matrix);
        return new Vector2(p.X, ScreenHeight - p.Y);
    }

    /// <summary>A local rectangle as a renderer rectangle; only meaningful when <see cref="AxisAligned"/>.</summary>
    public RectF ToRendererRect(RectF local)
    {
        var a = ToRenderer(local.xMin, local.yMax);
        var b = ToRenderer(local.xMax, local.yMin);
        return RectF.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
