/*
 * Checks how unit prices and rewards are worked out, from the bare scaling helpers up to the
 * manager's look-ups and price text. The two UnitScale theories pass a multiplier and an amount
 * directly, while the other tests ask the sandbox's manager for a unit by category, id and line.
 * xUnit builds a new instance of the class for each case, so each starts from its own sandbox,
 * which Dispose ends.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;
using static Lanternwick.Game.Tests.Data.Units.UnitTables;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>Prices per category, the line scaling read as the table's decimals, and the tens cut.</summary>
[Collection("World")]
public sealed class PriceTests : IDisposable
{
    private readonly UnitSandbox _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// The cut goes down to the ten below, not to the nearest one: 1.33 × 2500 is 3325 and gives
    /// 3320. A NaN multiplier gives 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 2500, 3250)]
    [InlineData(1.33f, 2500, 3320)]
    // In single precision these land a hair under the whole number and lose ten.
    [InlineData(1.3f, 1300, 1690)]
    [InlineData(1.05f, 1800, 1890)]
    [InlineData(1.3f, 6144000, 7987200)]
    [InlineData(1f, 1239, 1230)]
    [InlineData(0f, 5000, 0)]
    [InlineData(float.NaN, 5000, 0)]
    public void Line_prices_are_the_decimal_product_cut_to_tens(float multiplier, long cost, long expected) =>
        Assert.Equal(expected, UnitScale.TruncateToTens(multiplier, cost));

    /// <summary>
    /// 1.5 × 15 is 22.5 and gives 22; 1.7 × -3 is -5.1 and gives -5, where rounding down would give
    /// -6. The last case lies beyond the range of int, so the result has to stay a long.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 15, 22)]
    [InlineData(1.3f, 1300, 1690)]
    [InlineData(1.7f, -3, -5)]
    [InlineData(3e9f, 3, 9_000_000_000)]
    public void Rewards_are_truncated_toward_zero(float multiplier, long value, long expected) =>
        Assert.Equal(expected, UnitScale.Truncate(multiplier, value));

    public static TheoryData<UnitMainCategory, string, int, PriceType, long> Prices => new()
    {
        { UnitMainCategory.Hall, "h1102", TableLine2, PriceType.Money, 3250 },
        { UnitMainCategory.Hall, "h1102", TableLine1, PriceType.Money, 2500 },
        { UnitMainCategory.Kitchen, "k1202", SinkLine, PriceType.Money, 1890 },
        { UnitMainCategory.Worker, "w11001a", 0, PriceType.Money, 100 },
        { UnitMainCategory.Recipe, "r102", 0, PriceType.Money, 500 },
        { UnitMainCategory.Car, "v01", 0, PriceType.Money, 5000 },
        { UnitMainCategory.OOTD, "oh01", 0, PriceType.Gem, 30 },
        { UnitMainCategory.None, "x11001a1", 0, PriceType.Gem, 120 },
        // No row: a price nobody can pay, never a free unit.
        { UnitMainCategory.Hall, "h9999", TableLine1, PriceType.Money, long.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void Unit_prices(UnitMainCategory main, string id, int line, PriceType type, long price) =>
        Assert.Equal((type, price), (_s.Mgr.GetUnitPriceType(main, id, line), _s.Mgr.GetUnitPrice(main, id, line)));

    [Fact]
    public void Level_up_prices_and_the_money_text()
    {
        var m = _s.Mgr;
        Assert.Equal(60, m.GetWorkerUpgradePrice("w11001a", 1));
        // Past the last level the price is 0, unlike the long.MaxValue of a unit without a row.
        Assert.Equal(0, m.GetWorkerUpgradePrice("w11001a", 3));
        Assert.Equal(1230, m.GetPriceEnuri(1239));
        // Both templates are filled so that the ending of the text shows which one was read; entry
        // 5 is expected here.
        m._textLookup._uiStringDic[5] = "{0} coins";
        m._textLookup._uiStringDic[20] = "{0} gems";
        Assert.StartsWith("120", m.GetUnitPriceString(UnitMainCategory.None, "x11001a1", 0));
        Assert.EndsWith(" coins", m.GetUnitPriceString(UnitMainCategory.None, "x11001a1", 0));
    }
}
