namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>One element of a reward list text ("Gem-30").</summary>
    public struct PackageItemInfo
    {
        public GameValueType _rewardType;
        public int _rewardCount;
    }
}
