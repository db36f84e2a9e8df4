/*
 * Closes the generic table over BannedNicknameTableData; the linker's load fills it last.
 */
namespace Lanternwick.Game.Data;

public sealed class BannedNicknameTable : BaseScriptTable<BannedNicknameTableData>
{
}
