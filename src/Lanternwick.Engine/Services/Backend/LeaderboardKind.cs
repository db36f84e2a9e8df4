/*
 * Names the value a board ranks, which decides its rivals' starting scores.
 */
namespace Lanternwick.Engine.Services;

public enum LeaderboardKind
{
    Followers,
    CumulativeRevenue,
    Flex,
}
