/*
 * Keeps the current guide quest and the progress made in it; Init goes back to quest 0.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public struct GuideQuestInfo
    {
        public SInt _currentQuestIdx;
        public SInt _progressCount;

        public void Init()
        {
            _currentQuestIdx = default;
            _progressCount = default;
        }
    }
}
