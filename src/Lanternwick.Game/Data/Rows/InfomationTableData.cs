/*
 * Carries one information pop-up as plain text columns, found by its string id.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>An information pop-up shown once when its unit unlocks.</summary>
public sealed class InfomationTableData : BaseTableData
{
    /// <summary>
    /// DataMgr passes the fixed ids "PresidentMission" and "EventBT" to its target unit lookup, so
    /// renaming those rows would break the unlock checks of the CEO missions and the event system.
    /// </summary>
    [JsonInclude, JsonPropertyName("_id")] public string id { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_StartOption")] public string StartOption { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_PrefabID")] public string PrefabID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_TargetUIPopup")] public string TargetUIPopup { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_TargetUIName")] public string TargetUIName { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_TextIDList")] public string TextIDList { get; internal set; } = "";
    public override string? StrKey => id;
}
