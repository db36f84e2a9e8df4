using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// Reads a ranker's profile fields, which come from other players through the backend: numbers are
/// parsed with bounds and default to zero, and a picture is used only when it names one of the
/// game's profile portraits.
/// </summary>
public static class RankerProfile
{
    public const int LevelField = 0, IconField = 1, FollowerField = 2, RevenueField = 3, FlexField = 4;

    public static string Field(ServerMgr.RankerInfo info, int i) =>
        info._profileInfos is { } f && (uint)i < (uint)f.Length ? f[i] ?? "" : "";

    /// <summary>A whole number of the profile, 0 when missing, malformed or negative.</summary>
    public static long Number(ServerMgr.RankerInfo info, int i) =>
        long.TryParse(Field(info, i), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>The portrait the profile names ("Profile_" and two digits), or null.</summary>
    public static Sprite? IconSprite(ServerMgr.RankerInfo info)
    {
        var name = Field(info, IconField);
        if (!IsPortraitName(name)) return null;
        return ResourceMgr.Instance?.GetIconSprite(name) ?? (UIArt.Has(name) ? UIArt.Get(name) : null);
    }

    public static bool IsPortraitName(string name) =>
        name.Length == 10 && name.StartsWith("Profile_", StringComparison.Ordinal) && char.IsAsciiDigit(name[8]) && char.IsAsciiDigit(name[9]);

    /// <summary>A score as a whole number for the display: truncated, never beyond the display's range.</summary>
    public static long Whole(double score) =>
        double.IsFinite(score) ? (long)Math.Clamp(Math.Truncate(score), 0d, 999_999_999_999d) : 0;
}
