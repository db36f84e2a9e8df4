/*
 * Holds one car of garage.json; Down and Balance are long for large amounts, and omitted wash
 * arrays are empty, not null.
 */
namespace Lanternwick.Content;

public sealed class CarSource
{
    public string Id { get; set; } = "";
    public string Needs { get; set; } = "";
    public long Down { get; set; }
    public int Takeover { get; set; }
    public long Balance { get; set; }
    public int Follow { get; set; }
    public int Flex { get; set; }
    public string Post { get; set; } = "";
    public int Dirty { get; set; }
    public int[] Wash { get; set; } = [];
    public int[] WashFlex { get; set; } = [];
}
