/*
 * Holds one guide quest entry; Validate limits their number to StageMax and refuses nulls.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class GuideQuestSaveInfo
    {
        public int _currentQuestIdx;
        public int _progressCount;
    }
}
