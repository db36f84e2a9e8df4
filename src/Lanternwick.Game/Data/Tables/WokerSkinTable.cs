/*
 * Stores WokerSkinTableData rows; the class name, spelled this way, is also the resource name.
 */
namespace Lanternwick.Game.Data;

public sealed class WokerSkinTable : BaseScriptTable<WokerSkinTableData>
{
}
