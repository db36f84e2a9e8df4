/*
 * Holds one stage's sales totals, required for each stage below _stageCount.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class RecipeSaleData
    {
        public long _totalRevenue;
        public long _targetRevenue;
        public bool _gotReward;
    }
}
