namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    // The snapshot's own records: plain values, dates as texts.

    public sealed class LimitProductInfo
    {
        public int _key;
        public string? _dateString;
        public int _buyCount;
    }
}
