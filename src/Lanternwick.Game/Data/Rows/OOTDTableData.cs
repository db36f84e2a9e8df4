/*
 * Describes one part of the room or avatar: its category, prefab and icon, its price, and what
 * unlocks it. Many columns are named as in UnitTableData, but the class derives straight from
 * BaseTableData, so code written for UnitTableData does not accept these rows.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A part of the owner's room and avatar.</summary>
public sealed class OOTDTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_category")] public RoomPartType category { get; internal set; }
    [JsonInclude, JsonPropertyName("_prefab")] public string prefab { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_icon")] public string icon { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_LinkedEventID")] public string LinkedEventID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_priceType")] public DataMgr.PriceType priceType { get; internal set; }
    /// <summary>
    /// The amount means nothing without priceType, which says what it is paid in.
    /// </summary>
    [JsonInclude, JsonPropertyName("_price")] public int price { get; internal set; }
    [JsonInclude, JsonPropertyName("_Name")] public string Name { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Scription")] public string Scription { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Unlock_follow")] public int Unlock_follow { get; internal set; }
    [JsonInclude, JsonPropertyName("_Unlock_ID")] public string Unlock_ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_flexPoint")] public int flexPoint { get; internal set; }
    [JsonInclude, JsonPropertyName("_followPoint")] public int followPoint { get; internal set; }
    /// <summary>
    /// Refers to a post by its string id; a row without this column keeps the empty string instead
    /// of null.
    /// </summary>
    [JsonInclude, JsonPropertyName("_postID")] public string postID { get; internal set; } = "";
    /// <summary>
    /// The string ID is the lookup key, so it should be unique within the table.
    /// </summary>
    public override string? StrKey => ID;
}
