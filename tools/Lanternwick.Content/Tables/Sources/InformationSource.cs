/*
 * Groups the information rows and log units that AddLists copies.
 */
namespace Lanternwick.Content;

public sealed class InformationSource
{
    public List<InformationRowSource> Rows { get; set; } = new();
    public List<LogUnitSource> LogUnits { get; set; } = new();
}
