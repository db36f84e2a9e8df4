/*
 * Gives GuideQuestTableData rows a concrete table type that TableLinker can load by name.
 */
namespace Lanternwick.Game.Data;

public sealed class GuideQuestTable : BaseScriptTable<GuideQuestTableData>
{
}
