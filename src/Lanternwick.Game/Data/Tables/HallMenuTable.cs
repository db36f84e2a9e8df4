/*
 * Closes the generic table over HallMenuTableData; HallTable has a row class of its own.
 */
namespace Lanternwick.Game.Data;

public sealed class HallMenuTable : BaseScriptTable<HallMenuTableData>
{
}
