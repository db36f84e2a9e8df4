/*
 * Turns the table percentages of a customer kind into factors.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>A customer kind's factors; the table gives percentages.</summary>
    public struct CustomerInfo
    {
        public float _speedR;
        public float _paceR;
        public float _criticalR;
        public int _reactionTableIdx;
        public int _eatEndSound;

        /// <summary>
        /// Speed 50 gives 1.5, while pace is subtracted, so 50 gives 0.5 and 100 gives 0. Critical
        /// has no base of 1, so 5 gives 0.05.
        /// </summary>
        public void Init(int speedR, int paceR, int criticalR, int reactionIdx, int eatEndSound)
        {
            _speedR = 1f + speedR / 100f;
            _paceR = 1f - paceR / 100f;
            _criticalR = criticalR / 100f;
            _reactionTableIdx = reactionIdx;
            _eatEndSound = eatEndSound;
        }
    }
}
