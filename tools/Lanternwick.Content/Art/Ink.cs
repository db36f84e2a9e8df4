/*
 * Supplies the shapes the art is made of. Box, Oval and Circle build a path and hand it to Shape
 * or Shaded, which fill it and then stroke its outline, while Limb strokes a line twice to get its
 * rim. Polyline, Polygon, Star, Burst, Heart and Sparkle only return a path, which the caller
 * draws and disposes. Mirrored and Fit change the canvas around a callback and restore it
 * afterwards. Coordinates have y growing downwards throughout.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// Drawing helpers of the house style: flat fills, a soft outline in a darker shade of the fill,
/// a light band on top and a gentle shade underneath.
/// </summary>
internal static class Ink
{
    /// <summary>
    /// The default outline width, and also what Limb adds to its own width for the rim.
    /// </summary>
    public const float Line = 4f;

    /// <summary>
    /// The caller owns the returned paint and has to dispose it, as with StrokePaint.
    /// </summary>
    public static SKPaint FillPaint(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fill with the soft outline; <paramref name="outline"/> 0 draws no outline.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor fill, float outline = Line, SKColor? outlineColor = null)
    {
        using (var p = FillPaint(fill)) c.DrawPath(path, p);
        // A stroke is centred on the path, so half the outline falls outside the shape: the
        // default of 4 adds 2 units on each side.
        if (outline > 0f)
            using (var s = StrokePaint(outlineColor ?? Palette.OutlineOf(fill), outline)) c.DrawPath(path, s);
    }

    /// <summary>A shape with a lit top and a shaded bottom, clipped to itself.</summary>
    public static void Shaded(SKCanvas c, SKPath path, SKColor fill, float outline = Line, float light = 0.35f, float shade = 0.82f)
    {
        using (var p = FillPaint(fill)) c.DrawPath(path, p);
        var b = path.Bounds;
        c.Save();
        // The highlight and the shade are a plain oval and rectangle that may stick out past the
        // shape, so the clip trims them to its edge.
        c.ClipPath(path, antialias: true);
        using (var lp = FillPaint(Palette.Light(fill, light).WithAlpha(150)))
            c.DrawOval(new SKRect(b.Left + b.Width * 0.12f, b.Top + b.Height * 0.06f, b.Right - b.Width * 0.12f, b.Top + b.Height * 0.38f), lp);
        // Covers the bottom 22 percent; the 2 extra units at the sides and below leave the edge to
        // the clip. A body 44 high gets a band of about 9.7.
        using (var sp = FillPaint(Palette.Shade(fill, shade).WithAlpha(170)))
            c.DrawRect(new SKRect(b.Left - 2, b.Bottom - b.Height * 0.22f, b.Right + 2, b.Bottom + 2), sp);
        // The clip has to end before the outline is drawn, or the outer half of the stroke would
        // be cut away.
        c.Restore();
        if (outline > 0f)
            using (var s = StrokePaint(Palette.OutlineOf(fill), outline)) c.DrawPath(path, s);
    }

    public static void Line2(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var s = StrokePaint(color, width);
        c.DrawLine(x0, y0, x1, y1, s);
    }

    /// <summary>A stroked polyline with a darker rim, as for limbs and handles.</summary>
    public static void Limb(SKCanvas c, SKColor color, float width, params SKPoint[] points)
    {
        using var path = Polyline(points);
        // The wider, darker stroke goes under the coloured one and shows as a rim of 2 units on
        // each side: a leg of width 11 has a rim stroke of 15.
        using (var rim = StrokePaint(Palette.OutlineOf(color), width + Line)) c.DrawPath(path, rim);
        using (var body = StrokePaint(color, width)) c.DrawPath(path, body);
    }

    public static void Dot(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = FillPaint(color);
        c.DrawCircle(x, y, r, p);
    }

    public static void Oval(SKCanvas c, SKRect r, SKColor fill, float outline = Line)
    {
        using var path = new SKPath();
        path.AddOval(r);
        Shape(c, path, fill, outline);
    }

    public static void Circle(SKCanvas c, float x, float y, float r, SKColor fill, float outline = Line, SKColor? outlineColor = null)
    {
        using var path = new SKPath();
        path.AddCircle(x, y, r);
        Shape(c, path, fill, outline, outlineColor);
    }

    public static void Box(SKCanvas c, SKRect r, float radius, SKColor fill, float outline = Line, bool shaded = false, SKColor? outlineColor = null)
    {
        using var path = new SKPath();
        path.AddRoundRect(r, radius, radius);
        if (shaded) Shaded(c, path, fill, outline); else Shape(c, path, fill, outline, outlineColor);
    }

    /// <summary>The soft drop shadow under an object standing on the floor.</summary>
    public static void GroundShadow(SKCanvas c, float cx, float cy, float rx, float ry)
    {
        using var p = FillPaint(Palette.Shadow);
        c.DrawOval(cx, cy, rx, ry, p);
    }

    /// <summary>
    /// Needs at least one point, since the first is read without a check; the caller disposes the
    /// path.
    /// </summary>
    public static SKPath Polyline(params SKPoint[] points)
    {
        var path = new SKPath();
        path.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++) path.LineTo(points[i]);
        return path;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = Polyline(points);
        // Closing joins the last point to the first, so the outline has a proper corner there and
        // no open ends.
        path.Close();
        return path;
    }

    /// <summary>
    /// Corners alternate between the two radii, and a rotation of -90 puts the first outer one at
    /// the top. Five points give 10 corners, 36 degrees apart.
    /// </summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = -90f)
    {
        var pts = new SKPoint[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (rotation + i * 180f / points) * MathF.PI / 180f;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Polygon(pts);
    }

    /// <summary>A rounded star (a flower-like burst) for badges and sparkles.</summary>
    public static SKPath Burst(float cx, float cy, float outer, float inner, int points)
    {
        var path = new SKPath();
        int n = points * 2;
        // Runs one step past the last corner so that the final curve leads back to the start; n is
        // even, so that step uses the outer radius again.
        for (int i = 0; i <= n; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (-90f + i * 180f / points) * MathF.PI / 180f;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p);
            else
            {
                // The control point sits at the angle halfway between two corners and slightly
                // beyond their mean radius, which bows the side outwards: radii 10 and 6 give 8 *
                // 1.08 = 8.64.
                float am = (-90f + (i - 0.5f) * 180f / points) * MathF.PI / 180f;
                float rm = (outer + inner) * 0.5f;
                path.QuadTo(cx + rm * 1.08f * MathF.Cos(am), cy + rm * 1.08f * MathF.Sin(am), p.X, p.Y);
            }
        }
        path.Close();
        return path;
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var path = new SKPath();
        float s = size / 2f;
        // Starts at the bottom tip, goes up the left side to the notch and returns down the right
        // with mirrored control points. For size 20 the tip is 9.5 below the centre and the notch
        // 4.5 above.
        path.MoveTo(cx, cy + s * 0.95f);
        path.CubicTo(cx - s * 1.3f, cy + s * 0.05f, cx - s * 0.95f, cy - s * 1.05f, cx, cy - s * 0.45f);
        path.CubicTo(cx + s * 0.95f, cy - s * 1.05f, cx + s * 1.3f, cy + s * 0.05f, cx, cy + s * 0.95f);
        path.Close();
        return path;
    }

    /// <summary>A sparkle: a four-pointed star with concave sides.</summary>
    public static SKPath Sparkle(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.MoveTo(cx, cy - r);
        // The control points lie only 0.12 of the radius from the centre on each axis, which pulls
        // the sides inwards; a larger factor makes a fatter star.
        path.QuadTo(cx + r * 0.12f, cy - r * 0.12f, cx + r, cy);
        path.QuadTo(cx + r * 0.12f, cy + r * 0.12f, cx, cy + r);
        path.QuadTo(cx - r * 0.12f, cy + r * 0.12f, cx - r, cy);
        path.QuadTo(cx - r * 0.12f, cy - r * 0.12f, cx, cy - r);
        path.Close();
        return path;
    }

    /// <summary>Draws <paramref name="draw"/> mirrored about x = <paramref name="axis"/>.</summary>
    public static void Mirrored(SKCanvas c, float axis, Action draw)
    {
        c.Save();
        // Together with the flip this maps x to 2 * axis - x, so with an axis of 50 a point at 30
        // lands at 70.
        c.Translate(axis * 2f, 0f);
        c.Scale(-1f, 1f);
        draw();
        c.Restore();
    }

    /// <summary>Draws <paramref name="draw"/> designed on a <paramref name="designW"/> x <paramref name="designH"/> box, fitted into w x h.</summary>
    public static void Fit(SKCanvas c, float w, float h, float designW, float designH, Action draw)
    {
        // The smaller ratio keeps the proportions and lets both sides fit; the spare room is split
        // evenly. A 50 x 50 design in 200 x 100 is drawn at scale 2, starting at x 50 and y 0.
        float s = Math.Min(w / designW, h / designH);
        c.Save();
        c.Translate((w - designW * s) / 2f, (h - designH * s) / 2f);
        c.Scale(s);
        draw();
        c.Restore();
    }
}
