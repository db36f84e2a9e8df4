/*
 * Binds the shared table code to EventTableData rows, read from resource
 * data/TableLinker/EventTable.
 */
namespace Lanternwick.Game.Data;

public sealed class EventTable : BaseScriptTable<EventTableData>
{
}
