using System.Globalization;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The made-up players a fresh local leaderboard starts with: always the same thirty, with
/// nicknames in Korean and English, levels, profile icons and the three values. One carries the
/// short extra data of an older client, as real boards do.
/// </summary>
public static class RivalPlayers
{
    public const string Owner = "rival";

    public static readonly IReadOnlyList<string> Nicknames =
    [
        "떡볶이장인", "NoodleKing", "김치찌개왕", "ChefMaya", "국밥한그릇", "SpicyTofu", "라면요정", "DumplingDan",
        "비빔밥마스터", "RamenRider", "불고기사랑", "KimchiQueen", "야식대장", "LateNightCook", "만두부자", "BurgerBoss",
        "호떡할매", "SoupSeeker", "순대국러버", "MisoHappy", "짜장면덕후", "WokStar", "달빛식당", "TinyBistro",
        "초보사장님", "GrillMaster88", "맛집탐험가", "SushiSam", "분식왕김씨", "PancakePro",
    ];

    /// <summary>The rival's score on a board of <paramref name="kind"/>.</summary>
    public static double Score(int index, LeaderboardKind kind)
    {
        long followers = Followers(index);
        return kind switch
        {
            LeaderboardKind.Followers => followers,
            LeaderboardKind.CumulativeRevenue => Revenue(index),
            _ => Flex(index),
        };
    }

    /// <summary>level, icon, followers, revenue, flex: the extra data the game itself sends.</summary>
    public static string ExtraData(int index)
    {
        int level = Level(index);
        var icon = "Profile_" + (level + 1).ToString("D2", CultureInfo.InvariantCulture);
        if (index == 7) return string.Create(CultureInfo.InvariantCulture, $"{level},{icon}");
        return string.Create(CultureInfo.InvariantCulture, $"{level},{icon},{Followers(index)},{Revenue(index)},{Flex(index)}");
    }

    // Spread so that each board orders the rivals a little differently.
    private static long Followers(int i) => (long)Math.Round(150 * Math.Pow(1.27, Nicknames.Count - i)) + (i * 37 % 90);

    private static long Revenue(int i) => Followers(i) * (900 + (i * 131 % 400));

    private static long Flex(int i) => Followers(i) / 25 + (i * 53 % 170);

    private static int Level(int i) => Math.Max(1, 20 - (i * 19 / (Nicknames.Count - 1)) - (i % 3));
}
