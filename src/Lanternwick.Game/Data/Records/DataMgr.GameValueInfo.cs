using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The eleven game values, indexed by <see cref="GameValueType"/>.</summary>
    public struct GameValueInfo
    {
        public SLong[] _values;

        public void Init() => _values = new SLong[(int)GameValueType.max];
    }
}
