/*
 * Gathers the quest, mission, invite and event lists for the progression tables.
 */
namespace Lanternwick.Content;

public sealed class MissionSource
{
    public List<GuideQuestSource> GuideQuests { get; set; } = new();
    /// <summary>
    /// Indexed by stage - 1 when a quest's Option is -1.
    /// </summary>
    public int[] QuestManagerLevels { get; set; } = [];
    public List<CeoMissionSource> CeoMissions { get; set; } = new();
    public List<InviteSource> Invites { get; set; } = new();
    public List<EventSource> Events { get; set; } = new();
}
