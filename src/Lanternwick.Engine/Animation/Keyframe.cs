namespace Lanternwick.Engine;

/// <summary>A value at a time (seconds) on an <see cref="AnimationCurve"/>; its interpolation and ease shape the way to the next key.</summary>
public readonly record struct Keyframe(
    float time,
    float value,
    KeyInterpolation interpolation = KeyInterpolation.Linear,
    AnimationEase ease = AnimationEase.Linear);
