/*
 * Holds one row of buffs.json; omitted keys read as 0, empty text or false.
 */
namespace Lanternwick.Content;

public sealed class BuffRowSource
{
    public int Type { get; set; }
    public string Buff { get; set; } = "";
    public bool Common { get; set; }
}
