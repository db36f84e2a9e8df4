using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The offline reward waiting on one stage. Only the minutes are stored.</summary>
    public struct OfflineRewardInfo
    {
        /// <summary>Computed in this run.</summary>
        public bool _firstSet;
        public SInt _currentRewardMoney;
        public SInt _savedLastOfflineMinute;

        public OfflineRewardInfo(int money)
        {
            _firstSet = false;
            _currentRewardMoney = new SInt(Math.Max(0, money));
            _savedLastOfflineMinute = default;
        }

        public void SetFirstInfo(int money, int minute)
        {
            _firstSet = true;
            _currentRewardMoney.SetValue(Math.Max(0, money));
            _savedLastOfflineMinute.SetValue(minute);
        }
    }
}
