/*
 * Closes the generic table over CeoMissionTableData, which source-generated JSON metadata needs.
 */
namespace Lanternwick.Game.Data;

public sealed class CeoMissionTable : BaseScriptTable<CeoMissionTableData>
{
}
