/*
 * Closes the generic table over LevelRecipeTableData, a row class separate from RecipeTable's.
 */
namespace Lanternwick.Game.Data;

public sealed class LevelRecipeTable : BaseScriptTable<LevelRecipeTableData>
{
}
