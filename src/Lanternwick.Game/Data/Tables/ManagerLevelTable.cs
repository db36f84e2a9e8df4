/*
 * Stores ManagerLevelTableData rows through the shared base; the linker exposes them as
 * _managerLevelTable.
 */
namespace Lanternwick.Game.Data;

public sealed class ManagerLevelTable : BaseScriptTable<ManagerLevelTableData>
{
}
