namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>Tuning of one promotion kind, read from the settings asset.</summary>
    public sealed class PrBuffInfo
    {
        public PriceType _priceType;
        public int _price;
        public float _activeTime;
        public float _buffRatio;
        public float _stackingCostR;
        public int _maxCount;
    }
}
