/*
 * Checks what DataMgr answers about the shop and promotions: parsed reward lists, cash price
 * texts, stacked promotion costs and end dates. xUnit builds a new instance for each case, so a
 * test starts its manager from a fresh sandbox, which Dispose tears down. The promotion tests also
 * write to GameSetting.Instance, which is shared by the whole process; the "World" collection
 * keeps them from running in parallel with other tests of that collection.
 */
using System.Globalization;
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;
using PrBuffType = Lanternwick.Game.Simulation.PrTimeMgr.PrBuffType;

namespace Lanternwick.Game.Tests.Data.Economy;

/// <summary>Catalogue answers, reward lists, cash price texts and promotion prices.</summary>
[Collection("World")]
public sealed class ShopAndPromotionTests : IDisposable
{
    private readonly EconomySandbox _s = new();

    public void Dispose() => _s.Dispose();

    [Theory]
    [InlineData("Gem-300,AdTicket-5", "Gem 300,AdTicket 5")]
    [InlineData("Money-100", "Money 100")]
    [InlineData("Gem-5,42-1", "")] // a number is not a value name
    [InlineData("Gem--5", "")]
    [InlineData("Gem-0", "")]
    [InlineData("max-3", "")]
    [InlineData("Gem-5,", "")]
    [InlineData("", "")]
    public void A_reward_list_with_one_bad_element_gives_nothing(string text, string expected)
    {
        var mgr = _s.Start();
        // Parsing is all or nothing: "Gem-5,42-1" gives an empty list although its first element
        // is good, so a broken row can't grant part of its rewards.
        var rewards = mgr.GetRewardItemInfos(text);
        Assert.Equal(expected, string.Join(",", rewards.Select(r => $"{r._rewardType} {r._rewardCount}")));
    }

    [Fact]
    public void Cash_prices_read_as_dollars_and_cents_in_every_culture()
    {
        var mgr = _s.Start();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes decimals with a comma, so a price formatted with the current culture
            // would read "$4,99" here.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("$4.99", mgr.GetIAPPriceString("pack.weekly"));
            Assert.Equal("$1.99", mgr.GetIAPPriceString(EconomyTables.PaidCeoProduct));
            Assert.Equal("$0.00", mgr.GetIAPPriceString(""));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        Assert.Equal(499, mgr.GetIAPPrice("pack.weekly"));
        Assert.Equal(0, mgr.GetIAPPrice("")); // rows without a store product are not found by an empty id
        Assert.Null(mgr.GetShopItemDataWithID(4242));
        Assert.Null(mgr.GetShopPackageDataWithID(4242));
        var text = mgr._textLookup;
        Assert.Equal($"{text.GetValueName(GameValueType.Gem)} 300 + {text.GetValueName(GameValueType.AdTicket)} 5", mgr.GetShopPackageRewardString(0));
    }

    [Theory]
    [InlineData(10000, 1.5f, 2, 23000)] // 22,500: halves away from zero
    [InlineData(800, 1f, 0, 1000)]
    [InlineData(1400, 1f, 0, 1000)]
    [InlineData(400, 1f, 0, 400)] // rounding to thousands must not make it free
    [InlineData(400, 1.5f, 1, 1000)]
    [InlineData(1000, 10f, 20, int.MaxValue)]
    public void A_stacked_promotion_costs_the_price_times_the_factor_per_use_to_the_thousand(int price, float factor, int stacked, int expected)
    {
        var mgr = _s.Start();
        // The expected costs come from the first entry, so SNS reads index 0.
        GameSetting.Instance._prBuffInfos =
        [
            new PrBuffInfo { _priceType = PriceType.Gem, _price = price, _stackingCostR = factor, _maxCount = 5 },
            new PrBuffInfo(),
        ];
        // 400 at factor 1.5 with one use is 600, which rounds up to 1000. 1000 x 10^20 doesn't fit
        // an int and must stop at int.MaxValue rather than wrap.
        Assert.Equal(expected, mgr.GetPRBuffStackedCost(PrBuffType.SNS, stacked));
    }

    [Fact]
    public void Promotion_end_dates_are_stored_cleared_and_never_overflow()
    {
        var mgr = _s.Start();
        mgr.SetPrBuffEndDate(1, PrBuffType.Youtube, 90f);
        Assert.Equal(_s.Now.AddSeconds(90), mgr.GetPrBuffEndDate(1, PrBuffType.Youtube));
        // DateTime.AddSeconds throws for a span this long, so the manager has to cap the date
        // itself.
        mgr.SetPrAllEndDate(float.MaxValue);
        Assert.Equal(DateTime.MaxValue, mgr.GetPrAllEndDate());
        mgr.EndPRBuff(1, PrBuffType.Youtube);
        mgr.EndPrAll();
        Assert.Equal((DateTime.MinValue, DateTime.MinValue), (mgr.GetPrBuffEndDate(1, PrBuffType.Youtube), mgr.GetPrAllEndDate()));
        Assert.False(mgr.AllFilesSaved());

        // Settings without promotion tuning: nothing is offered for free.
        GameSetting.Instance._prBuffInfos = null;
        // Missing tuning gives the highest int as the price, and the log must name the absent
        // field.
        Assert.Equal(int.MaxValue, mgr.GetPrBuffPrice(PrBuffType.SNS));
        Assert.Contains(_s.Lines, l => l.Contains("_prBuffInfos", StringComparison.Ordinal));
    }
}
