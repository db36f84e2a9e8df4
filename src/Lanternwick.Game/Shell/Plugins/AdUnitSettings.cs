namespace Lanternwick.Game.Shell;

/// <summary>The ad units the game asks the ads service for. The publisher's real ids are not kept in the repository.</summary>
public static class AdUnitSettings
{
    public static string RewardUnitId { get; set; } = "0000000000000000";

    /// <summary>The text that names the ads-mediation service in the ad-revenue event.</summary>
    public static string AdPlatform { get; set; } = "local-mediation";
}
