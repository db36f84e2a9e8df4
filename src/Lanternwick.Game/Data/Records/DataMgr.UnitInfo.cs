namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>An unlocked unit's key taken apart.</summary>
    public struct UnitInfo
    {
        public string _uniqueKey;
        public UnitMainCategory _mainCategory;
        public UnitSubCategoryType _subCategory;
        public int _stage;
        public int _posNumber;
        public string _unitId;
        public int _tableIdx;

        public UnitInfo(string uniqueKey, string unitID, UnitSubCategoryType subCategory, int stage, int posNumber)
        {
            _uniqueKey = uniqueKey;
            _unitId = unitID;
            _subCategory = subCategory;
            // A sub category is its main category plus a small number.
            _mainCategory = (UnitMainCategory)((int)subCategory / 10 * 10);
            _stage = stage;
            _posNumber = posNumber;
            _tableIdx = 0;
        }
    }

    /// <summary>A unit of a menu list with where it sits.</summary>
    public struct UnitMenuTableInfo
    {
        public string _unitID;
        public UnitMainCategory _mainCategory;
        public UnitSubCategoryType _subCategory;
        public int _stageIdx;
        public int _lineIdx;
        public int _posIdx;
        public int _slotIdx;
    }

    /// <summary>Which unlock conditions of a unit hold.</summary>
    public struct UnitUnlockConditionInfo
    {
        public bool[] _complete;
        public int _followerCount;
        public string[] _unitNames;
        public string[] _unitIDs;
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
