/*
 * Holds one recipe's daily sales, counted per stage through _recipeRecordCountInStage.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class RecipeRecordInfo
    {
        public string? _key;
        public int _salesCount;
        public int _cumulativeRevenue;
    }
}
