using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>The layout shared by hall, kitchen and street units.</summary>
public abstract class PlaceUnitTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Stage")] public int Stage { get; internal set; }
    [JsonInclude, JsonPropertyName("_Type")] public int Type { get; internal set; }
    [JsonInclude, JsonPropertyName("_prefab")] public string prefab { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Fx")] public string Fx { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_icon")] public string icon { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_iconLocalized")] public bool iconLocalized { get; internal set; }
    [JsonInclude, JsonPropertyName("_Name")] public string Name { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Scription")] public string Scription { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_LinkedEventID")] public string LinkedEventID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_CostType")] public DataMgr.PriceType CostType { get; internal set; }
    [JsonInclude, JsonPropertyName("_Unlock_cost")] public int Unlock_cost { get; internal set; }
    [JsonInclude, JsonPropertyName("_Unlock_follow")] public int Unlock_follow { get; internal set; }
    [JsonInclude, JsonPropertyName("_Unlock_ID")] public string Unlock_ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Popup_Celebrate")] public string Popup_Celebrate { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_flexPoint")] public int flexPoint { get; internal set; }
    [JsonInclude, JsonPropertyName("_follow_growth")] public int follow_growth { get; internal set; }
    [JsonInclude, JsonPropertyName("_buff")] public float buff { get; internal set; }

    public override string? StrKey => ID;
}
