/*
 * Binds the shared table code to HallTableData rows, read from resource
 * data/TableLinker/HallTable.
 */
namespace Lanternwick.Game.Data;

public sealed class HallTable : BaseScriptTable<HallTableData>
{
}
