/*
 * Describes one worker skin and its buffs.
 */
namespace Lanternwick.Content;

public sealed class SkinSource
{
    public string Id { get; set; } = "";
    /// <summary>
    /// Must equal a generated worker id, such as w11001a, for AddWorkers to list the skin.
    /// </summary>
    public string Worker { get; set; } = "";
    public string Price { get; set; } = "";
    public int Follow { get; set; }
    public int Flex { get; set; }
    public float Pace { get; set; }
    public float Hp { get; set; }
    public string Event { get; set; } = "";
}
