namespace Lanternwick.Engine.Services;

/// <summary>How the player left the ad: watched to the end (rewarded) or closed early, and whether they tapped it.</summary>
public readonly record struct AdViewResult(bool Rewarded, bool Clicked = false);
