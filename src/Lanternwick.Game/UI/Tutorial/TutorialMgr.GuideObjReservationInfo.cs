using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    /// <summary>The menu unit the guide finger waits at, and whether a slot has borrowed the finger.</summary>
    public struct GuideObjReservationInfo
    {
        public bool _active;
        public bool _addFinger;
        public DataMgr.UnitMenuTableInfo _menuInfo;

        public void Init()
        {
            _active = false;
            _addFinger = false;
        }
    }
}
