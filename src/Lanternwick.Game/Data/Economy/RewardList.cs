using System.Globalization;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>
/// Reward list texts ("Gem-300,AdTicket-5"): a value kind by member name, "-", a count above 0.
/// A list with one bad element gives nothing at all, so a broken row never pays half a reward.
/// </summary>
internal static class RewardList
{
    public static bool TryParse(string? text, out DataMgr.PackageItemInfo[] rewards)
    {
        rewards = [];
        if (string.IsNullOrEmpty(text)) return false;
        var parts = text.Split(',');
        var result = new DataMgr.PackageItemInfo[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            var pair = parts[i].Split('-');
            if (pair.Length != 2 || !TryParseKind(pair[0].Trim(), out var kind)) return false;
            // NumberStyles.None: no sign, so "-5" or "Gem--5" cannot take a value away.
            if (!int.TryParse(pair[1].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count <= 0) return false;
            result[i] = new DataMgr.PackageItemInfo { _rewardType = kind, _rewardCount = count };
        }
        rewards = result;
        return true;
    }

    /// <summary>The list's rewards, or none with a warning naming <paramref name="where"/>.</summary>
    public static DataMgr.PackageItemInfo[] ParseOrEmpty(string? text, string where)
    {
        if (TryParse(text, out var rewards)) return rewards;
        Log.Warning($"{where}: reward list '{text}' does not parse; it gives nothing");
        return [];
    }

    /// <summary>A member name only: Enum.TryParse alone would also take "42".</summary>
    public static bool TryParseKind(string name, out DataMgr.GameValueType kind)
    {
        kind = DataMgr.GameValueType.max;
        if (name.Length == 0 || !char.IsLetter(name[0])) return false;
        return Enum.TryParse(name, ignoreCase: false, out kind) && Enum.IsDefined(kind) && kind != DataMgr.GameValueType.max;
    }

    /// <summary>A value kind stored as a number (the attendance rows): defined and not "none".</summary>
    public static bool IsRewardKind(int value) => value >= 0 && value < (int)DataMgr.GameValueType.max;
}
