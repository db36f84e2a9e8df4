namespace Lanternwick.Engine.Services;

/// <summary>The ad to show: its unit and placement, and how many seconds the countdown runs before the reward is earned.</summary>
public sealed record AdPresentation(string AdUnitId, string Placement, double Seconds);
