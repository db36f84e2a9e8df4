/*
 * Closes the generic table over RecipeTableData, a row class separate from LevelRecipeTable's.
 */
namespace Lanternwick.Game.Data;

public sealed class RecipeTable : BaseScriptTable<RecipeTableData>
{
}
