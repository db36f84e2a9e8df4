namespace Lanternwick.Engine;

/// <summary>The shape of the way from one key to the next.</summary>
public enum AnimationEase
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    /// <summary>Runs a little past the target and settles back: popups opening.</summary>
    OutBack,
}
