/*
 * Binds the shared table code to StreetTableData rows, read from resource
 * data/TableLinker/StreetTable.
 */
namespace Lanternwick.Game.Data;

public sealed class StreetTable : BaseScriptTable<StreetTableData>
{
}
