/*
 * Keeps the level, sales count and total revenue of one recipe, which Init sets back to 0.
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
}
