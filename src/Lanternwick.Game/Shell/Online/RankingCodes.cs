namespace Lanternwick.Game.Shell;

/// <summary>
/// The leaderboard codes the backend issued, by ranking type: settings set at start-up. The local
/// backend accepts any code of the right shape, so these defaults serve it.
/// </summary>
public static class RankingCodes
{
    public static string[] Real { get; set; } =
    [
        "tessaloring-leaderboard-00000000-00000001",
        "tessaloring-leaderboard-00000000-00000002",
        "tessaloring-leaderboard-00000000-00000003",
    ];

    /// <summary>Three further codes that no operation reads.</summary>
    public static string[] Unused { get; set; } =
    [
        "tessaloring-leaderboard-00000000-0000000A",
        "tessaloring-leaderboard-00000000-0000000B",
        "tessaloring-leaderboard-00000000-0000000C",
    ];
}
