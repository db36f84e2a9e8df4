namespace Lanternwick.Engine.Services;

/// <summary>The reward of a rewarded ad as the service labels it.</summary>
public sealed record AdReward(string Label, int Amount);
