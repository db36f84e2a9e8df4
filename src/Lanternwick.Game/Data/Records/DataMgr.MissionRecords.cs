/*
 * Holds the progress records of the flex score, offline reward, guide quest, attendance and CEO
 * mission. They share no state, and each is started by its constructor or Init. "Last collected"
 * indexes begin at -1, while the current quest and level begin at 0. A default struct skips this
 * setup, which leaves the counter array null and makes index 0 look collected.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public struct FlexScoreCheckData
    {
        public long _checkStartFlexPoint;
        public long[] _gotFlexCount;

        /// <summary>
        /// Passing FlexRewardType.max as the count gives 5 counters, at indexes 0 to 4.
        /// </summary>
        public FlexScoreCheckData(int startFlexPoint, int FlexRewardTypeCount)
        {
            _checkStartFlexPoint = startFlexPoint;
            _gotFlexCount = new long[FlexRewardTypeCount];
        }
    }

    /// <summary>The offline reward waiting on one stage. Only the minutes are stored.</summary>
    public struct OfflineRewardInfo
    {
        /// <summary>Computed in this run.</summary>
        public bool _firstSet;
        public SInt _currentRewardMoney;
        public SInt _savedLastOfflineMinute;

        /// <summary>
        /// Clamps negative money to 0 and leaves _firstSet false, as nothing has been computed in
        /// this run yet.
        /// </summary>
        public OfflineRewardInfo(int money)
        {
            _firstSet = false;
            _currentRewardMoney = new SInt(Math.Max(0, money));
            _savedLastOfflineMinute = default;
        }

        /// <summary>
        /// Sets the flag, money and minutes together so they describe the same calculation; money
        /// of -50 becomes 0, while the minute is kept as given.
        /// </summary>
        public void SetFirstInfo(int money, int minute)
        {
            _firstSet = true;
            _currentRewardMoney.SetValue(Math.Max(0, money));
            _savedLastOfflineMinute.SetValue(minute);
        }
    }

    public struct GuideQuestInfo
    {
        public SInt _currentQuestIdx;
        public SInt _progressCount;

        public void Init()
        {
            _currentQuestIdx = default;
            _progressCount = default;
        }
    }

    public struct AttendanceRewardInfo
    {
        public SInt _lastIdx;
        /// <summary>The earliest date before the first collection.</summary>
        public DateTime _lastRewardDate;

        public void Init()
        {
            _lastIdx = new SInt(-1);
            _lastRewardDate = DateTime.MinValue;
        }
    }

    public struct CeoMissionInfo
    {
        public DateTime _endDate;
        public int _levelCount;
        public SInt _lastCollectRewardLevel;
        public int _currentLevel;
        public SInt _currentCount;

        public void Init(int levelCount, DateTime now, int days)
        {
            // A sum past the latest date stops there instead of throwing.
            _endDate = SaturatingDates.AddDays(now, days);
            _levelCount = levelCount;
            _lastCollectRewardLevel = new SInt(-1);
            _currentLevel = 0;
            _currentCount = default;
        }
    }
}
