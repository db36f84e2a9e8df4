/*
 * Keeps the progress of one CEO mission run, from its end date to the last level whose reward was
 * collected.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public struct CeoMissionInfo
    {
        public DateTime _endDate;
        public int _levelCount;
        public SInt _lastCollectRewardLevel;
        public int _currentLevel;
        public SInt _currentCount;

        public void Init(int levelCount, DateTime now, int days)
        {
            _endDate = SaturatingDates.AddDays(now, days);
            _levelCount = levelCount;
            // -1 because level 0 is a real level and its reward is still open.
            _lastCollectRewardLevel = new SInt(-1);
            _currentLevel = 0;
            _currentCount = default;
        }
    }
}
