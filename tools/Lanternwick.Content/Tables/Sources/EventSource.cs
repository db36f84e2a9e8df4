/*
 * Holds one event of missions.json; Start and End stay text, unchecked at loading.
 */
namespace Lanternwick.Content;

public sealed class EventSource
{
    public string Id { get; set; } = "";
    public int Name { get; set; }
    public string Start { get; set; } = "";
    public string End { get; set; } = "";
    public string Currency { get; set; } = "";
    public int Package { get; set; }
}
