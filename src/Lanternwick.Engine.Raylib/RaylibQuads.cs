using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Lanternwick.Engine.Raylib;

/// <summary>A textured quad with free corners through Raylib's batch, as the renderer and the frame replay both send it.</summary>
public static class RaylibQuads
{
    public static void Draw(uint textureId, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, RlColor c)
    {
        // Raylib culls back faces: emit the corners in its winding whatever the caller's orientation.
        float area = 0f;
        for (int i = 0; i < 4; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) & 3];
            area += a.X * b.Y - b.X * a.Y;
        }
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        for (int k = 0; k < 4; k++)
        {
            int i = area > 0f ? (4 - k) & 3 : k;
            Rlgl.TexCoord2f(uvs[i].X, uvs[i].Y);
            Rlgl.Vertex2f(corners[i].X, corners[i].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
