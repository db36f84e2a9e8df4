/*
 * Holds one CEO mission of missions.json, with Price a bare whole number and Rewards unparsed
 * text.
 */
namespace Lanternwick.Content;

public sealed class CeoMissionSource
{
    public int Mission { get; set; }
    public int Count { get; set; }
    public string Rewards { get; set; } = "";
    public int Price { get; set; }
    public string Store { get; set; } = "";
}
