/*
 * Turns a worker's table and skin bonuses into factors.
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
        /// Bonuses are fractions: 0.1 gives 1.1 for speed and skin health but 0.9 for pace, which
        /// is subtracted; hp gets no base of 1.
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
}
