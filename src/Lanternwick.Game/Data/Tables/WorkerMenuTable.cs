/*
 * Binds the shared table code to WorkerMenuTableData rows, read from resource
 * data/TableLinker/WorkerMenuTable.
 */
namespace Lanternwick.Game.Data;

public sealed class WorkerMenuTable : BaseScriptTable<WorkerMenuTableData>
{
}
