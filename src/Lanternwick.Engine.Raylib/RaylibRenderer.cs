/*
 * Queues sprites, quads and text between BeginFrame and EndFrame, and sends them to Raylib only
 * when Submit runs. Draw calls resolve their texture through TryUpload, which uploads or
 * re-uploads as needed, and record the clip on top of the scissor stack at that moment. EndFrame
 * flushes the queue, then refreshes fonts and lets idle pages go; Present swaps the buffers later.
 * Window textures belong to this renderer, and the handles that point to them hang on the engine's
 * texture and font assets.
 */
using System.Numerics;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// Draws the engine's frames into the Raylib window. Textures upload on first use; the frame is kept
/// on the back buffer until <see cref="Present"/>, so a screenshot taken after the frame still reads it.
/// </summary>
public sealed unsafe partial class RaylibRenderer : IRenderer, IDisposable
{
    private static int _nextGeneration;

    // Handles left by an earlier window (tests open more than one) are stale and upload again.
    private readonly int _generation = Interlocked.Increment(ref _nextGeneration);
    private readonly List<RaylibTexture> _uploaded = new(64);
    private RectF[] _scissors = new RectF[16];
    private int _scissorCount;
    /// <summary>
    /// Set by EndFrame and cleared by Present, so one finished frame is swapped at most once.
    /// </summary>
    private bool _framePending;

    internal RaylibRenderer() => NativeHeap.KeepLargeBlocksApart();

    public int Width => RL.GetScreenWidth();
    public int Height => RL.GetScreenHeight();

    public void BeginFrame(Color clear)
    {
        // Runs before anything is queued, because it may unload textures that a queued quad would
        // still refer to.
        FollowWindowDetail();
        RL.BeginDrawing();
        RL.ClearBackground(clear.ToRaylib());
        _scissorCount = 0;
        _batch.Clear(Width, Height);
        _quadCount = 0;
        DrawCounts.BeginFrame(Width, Height);
        FrameCapture.Recording?.Begin(Width, Height, clear);
    }

    public void EndFrame()
    {
        // The order matters: quads hold raw texture ids, so they must be sent and Raylib's batch
        // flushed before the font rebuild and the idle release unload any texture.
        Submit();
        Rlgl.DrawRenderBatchActive();
        RebuildDirtyFonts();
        ReleaseIdleTextures();
        _framePending = true;
    }

    /// <summary>Shows the finished frame. Called before input is read and before the frame wait.</summary>
    internal void Present()
    {
        if (!_framePending) return;
        _framePending = false;
        RL.SwapScreenBuffer();
    }

    public void DrawTexture(Texture2D texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint)
    {
        if (!texture.hasImage)
        {
            Queue(null, null, default, dest, origin, rotationDegrees, tint, DrawCounts.SpriteBounds(dest, origin, rotationDegrees));
            return;
        }
        if (!TryUpload(texture, out var tex)) return;
        Queue(tex, texture, source, dest, origin, rotationDegrees, tint, DrawCounts.SpriteBounds(dest, origin, rotationDegrees));
    }

    public void DrawQuad(Texture2D texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        if (corners.Length < 4 || uvs.Length < 4) throw new ArgumentException("A quad takes four corners and four uvs.");
        RlTexture tex;
        // An imageless quad takes Raylib's default texture, so its tint alone gives the colour.
        if (!texture.hasImage) tex = new RlTexture { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1 };
        else if (!TryUpload(texture, out tex)) return;

        ref var q = ref Next(QuadKind.Free, texture.hasImage ? texture : null, DrawCounts.CornersBounds(corners), tint);
        q.Texture = tex;
        // The ref points into the quad array, which a later Next call may replace, so it is filled
        // at once.
        corners[..4].CopyTo(q.Corners);
        uvs[..4].CopyTo(q.Uvs);
    }

    public void DrawRect(RectF dest, Color color) =>
        Queue(null, null, default, dest, Vector2.Zero, 0f, color, DrawCounts.Normalised(dest));

    public void PushScissor(RectF rect)
    {
        // A nested clip can only narrow its parent, so the top of the stack is already the whole
        // effective clip.
        var r = _scissorCount > 0 ? DrawCounts.Intersect(_scissors[_scissorCount - 1], rect) : rect;
        if (_scissorCount == _scissors.Length) Array.Resize(ref _scissors, _scissors.Length * 2);
        _scissors[_scissorCount++] = r;
    }

    public void PopScissor()
    {
        if (_scissorCount > 0) _scissorCount--;
    }

    public void SaveScreenshot(string path)
    {
        string full = Path.GetFullPath(path);
        try
        {
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write the screenshot '{full}': {e.Message}");
            return;
        }
        // Sends whatever is still queued, so a screenshot taken mid-frame includes it; after
        // EndFrame the queue is already empty.
        Submit();
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        bool ok = RL.ExportImage(image, full);
        RL.UnloadImage(image);
        if (!ok) Log.Error($"Cannot write the screenshot '{full}'.");
    }

    internal static void ApplyScissor(RectF r)
    {
        // Rounds outwards so partly covered pixels stay visible: x from 10.4 to 20.2 becomes 10 to
        // 21, a width of 11. An inverted rectangle gets zero size.
        int x0 = (int)MathF.Floor(r.xMin), y0 = (int)MathF.Floor(r.yMin);
        int x1 = (int)MathF.Ceiling(r.xMax), y1 = (int)MathF.Ceiling(r.yMax);
        RL.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private bool TryUpload(Texture2D texture, out RlTexture tex)
    {
        if (texture.BackendHandle is RaylibTexture h && h.Generation == _generation)
        {
            // Stamped on each request, which restarts the idle count that decides when the page is
            // released.
            h.LastUsed = _frames;
            if (h.Released) Reupload(h, texture);
            tex = h.Texture;
            return !h.Failed;
        }
        h = new RaylibTexture
        {
            Generation = _generation,
            LastUsed = _frames,
            Halvable = texture.isPage && PageUpload.CanHalve(texture.width, texture.height),
        };
        texture.BackendHandle = h;
        Upload(h, texture);
        tex = h.Texture;
        return !h.Failed;
    }

    private void Upload(RaylibTexture h, Texture2D texture)
    {
        // Read now, decoded, uploaded and let go: the window keeps the only copy.
        h.Half = HalvesPage(h);
        var uploaded = PageUpload.FromPng(texture.EncodedPng, h.Half);
        if (uploaded.Id == 0)
        {
            // The failed handle stays on the texture, so later draws in this window return early
            // without decoding or logging again. It never joins the uploaded list.
            h.Failed = true;
            Log.Error($"Cannot decode the texture '{texture.name}'; it is not drawn.");
            return;
        }
        Uploaded(h, uploaded);
    }

    private void Uploaded(RaylibTexture h, RlTexture uploaded)
    {
        h.Texture = uploaded;
        RL.SetTextureFilter(h.Texture, TextureFilter.Bilinear);
        // Filtering at a sprite's edge must not pull in the opposite edge of the image.
        RL.SetTextureWrap(h.Texture, TextureWrap.Clamp);
        // Releasing a page removes it from this list, so adding it on re-upload keeps a single
        // entry and Dispose unloads it once.
        _uploaded.Add(h);
    }

    public void Dispose()
    {
        foreach (var h in _uploaded) RL.UnloadTexture(h.Texture);
        _uploaded.Clear();
        UnloadFonts();
    }
}
