/*
 * Runs payments of each price type through the payment manager and checks the callback, the
 * wallet, the save marks and the messages shown. Start builds the rig from a JSON script of how
 * the store and ads behave, loads the player's data, attaches the message recorder and initialises
 * the manager, so each test calls it first. Pay then starts an attempt whose answers collect in
 * _results. Store and ad answers arrive as the rig's time runs, so checks made before _rig.Run see
 * the payment still waiting, and checks after it see the outcome.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>The payment door over the player's data and the shipped shop: item 0 a store product, item 5 none, package 3 one.</summary>
[Collection("World")]
public sealed class PaymentTests : IDisposable
{
    /// <summary>
    /// Package shop indexes are offset by _PACKAGEIDX. Taking the offset off again gives 3, the row
    /// that the package lookups in the data expect.
    /// </summary>
    private const int Package = PaymentMgr._PACKAGEIDX + 3;
    /// <summary>The shop row of the smallest gem pack, sold through the store.</summary>
    private const int GemPack = 1;

    /// <summary>
    /// These are filled by Start and not by a constructor, because each test picks its own service
    /// script.
    /// </summary>
    private PlugInRig _rig = null!;
    private DataMgr _data = null!;
    private PaymentMessages _shown = null!;
    private readonly List<bool> _results = new();
    private PaymentMgr _pay = null!;

    /// <summary>
    /// The message recorder is attached before Init, so an error raised while the store starts is
    /// caught as well. The closing 1.5 seconds let the store, and the ads when asked for, finish
    /// starting before the test acts.
    /// </summary>
    private void Start(string services = "{}", bool ads = false, bool popupLayer = true)
    {
        _rig = new PlugInRig(services);
        _data = PlayerData.LoadFrom(_rig.Data);
        _shown = new PaymentMessages(_rig, popupLayer);
        _pay = PaymentMgr.Instance!;
        _pay.Init();
        if (ads) PlugInMgr.Instance!.InitAds();
        _rig.Run(1.5);
    }

    public void Dispose()
    {
        // Both may still be null if Start failed partway, and the recorder goes before the rig it
        // was built on.
        _shown?.Dispose();
        _rig?.Dispose();
    }

    private void Pay(PriceType type, long price = 0, int shopIdx = -1) => _pay.PaymentAttempt(type, price, shopIdx, _results.Add);

    private string PackageID => _data.GetShopPackageMarketID(Package - PaymentMgr._PACKAGEIDX);

    private void SetValue(GameValueType type, long count) => _data._gameValueInfo._values[(int)type].SetValue(count);

    /// <summary>
    /// Tells whether a save file is marked as changed but not yet written.
    /// </summary>
    private bool Marked(SaveFileType file) => _data._fileStateInfo![(int)file]._needSave;

    /// <summary>Nothing waits to be written: what was marked is on disk.</summary>
    private bool NothingMarked() => Enumerable.Range(0, (int)SaveFileType.max).All(i => !_data._fileStateInfo![i]._needSave);

    /// <summary>The package's rewards came in: its ad tickets are added to what there was.</summary>
    private long PackageTickets() => _data.GetShopPackageRewardInfos(Package - PaymentMgr._PACKAGEIDX).Where(r => r._rewardType == GameValueType.AdTicket).Sum(r => (long)r._rewardCount);

    private string Ui(int id) => _data.GetUIString(id);

    private string UiWith(int id, string value) => _data.GetStringWithID(id, value);

    [Theory]
    [InlineData(PriceType.Money, GameValueType.Money)]
    [InlineData(PriceType.Gem, GameValueType.Gem)]
    [InlineData(PriceType.Coin, GameValueType.Coin)]
    [InlineData(PriceType.Heart, GameValueType.Heart)]
    [InlineData(PriceType.PumpkinCandy, GameValueType.PumpkinCandy)]
    public void A_currency_price_is_spent_when_there_is_enough_and_refused_otherwise(PriceType type, GameValueType value)
    {
        Start();
        SetValue(value, 49);
        // Clears any save marks left by the set-up, so the check below sees only what the refused
        // payment did.
        _data.UpdateFileSaveState();
        Pay(type, 50);
        Assert.Empty(_results);
        Assert.Equal(49, _data.GetValue(value));
        // A refusal leaves all 49 in the wallet, shows a toast instead of the error popup and
        // never calls the callback, so a caller can't count on hearing false.
        Assert.Equal([_data.GetNotEnoughString(type)], _shown.Toasts);
        Assert.Null(_shown.Error);
        Assert.Equal(PaymentMgr.RefusalSound, SoundMgr.Instance!._addList[0]);
        Assert.False(Marked(SaveFileType.GameValue));

        // The exact price is enough: 50 against 50 pays and leaves 0, where 49 was refused.
        SetValue(value, 50);
        Pay(type, 50);
        Assert.Equal([true], _results);
        Assert.Equal(0, _data.GetValue(value));
        Assert.True(Marked(SaveFileType.GameValue));
    }

    [Fact]
    public void A_free_price_passes_at_once_with_or_without_a_callback()
    {
        Start();
        Pay(PriceType.Free);
        _pay.PaymentAttempt(PriceType.Free, 0, -1, null);
        // Two free payments give one result, because the second had no callback to call.
        Assert.Equal([true], _results);
    }

    /// <summary>
    /// An empty product id means the index can't be bought through the store; the same lookup
    /// covers plain items and the offset ranges from 10000 and 20000.
    /// </summary>
    [Theory]
    [InlineData(9999, "")]
    [InlineData(0, "")]   // the daily gift
    [InlineData(1, "lw.gem.80")]
    [InlineData(6, "")]
    [InlineData(10003, "lw.pack.weekly")]
    [InlineData(20005, "lw.ceo.5")]
    public void A_shop_index_names_its_store_product(int shopIdx, string product)
    {
        Start();
        Assert.Equal(product, _pay.GetProductID(shopIdx));
    }

    [Theory]
    [InlineData("success", true, "")]
    [InlineData("fail:UserCancelled", false, "UserCancelled")]
    [InlineData("fail:PaymentDeclined", false, "PaymentDeclined")]
    [InlineData("cancel", false, "UserCancelled")]
    public void A_store_purchase_pays_once_or_fails_with_its_reason_and_always_closes_the_indicator(string outcome, bool paid, string error)
    {
        // With two dollar signs, single braces are plain JSON and only double braces insert a
        // value.
        Start($$"""{ "store": { "purchase": "{{outcome}}" } }""");
        // The caller grants the goods when told the payment went through.
        _results.Clear();
        // The callback grants the tickets itself, so a wallet holding exactly PackageTickets
        // afterwards shows that it ran once and that the manager added none of its own.
        _pay.PaymentAttempt(PriceType.Cash, 0, Package, ok =>
        {
            _results.Add(ok);
            _data.AddValue(GameValueType.AdTicket, PackageTickets(), true, true);
        });
        Assert.Equal(Ui(PaymentMgr.UITextPurchasing), _shown.Indicator);
        _rig.Run(2.0);
        Assert.False(_shown.IndicatorOpen);
        // A failed or cancelled purchase doesn't call back with false; the caller hears nothing
        // and the player sees the error.
        Assert.Equal(paid ? [true] : [], _results);
        // The product id and callback are cleared on failure as well as success, so a later
        // delivery can't answer a purchase that has ended.
        Assert.Equal("", _pay._currentBuyProductID);
        Assert.Null(_pay.PaymentResultCallback);
        if (paid)
        {
            Assert.Equal(PackageTickets(), _data.GetValue(GameValueType.AdTicket));
            Assert.Contains(_rig.Attribution(), e => e.name == "af_purchase");
            Assert.Equal(_data.GetIAPPrice(PackageID), Engine.Preferences.GetInt("Log_IAPTotalPrice"));
            // The goods are on disk before the store forgets the purchase: written as it completes, not at the frame's end.
            _pay.PaymentResultCallback = _ => _data.AddValue(GameValueType.AdTicket, 1, true, true);
            _pay.OnPurchaseSucceed();
            Assert.True(NothingMarked());
        }
        else Assert.Equal(UiWith(PaymentMgr.UITextPurchaseFailed, error), _shown.Error);
    }

    [Fact]
    public void A_product_the_store_does_not_sell_fails_at_once_instead_of_leaving_the_indicator_open()
    {
        Start();
        Pay(PriceType.Cash, 0, 6);   // an item with no store id
        // No time has run since Pay, so the failure has to come within the call itself.
        Assert.False(_shown.IndicatorOpen);
        Assert.Equal(UiWith(PaymentMgr.UITextPurchaseFailed, "ProductUnavailable"), _shown.Error);
        Assert.Empty(_results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]   // at the title: no popup manager, logged instead of a crash
    public void A_store_that_cannot_start_refuses_cash_prices(bool popupsAvailable)
    {
        Start("""{ "store": { "init": "fail:PurchasingUnavailable" } }""", popupLayer: popupsAvailable);
        // The failed start is reported during Start, before any payment is tried.
        Assert.Equal(UiWith(PaymentMgr.UITextPurchaseFailed, "PurchasingUnavailable"), _shown.Error);
        Pay(PriceType.Cash, 0, GemPack);
        // Here the callback does get false, at once, unlike a purchase that fails after the store
        // accepted it.
        Assert.Equal([false], _results);
        Assert.Equal(Ui(PaymentMgr.UITextStoreUnavailable), _shown.Error);
    }

    [Fact]
    public void Purchases_owed_at_start_are_granted_and_saved_and_the_pre_order_stays_owed()
    {
        Start($$"""{ "store": { "pendingAtStart": ["lw.pack.weekly", "{{IAPAdapter._preOderRewardID}}"] } }""");
        // The package's tickets are in the wallet and on disk.
        Assert.Equal(PackageTickets(), _data.GetValue(GameValueType.AdTicket));
        Assert.True(NothingMarked());
        Assert.True(_pay.GetPreOrderRewardInfo());
        Assert.Contains(_rig.Attribution(), e => e.name == "af_purchase");
    }

    [Fact]
    public void A_purchase_of_one_product_is_not_completed_by_the_delivery_of_another()
    {
        // The half-second delay keeps the gem purchase open while the other product is delivered.
        Start("""{ "store": { "purchase": { "outcome": "success", "delay": 0.5 } } }""");
        Pay(PriceType.Cash, 0, GemPack);
        // The store hands over an owed package while the gems are being bought.
        var owed = new Engine.Services.StorePurchase(_rig.Services.Store.WithId(PackageID)!, "t-owed");
        _pay._iapAdt!.ProcessPurchase(owed);
        // The delivered product differs from _currentBuyProductID, so its goods are granted
        // directly, while the gem purchase keeps its callback and its id until its own delivery.
        Assert.Empty(_results);
        Assert.Equal("lw.gem.80", _pay._currentBuyProductID);
        Assert.Equal(PackageTickets(), _data.GetValue(GameValueType.AdTicket));
        _rig.Run(1.0);
        Assert.Equal([true], _results);
    }

    /// <summary>
    /// The last case never gets a working store, yet the restore still has to answer false and
    /// close its indicator.
    /// </summary>
    [Theory]
    [InlineData("{}", true, "0")]
    [InlineData("""{ "store": { "restore": "fail:RestoreFailed" } }""", false, "RestoreFailed")]
    [InlineData("""{ "store": { "init": "fail" } }""", false, "Init error")]
    public void A_restore_reports_its_result_and_closes_the_indicator(string services, bool ok, string message)
    {
        Start(services);
        _pay.StartRestore(_results.Add);
        _rig.Run(1.5);
        Assert.False(_shown.IndicatorOpen);
        Assert.Equal([ok], _results);
        if (ok) Assert.Equal([UiWith(PaymentMgr.UITextRestored, message)], _shown.Toasts);
        else Assert.Equal(UiWith(PaymentMgr.UITextRestoreFailed, message), _shown.Error);
    }

    [Fact]
    public void An_ad_price_without_tickets_pays_on_the_reward_and_counts_the_ad()
    {
        Start("""{ "ads": { "show": { "outcome": "success", "delay": 0.3 } } }""", ads: true);
        // The wallet holds no tickets, so the ad starts without a question; payment waits for the
        // reward, 0.3 seconds later.
        Pay(PriceType.Ad);
        Assert.Empty(_results);
        _rig.Run(1.0);
        Assert.Equal([true], _results);
        Assert.Equal(1, Engine.Preferences.GetInt("Log_ShowAdsCount"));
    }

    [Fact]
    public void An_ad_price_with_no_ad_to_show_tells_the_player_and_pays_nothing()
    {
        Start("""{ "ads": { "load": "never" } }""", ads: true);
        Pay(PriceType.Ad);
        _rig.Run(1.0);
        Assert.Empty(_results);
        // A missing ad is a toast and not an error, and the callback stays silent.
        Assert.Equal([Ui(PaymentMgr.UITextNoAd)], _shown.Toasts);
        Assert.Null(_shown.Error);
    }

    /// <summary>
    /// From 2 tickets: using one leaves 1 and pays, watching the ad leaves 2 and pays, closing
    /// leaves 2 and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1L, true)]      // a ticket used
    [InlineData(0, 2L, true)]      // watch the ad instead
    [InlineData(-1, 2L, false)]    // closed: nothing paid, no ad
    public void An_ad_price_with_tickets_asks_which_to_spend(int answer, long ticketsLeft, bool paid)
    {
        Start("""{ "ads": { "show": { "outcome": "success", "delay": 0.3 } } }""", ads: true);
        SetValue(GameValueType.AdTicket, 2);
        Pay(PriceType.Ad);
        Assert.Equal(Game.UI.PopupMgr.InGamePopup.AdSkip, _shown.Popups!.GetFocusPopupType());
        var ask = _shown.Popups._popupList[(int)Game.UI.PopupMgr.InGamePopup.AdSkip]!.GetComponent<Game.UI.AdSkipPopupCtrl>()!;
        if (answer == 1) ask.OnClickUseTicket();
        else if (answer == 0) ask.OnClickCloseButton();
        else ask.ClosePopup(true);   // closed by the popup manager: the payment is called off
        _rig.Run(1.0);
        Assert.Equal(paid ? [true] : [], _results);
        Assert.Equal(ticketsLeft, _data.GetValue(GameValueType.AdTicket));
        // Only the watched ad may be logged as a view; a ticket pays without one.
        Assert.Equal(answer == 0, _rig.Attribution().Any(e => e.name == "af_ad_view"));
    }

    [Fact]
    public void An_attempt_answers_once_and_says_while_it_waits()
    {
        Start("""{ "ads": { "show": { "outcome": "success", "delay": 0.3 } } }""", ads: true);
        // A waiting payment is looked up by its callback, so the same delegate is kept for the
        // attempt and the questions about it.
        Action<bool> paid = _results.Add;
        _pay.PaymentAttempt(PriceType.Ad, 1, -1, paid);
        Assert.True(_pay.IsPaymentWaiting(paid));
        _rig.Run(1.0);
        Assert.Equal([true], _results);
        Assert.False(_pay.IsPaymentWaiting(paid));
        // The first reward used up the callback, so a repeated one finds nothing to answer and the
        // list keeps its single entry.
        _pay.AdCompleteCallback();   // a reward reported again
        Assert.Equal([true], _results);

        _pay.PaymentAttempt(PriceType.Gem, 1_000_000, -1, paid);   // refused at once: nothing to wait for
        Assert.False(_pay.IsPaymentWaiting(paid));
    }

    [Fact]
    public void The_reward_of_an_ad_whose_payment_was_replaced_answers_neither_payment()
    {
        Start("""{ "ads": { "show": { "outcome": "success", "delay": 0.3 } } }""", ads: true);
        var first = new List<bool>();
        Action<bool> older = first.Add, newer = _results.Add;
        // With no ticket yet, this attempt goes straight to an ad. The ticket added next makes the
        // second attempt open the question instead, which replaces the first as the waiting
        // payment.
        _pay.PaymentAttempt(PriceType.Ad, 1, -1, older);
        SetValue(GameValueType.AdTicket, 1);
        _pay.PaymentAttempt(PriceType.Ad, 1, -1, newer);   // asks about the pass while the first ad plays
        Assert.False(_pay.IsPaymentWaiting(older));
        Assert.True(_pay.IsPaymentWaiting(newer));
        _rig.Run(1.0);
        Assert.Equal(1, Engine.Preferences.GetInt("Log_ShowAdsCount"));   // the first ad's reward came
        // The reward belongs to the replaced payment, so it must not pay the newer one, whose
        // question is still open.
        Assert.Empty(first);
        Assert.Empty(_results);
        var ask = _shown.Popups!._popupList[(int)Game.UI.PopupMgr.InGamePopup.AdSkip]!.GetComponent<Game.UI.AdSkipPopupCtrl>()!;
        ask.OnClickUseTicket();
        _rig.Run(1.0);
        Assert.Empty(first);
        // The newer payment is still alive after the stray reward and is paid by the ticket.
        Assert.Equal([true], _results);
    }

    [Fact]
    public void A_second_init_keeps_the_one_store_adapter_and_prices_come_from_the_store_when_it_lists_them()
    {
        Start();
        var adapter = _pay._iapAdt;
        _pay.Init();
        Assert.Same(adapter, _pay._iapAdt);
        Assert.Equal(_rig.Services.Store.WithId("lw.gem.80")!.Metadata.LocalizedPriceString, _pay.GetIAPProductPrice("lw.gem.80"));
        // A product the store doesn't list falls back to the price in the game's own data, and its
        // product info carries a placeholder name instead of being null.
        Assert.Equal(_data.GetIAPPriceString("unlisted"), _pay.GetIAPProductPrice("unlisted"));
        Assert.Equal("Load Fail", adapter!.GetProductInfo("unlisted").ProductName);
    }
}
