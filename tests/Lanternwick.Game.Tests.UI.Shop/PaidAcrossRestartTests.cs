using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>
/// A purchase of every price kind, pressed as a player presses it, is still there, exactly once,
/// after the game is closed and started again over the same data folder.
/// </summary>
[Collection("World")]
public sealed class PaidAcrossRestartTests
{
    // The gold-for-coins row, limited, sold for the kinds no shipped shop row asks.
    private const int CoinRow = 1017;

    public sealed record Case(DataMgr.PriceType Kind, Value Section, string Given, string Presses, string Change, int SellFor = -1)
    {
        public override string ToString() => Kind.ToString();
    }

    public static TheoryData<Case> Cases => new()
    {
        new(DataMgr.PriceType.Money, Value.Coin, "Money=5000", "shop Item_1017; Buy", "Money-3000 Coin+30"),
        new(DataMgr.PriceType.Gem, Value.Money, "Gem=100", "shop Item_1014; Buy", "Gem-30 Money+5000"),
        new(DataMgr.PriceType.Ad, Value.Gem, "", "shop Item_1006; Buy; wait 1", "Gem+15"),
        new(DataMgr.PriceType.Free, Value.Coin, "", "shop Item_1017; Buy", "Coin+30", SellFor: 0),
        new(DataMgr.PriceType.Coin, Value.AdTicket, "Coin=100", "shop Item_1013; BuyTicket", "Coin-100 AdTicket+1"),
        new(DataMgr.PriceType.Cash, Value.Gem, "", "shop Item_1001; store Buy", "Gem+80"),
        new(DataMgr.PriceType.Heart, Value.Coin, "Heart=5", "shop Item_1017; Buy", "Heart-3 Coin+30", SellFor: 3),
        new(DataMgr.PriceType.PumpkinCandy, Value.Coin, "PumpkinCandy=5", "shop Item_1017; Buy", "PumpkinCandy-3 Coin+30", SellFor: 3),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_paid_purchase_of_each_price_kind_is_kept_once_across_a_restart(Case c)
    {
        using var run = new ShopRun();
        foreach (var (kind, amount) in ShopPurchaseTests.Parse(c.Given)) run.Set(kind, amount);
        if (c.SellFor >= 0) SellFor(run, c.Kind, c.SellFor);
        run.Open<ShopPopupCtrl>(Kind.Shop, [(int)c.Section]);
        var before = run.Values();
        int counted = run.Data.GetLimitProductBuyCount(CoinRow);

        ShopPlayer.Play(run, c.Presses);
        run.Wait(1.0);
        Assert.Equal(ShopPurchaseTests.Parse(c.Change), ShopRun.Delta(before, run.Values()));

        run.Restart();
        run.Wait(1.0);
        // Read back from the files: paid and granted once, nothing delivered again at start.
        Assert.Equal(ShopPurchaseTests.Parse(c.Change), ShopRun.Delta(before, run.Values()));
        bool limited = c.Presses.Contains("Item_" + CoinRow, StringComparison.Ordinal);
        Assert.Equal(counted + (limited ? 1 : 0), run.Data.GetLimitProductBuyCount(CoinRow));
    }

    /// <summary>The coin row asks <paramref name="price"/> of <paramref name="kind"/> for this run (the table is read again at start).</summary>
    private static void SellFor(ShopRun run, DataMgr.PriceType kind, int price)
    {
        var row = run.Data.GetShopItemData(run.ItemRow(CoinRow))!;
        typeof(ShopItemTableData).GetProperty(nameof(ShopItemTableData.priceType))!.SetValue(row, kind);
        typeof(ShopItemTableData).GetProperty(nameof(ShopItemTableData.price))!.SetValue(row, price);
    }
}
