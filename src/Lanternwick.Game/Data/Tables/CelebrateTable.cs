/*
 * Gives CelebrateTableData rows a concrete table type whose name is also its resource name.
 */
namespace Lanternwick.Game.Data;

public sealed class CelebrateTable : BaseScriptTable<CelebrateTableData>
{
}
