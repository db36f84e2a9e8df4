/*
 * Holds whole-number customer figures that start at 0 and two texts that start empty, not null.
 */
namespace Lanternwick.Content;

public sealed class CustomerSource
{
    public int Speed { get; set; }
    public int Pace { get; set; }
    public int Critical { get; set; }
    public int Follow { get; set; }
    public string Needs { get; set; } = "";
    public string Reaction { get; set; } = "";
}
