namespace Lanternwick.Game.Data;

public partial class DataMgr
{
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
