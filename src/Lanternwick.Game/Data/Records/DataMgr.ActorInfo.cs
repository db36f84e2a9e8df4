/*
 * Holds plain value records that turn raw table numbers into factors ready for multiplying, and
 * the receipt of one sale. Each record is filled by its own Init, and the three share no state. A
 * struct left at default has factors of 0 and null arrays, so Init has to run before the values
 * are used.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>A worker's factors from its table row and skin.</summary>
    public struct WorkerInfo
    {
        public float _speedR;
        public float _paceR;
        public float _hpMaxR;
        public int _skinIdx;
        public float _skinHPR;

        /// <summary>
        /// Takes fractions: speedR 0.2 gives 1.2, paceR 0.2 gives 0.8, and hp is stored as it
        /// comes.
        /// </summary>
        public void Init(float speedR, float paceR, float hp, float skinHPR, int skinIdx)
        {
            _speedR = 1f + speedR;
            _paceR = 1f - paceR;
            _hpMaxR = hp;
            _skinHPR = 1f + skinHPR;
            _skinIdx = skinIdx;
        }
    }

    /// <summary>A customer kind's factors; the table gives percentages.</summary>
    public struct CustomerInfo
    {
        public float _speedR;
        public float _paceR;
        public float _criticalR;
        public int _reactionTableIdx;
        public int _eatEndSound;

        public void Init(int speedR, int paceR, int criticalR, int reactionIdx, int eatEndSound)
        {
            // Dividing by 100f keeps the fraction that integer division would drop, so 20 gives
            // 1.2.
            _speedR = 1f + speedR / 100f;
            _paceR = 1f - paceR / 100f;
            _criticalR = criticalR / 100f;
            _reactionTableIdx = reactionIdx;
            _eatEndSound = eatEndSound;
        }
    }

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
            // max is the number of game values and not one of them, so both slots start without a
            // type.
            _eventRewardType = [GameValueType.max, GameValueType.max];
            _eventRewardCount = new int[2];
        }
    }
}
