using System.Numerics;

namespace Lanternwick.Engine;

public enum CaptureStepKind
{
    /// <summary>A rectangle of a page (or of plain colour) drawn into a rectangle, turned about an origin.</summary>
    Sprite,

    /// <summary>A textured quad with free corners.</summary>
    Quad,

    /// <summary>The clip changes to <see cref="CaptureStep.Dest"/>, or goes when <see cref="CaptureStep.HasClip"/> is false.</summary>
    Clip,
}

/// <summary>
/// One draw call of a captured frame. <see cref="Page"/> indexes the capture's pages, or is
/// <see cref="CaptureStep.Plain"/> for the plain white of untextured rectangles. Colours are RGBA bytes.
/// </summary>
public sealed record CaptureStep(CaptureStepKind Kind, int Page, RectF Source, RectF Dest, Vector2 Origin, float Rotation, uint Rgba)
{
    public const int Plain = -1;

    public bool HasClip { get; init; }

    /// <summary>A quad's corners (top-left, top-right, bottom-right, bottom-left) and their 0..1 texture points.</summary>
    public Vector2[] Corners { get; init; } = [];
    public Vector2[] Uvs { get; init; } = [];
}
