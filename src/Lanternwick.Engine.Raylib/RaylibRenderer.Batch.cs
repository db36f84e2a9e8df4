using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// The frame's quads are kept until the frame ends and then submitted in <see cref="QuadBatcher"/>'s order,
/// so a list's rows change texture a few times rather than at every picture. Each goes out through the
/// same Raylib call it would have been drawn with at once, so its pixels are those of that call.
/// </summary>
public sealed partial class RaylibRenderer
{
    [InlineArray(4)]
    private struct Four
    {
        private Vector2 _first;
    }

    private enum QuadKind : byte { Texture, Rectangle, Free }

    private struct Quad
    {
        public QuadKind Kind;
        public RlTexture Texture;
        public Rectangle Source, Dest;
        public Vector2 Origin;
        public float Rotation;
        public Raylib_cs.Color Tint;
        public Four Corners, Uvs;
        // Only while a frame is captured: the page the capture knows the quad's texture by, and its colour.
        public int CapturePage;
        public Color CaptureTint;
    }

    private readonly QuadBatcher _batch = new();
    private Quad[] _quads = new Quad[4096];
    private int _quadCount;

    private RectF? CurrentClip => _scissorCount > 0 ? _scissors[_scissorCount - 1] : null;

    /// <summary>
    /// A quad's slot in order of arrival; one left over for a quad its clip hides wholly, written and never sent.
    /// </summary>
    private ref Quad Next(QuadKind kind, object? countedAs, RectF bounds, Color tint)
    {
        if (_quadCount + 1 >= _quads.Length) Array.Resize(ref _quads, _quads.Length * 2);
        int i = _batch.Add(countedAs, bounds, CurrentClip);
        if (i >= 0) _quadCount = i + 1;
        ref var q = ref _quads[i >= 0 ? i : _quadCount];
        q.Kind = kind;
        q.Tint = tint.ToRaylib();
        if (FrameCapture.Recording is { } capture)
        {
            q.CapturePage = countedAs switch
            {
                Lanternwick.Engine.Texture2D texture => capture.PageOf(texture, texture.BackendHandle is RaylibTexture { Half: true }),
                RaylibFont font => CapturePageOf(capture, font),
                _ => CaptureStep.Plain,
            };
            q.CaptureTint = tint;
        }
        return ref q;
    }

    /// <summary>A texture region (or, with no texture, a plain rectangle) placed as Raylib's DrawTexturePro places it.</summary>
    private void Queue(RlTexture? texture, object? countedAs, RectF source, RectF dest, Vector2 origin, float rotation, Color tint, RectF bounds)
    {
        ref var q = ref Next(texture is null ? QuadKind.Rectangle : QuadKind.Texture, countedAs, bounds, tint);
        q.Texture = texture ?? default;
        q.Source = source.ToRaylib();
        q.Dest = dest.ToRaylib();
        q.Origin = origin;
        q.Rotation = rotation;
    }

    /// <summary>Counts and sends the frame's quads, run by run, setting the clip only where it changes.</summary>
    private void Submit()
    {
        var order = _batch.Order();
        DrawCounts.Submitted(_batch, order);
        // A captured frame holds the quads as they are sent, so its replay is this frame's own floor.
        var capture = FrameCapture.Recording;
        int clip = -1;
        for (int k = 0; k < order.Length; k++)
        {
            int i = order[k];
            int c = _batch.ClipOf(i);
            if (c != clip)
            {
                clip = c;
                var rect = c < 0 ? null : _batch.ClipRectOf(i);
                capture?.Clip(rect);
                if (rect is { } r) ApplyScissor(r);
                else RL.EndScissorMode();
            }
            ref var q = ref _quads[i];
            if (capture is not null) Capture(capture, ref q);
            switch (q.Kind)
            {
                case QuadKind.Texture: RL.DrawTexturePro(q.Texture, q.Source, q.Dest, q.Origin, q.Rotation, q.Tint); break;
                case QuadKind.Rectangle: RL.DrawRectanglePro(q.Dest, q.Origin, q.Rotation, q.Tint); break;
                default: RaylibQuads.Draw(q.Texture.Id, q.Corners, q.Uvs, q.Tint); break;
            }
        }
        if (clip >= 0)
        {
            capture?.Clip(null);
            RL.EndScissorMode();
        }
        _batch.Clear(Width, Height);
        _quadCount = 0;
    }

    private static void Capture(FrameCapture capture, ref Quad q)
    {
        if (q.Kind != QuadKind.Free)
        {
            capture.Sprite(q.CapturePage, ToRect(q.Source), ToRect(q.Dest), q.Origin, q.Rotation, q.CaptureTint);
            return;
        }
        capture.Quad(q.CapturePage, q.Corners, q.Uvs, q.CaptureTint);
    }

    private static RectF ToRect(Rectangle r) => new(r.X, r.Y, r.Width, r.Height);
}
