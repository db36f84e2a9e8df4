/*
 * Holds the daily sales block of game-settings.json; only TargetGrowth takes a fraction, and
 * FirstTarget is long.
 */
namespace Lanternwick.Content;

public sealed class DailySalesSource
{
    public int Steps { get; set; }
    public int MaxStep { get; set; }
    public long FirstTarget { get; set; }
    public float TargetGrowth { get; set; }
    public int Gems { get; set; }
    public int GemsPerStep { get; set; }
    public int AdFactor { get; set; }
}
