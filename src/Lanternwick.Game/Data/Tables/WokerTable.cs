/*
 * Stores WokerTableData rows; the linker's field for them is spelled _workerTable.
 */
namespace Lanternwick.Game.Data;

public sealed class WokerTable : BaseScriptTable<WokerTableData>
{
}
