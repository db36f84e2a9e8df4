using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>Draw helpers shared by the graphics: local rectangles and triangles through the walk's matrix.</summary>
internal static class UIDraw
{
    /// <summary>
    /// Draws the <paramref name="src"/> pixels of <paramref name="texture"/> (null: a plain colour)
    /// into a rectangle of the graphic's own space.
    /// </summary>
    public static void Rect(in UIDrawContext ctx, Texture2D? texture, RectF src, RectF local, Color color)
    {
        if (local.width <= 0f || local.height <= 0f || color.a <= 0f) return;
        var r = ctx.Renderer;
        if (ctx.AxisAligned)
        {
            var dest = ctx.ToRendererRect(local);
            // PERF: a picture slid off the window (a hidden bar, a tab waiting at the side) fills nothing.
            if (dest.xMin >= ctx.WindowWidth || dest.yMin >= ctx.WindowHeight || dest.xMax <= 0f || dest.yMax <= 0f) return;
            if (ctx.Matrix.M11 < 0f) src = new RectF(src.x, src.y, -src.width, src.height);
            if (ctx.Matrix.M22 < 0f) src = new RectF(src.x, src.y, src.width, -src.height);
            if (Occlusion.Any) Occlusion.DrawVisible(r, texture, src, dest, color);
            else if (texture is null) DrawRecord.Plain(r, dest, color);
            else DrawRecord.Texture(r, texture, src, dest, Vector2.Zero, 0f, color);
            return;
        }

        var tex = texture ?? Texture2D.whiteTexture;
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> uvs = stackalloc Vector2[4];
        corners[0] = ctx.ToRenderer(local.xMin, local.yMax);
        corners[1] = ctx.ToRenderer(local.xMax, local.yMax);
        corners[2] = ctx.ToRenderer(local.xMax, local.yMin);
        corners[3] = ctx.ToRenderer(local.xMin, local.yMin);
        if (Occlusion.Any && Occlusion.Hides(DrawCounts.CornersBounds(corners))) return;
        float iw = 1f / Math.Max(1, tex.width), ih = 1f / Math.Max(1, tex.height);
        float u0 = src.x * iw, v0 = src.y * ih, u1 = src.xMax * iw, v1 = src.yMax * ih;
        if (texture is null) { u0 = v0 = 0f; u1 = v1 = 1f; }
        uvs[0] = new Vector2(u0, v0);
        uvs[1] = new Vector2(u1, v0);
        uvs[2] = new Vector2(u1, v1);
        uvs[3] = new Vector2(u0, v1);
        if (Cross(corners[0], corners[1], corners[2]) < 0f)
        {
            // Mirrored: keep every quad clockwise on screen, as the backend may cull the other winding.
            (corners[0], corners[1]) = (corners[1], corners[0]);
            (corners[2], corners[3]) = (corners[3], corners[2]);
            (uvs[0], uvs[1]) = (uvs[1], uvs[0]);
            (uvs[2], uvs[3]) = (uvs[3], uvs[2]);
        }
        DrawRecord.Quad(r, tex, corners, uvs, color);
    }

    /// <summary>
    /// A textured triangle of the graphic's own space, drawn as a quad whose last corner repeats;
    /// <paramref name="uv"/> maps a local point to texture coordinates.
    /// </summary>
    public static void Triangle(in UIDrawContext ctx, Texture2D texture, Vector2 a, Vector2 b, Vector2 c, in UvMap uv, Color color)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> uvs = stackalloc Vector2[4];
        corners[0] = ctx.ToRenderer(a.X, a.Y);
        corners[1] = ctx.ToRenderer(b.X, b.Y);
        corners[2] = ctx.ToRenderer(c.X, c.Y);
        uvs[0] = uv.Map(a);
        uvs[1] = uv.Map(b);
        uvs[2] = uv.Map(c);
        if (Cross(corners[0], corners[1], corners[2]) < 0f)
        {
            (corners[1], corners[2]) = (corners[2], corners[1]);
            (uvs[1], uvs[2]) = (uvs[2], uvs[1]);
        }
        corners[3] = corners[2];
        uvs[3] = uvs[2];
        DrawRecord.Quad(ctx.Renderer, texture, corners, uvs, color);
    }

    /// <summary>Positive when a, b, c turn clockwise on screen (y down).</summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Linear map from a local rectangle to a texture region (0..1 from the texture's top-left).</summary>
    public readonly struct UvMap(RectF local, RectF srcPixels, Texture2D texture)
    {
        private readonly RectF _local = local;
        private readonly float _u0 = srcPixels.x / Math.Max(1, texture.width);
        private readonly float _v0 = srcPixels.y / Math.Max(1, texture.height);
        private readonly float _du = srcPixels.width / Math.Max(1, texture.width);
        private readonly float _dv = srcPixels.height / Math.Max(1, texture.height);

        public Vector2 Map(Vector2 p)
        {
            float tx = _local.width == 0f ? 0f : (p.X - _local.x) / _local.width;
            float ty = _local.height == 0f ? 0f : (p.Y - _local.y) / _local.height;
            // Local y points up, texture rows go down.
            return new Vector2(_u0 + tx * _du, _v0 + (1f - ty) * _dv);
        }
    }
}
