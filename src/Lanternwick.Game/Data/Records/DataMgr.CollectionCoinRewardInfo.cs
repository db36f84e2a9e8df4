namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The collection-coin timer of one main category.</summary>
    public struct CollectionCoinRewardInfo
    {
        public UnitMainCategory _mainCategory;
        public DateTime _startDate;
        public bool _useAd;
    }
}
