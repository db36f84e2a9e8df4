/*
 * Describes one room part, which AddRoomParts copies without stage scaling.
 */
namespace Lanternwick.Content;

public sealed class RoomPartSource
{
    public string Id { get; set; } = "";
    public int Category { get; set; }
    /// <summary>
    /// Holds currency and amount together; Price splits them.
    /// </summary>
    public string Price { get; set; } = "";
    public string Needs { get; set; } = "";
    public int Follow { get; set; }
    public int Flex { get; set; }
    public string Post { get; set; } = "";
    public string Event { get; set; } = "";
}
