/*
 * Describes one worker skin: its prefab, icon and texts, its price and unlock conditions, and the
 * pace and HP buffs it gives. It shares several column names with UnitTableData but does not
 * derive from it, so a column added there does not appear here.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A worker skin, keyed by Skin_ID.</summary>
public sealed class WokerSkinTableData : BaseTableData
{
    /// <summary>
    /// StrKey returns null although this id is a string, so a search by skin has to compare Skin_ID
    /// itself.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Skin_ID")] public string Skin_ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Prefab")] public string Prefab { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Costume_Icon")] public string Costume_Icon { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_String_Name")] public string String_Name { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_String_Scription")] public string String_Scription { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_LinkedEventID")] public string LinkedEventID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_CostType")] public DataMgr.PriceType CostType { get; internal set; }
    /// <summary>
    /// The amount is counted in what CostType names.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Unlock_cost")] public int Unlock_cost { get; internal set; }
    [JsonInclude, JsonPropertyName("_Unlock_level")] public int Unlock_level { get; internal set; }
    [JsonInclude, JsonPropertyName("_Unlock_follow")] public int Unlock_follow { get; internal set; }
    [JsonInclude, JsonPropertyName("_Unlock_ID")] public string Unlock_ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_flexPoint")] public int flexPoint { get; internal set; }
    [JsonInclude, JsonPropertyName("_follow_growth")] public int follow_growth { get; internal set; }
    /// <summary>
    /// Both buffs are fractions-capable floats and stay 0 when the row lacks the column, so a
    /// reader has to expect 0 as well as a set value.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Buff_pace")] public float Buff_pace { get; internal set; }
    [JsonInclude, JsonPropertyName("_Buff_hp")] public float Buff_hp { get; internal set; }

    public override string? StrKey => null;
}
