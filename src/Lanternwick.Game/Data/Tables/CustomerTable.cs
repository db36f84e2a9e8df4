/*
 * Stores CustomerTableData rows through the shared base; the linker exposes them as
 * _customerTable.
 */
namespace Lanternwick.Game.Data;

public sealed class CustomerTable : BaseScriptTable<CustomerTableData>
{
}
