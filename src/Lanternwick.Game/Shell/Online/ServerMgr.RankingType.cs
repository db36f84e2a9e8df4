namespace Lanternwick.Game.Shell;

public partial class ServerMgr
{
    /// <summary>The three leaderboards, scored by the game values Follower, CumulativeRevenue and Flex.</summary>
    public enum RankingType
    {
        Follower = 0,
        TotalRevenue = 1,
        Flex = 2,
        max = 3,
    }
}
