/*
 * Describes one guide quest, which AddGuideQuests repeats for each stage.
 */
namespace Lanternwick.Content;

public sealed class GuideQuestSource
{
    public string Type { get; set; } = "";
    /// <summary>
    /// AddGuideQuests replaces each {S} with the stage number.
    /// </summary>
    public string Target { get; set; } = "";
    public int Option { get; set; }
    public int Text { get; set; }
    public string TextOption { get; set; } = "";
    public string Reward { get; set; } = "";
}
