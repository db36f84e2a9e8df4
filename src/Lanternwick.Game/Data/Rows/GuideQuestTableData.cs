/*
 * Holds one guide quest row as System.Text.Json reads it. Type, targetID and option describe the
 * goal, textID and textOption the wording, and rewardType with reward what it pays.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One guide quest; rows are grouped by stage.</summary>
public sealed class GuideQuestTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_Type")] public MissionType Type { get; internal set; }
    [JsonInclude, JsonPropertyName("_stage")] public int stage { get; internal set; }
    [JsonInclude, JsonPropertyName("_targetID")] public string targetID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_option")] public int option { get; internal set; }
    [JsonInclude, JsonPropertyName("_textID")] public int textID { get; internal set; }
    [JsonInclude, JsonPropertyName("_textOption")] public GuideTextOptionType textOption { get; internal set; }
    [JsonInclude, JsonPropertyName("_cumulative")] public bool cumulative { get; internal set; }
    [JsonInclude, JsonPropertyName("_rewardType")] public DataMgr.GameValueType rewardType { get; internal set; }
    [JsonInclude, JsonPropertyName("_reward")] public int reward { get; internal set; }

    /// <summary>
    /// The row has no id column of its own, so it offers no string key; targetID belongs to the
    /// goal, not to the quest.
    /// </summary>
    public override string? StrKey => null;
}
