/*
 * Keeps a worker's level, skin and health, with the dates that go with them.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public struct WorkerSaveInfo
    {
        public SInt _level;
        public SInt _skinIdx;
        public DateTime _hpDate;
        public float _hpR;
        public DateTime _expDate;

        public void Init(DateTime now)
        {
            _level = default;
            // -1 means no skin, as index 0 would name the first one.
            _skinIdx = new SInt(-1);
            _hpDate = now;
            _hpR = 1f;
            _expDate = now;
        }
    }
}
