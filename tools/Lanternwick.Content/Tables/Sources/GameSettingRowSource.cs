/*
 * Holds one numbered settings row; Values may have any length, including none.
 */
namespace Lanternwick.Content;

public sealed class GameSettingRowSource
{
    public int Id { get; set; }
    public int[] Values { get; set; } = [];
}
