namespace Lanternwick.Engine;

/// <summary>The sprite track of a clip on the object at a child path ("" for the animated object itself).</summary>
internal readonly record struct ClipSpriteCurve(string Path, SpriteCurve Curve);
