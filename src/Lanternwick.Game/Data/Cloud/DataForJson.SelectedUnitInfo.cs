/*
 * Holds one selection as a key and value, both of which must be non-null.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class SelectedUnitInfo
    {
        public string? _key;
        public string? _value;
    }
}
