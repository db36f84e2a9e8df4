/*
 * Pairs a unit id with the position index AddLists copies.
 */
namespace Lanternwick.Content;

public sealed class LogUnitSource
{
    public string Unit { get; set; } = "";
    public int Pos { get; set; }
}
