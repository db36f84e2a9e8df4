/*
 * Plays the collection screen by taps over a running restaurant, with a test clock for the coin
 * wait and scripted ads. Most tests enter through OpenCollection, which goes by the display's
 * button and then a tab; tabs 0 to 3 are recipes, workers, customers and celebrations. Cards sit
 * three to a row in a scrolling list whose row objects are read through Cards. The coin tests move
 * the clock past the wait before opening the screen, then compare balances before and after each
 * way of taking the reward.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.UI.Menu;
using Lanternwick.Game.Tests.Shell;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Owner;

/// <summary>The collection in play: its tabs and cards, the detail and lock popups, and the coin reward with its wait and its ad.</summary>
[Collection("World")]
public sealed class CollectionScreenTests : IDisposable
{
    private readonly OwnerRun _run = new();

    public void Dispose() => _run.Dispose();

    private DataMgr Data => _run.Data;

    private CollectPopupCtrl OpenCollection(int tab = 0)
    {
        _run.TapHud(_run.Hud.OnClickCollection);
        Assert.Equal(Kind.Collect, _run.Top);
        var popup = _run.Popup<CollectPopupCtrl>(Kind.Collect);
        _run.TapTab(tab);
        Assert.Equal(tab, popup._currentTabIdx);
        return popup;
    }

    /// <summary>
    /// Takes the row objects that fill the screen and flattens each row into its cards. Cards
    /// hidden in a part-filled row are dropped. The result is a snapshot of what is on screen, so
    /// it has to be read again after a scroll or a change of tab.
    /// </summary>
    private static List<CollectionItemButtonCtrl> Cards(CollectPopupCtrl popup) =>
        popup._scrollMgr!._buttonObjectsInfo.Take(popup._scrollMgr._screenButtonMaxCount)
            .SelectMany(b => ((CollectionHGroupCtrl)b.buttonCtrl)._items).Where(c => c.gameObject.activeInHierarchy).ToList();

    /// <summary>
    /// One second past the full wait, so a comparison at the exact limit cannot decide the test.
    /// Only the clock moves; no frame is run here.
    /// </summary>
    private void WaitOver() => _run.Run.Clock.Advance(TimeSpan.FromSeconds(Data.GetCoinRewardMaxSec() + 1));

    [Theory]
    [InlineData(0, UnitMainCategory.Recipe)]
    [InlineData(1, UnitMainCategory.Worker)]
    [InlineData(2, UnitMainCategory.Customer)]
    [InlineData(3, UnitMainCategory.FxPopup)]
    public void A_tab_lists_its_category_in_rows_of_three_with_the_count_collected(int tab, UnitMainCategory category)
    {
        var popup = OpenCollection(tab);
        int total = Data.GetUnitCount(category), owned = Data.GetUnlockedUnitTypeCount(category);
        // Rows are rounded up: 7 units give (7 + 2) / 3 = 3 rows, and 6 units give 2.
        Assert.Equal((total + 2) / 3, popup._scrollMgr!._buttonTotalCount);
        Assert.Equal($"{owned}/{total}", popup._countText!.text);
        Assert.Equal((float)owned / total, popup._countSlider!.value, 4);
        Assert.Equal(tab, Array.FindIndex(popup._categoryButtonsSelected, go => go!.activeSelf));

        foreach (var card in Cards(popup))
        {
            // Being unlocked decides the whole look of a card: a locked one is dimmed, has no name
            // tag and shows 0 coins. Celebrations show no name tag even when unlocked.
            bool unlocked = Data.IsUnlockedUnit(card._objTableIdx, category);
            Assert.Equal(category, card._mainCategory);
            Assert.Equal(!unlocked, card._dim!.activeSelf);
            Assert.Equal(unlocked && category != UnitMainCategory.FxPopup, card._nameTag!.activeSelf);
            Assert.Equal((unlocked ? Data.GetUnitCoinReward(card._objTableIdx, category) : 0).ToString("N0"), card._coinCountTxt!.text);
        }

        // The last row shows only the units that are left.
        int last = popup._scrollMgr._buttonTotalCount - 1;
        // The last row may lie below the screen, so the list is scrolled to it and given a few
        // frames to place its rows.
        popup._scrollMgr.SetFocusButtonIdx(last);
        _run.Settle(3);
        // The row is found by the index it now carries, not by its place in the array, since a row
        // object's place does not tell which row it shows.
        var row = popup._scrollMgr._buttonObjectsInfo.Select(b => (CollectionHGroupCtrl)b.buttonCtrl).Single(r => r.gameObject.activeSelf && r._buttonIdx == last);
        // With 7 units the last row is index 2 and shows 7 - 6 = 1 card; with 6 units it is index
        // 1 and shows all 3.
        Assert.Equal(total - 3 * last, row._items.Count(c => c.gameObject.activeSelf));
    }

    [Fact]
    public void A_collected_unit_opens_its_detail_and_a_locked_one_its_lock_popup()
    {
        var popup = OpenCollection(1);
        var owned = Cards(popup).First(c => Data.IsUnlockedUnit(c._objTableIdx, UnitMainCategory.Worker));
        _run.Tap(owned);
        Assert.Equal(Kind.CollectSub, _run.Top);
        var detail = _run.Popup<CollectSubPopupCtrl>(Kind.CollectSub);
        Assert.Equal((UnitMainCategory.Worker, owned._objTableIdx, owned._unitID), (detail._mainCategory, detail._objTableIdx, detail._unitId));
        // A worker shows as a live model, not as its icon.
        Assert.NotNull(detail._currentPrefab);
        Assert.Equal(Data.GetUnitPrefabID(owned._unitID, UnitMainCategory.Worker), detail._currentPrefabName);
        Assert.False(detail._iconImg!.gameObject.activeSelf);
        // The detail covers the collection, so it is closed before another card is pressed.
        _run.Popups.ClosePopup();
        _run.Settle();

        var locked = Cards(popup).First(c => !Data.IsUnlockedUnit(c._objTableIdx, UnitMainCategory.Worker));
        _run.Tap(locked);
        Assert.Equal(Kind.MenuLock, _run.Top);
        var lockPopup = _run.Popup<LockPopupCtrl>(Kind.MenuLock);
        // The flag must tell the lock popup that it was reached from the collection, and the id
        // that it shows the card pressed.
        Assert.Equal((true, locked._unitID), (lockPopup._isBeforeCollectSubPopup, lockPopup._unitID));
    }

    [Fact]
    public void A_collected_celebration_replays_without_its_rewards()
    {
        var row = Data._tableLinker._celebrateTable.DataList[0];
        Data.AddUnlockUnit(row.ID, (UnitSubCategoryType)row.Type, 0, 0, true);
        var popup = OpenCollection(3);
        // Read after the unlock above, so anything the unlock itself may give is not mistaken for
        // a reward of the replay.
        long gems = Data.GetValue(Value.Gem), followers = Data.GetValue(Value.Follower);
        _run.Tap(Cards(popup).First(c => c._objTableIdx == 0));
        Assert.Equal(Kind.Celebrate, _run.Top);
        var celebration = _run.Popup<CelebratePopupCtrl>(Kind.Celebrate);
        // The only option is row 0, the celebration whose card was pressed.
        Assert.Equal([0], celebration._options);
        Assert.Equal((gems, followers), (Data.GetValue(Value.Gem), Data.GetValue(Value.Follower)));
    }

    [Fact]
    public void Paging_the_detail_onto_a_unit_not_collected_gives_way_to_its_lock_popup()
    {
        var category = UnitMainCategory.Worker;
        // Looks for a collected unit whose next neighbour is not collected. The range stops one
        // short of the count so that i + 1 stays a valid index, and First throws if there is no
        // such pair.
        int owned = Enumerable.Range(0, Data.GetUnitCount(category) - 1)
            .First(i => Data.IsUnlockedUnit(i, category) && !Data.IsUnlockedUnit(i + 1, category));
        var detail = _run.Open<CollectSubPopupCtrl>(Kind.CollectSub, [(int)category, (int)Data.GetSubCategoryWithTotalIdx(category, owned), owned]);
        Assert.Equal(Data.GetUnitCount(category), detail._changeIdxButtonCtrl!._maxCount);
        _run.Tap(detail._changeIdxButtonCtrl._nextButton!.GetComponent<Button>()!);
        Assert.Equal(Kind.MenuLock, _run.Top);
        // The detail must close and not wait under the lock popup.
        Assert.False(detail.IsActive());
        Assert.Equal(Data.GetUnitID(owned + 1, category), _run.Popup<LockPopupCtrl>(Kind.MenuLock)._unitID);
    }

    [Fact]
    public void The_coins_are_paid_once_per_wait()
    {
        WaitOver();
        var popup = OpenCollection(1);
        int total = Data.GetCollectionTotalCoin(UnitMainCategory.Worker);
        // Without coins to pay, the balance checks below would pass even if nothing were paid.
        Assert.True(total > 0);
        Assert.True(popup._coinRewardBT!.activeSelf);
        Assert.Equal(total.ToString("N0"), popup._coinRewardCountTxts[0]!.text);
        long coins = Data.GetValue(Value.Coin);

        _run.Tap<CollectPopupCtrl>(p => p.OnClickRewardBT);
        Assert.Equal(Kind.CoinRewardAd, _run.Top);
        var reward = _run.Popup<CoinRewardAdPopupCtrl>(Kind.CoinRewardAd);
        // The total is widened to long before multiplying, so a large total cannot overflow an
        // int.
        Assert.Equal(((long)total * Data.GetCoinRewardADmultiplier()).ToString("N0"), reward._coinCountTxts[0]!.text);
        _run.Tap<CoinRewardAdPopupCtrl>(p => p.OnClickNoAd);
        // The plain take pays the total once, without the ad's multiple.
        Assert.Equal(coins + total, Data.GetValue(Value.Coin));
        Assert.Equal(Kind.Collect, _run.Top);
        // Waiting again: the countdown, the ad that shortens it, no collect button.
        Assert.False(popup._coinRewardBT.activeSelf);
        Assert.True(popup._coinRewardDim!.activeSelf);
        Assert.True(popup._coinRewardTimeAdObj!.activeSelf);

        // The reward popup reached another way before the wait is over pays nothing.
        _run.Open<CoinRewardAdPopupCtrl>(Kind.CoinRewardAd, [(int)UnitMainCategory.Worker]);
        // Opened directly, the popup gets past the hidden collect button, so the refusal has to
        // come from the payment itself.
        _run.Tap<CoinRewardAdPopupCtrl>(p => p.OnClickNoAd);
        Assert.Equal(coins + total, Data.GetValue(Value.Coin));

        _run.CloseAll();
        WaitOver();
        OpenCollection(1);
        _run.Tap<CollectPopupCtrl>(p => p.OnClickRewardBT);
        _run.Tap<CoinRewardAdPopupCtrl>(p => p.OnClickNoAd);
        // Exactly two totals over the whole test: one for each wait that ran out, none for the
        // attempt between them.
        Assert.Equal(coins + 2 * total, Data.GetValue(Value.Coin));
    }

    [Fact]
    public void A_watched_ad_pays_the_multiple_and_a_missing_one_leaves_both_buttons_inert_until_reopened()
    {
        // The first ad is closed before its reward, the next one is watched; each takes a second.
        _run.StartAds("""{ "ads": { "show": { "outcome": ["closed", "success"], "delay": 1 } } }""");
        WaitOver();
        OpenCollection(0);
        int total = Data.GetCollectionTotalCoin(UnitMainCategory.Recipe);
        long coins = Data.GetValue(Value.Coin);
        // The count of rewarded ads is kept outside this test's objects, so it is compared with
        // its value at the start and not with zero.
        int ads = LocalAds.Rewarded;
        _run.Tap<CollectPopupCtrl>(p => p.OnClickRewardBT);
        _run.Tap<CoinRewardAdPopupCtrl>(p => p.OnClickStartAd);
        // The payment held for the running ad is remembered, so that the next tap can be shown
        // neither to replace it nor to pay.
        var held = LocalAds.HeldPayment;
        Assert.NotNull(held);
        _run.Tap<CoinRewardAdPopupCtrl>(p => p.OnClickNoAd);
        Assert.Same(held, LocalAds.HeldPayment);   // the plain take asked nothing while the ad runs
        Assert.Equal(coins, Data.GetValue(Value.Coin));
        _run.Settle(60);                            // the ad closes without its reward
        Assert.Equal(ads, LocalAds.Rewarded);
        Assert.Equal(coins, Data.GetValue(Value.Coin));

        // The reward popup is closed and opened again for the second try, which meets the next
        // scripted outcome, the success.
        _run.Popups.ClosePopup();
        _run.Settle();
        _run.Tap<CollectPopupCtrl>(p => p.OnClickRewardBT);
        _run.Tap<CoinRewardAdPopupCtrl>(p => p.OnClickStartAd);
        _run.Settle(60);
        Assert.Equal(ads + 1, LocalAds.Rewarded);
        // The whole gain is one multiplied total, so the ad closed early and the refused plain
        // take added nothing.
        Assert.Equal(coins + (long)total * Data.GetCoinRewardADmultiplier(), Data.GetValue(Value.Coin));
        Assert.Equal(Kind.Collect, _run.Top);
    }

    [Fact]
    public void The_ad_takes_hours_off_the_wait_once_and_comes_back_after_the_next_collection()
    {
        _run.StartAds("""{ "ads": { "show": { "outcome": "success", "delay": 0.5 } } }""");
        int ads = LocalAds.Rewarded;
        var popup = OpenCollection(2);
        var category = UnitMainCategory.Customer;
        // Read before the ad is watched, as the base for the deduction checked below.
        var start = Data.GetCoinRewardStartTime(category);
        Assert.True(popup._coinRewardTimeAdObj!.activeSelf);
        Assert.Equal(Data._textLookup.GetStringWithID(131, Data.GetCoinRewardADDeductionH().ToString()), popup._coinRewardTimeAdTxt!.text);

        _run.Tap<CollectPopupCtrl>(p => p.OnClickRewardTimeAdBT);
        // Thirty frames go with the half-second ad, as sixty go with the one-second ad in the test
        // above.
        _run.Settle(30);
        // The wait is shortened by moving its start back, not by changing its length: with two
        // hours off, a wait begun at 10:00 counts as begun at 08:00.
        Assert.Equal(start.AddSeconds(-Data.GetCoinRewardADDeductionSec()), Data.GetCoinRewardStartTime(category));
        Assert.False(popup._coinRewardTimeAdObj.activeSelf);
        Assert.Equal(ads + 1, LocalAds.Rewarded);

        WaitOver();
        // Going to another tab and back has the popup set this tab up again after the clock has
        // jumped.
        _run.TapTab(1);
        _run.TapTab(2);
        _run.Tap<CollectPopupCtrl>(p => p.OnClickRewardBT);
        _run.Tap<CoinRewardAdPopupCtrl>(p => p.OnClickNoAd);
        // Collecting starts a new wait, and with it the ad may be used again.
        Assert.True(popup._coinRewardTimeAdObj.activeSelf);
    }

    [Fact]
    public void The_collection_badge_goes_out_once_no_tab_has_coins_waiting()
    {
        WaitOver();
        // The badge's state is worked out again by hand after the clock jump, so it is lit before
        // the collection is opened.
        Data.RenewUiNoticeState(NoticeUICategory.BtNew_Collection);
        var badge = PlayerFinger.ButtonFor(_run.Hud, _run.Hud.OnClickCollection).GetComponent<NotiIconCtrl>()!;
        Assert.True(badge.IsActive());
        var popup = OpenCollection(0);
        for (int tab = 0; tab < CollectPopupCtrl.TabCount; tab++)
        {
            _run.TapTab(tab);
            // A tab with no collect button or no coins has nothing to take and is passed over.
            if (!popup._coinRewardBT!.activeSelf || popup._categoryTotalCoin[tab] == 0) continue;
            // Checked before each payment: while even one tab still has coins, the badge has to
            // stay lit.
            Assert.True(badge.IsActive());
            _run.Tap<CollectPopupCtrl>(p => p.OnClickRewardBT);
            _run.Tap<CoinRewardAdPopupCtrl>(p => p.OnClickNoAd);
        }
        // The last payment alone puts the badge out, with the collection still open.
        Assert.False(badge.IsActive());
    }
}
