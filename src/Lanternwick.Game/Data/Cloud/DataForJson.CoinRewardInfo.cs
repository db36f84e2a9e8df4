/*
 * Holds one coin reward entry, refused by Validate unless its date text parses.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class CoinRewardInfo
    {
        public int _mainCategoryIdx;
        public string? _dateString;
        public bool _useAd;
    }
}
