/*
 * Gathers what one manager level asks for and gives: the followers and price to unlock it, its
 * buff, and its offline and daily rewards. The texts are held as ids, not as words.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One manager level; the row index is the level.</summary>
public sealed class ManagerLevelTableData : BaseTableData
{
    /// <summary>
    /// The level is also the row's index, so the two have to agree: the row with Level 4 belongs at
    /// index 4, and sorting the table by another column would break that.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Level")] public int Level { get; internal set; }
    [JsonInclude, JsonPropertyName("_nameTextID")] public int nameTextID { get; internal set; }
    [JsonInclude, JsonPropertyName("_descTextID")] public int descTextID { get; internal set; }
    [JsonInclude, JsonPropertyName("_unlockFollower")] public int unlockFollower { get; internal set; }
    /// <summary>
    /// The attribute has to match the column's spelling in the data, so correcting it here alone
    /// would leave the price at 0.
    /// </summary>
    [JsonInclude, JsonPropertyName("_unlockPirce")] public int unlockPirce { get; internal set; }
    [JsonInclude, JsonPropertyName("_buff")] public int buff { get; internal set; }
    [JsonInclude, JsonPropertyName("_offlineReward")] public int offlineReward { get; internal set; }
    [JsonInclude, JsonPropertyName("_offlineMaxTime")] public int offlineMaxTime { get; internal set; }
    [JsonInclude, JsonPropertyName("_dailyRecord")] public int dailyRecord { get; internal set; }
    [JsonInclude, JsonPropertyName("_dailyReward")] public int dailyReward { get; internal set; }
    [JsonInclude, JsonPropertyName("_dailyRewardAd")] public int dailyRewardAd { get; internal set; }
    [JsonInclude, JsonPropertyName("_Popup_Celebrate")] public string Popup_Celebrate { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Follow_growth")] public int Follow_growth { get; internal set; }

    public override string? StrKey => null;
}
