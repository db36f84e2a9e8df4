/*
 * Sets the curves from which AddManagerLevels computes every level.
 */
namespace Lanternwick.Content;

public sealed class ManagerEconomySource
{
    /// <summary>
    /// A curve needs at least 2, because AddManagerLevels divides by Levels - 1.
    /// </summary>
    public int Levels { get; set; }
    public float BuffFirst { get; set; }
    public float BuffLast { get; set; }
    public long PriceFirst { get; set; }
    public float PriceGrowth { get; set; }
    public float OfflineShare { get; set; }
    public int OfflineMaxFirst { get; set; }
    public int OfflineMaxLast { get; set; }
}
