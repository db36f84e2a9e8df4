/*
 * Sets worker prices, upgrade growth and the stat gains per level.
 */
namespace Lanternwick.Content;

public sealed class WorkerEconomySource
{
    /// <summary>
    /// Keyed by worker type as text, such as "11"; entry k - 1 prices worker k.
    /// </summary>
    public Dictionary<string, long[]> Costs { get; set; } = new();
    public int Levels { get; set; }
    public int[] ExpTime { get; set; } = [];
    public float UpgradeFactor { get; set; }
    public float UpgradeGrowth { get; set; }
    public int SpeedPerLevel { get; set; }
    public int PacePerLevel { get; set; }
    public int HpPerLevel { get; set; }
}
