/*
 * Holds the saved state of recipes, workers and unlocked cars, and the sales texts of a recipe.
 * The records do not depend on each other. Recipes and workers are set up by Init, while a car
 * record has none, so it starts from zeros and its state reads Lock.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public struct RecipeSaveInfo
    {
        public SInt _level;
        public SInt _salesCount;
        public SInt _cumulativeRevenue;

        public void Init()
        {
            _level = default;
            _salesCount = default;
            _cumulativeRevenue = default;
        }
    }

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
            // -1 is outside the index range, so no skin is chosen; default would point at skin 0.
            _skinIdx = new SInt(-1);
            _hpDate = now;
            // A ratio, with 1 for full health.
            _hpR = 1f;
            // Gets the same now as _hpDate, so both dates start at one moment.
            _expDate = now;
        }
    }

    public struct UnlockedCarInfo
    {
        public CarItemState _state;
        public DateTime _dateTime;
        /// <summary>0 to 4.</summary>
        public int _dirtyLevel;
        public double _dirtyR;
    }

    /// <summary>Today's sales line of one recipe, as texts for the daily sales screen.</summary>
    public struct TodayRecipeRecord
    {
        public string _name;
        public string _count;
        public string _cumulativeRevenue;

        public void Init(string name, string count, string revenue)
        {
            _name = name;
            _count = count;
            _cumulativeRevenue = revenue;
        }
    }
}
