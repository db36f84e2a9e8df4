/*
 * Describes one event as read from the JSON table, with its dates still as text.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>An event with its dates and currency.</summary>
public sealed class EventTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_nameTextID")] public int nameTextID { get; internal set; }
    /// <summary>
    /// Written as "yyyy-MM-dd HH:mm:ss" and parsed by EventInfo.SetDateInfo. If either this or the
    /// end date is empty or unreadable, both are dropped and the event is never active.
    /// </summary>
    [JsonInclude, JsonPropertyName("_startDate")] public string startDate { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_endDate")] public string endDate { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_valueType")] public DataMgr.GameValueType valueType { get; internal set; }
    [JsonInclude, JsonPropertyName("_bannerPrefab")] public string bannerPrefab { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_subPopup")] public string subPopup { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_packageID")] public int packageID { get; internal set; }
    /// <summary>
    /// A row without an ID gives an empty key, not null.
    /// </summary>
    public override string? StrKey => ID;
}
