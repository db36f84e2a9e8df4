/*
 * Closes the generic table over InviteMissionTableData, kept apart from the CeoMissionTable rows.
 */
namespace Lanternwick.Game.Data;

public sealed class InviteMissionTable : BaseScriptTable<InviteMissionTableData>
{
}
