namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>Which unlock conditions of a unit hold.</summary>
    public struct UnitUnlockConditionInfo
    {
        public bool[] _complete;
        public int _followerCount;
        public string[] _unitNames;
        /// <summary>The prerequisite ids; null when there are none.</summary>
        public string[]? _unitIDs;
        public int _posIdx;

        /// <summary>Leaves <see cref="_unitIDs"/> as it was.</summary>
        public void Init()
        {
            _complete = new bool[3];
            _followerCount = 0;
            _unitNames = [];
            _posIdx = 0;
        }
    }
}
