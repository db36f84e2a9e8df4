/*
 * Describes one garage car as read from the JSON table: how it unlocks, what it costs, what it
 * grants and how it is washed. The class only carries data. The serializer fills it through
 * JsonInclude despite the internal setters, and a column missing from a row leaves an empty text
 * or a 0. StrKey then hands out the ID as the row's key.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A car of the garage.</summary>
public sealed class CarTableData : BaseTableData
{
    /// <summary>
    /// The attribute name ties a property to its column, so the property can be renamed freely, but
    /// the attribute has to follow the data.
    /// </summary>
    [JsonInclude, JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_prefab")] public string prefab { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_icon")] public string icon { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Name")] public string Name { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Scription")] public string Scription { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Unlock_follow")] public int Unlock_follow { get; internal set; }
    [JsonInclude, JsonPropertyName("_Unlock_ID")] public string Unlock_ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_LinkedEventID")] public string LinkedEventID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_CostType")] public DataMgr.PriceType CostType { get; internal set; }
    /// <summary>
    /// Long, like the balance, so a price may exceed the int limit of 2,147,483,647.
    /// </summary>
    [JsonInclude, JsonPropertyName("_downPayment")] public long downPayment { get; internal set; }
    [JsonInclude, JsonPropertyName("_takeoverTimeM")] public int takeoverTimeM { get; internal set; }
    [JsonInclude, JsonPropertyName("_balance")] public long balance { get; internal set; }
    [JsonInclude, JsonPropertyName("_flexPoint")] public int flexPoint { get; internal set; }
    [JsonInclude, JsonPropertyName("_followPoint")] public int followPoint { get; internal set; }
    [JsonInclude, JsonPropertyName("_postID")] public string postID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_dirtyTimeM")] public int dirtyTimeM { get; internal set; }
    /// <summary>
    /// Three costs and three flex point values that pair up by number; only the cost names have an
    /// underscore before the digit, in the JSON too.
    /// </summary>
    [JsonInclude, JsonPropertyName("_washCost_1")] public int washCost_1 { get; internal set; }
    [JsonInclude, JsonPropertyName("_washCost_2")] public int washCost_2 { get; internal set; }
    [JsonInclude, JsonPropertyName("_washCost_3")] public int washCost_3 { get; internal set; }
    [JsonInclude, JsonPropertyName("_washFlexPoint1")] public int washFlexPoint1 { get; internal set; }
    [JsonInclude, JsonPropertyName("_washFlexPoint2")] public int washFlexPoint2 { get; internal set; }
    [JsonInclude, JsonPropertyName("_washFlexPoint3")] public int washFlexPoint3 { get; internal set; }
    public override string? StrKey => ID;
}
