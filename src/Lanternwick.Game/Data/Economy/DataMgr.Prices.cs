namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // A unit without a row cannot be paid for: its price is out of reach rather than free.
    private const long NoRowPrice = long.MaxValue;

    /// <summary>How a unit is paid. The line index is the global hall or kitchen menu line it is offered on.</summary>
    public PriceType GetUnitPriceType(UnitMainCategory mainCategory, string unitID, int lineIdx) =>
        TryGetPricedRow(mainCategory, unitID, out var row) ? row.CostType : PriceType.Money;

    /// <summary>
    /// A unit's price. Hall and kitchen prices are scaled by the line's price multiplier and cut down
    /// to tens (2500 on a 1.3 line costs 3250); a car costs its down payment plus its balance.
    /// </summary>
    public long GetUnitPrice(UnitMainCategory mainCategory, string unitID, int lineIdx)
    {
        if (!TryGetPricedRow(mainCategory, unitID, out var row))
        {
            WarnMissingUnit(unitID, nameof(GetUnitPrice));
            return NoRowPrice;
        }
        if (mainCategory is UnitMainCategory.Hall or UnitMainCategory.Kitchen)
            return UnitScale.TruncateToTens(GetPlaceMenuLine(mainCategory, lineIdx)?.multiplePriceValue ?? 1f, row.Cost);
        return row.Cost;
    }

    // Units with a price of their own; any other id is read as a worker skin.
    private bool TryGetPricedRow(UnitMainCategory mainCategory, string unitID, out UnitRowView row)
    {
        if (mainCategory is UnitMainCategory.Worker or UnitMainCategory.Recipe or UnitMainCategory.Hall or UnitMainCategory.Kitchen
            or UnitMainCategory.Street or UnitMainCategory.OOTD or UnitMainCategory.Car)
            return TryGetUnitRow(mainCategory, unitID, out row);
        bool found = _tableLookups._wokerSkinDic.TryGetValue(unitID, out var skin);
        row = found ? UnitRowView.Of(skin!) : default;
        return found;
    }

    /// <summary>The price in the money format, whatever the unit's price kind.</summary>
    public string GetUnitPriceString(UnitMainCategory mainCategory, string unitID, int lineIdx) =>
        _textLookup.GetPriceString(PriceType.Money, GetUnitPrice(mainCategory, unitID, lineIdx));

    /// <summary>The money a worker pays to leave level L; 0 when it has no such level.</summary>
    public int GetWorkerUpgradePrice(string unitID, int level) => GetLevelWorkerTableData(unitID, level)?.Upgrade_Cost ?? 0;

    /// <summary>A price cut down to a multiple of ten.</summary>
    public int GetPriceEnuri(int price) => price / 10 * 10;
}
