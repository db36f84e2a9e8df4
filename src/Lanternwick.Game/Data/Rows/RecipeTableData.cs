/*
 * Adds cooking, eating and reward columns to the shared unit columns, from which it also takes its
 * string key.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A recipe. Rows are grouped by stage in stage order.</summary>
public sealed class RecipeTableData : UnitTableData
{
    /// <summary>
    /// LevelRecipeTableData has a CookingTime for each level as well, so check which of the two a
    /// caller reads before changing either.
    /// </summary>
    [JsonInclude, JsonPropertyName("_CookingTime")] public int CookingTime { get; internal set; }
    [JsonInclude, JsonPropertyName("_prefab")] public string prefab { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_iconLocalized")] public bool iconLocalized { get; internal set; }
    [JsonInclude, JsonPropertyName("_Coin_Reward")] public int Coin_Reward { get; internal set; }
    /// <summary>
    /// The column starts with a small f here but with a capital F in the level rows;
    /// System.Text.Json matches names by case unless told otherwise.
    /// </summary>
    [JsonInclude, JsonPropertyName("_follow_growth")] public int follow_growth { get; internal set; }
    [JsonInclude, JsonPropertyName("_cooker")] public int cooker { get; internal set; }
    [JsonInclude, JsonPropertyName("_cookSound")] public int cookSound { get; internal set; }
    [JsonInclude, JsonPropertyName("_eat")] public int eat { get; internal set; }
    [JsonInclude, JsonPropertyName("_eatSound")] public int eatSound { get; internal set; }
}
