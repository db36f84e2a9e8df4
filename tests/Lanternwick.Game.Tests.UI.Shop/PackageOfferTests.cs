/*
 * Covers when package offers appear, what they pay and when they are withdrawn. The purchase tests
 * use ShopRun, whose scripted store can hold a purchase pending from the start, and compare
 * snapshots of the player's values before and after. The page tests look at the premium popup,
 * whose pages open in order as street buildings are unlocked. Pages are indexed from 0 but counted
 * from 1, so a unit on page index 2 means three open pages.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.UI.Menu;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>The starter offer, the premium pages, the pre-registration gift and the display's offer buttons.</summary>
[Collection("World")]
public sealed class PackageOfferTests
{
    private static GameObject OfferButton(NoticeUICategory category) => ShopRun.Offer(category).gameObject;

    [Fact]
    public void Buying_a_starter_package_withdraws_both_and_the_display_then_offers_the_premium_packs()
    {
        // The pre-registration is already waiting in the store when the run starts, and its gift
        // arrives once the starter offer is closed.
        using var run = new ShopRun("""{ "store": { "pendingAtStart": ["com.lanternwick.preorder"] } }""");
        Assert.True(OfferButton(NoticeUICategory.State_StarterPackageBT).activeSelf);
        run.PressOffer(NoticeUICategory.State_StarterPackageBT);
        var offer = run.Popup<StartPackagePopupCtrl>(Kind.StartPackage);
        Assert.Equal(2, offer._packageCtrls.Length);
        var before = run.Values();

        run.Press(offer._packageCtrls[0]!, offer._packageCtrls[0]!.OnClickBuy);
        ShopPlayer.Play(run, "store Buy; wait 0.5");
        // The whole difference is compared, so any value changed beyond these three fails too.
        Assert.Equal(new Dictionary<Value, long> { [Value.Gem] = 500, [Value.Money] = 20_000, [Value.AdTicket] = 10 },
            ShopRun.Delta(before, run.Values()));
        foreach (var card in offer._packageCtrls)
        {
            Assert.True(card!._locked);
            Assert.Equal(run.UIText(168), card._priceText!.text);
        }
        // The other one is withdrawn too: a press buys nothing.
        run.Press(offer._packageCtrls[1]!, offer._packageCtrls[1]!.OnClickBuy);
        // No store dialog means the press was stopped before a payment began.
        Assert.Null(run.StoreDialog);

        // Closed: the offer buttons follow, and the store's pre-registration brings its gift, once.
        var afterStarter = run.Values();
        run.Popups.ClosePopup();
        run.Wait(1.0);
        Assert.False(OfferButton(NoticeUICategory.State_StarterPackageBT).activeSelf);
        Assert.True(OfferButton(NoticeUICategory.State_PremiumPackageBT).activeSelf);
        Assert.True(run.IsOpen(Kind.Reservation));
        var (money, gems) = run.Data.GetPreOrderReward();
        // The gift is already paid when its popup opens; the OK button pressed below adds nothing.
        Assert.Equal(new Dictionary<Value, long> { [Value.Money] = money, [Value.Gem] = gems }, ShopRun.Delta(afterStarter, run.Values()));
        Assert.True(run.Data.RecievedPreOrderReward());
        var reservation = run.Popup<ReservationPopupCtrl>(Kind.Reservation);
        run.Press(reservation, reservation.OnClickOkButton);
        // Opened a second time to show that the gift is not paid again: the difference since the
        // starter purchase stays the same.
        run.Open<ReservationPopupCtrl>(Kind.Reservation);
        Assert.Equal(new Dictionary<Value, long> { [Value.Money] = money, [Value.Gem] = gems }, ShopRun.Delta(afterStarter, run.Values()));
    }

    [Fact]
    public void Without_a_pre_registration_the_starter_offer_closes_to_nothing_and_keeps_its_button_while_unbought()
    {
        using var run = new ShopRun();
        run.Open<StartPackagePopupCtrl>(Kind.StartPackage);
        run.Popups.ClosePopup();
        run.Wait(1.0);
        Assert.False(run.Popups.IsActive());
        Assert.True(OfferButton(NoticeUICategory.State_StarterPackageBT).activeSelf);
    }

    [Fact]
    public void An_unlock_opens_the_premium_packs_at_its_page_once_the_screen_is_free()
    {
        using var run = new ShopRun();
        run.Open<ShopPopupCtrl>(Kind.Shop);
        // The fourth stage's second building is shown on page 2.
        run.Data.AddUnlockUnit("s4102", UnitSubCategoryType.Street_Building, 3, 0, true);
        run.Wait(0.5);
        // The unlock is remembered while the shop is open, and the premium popup appears only
        // after the shop has closed.
        Assert.False(run.IsOpen(Kind.PremiumPackage));
        run.Popups.ClosePopup();
        run.Wait(1.0);
        Assert.True(run.IsOpen(Kind.PremiumPackage));
        var premium = run.Popup<PremiumPackagePopupCtrl>(Kind.PremiumPackage);
        Assert.Equal(2, premium._changeIdxButtonsCtrl!._currentIdx);
        // The strip of pages moves left by one page width for each page, so index 2 stands at
        // minus two widths.
        Assert.Equal(-2 * PackageOfferLayout.PageWidth, premium._packageMovingCtrl!.rectTransform().anchoredPosition.X);
        Assert.Equal(premium._dotBaseColor, premium._dotImgList[2].color);
        Assert.Equal(premium._dotAlphaColor, premium._dotImgList[0].color);
    }

    /// <summary>
    /// Unlocked buildings and the number of pages then open. With nothing unlocked there is already
    /// one page.
    /// </summary>
    public static TheoryData<string[], int> OpenPages => new()
    {
        { [], 1 },
        { ["s3101"], 2 },
        // A later page opens the ones before it, though their own unit is still locked.
        { ["s4101"], 3 },
        { ["s5101"], 4 },
    };

    [Theory]
    [MemberData(nameof(OpenPages))]
    public void The_open_pages_run_up_to_the_last_page_whose_unit_is_unlocked(string[] unlocked, int pages)
    {
        using var rig = new MenuRig();
        // The digit after the letter is the stage, counted from one, and the call wants it from
        // zero: "s3101" gives '3' - '1' = 2.
        foreach (var id in unlocked) rig.Data.AddUnlockUnit(id, UnitSubCategoryType.Street_Building, id[1] - '1', 0, false);
        Assert.Equal(pages, PremiumPackagePopupCtrl.GetUnlockedPageCount());
        var premium = rig.Open<PremiumPackagePopupCtrl>(Kind.PremiumPackage, null);
        for (int i = 0; i < premium._pageObjs.Length; i++) Assert.Equal(i < pages, premium._pageObjs[i]!.activeSelf);
        // The dots follow the open pages, one for each.
        Assert.Equal(pages, premium._dotImgList.Count(d => d.gameObject.activeSelf));
    }

    /// <summary>
    /// The expected index counts from 0, so "s3101" gives 1 where the table above counts two open
    /// pages. A unit that is on a page without opening it, such as "s4102", still names that page,
    /// and an unknown or empty ID gives -1.
    /// </summary>
    [Theory]
    [InlineData("s3101", 1)]
    [InlineData("s5101", 3)]
    [InlineData("s1201", 0)]
    [InlineData("r106", 0)]
    [InlineData("s4102", 2)]
    [InlineData("s9999", -1)]
    [InlineData("", -1)]
    public void An_unlock_names_the_page_it_opens_or_shows(string unitID, int page) =>
        Assert.Equal(page, PremiumPackagePopupCtrl.GetPageIdxWithUnlockUnitID(unitID));
}
