/*
 * Holds one special menu slot, an element of the flattened stage-by-slot grid.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class SpecialMenuInfo
    {
        public string? _unitID;
        public double _remainSec;
    }
}
