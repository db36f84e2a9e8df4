/*
 * Stores PostTableData rows; the linker's field for them is spelled _postTalbe.
 */
namespace Lanternwick.Game.Data;

public sealed class PostTable : BaseScriptTable<PostTableData>
{
}
