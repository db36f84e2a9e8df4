/*
 * Pairs a starting flex point value with an array of counters, sized by the caller and all 0 at
 * first.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public struct FlexScoreCheckData
    {
        public long _checkStartFlexPoint;
        public long[] _gotFlexCount;

        public FlexScoreCheckData(int startFlexPoint, int FlexRewardTypeCount)
        {
            _checkStartFlexPoint = startFlexPoint;
            _gotFlexCount = new long[FlexRewardTypeCount];
        }
    }
}
