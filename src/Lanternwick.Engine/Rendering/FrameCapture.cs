using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// The draw calls of one frame, in the order the renderer sent them, with the pages they read: what a
/// bare loop replays to find the floor of the game's draw. The renderers record into
/// <see cref="Recording"/> while the captured frame draws; <see cref="FrameCaptureFile"/> writes and reads it.
/// </summary>
public sealed class FrameCapture
{
    private readonly Dictionary<object, int> _pageOf = new(ReferenceEqualityComparer.Instance);

    public long Frame { get; init; }
    public int Width { get; set; }
    public int Height { get; set; }
    public uint ClearRgba { get; set; }
    public List<CapturePage> Pages { get; } = [];
    public List<CaptureStep> Steps { get; } = [];

    /// <summary>The frame being captured, while it draws; null on every other frame.</summary>
    internal static FrameCapture? Recording { get; set; }

    internal void Begin(int width, int height, Color clear)
    {
        Width = width;
        Height = height;
        ClearRgba = Rgba(clear);
    }

    /// <summary>The page of <paramref name="key"/> (a texture, a font), its PNG made on first use.</summary>
    internal int PageOf(object key, int width, int height, Func<byte[]?> png, bool bilinear = true, bool clamp = true, bool halfSize = false)
    {
        if (_pageOf.TryGetValue(key, out int page)) return page;
        var bytes = png();
        page = bytes is null ? CaptureStep.Plain : Pages.Count;
        if (bytes is not null) Pages.Add(new CapturePage(width, height, bytes, bilinear, clamp, halfSize));
        _pageOf[key] = page;
        return page;
    }

    /// <summary>The page of an engine texture: its PNG as loaded, or plain for a texture made in code.</summary>
    internal int PageOf(Texture2D texture, bool halfSize = false) =>
        !texture.hasImage ? CaptureStep.Plain : PageOf(texture, texture.width, texture.height, () => texture.EncodedPng, halfSize: halfSize);

    internal void Sprite(int page, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint) =>
        Steps.Add(new CaptureStep(CaptureStepKind.Sprite, page, source, dest, origin, rotationDegrees, Rgba(tint)));

    internal void Quad(int page, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint) =>
        Steps.Add(new CaptureStep(CaptureStepKind.Quad, page, default, default, default, 0f, Rgba(tint))
        {
            Corners = corners[..4].ToArray(),
            Uvs = uvs[..4].ToArray(),
        });

    /// <summary>The clip in force from here (already intersected with the ones it is inside), or none.</summary>
    internal void Clip(RectF? clip) =>
        Steps.Add(new CaptureStep(CaptureStepKind.Clip, CaptureStep.Plain, default, clip ?? default, default, 0f, 0)
        {
            HasClip = clip is not null,
        });

    /// <summary>A colour as the window sends it: each channel rounded to a byte.</summary>
    public static uint Rgba(Color c) => (uint)(Byte(c.r) << 24 | Byte(c.g) << 16 | Byte(c.b) << 8 | Byte(c.a));

    private static int Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
