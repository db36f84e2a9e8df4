/*
 * Holds the CEO mission record, which must exist with a parsable end date from mission data
 * version 3.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class CeoMissionInfo
    {
        public string? _endDate;
        public int _levelCount;
        public int _lastCollectRewardLevel;
        public int _currentLevel;
        public int _currentCount;
    }
}
