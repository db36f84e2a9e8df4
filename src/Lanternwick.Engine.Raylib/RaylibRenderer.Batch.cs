using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// The frame's quads are kept until the frame ends and then submitted in <see cref="QuadBatcher"/>'s order,
/// so a list's rows change texture a few times rather than at every picture. Each quad's corners and
/// texture coordinates are worked out as Raylib's own texture and rectangle calls do, so the pixels are theirs.
/// </summary>
public sealed partial class RaylibRenderer
{
    internal readonly record struct Corner(Vector2 Position, Vector2 Uv);

    [InlineArray(4)]
    internal struct Corners
    {
        private Corner _first;
    }

    private struct Quad
    {
        public uint Texture;
        public Raylib_cs.Color Tint;
        public Corners Corners;
    }

    private readonly QuadBatcher _batch = new();
    private Quad[] _quads = new Quad[4096];
    private int[] _order = new int[4096];
    private int _quadCount;

    private RectF? CurrentClip => _scissorCount > 0 ? _scissors[_scissorCount - 1] : null;

    /// <summary>
    /// A quad's slot in order of arrival, its corners to be filled in Raylib's winding; one left over for a
    /// quad its clip hides wholly, written and never sent.
    /// </summary>
    private ref Corners Next(uint texture, object? countedAs, RectF bounds, Color tint)
    {
        if (_quadCount + 1 >= _quads.Length) Array.Resize(ref _quads, _quads.Length * 2);
        int i = _batch.Add(countedAs, bounds, CurrentClip);
        if (i >= 0) _quadCount = i + 1;
        ref var q = ref _quads[i >= 0 ? i : _quadCount];
        q.Texture = texture;
        q.Tint = tint.ToRaylib();
        return ref q.Corners;
    }

    /// <summary>As Raylib's DrawTexturePro places a texture region (top-left, bottom-left, bottom-right, top-right).</summary>
    private void Queue(uint texture, object? countedAs, RectF source, int texWidth, int texHeight, RectF dest, Vector2 origin, float rotation, Color tint, RectF bounds)
    {
        float width = texWidth, height = texHeight;
        float sx = source.x, sy = source.y, sw = source.width, sh = source.height;
        bool flipX = false;
        if (sw < 0f) { flipX = true; sw *= -1f; }
        if (sh < 0f) sy -= sh;
        float dw = MathF.Abs(dest.width), dh = MathF.Abs(dest.height);
        Vector2 topLeft, topRight, bottomLeft, bottomRight;
        if (rotation == 0f)
        {
            float x = dest.x - origin.X, y = dest.y - origin.Y;
            topLeft = new(x, y);
            topRight = new(x + dw, y);
            bottomLeft = new(x, y + dh);
            bottomRight = new(x + dw, y + dh);
        }
        else
        {
            float sin = MathF.Sin(rotation * (MathF.PI / 180f)), cos = MathF.Cos(rotation * (MathF.PI / 180f));
            float x = dest.x, y = dest.y, dx = -origin.X, dy = -origin.Y;
            topLeft = new(x + dx * cos - dy * sin, y + dx * sin + dy * cos);
            topRight = new(x + (dx + dw) * cos - dy * sin, y + (dx + dw) * sin + dy * cos);
            bottomLeft = new(x + dx * cos - (dy + dh) * sin, y + dx * sin + (dy + dh) * cos);
            bottomRight = new(x + (dx + dw) * cos - (dy + dh) * sin, y + (dx + dw) * sin + (dy + dh) * cos);
        }
        float u0 = sx / width, u1 = (sx + sw) / width, v0 = sy / height, v1 = (sy + sh) / height;
        ref var c = ref Next(texture, countedAs, bounds, tint);
        c[0] = new Corner(topLeft, new Vector2(flipX ? u1 : u0, v0));
        c[1] = new Corner(bottomLeft, new Vector2(flipX ? u1 : u0, v1));
        c[2] = new Corner(bottomRight, new Vector2(flipX ? u0 : u1, v1));
        c[3] = new Corner(topRight, new Vector2(flipX ? u0 : u1, v0));
    }

    /// <summary>Counts and sends the frame's quads, run by run, setting the clip only where it changes.</summary>
    private void Submit()
    {
        if (_order.Length < _quadCount) _order = new int[Math.Max(_quadCount, _order.Length * 2)];
        int n = _batch.Order(_order);
        var order = _order.AsSpan(0, n);
        DrawCounts.Submitted(_batch, order);
        int clip = -1;
        uint texture = 0;
        for (int k = 0; k < order.Length; k++)
        {
            int i = order[k];
            int c = _batch.ClipOf(i);
            if (c != clip)
            {
                clip = c;
                texture = 0;
                if (c < 0) RL.EndScissorMode();
                else ApplyScissor(_batch.ClipRectOf(i)!.Value);
            }
            ref var q = ref _quads[i];
            // PERF: the texture is set again only where it changes or the batch was sent (which forgets it).
            bool sent = Rlgl.CheckRenderBatchLimit(4);
            if (sent || q.Texture != texture)
            {
                texture = q.Texture;
                Rlgl.SetTexture(texture);
            }
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(q.Tint.R, q.Tint.G, q.Tint.B, q.Tint.A);
            Rlgl.Normal3f(0f, 0f, 1f);
            for (int v = 0; v < 4; v++)
            {
                var corner = q.Corners[v];
                Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
                Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
            }
            Rlgl.End();
        }
        if (clip >= 0) RL.EndScissorMode();
        Rlgl.SetTexture(0);
        _batch.Clear(Width, Height);
        _quadCount = 0;
    }
}
