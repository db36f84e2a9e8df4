/*
 * Gives the buyable unit tables one common set of columns, so that code can read id, stage, price
 * and unlock conditions without knowing the kind of unit. Concrete rows inherit these and add
 * their own. System.Text.Json writes lower order values first, so the -1 here comes before the
 * default 0 of the derived columns.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>
/// The columns every buyable unit row carries: recipes, workers and hall, kitchen and street units.
/// They lead the written row (derived columns would serialise first), so a row still opens with its id.
/// </summary>
public abstract class UnitTableData : BaseTableData
{
    /// <summary>
    /// A new shared column needs the same order of -1; without it the column would fall among the
    /// derived ones in the written row.
    /// </summary>
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_Stage")] public int Stage { get; internal set; }
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_Type")] public int Type { get; internal set; }
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_icon")] public string icon { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_Name")] public string Name { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_Scription")] public string Scription { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_LinkedEventID")] public string LinkedEventID { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_CostType")] public DataMgr.PriceType CostType { get; internal set; }
    /// <summary>
    /// The amount is counted in what CostType names, so the two have to be changed together.
    /// </summary>
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_Unlock_cost")] public int Unlock_cost { get; internal set; }
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_Unlock_follow")] public int Unlock_follow { get; internal set; }
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_Unlock_ID")] public string Unlock_ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_Popup_Celebrate")] public string Popup_Celebrate { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_flexPoint")] public int flexPoint { get; internal set; }

    /// <summary>
    /// Derived rows inherit this key, so a unit's ID should be unique within its table.
    /// </summary>
    public override string? StrKey => ID;
}
