/*
 * Describes one CEO mission level: the kind of mission, the count it asks for, its texts, its
 * rewards and its price. Rows are told apart by position alone, so inserting or reordering rows
 * changes which level each one describes.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One CEO mission level; the row index is the level.</summary>
public sealed class CeoMissionTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_Mission")] public CeoMissionType Mission { get; internal set; }
    [JsonInclude, JsonPropertyName("_titleText")] public int titleText { get; internal set; }
    [JsonInclude, JsonPropertyName("_shortDesc")] public int shortDesc { get; internal set; }
    [JsonInclude, JsonPropertyName("_desc")] public int desc { get; internal set; }
    [JsonInclude, JsonPropertyName("_descPrefabName")] public string descPrefabName { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Count")] public int Count { get; internal set; }
    /// <summary>
    /// Rewards packed into one text, with elements such as "Gem-30" for a type and a count.
    /// </summary>
    [JsonInclude, JsonPropertyName("_rewardList")] public string rewardList { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_price")] public int price { get; internal set; }
    [JsonInclude, JsonPropertyName("_googleID")] public string googleID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_appleID")] public string appleID { get; internal set; } = "";

    /// <summary>
    /// Null because a level has no ID; it is reached by row index.
    /// </summary>
    public override string? StrKey => null;
}
