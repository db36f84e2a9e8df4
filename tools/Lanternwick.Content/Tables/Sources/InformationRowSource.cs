/*
 * Carries one information row, whose Texts ids AddLists joins with commas.
 */
namespace Lanternwick.Content;

public sealed class InformationRowSource
{
    public string Id { get; set; } = "";
    public string Unit { get; set; } = "";
    public string Popup { get; set; } = "";
    public string Target { get; set; } = "";
    public int[] Texts { get; set; } = [];
}
