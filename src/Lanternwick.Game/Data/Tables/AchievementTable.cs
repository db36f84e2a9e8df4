/*
 * Makes the generic table concrete for AchievementTableData rows, so TableJsonContext can register
 * it.
 */
namespace Lanternwick.Game.Data;

public sealed class AchievementTable : BaseScriptTable<AchievementTableData>
{
}
