using System.Numerics;

namespace Lanternwick.Engine;

public sealed partial class Image
{
    private void DrawFilled(in UIDrawContext ctx, Texture2D? tex, RectF src, RectF r, Color color)
    {
        float f = _fillAmount;
        if (f <= 0f) return;
        if (f >= 1f)
        {
            UIDraw.Rect(in ctx, tex, src, r, color);
            return;
        }
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                if (fillOrigin == 1)
                    UIDraw.Rect(in ctx, tex, new RectF(src.x + src.width * (1f - f), src.y, src.width * f, src.height),
                        new RectF(r.xMax - r.width * f, r.y, r.width * f, r.height), color);
                else
                    UIDraw.Rect(in ctx, tex, new RectF(src.x, src.y, src.width * f, src.height), new RectF(r.x, r.y, r.width * f, r.height), color);
                break;
            case FillMethod.Vertical:
                if (fillOrigin == 1)
                    UIDraw.Rect(in ctx, tex, new RectF(src.x, src.y, src.width, src.height * f),
                        new RectF(r.x, r.yMax - r.height * f, r.width, r.height * f), color);
                else
                    UIDraw.Rect(in ctx, tex, new RectF(src.x, src.y + src.height * (1f - f), src.width, src.height * f),
                        new RectF(r.x, r.y, r.width, r.height * f), color);
                break;
            default:
                DrawRadial(in ctx, tex ?? Texture2D.whiteTexture, tex is null ? new RectF(0, 0, 1, 1) : src, r, f, color);
                break;
        }
    }

    /// <summary>
    /// A pie of <paramref name="f"/> of a full turn from the middle of the origin's side, measured in
    /// the rectangle stretched to a square (so a quarter always ends at a side's middle and an eighth
    /// at a corner, whatever the shape): a fan of triangles from the centre, split at the corners so
    /// that every triangle's outer edge lies on one side.
    /// </summary>
    private void DrawRadial(in UIDrawContext ctx, Texture2D tex, RectF src, RectF r, float f, Color color)
    {
        if (r.width <= 0f || r.height <= 0f) return;
        float start = fillOrigin switch { 1 => 0f, 2 => MathF.PI * 0.5f, 3 => MathF.PI, _ => -MathF.PI * 0.5f };
        float dir = fillClockwise ? -1f : 1f;
        float sweep = MathF.Tau * f;
        float hw = r.width * 0.5f, hh = r.height * 0.5f;
        var c = r.center;

        // Up to four corners fall inside the sweep; keep them ordered by their distance along it.
        Span<float> cuts = stackalloc float[6];
        int n = 0;
        cuts[n++] = 0f;
        for (int i = 0; i < 4; i++)
        {
            float corner = MathF.PI * (0.25f + 0.5f * i);
            float d = (corner - start) * dir % MathF.Tau;
            if (d < 0f) d += MathF.Tau;
            if (d > 0f && d < sweep) cuts[n++] = d;
        }
        cuts[n++] = sweep;
        cuts[..n].Sort();

        var uv = new UIDraw.UvMap(r, src, tex);
        var prev = Edge(c, hw, hh, start);
        for (int i = 1; i < n; i++)
        {
            var next = Edge(c, hw, hh, start + dir * cuts[i]);
            UIDraw.Triangle(in ctx, tex, c, prev, next, in uv, color);
            prev = next;
        }
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> (in the square's terms) leaves the rectangle.</summary>
    private static Vector2 Edge(Vector2 c, float hw, float hh, float angle)
    {
        float dx = MathF.Cos(angle), dy = MathF.Sin(angle);
        float t = 1f / MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return new Vector2(c.X + dx * t * hw, c.Y + dy * t * hh);
    }
}
