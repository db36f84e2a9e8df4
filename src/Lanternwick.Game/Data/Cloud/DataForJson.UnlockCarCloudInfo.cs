/*
 * Holds one unlocked car; its key and date are checked from unit data version 7.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class UnlockCarCloudInfo
    {
        public string? _key;
        public int _state;
        public string? _date;
        public int _dirtyLevel;
        public double _dirtyR;
    }
}
