/*
 * Holds one unlocked unit's number under a key that must not be null.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class UnlockUnitInfo
    {
        public string? _key;
        public int _value;
    }
}
