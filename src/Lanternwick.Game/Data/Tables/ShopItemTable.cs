/*
 * Binds the shared table code to ShopItemTableData rows, read from resource
 * data/TableLinker/ShopItemTable.
 */
namespace Lanternwick.Game.Data;

public sealed class ShopItemTable : BaseScriptTable<ShopItemTableData>
{
}
