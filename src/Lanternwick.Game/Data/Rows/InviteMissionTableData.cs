/*
 * Pairs a number of invites with a reward, given as a value type and an amount, and the icon name
 * that goes with it.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One invite reward slot.</summary>
public sealed class InviteMissionTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_inviteCount")] public int inviteCount { get; internal set; }
    [JsonInclude, JsonPropertyName("_rewardType")] public DataMgr.GameValueType rewardType { get; internal set; }
    [JsonInclude, JsonPropertyName("_iconName")] public string iconName { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_rewardCount")] public int rewardCount { get; internal set; }

    /// <summary>
    /// No column names the row, so it has no string key.
    /// </summary>
    public override string? StrKey => null;
}
