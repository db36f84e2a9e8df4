/*
 * Holds one worker's progress; Validate requires its key and both of its date texts.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class UnlockWorkerInfo
    {
        public string? _key;
        public int _level;
        public int _skinIdx;
        public string? _hpDateString;
        public float _hpR;
        public string? _expDateString;
    }
}
