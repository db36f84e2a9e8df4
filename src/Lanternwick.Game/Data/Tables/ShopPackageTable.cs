/*
 * Stores ShopPackageTableData rows through the shared base; the linker exposes them as
 * _shopPackageTable.
 */
namespace Lanternwick.Game.Data;

public sealed class ShopPackageTable : BaseScriptTable<ShopPackageTableData>
{
}
