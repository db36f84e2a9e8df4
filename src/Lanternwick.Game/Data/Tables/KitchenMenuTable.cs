/*
 * Binds the shared table code to KitchenMenuTableData rows, read from resource
 * data/TableLinker/KitchenMenuTable.
 */
namespace Lanternwick.Game.Data;

public sealed class KitchenMenuTable : BaseScriptTable<KitchenMenuTableData>
{
}
