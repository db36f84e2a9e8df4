using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    /// <summary>A side tutorial waiting on a timer or a count of awaited actions.</summary>
    public struct SchedulingInfo
    {
        public bool _active;
        public int _nextID;
        public float _timer;
        public int _counter;
        public TutWaitType _waitType;

        public void Init()
        {
            _active = false;
            _nextID = -1;
            _timer = -1f;
            _counter = -1;
            _waitType = TutWaitType.None;
        }
    }
}
