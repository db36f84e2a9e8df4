namespace Lanternwick.Engine;

/// <summary>One curve of a clip: the child path ("" for the animated object itself), what it drives, and the keys.</summary>
internal readonly record struct ClipCurve(string Path, AnimatedProperty Property, AnimationCurve Curve);
