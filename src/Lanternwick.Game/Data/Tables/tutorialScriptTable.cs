/*
 * Stores tutorialScriptTableData rows; the lower-case first letter is part of the resource name.
 */
namespace Lanternwick.Game.Data;

public sealed class tutorialScriptTable : BaseScriptTable<tutorialScriptTableData>
{
}
