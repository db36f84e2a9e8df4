/*
 * Holds one unlocked recipe, counted per stage through _unlockRecipeCountInStages.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class UnlockRecipeInfo
    {
        public string? _key;
        public int _level;
        public int _salesCount;
    }
}
