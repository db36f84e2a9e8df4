/*
 * Describes one tutorial step, whose enum names are kept as text until AddLists parses them.
 */
namespace Lanternwick.Content;

public sealed class TutorialRowSource
{
    public int Id { get; set; }
    public string Type { get; set; } = "";
    /// <summary>
    /// "None" must stay a member name of the target enum, or omitted fields would fail to parse.
    /// </summary>
    public string Start { get; set; } = "None";
    public int Option { get; set; }
    public string Box { get; set; } = "None";
    public int Text { get; set; }
    public string Finger { get; set; } = "None";
    public string Target { get; set; } = "None";
    public string Wait { get; set; } = "None";
    public float WaitOption { get; set; }
}
