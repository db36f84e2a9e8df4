/*
 * Declares the element types that DataForJson's arrays and its CEO mission field hold in the JSON
 * text. They contain no logic: the serializer fills the public fields by name, so renaming one
 * changes the format, and a key missing from the text leaves the type's default. Parse accepts
 * such gaps; Validate then refuses the null ids and unparsable dates it checks for.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    // The snapshot's own records: plain values, dates as texts.

    public sealed class LimitProductInfo
    {
        public int _key;
        public string? _dateString;
        public int _buyCount;
    }

    public sealed class CoinRewardInfo
    {
        public int _mainCategoryIdx;
        public string? _dateString;
        public bool _useAd;
    }

    /// <summary>
    /// Validate needs a non-null _key and both date texts to parse.
    /// </summary>
    public sealed class UnlockWorkerInfo
    {
        public string? _key;
        public int _level;
        public int _skinIdx;
        public string? _hpDateString;
        public float _hpR;
        public string? _expDateString;
    }

    public sealed class UnlockRecipeInfo
    {
        public string? _key;
        public int _level;
        public int _salesCount;
    }

    public sealed class RecipeSaleData
    {
        public long _totalRevenue;
        public long _targetRevenue;
        public bool _gotReward;
    }

    /// <summary>
    /// Records of all stages share one flat array, so the order must follow the per-stage counts.
    /// </summary>
    public sealed class RecipeRecordInfo
    {
        public string? _key;
        public int _salesCount;
        public int _cumulativeRevenue;
    }

    public sealed class CeoMissionInfo
    {
        public string? _endDate;
        public int _levelCount;
        public int _lastCollectRewardLevel;
        public int _currentLevel;
        public int _currentCount;
    }

    public sealed class SpecialMenuInfo
    {
        public string? _unitID;
        public double _remainSec;
    }

    public sealed class UnlockUnitInfo
    {
        public string? _key;
        public int _value;
    }

    /// <summary>
    /// The id and date are checked only from unit data version 7 on.
    /// </summary>
    public sealed class UnlockCarCloudInfo
    {
        public string? _key;
        public int _state;
        public string? _date;
        public int _dirtyLevel;
        public double _dirtyR;
    }

    /// <summary>
    /// A null on either side, key or value, refuses the snapshot.
    /// </summary>
    public sealed class SelectedUnitInfo
    {
        public string? _key;
        public string? _value;
    }

    /// <summary>
    /// Carries no stage number; _trashCountInStages tells how many entries each stage has.
    /// </summary>
    public sealed class TrashSaveInfo
    {
        public int _placeTypeIdx;
        public float _posX;
        public float _posY;
        public int _type;
        public int _posIdx;
    }

    public sealed class GuideQuestSaveInfo
    {
        public int _currentQuestIdx;
        public int _progressCount;
    }
}
