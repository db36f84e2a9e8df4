using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using PrBuffType = Lanternwick.Game.Simulation.PrTimeMgr.PrBuffType;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Promotions run in the simulation; this keeps their end dates across a restart (the earliest
    // date: none runs) and hands out each kind's tuning from the settings asset.

    private bool _warnedNoPrBuffInfo;

    public DateTime GetPrBuffEndDate(int stage, PrBuffType type) =>
        IsPrBuffSlot(stage, type) ? _prBuffEndDate[stage][(int)type] : DateTime.MinValue;

    public void SetPrBuffEndDate(int stage, PrBuffType type, float remainSec)
    {
        if (!IsPrBuffSlot(stage, type)) return;
        _prBuffEndDate[stage][(int)type] = SaturatingDates.AddSeconds(GetNow(), remainSec);
        SaveDataFile(SaveFileType.EtcObj, false);
    }

    public void EndPRBuff(int stage, PrBuffType type)
    {
        if (!IsPrBuffSlot(stage, type)) return;
        _prBuffEndDate[stage][(int)type] = DateTime.MinValue;
        SaveDataFile(SaveFileType.EtcObj, false);
    }

    public DateTime GetPrAllEndDate() => _prAllEndDate;

    public void SetPrAllEndDate(float remainSec)
    {
        _prAllEndDate = SaturatingDates.AddSeconds(GetNow(), remainSec);
        SaveDataFile(SaveFileType.EtcObj, false);
    }

    public void EndPrAll()
    {
        _prAllEndDate = DateTime.MinValue;
        SaveDataFile(SaveFileType.EtcObj, false);
    }

    public float GetPrBuffActiveTime(PrBuffType type) => PrBuffInfoOf(type)?._activeTime ?? 0f;

    public float GetPrBuffSubtractionR(PrBuffType type) => PrBuffInfoOf(type)?._buffRatio ?? 0f;

    /// <summary>A kind without tuning costs more money than anyone has, so it is never bought by accident.</summary>
    public PriceType GetPrBuffPriceType(PrBuffType type) => PrBuffInfoOf(type)?._priceType ?? PriceType.Money;

    public int GetPrBuffPrice(PrBuffType type) => PrBuffInfoOf(type)?._price ?? int.MaxValue;

    public float GetPrBuffStackingCostR(PrBuffType type) => PrBuffInfoOf(type)?._stackingCostR ?? 1f;

    /// <summary>Most uses that stack; -1 for no limit and no stacking price.</summary>
    public int GetPrBuffMaxCount(PrBuffType type) => PrBuffInfoOf(type)?._maxCount ?? -1;

    /// <summary>Seconds the promotion takes off the base arrival time at the current manager level.</summary>
    public float GetPrBuffSubtractionTime(PrBuffType type)
    {
        var levels = _tableLinker._managerLevelTable.DataList;
        int level = GetCurrentManagerLevel();
        float buff = (uint)level < (uint)levels.Count ? levels[level].buff : 0;
        return GameSetting.Instance._customerGenSec * buff * 0.01f * GetPrBuffSubtractionR(type);
    }

    /// <summary>
    /// The price of one more use with <paramref name="stackedCount"/> running: the base price times the
    /// stacking factor per running use, to the nearest 1000; a price that would round to nothing stays as it is.
    /// </summary>
    public int GetPRBuffStackedCost(PrBuffType type, int stackedCount)
    {
        int price = GetPrBuffPrice(type);
        float factor = GetPrBuffStackingCostR(type);
        float c = price;
        for (int i = 0; i < stackedCount; i++) c *= factor;
        int k = (int)Math.Clamp(MathF.Truncate(c), int.MinValue, int.MaxValue);
        int rounded = MyUtil.GetIntRound(k, 1000);
        // Rounding to thousands would turn any price under 500 into 0: a free promotion.
        return rounded <= 0 && k > 0 ? k : rounded;
    }

    public string GetPrPriceString(PrBuffType type) => _textLookup.GetPriceString(GetPrBuffPriceType(type), GetPrBuffPrice(type));

    private bool IsPrBuffSlot(int stage, PrBuffType type) =>
        (uint)stage < (uint)_prBuffEndDate.Length && (uint)type < (uint)_prBuffEndDate[stage].Length;

    private PrBuffInfo? PrBuffInfoOf(PrBuffType type)
    {
        var infos = GameSetting.Instance._prBuffInfos;
        if (infos is not null && (uint)type < (uint)infos.Length && infos[(int)type] is { } info) return info;
        if (!_warnedNoPrBuffInfo)
        {
            _warnedNoPrBuffInfo = true;
            Log.Warning($"settings: _prBuffInfos has no entry for promotion kind {type}; promotions cannot be bought");
        }
        return null;
    }
}
