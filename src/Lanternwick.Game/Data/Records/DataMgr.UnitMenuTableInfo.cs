namespace Lanternwick.Game.Data;

public partial class DataMgr
{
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
}
