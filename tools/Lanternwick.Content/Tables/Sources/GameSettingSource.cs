/*
 * Groups the parts of game-settings.json; an omitted part is empty, not null.
 */
namespace Lanternwick.Content;

public sealed class GameSettingSource
{
    public List<GameSettingRowSource> Rows { get; set; } = new();
    public List<string> Attendance { get; set; } = new();
    public DailySalesSource DailySales { get; set; } = new();
}
