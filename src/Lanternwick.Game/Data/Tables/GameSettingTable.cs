/*
 * Stores GameSettingTableData rows as a table, separate from the GameSetting type registered
 * beside it.
 */
namespace Lanternwick.Game.Data;

public sealed class GameSettingTable : BaseScriptTable<GameSettingTableData>
{
}
