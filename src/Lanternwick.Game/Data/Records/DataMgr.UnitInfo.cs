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
}
