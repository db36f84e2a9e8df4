namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>One special-menu slot: a recipe and the seconds it has left.</summary>
    public struct SpecialMenuInfo
    {
        /// <summary>Empty for a free slot.</summary>
        public string _unitID;
        /// <summary>-1 when idle.</summary>
        public double _remainSec;

        public void SetEmpty()
        {
            _unitID = "";
            _remainSec = -1;
        }

        public void SetEnd() => SetEmpty();

        public void SetUnitID(string unitID) => _unitID = unitID;

        public void SetStart(double addTime) => _remainSec = _remainSec > 0 ? _remainSec + addTime : addTime;

        /// <summary>Counts the slot down; true when this step ended it.</summary>
        public bool AddTime(float dt)
        {
            if (!(_remainSec > 0)) return false;
            _remainSec -= dt;
            if (_remainSec > 0) return false;
            SetEnd();
            return true;
        }
    }
}
