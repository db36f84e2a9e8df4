/*
 * Closes the generic table over UnitBuffTableData, which source-generated JSON metadata needs.
 */
namespace Lanternwick.Game.Data;

public sealed class UnitBuffTable : BaseScriptTable<UnitBuffTableData>
{
}
