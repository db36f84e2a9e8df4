/*
 * Tracks which attendance reward was collected last and when.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public struct AttendanceRewardInfo
    {
        public SInt _lastIdx;
        /// <summary>The earliest date before the first collection.</summary>
        public DateTime _lastRewardDate;

        public void Init()
        {
            // -1 lies before index 0, so the first reward still counts as uncollected.
            _lastIdx = new SInt(-1);
            _lastRewardDate = DateTime.MinValue;
        }
    }
}
