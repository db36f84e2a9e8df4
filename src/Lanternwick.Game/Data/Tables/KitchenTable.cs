/*
 * Stores KitchenTableData rows through the shared base; the linker exposes them as _kitchenTable.
 */
namespace Lanternwick.Game.Data;

public sealed class KitchenTable : BaseScriptTable<KitchenTableData>
{
}
