/*
 * Binds the shared table code to CarTableData rows, read from resource data/TableLinker/CarTable.
 */
namespace Lanternwick.Game.Data;

public sealed class CarTable : BaseScriptTable<CarTableData>
{
}
