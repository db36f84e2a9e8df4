/*
 * Drives purchases that end without a sale and checks that the values stay put, the right message
 * shows and the shop can still be used. Most tests take a snapshot, play the presses and expect an
 * empty ShopRun.Delta, then look at the store dialog, the error popup or the toast. Limits are
 * reached by adding to the buy count directly instead of buying. Two tests edit a row of the
 * shared tables and restore it in a finally block. One test differs: a store delivery arrives
 * during another purchase, and both must be granted.
 */
using Lanternwick.Engine.Services;
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>Purchases that must not go through: refused, failed, sold out or broken ones change nothing and leave nothing stuck.</summary>
[Collection("World")]
public sealed class ShopRefusalTests
{
    /// <summary>
    /// The first two cases are answered in the store's dialog. The third sets up a store whose
    /// first purchase fails by itself and whose second succeeds, so it only waits; the retry
    /// further down uses up that second result.
    /// </summary>
    [Theory]
    [InlineData(ShopRun.DefaultServices, "store Decline", "PaymentDeclined")]
    [InlineData(ShopRun.DefaultServices, "store Cancel", "UserCancelled")]
    [InlineData("""{ "store": { "purchase": ["fail:PurchasingUnavailable", "success"] } }""", "wait 0.5", "PurchasingUnavailable")]
    public void A_store_purchase_that_does_not_go_through_grants_nothing_and_can_be_tried_again(string services, string answer, string reason)
    {
        using var run = new ShopRun(services);
        run.Open<ShopPopupCtrl>(Kind.Shop, [(int)Value.Gem]);
        var before = run.Values();

        ShopPlayer.Play(run, "shop Item_1001; " + answer);
        run.Wait(0.5);
        Assert.Empty(ShopRun.Delta(before, run.Values()));
        Assert.False(run.IndicatorShown);
        Assert.Equal(run.Data._textLookup.GetStringWithID(PaymentMgr.UITextPurchaseFailed, reason), run.ErrorShown);
        // A callback still held here would mean that the ended purchase is still waiting for its
        // result.
        Assert.Null(PaymentMgr.Instance!.PaymentResultCallback);
        run.Press(run.Popups._errorPopupCtrl!, run.Popups._errorPopupCtrl!.OnClickOkButton);

        // The row is not stuck on the purchase that ended: the next one goes through.
        ShopPlayer.Play(run, "shop Item_1001; store Buy");
        run.Wait(0.5);
        // Measured from the snapshot taken before the failed try, so exactly 80 gems also shows
        // that the first try granted nothing late.
        Assert.Equal(new Dictionary<Value, long> { [Value.Gem] = 80 }, ShopRun.Delta(before, run.Values()));
    }

    /// <summary>
    /// Bought is how many purchases are counted beforehand to bring the row to its limit, and Given
    /// is what the player holds, so that money is not what stops the sale.
    /// </summary>
    public sealed record SoldOut(string Name, Value Section, int ID, int Bought, string Given, string Presses)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<SoldOut> SoldOutCases => new()
    {
        new("a daily item", Value.Coin, 1009, 3, "Gem=100", "shop Item_1009; Buy"),
        new("the daily gift", Value.Follower, 1011, 3, "", "shop FreeGift"),
        new("a weekly store pack", Value.Follower, 2004, 1, "", "scroll 400; shop Package_2004"),
        new("a weekly gem bundle", Value.Follower, 2005, 1, "Gem=300", "scroll 700; shop Package_2005; BuyPackage"),
    };

    [Theory]
    [MemberData(nameof(SoldOutCases))]
    public void A_row_at_its_limit_cannot_be_paid_for_and_says_when_it_is_back(SoldOut c)
    {
        using var run = new ShopRun();
        foreach (var part in c.Given.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            run.Set(Enum.Parse<Value>(part.Split('=')[0]), long.Parse(part.Split('=')[1]));
        // Only the count is raised: nothing is paid or granted, and the snapshot is taken
        // afterwards.
        for (int i = 0; i < c.Bought; i++) run.Data.AddLimitProductBuyCount(c.ID);
        run.Open<ShopPopupCtrl>(Kind.Shop, [(int)c.Section]);
        var before = run.Values();

        ShopPlayer.Play(run, c.Presses);
        Assert.Empty(ShopRun.Delta(before, run.Values()));
        Assert.Null(run.StoreDialog);
        // In these cases the IDs from 2000 up are packages and the lower ones are items. The two
        // live in different tables, so the row index has to be looked up in the matching one.
        bool package = c.ID >= 2000;
        int row = package ? run.PackageRow(c.ID) : run.ItemRow(c.ID);
        string refresh = run.Data.GetLimitProductRefreshDays(package, row);
        // The shape is checked first, for instance "2D, 5H 30M", so that an empty or malformed
        // time cannot pass merely by matching itself in the message below.
        Assert.Matches(@"^\d+D, \d+H \d+M$", refresh);
        Assert.Equal(run.Data._textLookup.GetStringWithID(125, refresh), run.ErrorShown);

        // After the day it refreshes on, the shop opened again sells it.
        run.Run.Clock.Advance(TimeSpan.FromDays(7));
        run.Popups.CloseAllPopup();
        run.Wait(0.6);
        run.Open<ShopPopupCtrl>(Kind.Shop, [(int)c.Section]);
        Assert.Equal(0, run.Data.GetLimitProductBuyCount(c.ID));
        // A count of 0 alone would not prove that the row can be bought, so the remaining count is
        // asked as well.
        Assert.True(run.Data.GetLimitProductRemainCount(package, row) > 0);
    }

    [Fact]
    public void A_one_chance_package_used_up_shows_sold_out_and_answers_with_a_toast()
    {
        using var run = new ShopRun();
        // One counted purchase uses the package up, so the card already shows text 168 in place of
        // a price when the popup opens.
        run.Data.AddLimitProductBuyCount(3000);
        var offer = run.Open<StartPackagePopupCtrl>(Kind.StartPackage);
        var card = offer._packageCtrls[0]!;
        Assert.Equal(run.UIText(168), card._priceText!.text);
        var before = run.Values();
        run.Press(card, card.OnClickBuy);
        Assert.Empty(ShopRun.Delta(before, run.Values()));
        Assert.Null(run.StoreDialog);
        // This refusal must not raise the error popup that the limited shop rows use; it answers
        // by toast alone.
        Assert.Null(run.ErrorShown);
        Assert.Equal(run.Data._textLookup.GetStringWithID(40009, "1"), run.ToastShown());
    }

    [Fact]
    public void A_package_whose_reward_list_is_broken_is_not_sold_and_says_so()
    {
        using var run = new ShopRun();
        // The loaded tables are shared by every run of the process: the row is put back afterwards.
        var row = run.Data._tableLinker._shopPackageTable.DataList[run.PackageRow(2001)];
        string rewards = row.packageRewards;
        // The first entry is well formed and the second names an unknown value, so the case shows
        // that one bad entry stops the whole sale instead of granting the readable half.
        row.packageRewards = "Gem-300,Bogus-5";
        try
        {
            run.Open<ShopPopupCtrl>(Kind.Shop, null);
            var before = run.Values();
            ShopPlayer.Play(run, "shop Package_2001; wait 0.5");
            Assert.Null(run.StoreDialog);
            Assert.Empty(ShopRun.Delta(before, run.Values()));
            Assert.Equal(run.UIText(40026), run.ToastShown());
        }
        finally
        {
            // Runs even when an assertion above fails; otherwise later tests would meet the broken
            // list.
            row.packageRewards = rewards;
        }
    }

    [Fact]
    public void A_delivery_for_a_product_not_being_bought_is_granted_to_its_own_product_once()
    {
        using var run = new ShopRun();
        run.Open<ShopPopupCtrl>(Kind.Shop, [(int)Value.Gem]);
        var before = run.Values();
        ShopPlayer.Play(run, "shop Item_1001");
        Assert.NotNull(run.StoreDialog);

        // While the gems are being bought the store hands over a bundle owed from an earlier run.
        var bundle = OutsideServices.Current.Store.WithId("lw.pack.small")!;
        // Handed straight to the purchase handler while the dialog for Item_1001 is still open, so
        // the handler must go by the delivered product and not by the one being bought.
        var result = PaymentMgr.Instance!._iapAdt!.ProcessPurchase(new StorePurchase(bundle, "t-owed"));
        Assert.Equal(PurchaseProcessingResult.Complete, result);
        run.Wait(0.2);
        Assert.Equal(new Dictionary<Value, long> { [Value.Gem] = 300, [Value.AdTicket] = 5 }, ShopRun.Delta(before, run.Values()));

        ShopPlayer.Play(run, "store Buy");
        run.Wait(0.5);
        // Both grants are counted from the one snapshot: 300 gems from the bundle and 80 from the
        // row make 380, and the bundle's 5 passes are not granted again.
        Assert.Equal(new Dictionary<Value, long> { [Value.Gem] = 380, [Value.AdTicket] = 5 }, ShopRun.Delta(before, run.Values()));
    }

    [Fact]
    public void A_used_up_row_that_never_refreshes_says_plainly_that_it_is_sold_out()
    {
        using var run = new ShopRun();
        // The loaded tables are shared by every run of the process: the row is put back afterwards.
        var row = run.Data._tableLinker._shopItemTable.DataList[run.ItemRow(1017)];
        int days = row.limitDay;
        // With no refresh day there is no time to announce, so the answer is the plain text 168
        // and not text 125 with a countdown.
        row.limitDay = 0;
        try
        {
            // Enough for the row's price of 3000, so the refusal comes from the limit and not from
            // a lack of money.
            run.Set(Value.Money, 5000);
            for (int i = 0; i < row.limit; i++) run.Data.AddLimitProductBuyCount(1017);
            run.Open<ShopPopupCtrl>(Kind.Shop, [(int)Value.Coin]);
            var before = run.Values();
            ShopPlayer.Play(run, "shop Item_1017; Buy");
            Assert.Empty(ShopRun.Delta(before, run.Values()));
            Assert.Equal(run.UIText(168), run.ErrorShown);
        }
        finally
        {
            row.limitDay = days;
        }
    }
}
