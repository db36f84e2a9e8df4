using System.Numerics;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>One piece of trash left on a stage.</summary>
    public struct TrashSaveInfo
    {
        /// <summary>The place kind (hall 0, kitchen 1) of the play scene's places.</summary>
        public int _placeType;
        public Vector2 _pos;
        public int _type;
        public int _posIdx;

        public void Init()
        {
            _placeType = 0;
            _pos = Vector2.Zero;
            _type = 0;
            _posIdx = 0;
        }
    }
}
