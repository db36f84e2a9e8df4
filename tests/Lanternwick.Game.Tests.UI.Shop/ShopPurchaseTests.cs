/*
 * Buys shop products through scripted presses and checks that the player's values move by exactly
 * the listed change. A row of Cases gives the starting values, the presses and the expected change
 * as short strings; Parse turns the value strings into dictionaries, and ShopRun.Delta gives the
 * difference between two snapshots in the same shape. The snapshot is taken once the starting
 * values are set and the shop is open, so only the presses count. Two more tests read the shop's
 * rows themselves: the daily gift's countdown and the written reward amounts.
 * PaidAcrossRestartTests relies on Parse too, so its format is shared.
 */
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>
/// One product of every price kind bought as a player buys it: the values change by exactly its price
/// and its reward, once, and its limit counts only where it has one.
/// </summary>
[Collection("World")]
public sealed class ShopPurchaseTests
{
    /// <summary>
    /// Section goes to the shop as its opening option, so the pressed row's section is the one
    /// scrolled to. A CountedID of 0 skips the check of the limit count.
    /// </summary>
    public sealed record Case(string Name, Value Section, string Given, string Presses, string Change, int CountedID = 0, int Counted = 0)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Rows with Value.Follower open at the packages, because that value has no section of its own.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("store gems", Value.Gem, "", "shop Item_1001; store Buy", "Gem+80"),
        new("gems for gold", Value.Money, "Gem=100", "shop Item_1014; Buy", "Gem-30 Money+5000"),
        new("gold for coins, limited", Value.Coin, "Money=5000", "shop Item_1017; Buy", "Money-3000 Coin+30", 1017, 1),
        new("coins for a pass", Value.AdTicket, "Coin=100", "shop Item_1013; BuyTicket", "Coin-100 AdTicket+1"),
        new("gems for passes", Value.AdTicket, "Gem=100", "shop Item_1007; BuyTicket", "Gem-100 AdTicket+5"),
        new("an ad for gems", Value.Gem, "", "shop Item_1006; Buy; wait 1", "Gem+15", 1006, 1),
        new("a pass for coins", Value.Coin, "AdTicket=2", "shop Item_1012; Buy; AdSkip Use; wait 0.5", "AdTicket-1 Coin+50", 1012, 1),
        new("the daily gift", Value.Follower, "", "shop FreeGift; wait 1", "Gem+5", 1011, 1),
        new("a store bundle", Value.Follower, "", "shop Package_2001; store Buy", "Gem+300 AdTicket+5"),
        new("a gem bundle", Value.Follower, "Gem=300", "scroll 700; shop Package_2005; BuyPackage", "Gem-300 Money+30000 Coin+200 AdTicket+3", 2005, 1),
    };

    /// <summary>
    /// Reads a list such as "Money-3000 Coin+30" into Money = -3000 and Coin = 30. An empty string
    /// gives an empty dictionary, a value named twice keeps its last amount, and a part without a
    /// sign throws.
    /// </summary>
    internal static Dictionary<Value, long> Parse(string change)
    {
        var d = new Dictionary<Value, long>();
        foreach (var part in change.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int at = part.IndexOfAny(['+', '-', '=']);
            // A minus stays in the slice so that the number parses as negative, while '+' and '='
            // are skipped: "Gem-30" is cut at 3 and parses "-30", "Gem=100" parses "100".
            d[Enum.Parse<Value>(part[..at])] = long.Parse(part[at] == '-' ? part[at..] : part[(at + 1)..]);
        }
        return d;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_product_pays_its_price_once_and_grants_exactly_its_reward(Case c)
    {
        using var run = new ShopRun();
        foreach (var (kind, amount) in Parse(c.Given)) run.Set(kind, amount);
        run.Open<ShopPopupCtrl>(Kind.Shop, [(int)c.Section]);
        var before = run.Values();

        ShopPlayer.Play(run, c.Presses);
        run.Wait(1.0);

        Assert.Equal(Parse(c.Change), ShopRun.Delta(before, run.Values()));
        if (c.CountedID != 0) Assert.Equal(c.Counted, run.Data.GetLimitProductBuyCount(c.CountedID));
        // The confirmation is gone, the shop stays, and nothing waits on the store or an ad.
        Assert.Equal(Kind.Shop, run.Popups.GetFocusPopupType());
        Assert.False(run.IndicatorShown);
        Assert.Null(Lanternwick.Game.Shell.PaymentMgr.Instance!.PaymentResultCallback);
        // Nothing more is paid or granted afterwards.
        run.Wait(1.0);
        // Compared with the same first snapshot, so a late second payment or grant would show as a
        // doubled change.
        Assert.Equal(Parse(c.Change), ShopRun.Delta(before, run.Values()));
    }

    [Fact]
    public void The_daily_gift_counts_down_in_its_row_and_the_shops_badge_goes_out_with_the_last_one()
    {
        using var run = new ShopRun();
        var badge = PlayerFinger.ButtonFor(InGameUIMgr.instance!, InGameUIMgr.instance!.OnClickShop).GetComponent<NotiIconCtrl>()!._icon!;
        Assert.True(badge.activeSelf);
        var shop = run.Open<ShopPopupCtrl>(Kind.Shop);
        var gift = shop._productCtrls[ShopProductCtrl.FreeGiftRow]!;
        var before = run.Values();
        // Three presses leave 2, 1 and 0 gifts, and at 5 gems each they add up to the 15 checked
        // below.
        for (int left = 2; left >= 0; left--)
        {
            ShopPlayer.Play(run, "shop FreeGift; wait 1");
            Assert.Equal(run.Data._textLookup.GetStringWithID(40006, left.ToString(), "3"), gift._infoText!.text);
        }
        Assert.Equal(new Dictionary<Value, long> { [Value.Gem] = 15 }, ShopRun.Delta(before, run.Values()));
        Assert.False(badge.activeSelf);
        // A fourth press plays no ad: it says when the gift is back.
        ShopPlayer.Play(run, "shop FreeGift");
        Assert.Null(run.AdOverlay);
        // The text is filled with an empty time and its closing dots are cut, so the comparison
        // holds whatever time is left.
        Assert.StartsWith(run.Data._textLookup.GetStringWithID(125, "").TrimEnd('.'), run.ErrorShown);
    }

    [Fact]
    public void Every_products_amount_groups_its_thousands_as_its_confirmation_does()
    {
        using var run = new ShopRun();
        var shop = run.Open<ShopPopupCtrl>(Kind.Shop, [(int)Value.Money]);
        // Below a thousand "N0" writes no separator, so the loop proves the grouping only if it
        // meets at least one larger amount.
        int large = 0;
        foreach (var product in shop._productCtrls)
        {
            // Empty slots, and products whose index finds no row in the item table, have no amount
            // to compare.
            if (product is null || run.Data.GetShopItemData(product._tableIdx) is not { } row) continue;
            Assert.Equal("X" + row.rewardCount.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), product._rewardText!.text);
            if (row.rewardCount >= 1000) large++;
        }
        Assert.True(large > 0, "no product of a thousand or more to read");
    }
}
