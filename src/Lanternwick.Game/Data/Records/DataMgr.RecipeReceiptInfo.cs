/*
 * Records the count, money and event rewards of one sale; Init must run before the arrays are
 * used.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>What one settled sale brought in.</summary>
    public struct RecipeReceiptInfo
    {
        public int _count;
        public int _money;
        public GameValueType[] _eventRewardType;
        public int[] _eventRewardCount;

        public void Init()
        {
            _count = 0;
            _money = 0;
            // max is no real type, so neither slot holds a reward yet.
            _eventRewardType = [GameValueType.max, GameValueType.max];
            _eventRewardCount = new int[2];
        }
    }
}
