namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // A unit without a row cannot be paid for: its price is out of reach rather than free.
    private const long NoRowPrice = long.MaxValue;

    /// <summary>How a unit is paid. The line index is the global hall or kitchen menu line it is offered on.</summary>
    public PriceType GetUnitPriceType(UnitMainCategory mainCategory, string unitID, int lineIdx)
    {
        var t = _tableLookups;
        switch (mainCategory)
        {
            case UnitMainCategory.Worker:
                if (t._workerDic.TryGetValue(unitID, out var w)) return w.CostType;
                break;
            case UnitMainCategory.Recipe:
                if (t._recipeDic.TryGetValue(unitID, out var r)) return r.CostType;
                break;
            case UnitMainCategory.Hall:
            case UnitMainCategory.Kitchen:
            case UnitMainCategory.Street:
                if (GetPlaceUnitRow(mainCategory, unitID) is { } place) return place.CostType;
                break;
            case UnitMainCategory.OOTD:
                if (GetOOTDRow(unitID) is { } part) return part.priceType;
                break;
            case UnitMainCategory.Car:
                if (GetCarRow(unitID) is { } car) return car.CostType;
                break;
            default:
                if (t._wokerSkinDic.TryGetValue(unitID, out var skin)) return skin.CostType;
                break;
        }
        return PriceType.Money;
    }

    /// <summary>
    /// A unit's price. Hall and kitchen prices are scaled by the line's price multiplier and cut down
    /// to tens (2500 on a 1.3 line costs 3250); a car costs its down payment plus its balance.
    /// </summary>
    public long GetUnitPrice(UnitMainCategory mainCategory, string unitID, int lineIdx)
    {
        var t = _tableLookups;
        switch (mainCategory)
        {
            case UnitMainCategory.Worker:
                if (t._workerDic.TryGetValue(unitID, out var w)) return w.Unlock_cost;
                break;
            case UnitMainCategory.Recipe:
                if (t._recipeDic.TryGetValue(unitID, out var r)) return r.Unlock_cost;
                break;
            case UnitMainCategory.Hall:
            case UnitMainCategory.Kitchen:
                if (GetPlaceUnitRow(mainCategory, unitID) is { } place)
                    return UnitScale.TruncateToTens(GetPlaceMenuLine(mainCategory, lineIdx)?.multiplePriceValue ?? 1f, place.Unlock_cost);
                break;
            case UnitMainCategory.Street:
                if (GetPlaceUnitRow(mainCategory, unitID) is { } street) return street.Unlock_cost;
                break;
            case UnitMainCategory.OOTD:
                if (GetOOTDRow(unitID) is { } part) return part.price;
                break;
            case UnitMainCategory.Car:
                if (GetCarRow(unitID) is { } car) return SaturatingAdd(car.downPayment, car.balance);
                break;
            default:
                if (t._wokerSkinDic.TryGetValue(unitID, out var skin)) return skin.Unlock_cost;
                break;
        }
        WarnMissingUnit(unitID, nameof(GetUnitPrice));
        return NoRowPrice;
    }

    /// <summary>The price in the money format, whatever the unit's price kind.</summary>
    public string GetUnitPriceString(UnitMainCategory mainCategory, string unitID, int lineIdx) =>
        _textLookup.GetPriceString(PriceType.Money, GetUnitPrice(mainCategory, unitID, lineIdx));

    /// <summary>The money a worker pays to leave level L; 0 when it has no such level.</summary>
    public int GetWorkerUpgradePrice(string unitID, int level) => GetLevelWorkerTableData(unitID, level)?.Upgrade_Cost ?? 0;

    /// <summary>A price cut down to a multiple of ten.</summary>
    public int GetPriceEnuri(int price) => price / 10 * 10;

    internal OOTDTableData? GetOOTDRow(string unitID)
    {
        var rows = _tableLinker._OOTDTable.DataList;
        return _tableLookups._ootdTableIdxDict.TryGetValue(unitID, out int i) && (uint)i < (uint)rows.Count ? rows[i] : null;
    }

    internal CarTableData? GetCarRow(string unitID)
    {
        var rows = _tableLinker._carTable.DataList;
        return _tableLookups._carTableIdxDict.TryGetValue(unitID, out int i) && (uint)i < (uint)rows.Count ? rows[i] : null;
    }

    private static long SaturatingAdd(long a, long b)
    {
        long sum = unchecked(a + b);
        // Overflow only when both have the sign the sum lacks.
        return ((a ^ sum) & (b ^ sum)) < 0 ? (a < 0 ? long.MinValue : long.MaxValue) : sum;
    }
}
