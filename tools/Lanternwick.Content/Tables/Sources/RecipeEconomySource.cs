/*
 * Sets the growth curves from which AddRecipes prices dishes and their levels.
 */
namespace Lanternwick.Content;

public sealed class RecipeEconomySource
{
    public long FirstCost { get; set; }
    public float CostGrowth { get; set; }
    public float MarginBase { get; set; }
    public float MarginGrowth { get; set; }
    public int Levels { get; set; }
    public float LevelMarginGrowth { get; set; }
    /// <summary>
    /// Needs an entry for each of the Levels, because AddRecipes indexes it by level.
    /// </summary>
    public int[] ExpSold { get; set; } = [];
    public float UpgradeFactor { get; set; }
    public float UpgradeGrowth { get; set; }
    public int CookBase { get; set; }
    public int CookSpread { get; set; }
}
