/*
 * Holds the figures for one level of one recipe. DataMgr finds a row by position, as the recipe's
 * first row index plus the level: with a first index of 20, level 3 is row 23. Sorting or
 * inserting rows inside a recipe's block therefore shifts its levels.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One level of one recipe; a recipe's rows are contiguous from level 0.</summary>
public sealed class LevelRecipeTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_Stage")] public int Stage { get; internal set; }
    [JsonInclude, JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Lv")] public int Lv { get; internal set; }
    [JsonInclude, JsonPropertyName("_Exp_Sold")] public int Exp_Sold { get; internal set; }
    [JsonInclude, JsonPropertyName("_Upgrade_Coast")] public int Upgrade_Coast { get; internal set; }
    [JsonInclude, JsonPropertyName("_CookingTime")] public int CookingTime { get; internal set; }
    [JsonInclude, JsonPropertyName("_flexPoint")] public int flexPoint { get; internal set; }
    /// <summary>
    /// GetUnitLevelUpAddFollowerCount returns this as the followers granted for reaching the level.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Follow_growth")] public int Follow_growth { get; internal set; }
    [JsonInclude, JsonPropertyName("_EventReward")] public int EventReward { get; internal set; }
    [JsonInclude, JsonPropertyName("_Sell_Margin")] public int Sell_Margin { get; internal set; }
    /// <summary>
    /// A recipe's levels share one ID, so this key names a block of rows, not a single row.
    /// </summary>
    public override string? StrKey => ID;
}
