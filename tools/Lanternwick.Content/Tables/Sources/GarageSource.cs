/*
 * Supplies the cars and post ids that AddGarage turns into rows.
 */
namespace Lanternwick.Content;

public sealed class GarageSource
{
    public List<CarSource> Cars { get; set; } = new();
    public List<string> Posts { get; set; } = new();
}
