using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>Purchases of one limited product in its current period.</summary>
    public struct LimitProductInfo
    {
        /// <summary>First purchase of the current period; the earliest date after a refresh.</summary>
        public DateTime _startDate;
        public SInt _buyCount;

        public LimitProductInfo(DateTime startDate, int count)
        {
            _startDate = startDate;
            _buyCount = new SInt(count);
        }
    }
}
