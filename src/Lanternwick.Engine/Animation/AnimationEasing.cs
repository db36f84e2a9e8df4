/*
 * Reshapes the linear progress that AnimationCurve.Evaluate finds between two keys; each shape
 * starts at 0 and ends at 1, so the key values are still met.
 */
namespace Lanternwick.Engine;

/// <summary>Maps the 0..1 progress through a key segment by an <see cref="AnimationEase"/>.</summary>
internal static class AnimationEasing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>
    /// Linear and undefined values take the last arm; OutBack at 0.5 already gives about 1.088.
    /// </summary>
    public static float Apply(AnimationEase ease, float u) => ease switch
    {
        AnimationEase.InQuad => u * u,
        AnimationEase.OutQuad => u * (2f - u),
        AnimationEase.InOutQuad => u < 0.5f ? 2f * u * u : 1f - 2f * (1f - u) * (1f - u),
        AnimationEase.InCubic => u * u * u,
        AnimationEase.OutCubic => 1f - Cube(1f - u),
        AnimationEase.InOutCubic => u < 0.5f ? 4f * u * u * u : 1f - 4f * Cube(1f - u),
        AnimationEase.OutBack => 1f + (BackOvershoot + 1f) * Cube(u - 1f) + BackOvershoot * (u - 1f) * (u - 1f),
        _ => u,
    };

    private static float Cube(float x) => x * x * x;
}
