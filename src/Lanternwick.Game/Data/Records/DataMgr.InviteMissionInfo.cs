/*
 * Keeps the state of the invite mission: whether an invite was used, the unlock code, the rewards
 * taken and the timer's start. Init has to run first, because it creates the list and the
 * dictionary and sets the date that means "not started".
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public struct InviteMissionInfo
    {
        public bool _usedInvite;
        /// <summary>0, or <see cref="_extrovertUnlockedCode"/> once the extrovert reward is unlocked.</summary>
        public SInt _unlockedCode;
        /// <summary>The latest date until the timer starts.</summary>
        public DateTime _rewardTimerStartDate;
        public List<int> _gotRewardList;
        public Dictionary<string, int> _inviteComplteDict;

        public void Init()
        {
            _usedInvite = false;
            _unlockedCode = default;
            _rewardTimerStartDate = DateTime.MaxValue;
            _gotRewardList = new List<int>();
            // Ordinal keys match by exact characters, case included, whatever the culture.
            _inviteComplteDict = new Dictionary<string, int>(StringComparer.Ordinal);
        }

        /// <summary>
        /// IsUnlockedExtrovert compares with the same constant, so changing its value would lock
        /// rewards stored under the old one.
        /// </summary>
        public void UnlockExtrovert() => _unlockedCode.SetValue(_extrovertUnlockedCode);

        public readonly bool IsUnlockedExtrovert() => _unlockedCode.GetValue() == _extrovertUnlockedCode;

        public void SetRewardTimerStartDate(DateTime date) => _rewardTimerStartDate = date;

        public readonly DateTime GetRewardStartDate() => _rewardTimerStartDate;
    }
}
