/*
 * Describes one customer type as read from the JSON table: its movement, looks, texts, unlock
 * conditions and rewards. Speed, pace and critical are whole percentages here and become factors
 * in CustomerInfo.Init. The class itself converts nothing, so code that reads it directly gets the
 * raw table numbers.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A customer type. Its Unlock_ID is a '_'-list.</summary>
public sealed class CustomerTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Stage")] public int Stage { get; internal set; }
    [JsonInclude, JsonPropertyName("_Type")] public int Type { get; internal set; }
    /// <summary>
    /// A percentage added to 1, so 15 ends up as a factor of 1.15.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Speed")] public int Speed { get; internal set; }
    /// <summary>
    /// A percentage taken from 1, so 15 ends up as 0.85 and a higher number gives a smaller factor.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Pace")] public int Pace { get; internal set; }
    [JsonInclude, JsonPropertyName("_Prefab")] public string Prefab { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Icon")] public string Icon { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_iconLocalized")] public bool iconLocalized { get; internal set; }
    [JsonInclude, JsonPropertyName("_String_Name")] public string String_Name { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_String_Scription")] public string String_Scription { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_eatEndSound")] public int eatEndSound { get; internal set; }
    [JsonInclude, JsonPropertyName("_Unlock_follow")] public int Unlock_follow { get; internal set; }
    [JsonInclude, JsonPropertyName("_Coin_Reward")] public int Coin_Reward { get; internal set; }
    /// <summary>
    /// Several ids in one text, joined by '_', so it has to be split before an id is looked up.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Unlock_ID")] public string Unlock_ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Critical")] public int Critical { get; internal set; }
    [JsonInclude, JsonPropertyName("_Popup_Celebrate")] public string Popup_Celebrate { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_flexPoint")] public int flexPoint { get; internal set; }
    /// <summary>
    /// All lower case in the JSON, unlike the same column of the celebration rows; the serializer
    /// minds case by default.
    /// </summary>
    [JsonInclude, JsonPropertyName("_follow_growth")] public int follow_growth { get; internal set; }
    [JsonInclude, JsonPropertyName("_Popup_Reaction")] public string Popup_Reaction { get; internal set; } = "";
    /// <summary>
    /// This spelling and "Coment" below are the column names of the data, so the attributes must
    /// keep them.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Signiture")] public string Signiture { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_ComentA")] public string ComentA { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_ComentB")] public string ComentB { get; internal set; } = "";
    public override string? StrKey => ID;
}
