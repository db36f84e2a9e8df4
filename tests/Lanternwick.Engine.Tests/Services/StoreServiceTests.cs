/*
 * Drives LocalStoreService through start-up, purchase, delivery, restore and refusal, with a
 * Listener in the game's place that notes its callbacks as short strings. Start makes a new store
 * over the same data folder each time, so calling it twice imitates closing and reopening the game
 * with its saved purchases. Many tests then clear the start-up entries from Seen, ask for
 * something, run the clock and compare the strings. Prices, availability and outcomes can be set
 * in the services file; with a purchase presenter set, the player's answer decides.
 */
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

[Collection(EngineStaticsCollection.Name)]
public sealed class StoreServiceTests : IDisposable
{
    /// <summary>
    /// Prices are whole US cents, so 499 reads as $4.99. The last product has neither price nor
    /// title and lists at $0.00.
    /// </summary>
    private static readonly ProductDefinition[] Catalogue =
    [
        new("com.lanternwick.gem100", ProductType.Consumable, 499, "100 Gems"),
        new("com.lanternwick.package1", ProductType.NonConsumable, 1299),
        new("com.lanternwick.preorder", ProductType.Consumable),
    ];

    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Writes the settings, makes a store and a listener, and runs a second so that start-up has
    /// finished unless the script holds it back. The settings replace those of an earlier Start
    /// while the saved purchases remain, so a scripted outcome lasts for one start only. The answer
    /// is what the listener returns for each delivery.
    /// </summary>
    private (LocalStoreService Store, Listener Listener) Start(string settings = "{}", PurchaseProcessingResult answer = PurchaseProcessingResult.Complete)
    {
        var store = new LocalStoreService(_rig.UseSettings(settings));
        var listener = new Listener { Answer = answer };
        store.Initialize(Catalogue, listener);
        _rig.Run(1);
        return (store, listener);
    }

    [Theory]
    [InlineData("success", "deliver:com.lanternwick.gem100")]
    [InlineData("fail", "failed:PaymentDeclined")]
    [InlineData("fail:DuplicateTransaction", "failed:DuplicateTransaction")]
    [InlineData("fail:Weird", "failed:Unknown")]
    [InlineData("cancel", "failed:UserCancelled")]
    [InlineData("pending", "")]
    [InlineData("never", "")]
    public void A_purchase_ends_as_the_services_file_says(string outcome, string expected)
    {
        var (store, listener) = Start($$"""{ "store": { "purchase": "{{outcome}}" } }""");
        Assert.Equal(["ready"], listener.Seen);
        listener.Seen.Clear();

        store.InitiatePurchase("com.lanternwick.gem100");
        // InitiatePurchase must return before any callback comes, even for a failure.
        Assert.Empty(listener.Seen);
        _rig.Run(2);

        // No callback gives the empty string, which is how 'pending' and 'never' are told from a
        // failure. An unknown code such as 'Weird' still fails, with reason Unknown.
        Assert.Equal(expected, string.Join(",", listener.Seen));
    }

    [Fact]
    public void A_purchase_paid_but_not_delivered_reaches_the_game_at_the_next_start_before_the_store_is_ready()
    {
        var (store, _) = Start("""{ "store": { "purchase": "pending" } }""");
        store.InitiatePurchase("com.lanternwick.gem100");
        _rig.Run(2);

        // The default script is back, so the delivery can only come from the purchase saved
        // earlier. It precedes 'ready', and the listener's Complete settles it, which leaves the
        // third start with nothing to deliver.
        var (_, next) = Start();
        Assert.Equal(["deliver:com.lanternwick.gem100", "ready"], next.Seen);

        var (_, third) = Start();
        Assert.Equal(["ready"], third.Seen);
    }

    [Fact]
    public void A_delivery_the_game_leaves_pending_comes_again_at_every_start_until_it_is_confirmed()
    {
        var settings = """{ "store": { "pendingAtStart": ["com.lanternwick.preorder"] } }""";
        var (_, first) = Start(settings, PurchaseProcessingResult.Pending);
        var (store, second) = Start(settings, PurchaseProcessingResult.Pending);
        Assert.Equal(["deliver:com.lanternwick.preorder", "ready"], first.Seen);
        Assert.Equal(first.Seen, second.Seen);

        // Answering Pending keeps the purchase owed; confirming it ends that. The last start uses
        // the same pendingAtStart list, so the store must remember the confirmation and not owe
        // the product anew.
        store.ConfirmPendingPurchase(second.Delivered.Single());
        var (_, after) = Start(settings);
        Assert.Equal(["ready"], after.Seen);
    }

    [Fact]
    public void A_restore_delivers_owned_and_owed_goods_and_skips_used_consumables()
    {
        var (store, listener) = Start();
        store.InitiatePurchase("com.lanternwick.gem100");
        _rig.Run(2);
        store.InitiatePurchase("com.lanternwick.package1");
        _rig.Run(2);
        listener.Seen.Clear();
        var results = new List<(bool, string)>();

        store.RestoreTransactions((ok, message) => results.Add((ok, message)));
        _rig.Run(2);

        // gem100 is a consumable already completed, so it is used up; package1 is non-consumable
        // and stays owned, so the restore delivers it again.
        Assert.Equal(["deliver:com.lanternwick.package1"], listener.Seen);
        Assert.Equal([(true, "")], results);
    }

    [Theory]
    [InlineData("com.lanternwick.unknown", "failed:ProductUnavailable")]
    [InlineData("", "failed:ProductUnavailable")]
    [InlineData("com.lanternwick.package1", "failed:ProductUnavailable")] // listed as not for sale below
    public void A_product_the_store_does_not_sell_fails_rather_than_hanging(string id, string expected)
    {
        var (store, listener) = Start("""{ "store": { "products": { "com.lanternwick.package1": { "available": false } } } }""");
        listener.Seen.Clear();

        store.InitiatePurchase(id);
        _rig.Run(2);

        Assert.Equal([expected], listener.Seen);
    }

    [Fact]
    public void A_second_purchase_while_one_is_under_way_fails_and_the_first_still_completes()
    {
        var (store, listener) = Start();
        listener.Seen.Clear();

        store.InitiatePurchase("com.lanternwick.gem100");
        store.InitiatePurchase("com.lanternwick.package1");
        _rig.Run(2);

        // Sorted before comparing, because the order in which the refusal and the delivery arrive
        // is left open.
        Assert.Equal(["deliver:com.lanternwick.gem100", "failed:ExistingPurchasePending"], listener.Seen.Order());
    }

    [Fact]
    public void The_listing_shows_dollar_prices_from_cents_and_the_services_file_can_change_them()
    {
        var (store, _) = Start("""{ "store": { "products": { "com.lanternwick.gem100": { "priceCents": 1999, "title": "Big" } } } }""");

        var gem = store.WithId("com.lanternwick.gem100")!.Metadata;
        Assert.Equal(("Big", "$19.99", "USD", 19.99m), (gem.LocalizedTitle, gem.LocalizedPriceString, gem.IsoCurrencyCode, gem.LocalizedPrice));
        Assert.Equal("$12.99", store.WithId("com.lanternwick.package1")!.Metadata.LocalizedPriceString);
        Assert.Equal("$0.00", store.WithId("com.lanternwick.preorder")!.Metadata.LocalizedPriceString);
        Assert.Null(store.WithId("nope"));
    }

    [Theory]
    [InlineData("fail", "initFailed:PurchasingUnavailable")]
    [InlineData("fail:AppNotKnown", "initFailed:AppNotKnown")]
    [InlineData("never", "")]
    public void A_store_that_cannot_start_says_why_and_refuses_purchases(string outcome, string expected)
    {
        var (store, listener) = Start($$"""{ "store": { "init": "{{outcome}}" } }""");
        Assert.Equal(expected, string.Join(",", listener.Seen));
        listener.Seen.Clear();

        // In the 'never' row start-up has neither finished nor failed, yet a purchase must still
        // get an answer.
        store.InitiatePurchase("com.lanternwick.gem100");
        _rig.Run(1);

        Assert.False(store.IsInitialized);
        Assert.Equal(["failed:PurchasingUnavailable"], listener.Seen);
    }

    [Theory]
    [InlineData(PurchaseDecision.Buy, "deliver:com.lanternwick.gem100")]
    [InlineData(PurchaseDecision.Cancel, "failed:UserCancelled")]
    [InlineData(PurchaseDecision.Decline, "failed:PaymentDeclined")]
    public void With_a_purchase_dialog_the_player_confirms(PurchaseDecision decision, string expected)
    {
        var dialog = new Dialog();
        // Set before Start, whose UseSettings passes the presenters on to the new context.
        _rig.Context.Presenters.Store = dialog;
        var (store, listener) = Start();
        listener.Seen.Clear();

        store.InitiatePurchase("com.lanternwick.gem100");
        _rig.Run(2);
        var (asked, done) = Assert.Single(dialog.Asked);
        Assert.Equal(new PurchaseConfirmation("com.lanternwick.gem100", "100 Gems", "$4.99"), asked);
        // Two seconds have passed without a result: the purchase waits until the dialog answers.
        Assert.Empty(listener.Seen);

        done(decision);
        // A second answer is ignored: after Cancel this Buy must not deliver, and after Buy it
        // must not deliver twice.
        done(PurchaseDecision.Buy);
        _rig.Run(1);

        Assert.Equal([expected], listener.Seen);
    }

    /// <summary>
    /// Delivered keeps the purchase objects, since ConfirmPendingPurchase needs one. Failures
    /// record the reason only, not the product or message.
    /// </summary>
    private sealed class Listener : IStoreListener
    {
        public List<string> Seen { get; } = new();
        public List<StorePurchase> Delivered { get; } = new();
        public PurchaseProcessingResult Answer { get; set; }

        public void OnInitialized() => Seen.Add("ready");
        public void OnInitializeFailed(StoreInitFailureReason reason, string message) => Seen.Add("initFailed:" + reason);

        public PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
        {
            Seen.Add("deliver:" + purchase.Product.Id);
            Delivered.Add(purchase);
            return Answer;
        }

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string message) => Seen.Add("failed:" + reason);
    }

    /// <summary>
    /// Keeps each done callback uncalled, so the test chooses when and how often to answer.
    /// </summary>
    private sealed class Dialog : IPurchasePresenter
    {
        public List<(PurchaseConfirmation, Action<PurchaseDecision>)> Asked { get; } = new();

        public void Confirm(PurchaseConfirmation purchase, Action<PurchaseDecision> done) => Asked.Add((purchase, done));
    }
}
