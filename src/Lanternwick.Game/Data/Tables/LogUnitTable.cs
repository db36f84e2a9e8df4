/*
 * Binds the shared table code to LogUnitTableData rows, read from resource
 * data/TableLinker/LogUnitTable.
 */
namespace Lanternwick.Game.Data;

public sealed class LogUnitTable : BaseScriptTable<LogUnitTableData>
{
}
