/*
 * Buys, levels and charges units through their popups and checks what was paid against what was
 * granted. MenuGiven sets the data, Open shows the popup, and the test either calls its click
 * handler directly or uses Tap, which also proves that the button can be reached on screen. Money
 * is settled within the click, while ads and ad passes leave a held payment that ends only after
 * further frames. Repeated and late clicks run through many of the tests, since a payment must be
 * taken once and granted once.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Menu;

/// <summary>
/// Buying and levelling through the unit popups, paid through the real payment manager: money at once,
/// an ad through the local ads service, an ad pass after its question.
/// </summary>
[Collection("World")]
public sealed class UnitPurchaseTests : IDisposable
{
    private readonly MenuRig _rig = new();
    private readonly PlayerFinger _finger;

    /// <summary>
    /// The finger needs the rig's loop and steps the rig between its actions. A field initializer
    /// cannot refer to another instance field, so it is built here.
    /// </summary>
    public UnitPurchaseTests() => _finger = new PlayerFinger(_rig.Loop, () => _rig.Step());

    public void Dispose() => _rig.Dispose();

    /// <summary>A player's tap at the button's centre, through the event system.</summary>
    private void Tap(Lanternwick.Engine.Component button)
    {
        var rect = (Lanternwick.Engine.RectTransform)button.transform;
        // Finds what really lies under the button's centre before tapping. A child such as the
        // label counts as the button; anything else fails and is named in the message, so a
        // covered button is not mistaken for a payment that was refused.
        var hit = PlayerFinger.HitAt(rect);
        Assert.True(hit is not null && hit.transform.IsChildOf(button.transform), $"a tap on {button.name} lands on {hit?.name ?? "nothing"}");
        _finger.Tap(rect);
    }

    private long Money => _rig.Data.GetValue(Value.Money);

    /// <summary>
    /// Each row pairs a popup kind and slot with the unit expected there, plus the save file that
    /// its purchase must mark.
    /// </summary>
    public static TheoryData<Kind, UnitMainCategory, int, string, UnitSubCategoryType, DataMgr.SaveFileType> Units => new()
    {
        { Kind.ItemSub, UnitMainCategory.Hall, 1, "h1102", UnitSubCategoryType.Hall_Table, DataMgr.SaveFileType.Unit },
        { Kind.ItemSub_Recipe, UnitMainCategory.Recipe, 1, "r102", UnitSubCategoryType.Recipe_Normal, DataMgr.SaveFileType.Recipe },
        { Kind.ItemSub_Worker, UnitMainCategory.Worker, 0, "w11001a", UnitSubCategoryType.Worker_Hall, DataMgr.SaveFileType.Worker },
    };

    /// <summary>
    /// The slot is the third option; the second stays 0 in these tests. The recipe and worker
    /// popups derive from MenuUnitInfoPopupCtrl, so one helper opens all three kinds.
    /// </summary>
    private T Open<T>(Kind kind, UnitMainCategory category, int slot) where T : MenuUnitInfoPopupCtrl =>
        _rig.Open<T>(kind, [(int)category, 0, slot, 0]);

    [Theory]
    [MemberData(nameof(Units))]
    public void A_double_tap_pays_once_and_the_unit_is_recorded_once(Kind kind, UnitMainCategory category, int slot, string unitID,
        UnitSubCategoryType sub, DataMgr.SaveFileType file)
    {
        var data = _rig.Data;
        MenuGiven.Apply(_rig, "followers=50;money=5000");
        var popup = Open<MenuUnitInfoPopupCtrl>(kind, category, slot);
        Assert.Equal(unitID, popup._unitID);
        // Followers and growth are read before the purchase, because the purchase changes the
        // first and may redraw the second.
        long followers = data.GetValue(Value.Follower);
        int growth = popup._growthFollower;
        // Setting up the data can mark save files too. Clearing the marks here means that a mark
        // found later came from the purchase.
        _rig.ClearMarks();
        // The shipped rows ask money for these units: the payment manager takes it at the tap.
        Assert.Equal(DataMgr.PriceType.Money, data.GetUnitPriceType(category, unitID, 0));
        long price = data.GetUnitPrice(category, unitID, 0);

        popup.OnClickUnlock();
        popup.OnClickUnlock();   // the second tap of a double tap, arriving on the button the first hid
        Assert.Equal(5000 - price, Money);
        Assert.True(data.IsUnlockedUnit(unitID, sub, 0, 0));
        // The unit's followers, and those of its celebration when it has one (it opens on top).
        int celebration = data.GetUnlockCelebrateTableIdx(unitID, category);
        // A negative index means that the unit has no celebration, which then adds nothing to the
        // expected followers.
        int celebrated = celebration >= 0 ? data.GetCelebrateData(celebration)!.Follow_Growth : 0;
        Assert.Equal(followers + growth + celebrated, data.GetValue(Value.Follower));
        Assert.True(_rig.Marked(file));
        Assert.False(popup._paymentBtCtrl!.gameObject.activeSelf);

        // Bought: the button is gone, and a tap that still arrives pays for nothing.
        popup.OnClickUnlock();
        Assert.Equal(5000 - price, Money);
    }

    [Fact]
    public void While_the_ad_pass_question_holds_the_payment_nothing_is_charged_and_a_second_tap_asks_nothing()
    {
        var data = _rig.Data;
        MenuGiven.Apply(_rig, "buy:w11001a;exp:w11001a=0;money=100000");
        // With one pass in hand, the charge tap opens the ad pass question first.
        _rig.Set(Value.AdTicket, 1);
        var popup = Open<WorkerInfoPopupCtrl>(Kind.ItemSub_Worker, UnitMainCategory.Worker, 0);
        var before = data.GetWorkerSaveInfo("w11001a")._expDate;

        Tap(popup._expChargeButton!.transform);
        _rig.Settle();
        Assert.Equal(Kind.AdSkip, _rig.Popups.GetFocusPopupType());
        // The payment waits here while the question is open. A second click must leave this same
        // object in place, neither replacing it nor starting another.
        var held = _rig.HeldPayment;
        Assert.NotNull(held);
        Assert.Equal(before, data.GetWorkerSaveInfo("w11001a")._expDate);
        popup.OnClickExpUp();   // a tap that reaches the popup under the question
        Assert.Same(held, _rig.HeldPayment);

        var question = _rig.Popup<AdSkipPopupCtrl>(Kind.AdSkip);
        Tap(PlayerFinger.ButtonFor(question, question.OnClickUseTicket).transform);
        _rig.Settle(90);   // the pass is taken once the question has closed
        Assert.Equal(0, data.GetValue(Value.AdTicket));
        // Charging moves the experience date back by the configured number of hours, so the worker
        // counts as having waited that much longer. Comparing with the date read at the start also
        // rules out a second charge.
        Assert.Equal(before.AddHours(-GameSetting.Instance._workerExpChargeHour), data.GetWorkerSaveInfo("w11001a")._expDate);
        Assert.Null(_rig.HeldPayment);
    }

    [Fact]
    public void A_payment_refused_at_once_leaves_the_buttons_free()
    {
        var data = _rig.Data;
        // Too little money: refused at once with a toast, and no answer ever comes.
        MenuGiven.Apply(_rig, "followers=50;money=10");
        var table = Open<MenuUnitInfoPopupCtrl>(Kind.ItemSub, UnitMainCategory.Hall, 1);
        Tap(table._paymentBtCtrl!);
        Assert.False(data.IsUnlockedUnit("h1102", UnitSubCategoryType.Hall_Table, 0, 0));
        // Only the money changes; the popup stays open. If the refused payment had left the popup
        // waiting for an answer, the second tap would do nothing and the table would stay locked.
        _rig.Set(Value.Money, 5000);
        Tap(table._paymentBtCtrl!);
        Assert.True(data.IsUnlockedUnit("h1102", UnitSubCategoryType.Hall_Table, 0, 0));
    }

    [Fact]
    public void A_money_payment_grants_once_and_gives_nothing_back()
    {
        var data = _rig.Data;
        MenuGiven.Apply(_rig, "followers=50;money=5000");
        var popup = Open<MenuUnitInfoPopupCtrl>(Kind.ItemSub, UnitMainCategory.Hall, 1);
        long followers = data.GetValue(Value.Follower);
        Tap(popup._paymentBtCtrl!);
        // Only the popup's growth is added, so the sum also requires that this purchase brings no
        // followers from a celebration.
        Assert.Equal(followers + popup._growthFollower, data.GetValue(Value.Follower));
        Assert.Equal(5000 - data.GetUnitPrice(UnitMainCategory.Hall, "h1102", 0), Money);
    }

    [Fact]
    public void An_ad_whose_reward_arrives_twice_charges_the_experience_once()
    {
        var data = _rig.Data;
        // Scripts the local ads service to give its reward twice for one showing, after a delay of
        // 0.5.
        _rig.StartAds("""{ "ads": { "show": { "outcome": "rewarded-twice", "delay": 0.5 } } }""");
        MenuGiven.Apply(_rig, "buy:w11001a;exp:w11001a=0;money=100000");
        var popup = Open<WorkerInfoPopupCtrl>(Kind.ItemSub_Worker, UnitMainCategory.Worker, 0);
        var before = data.GetWorkerSaveInfo("w11001a")._expDate;
        Tap(popup._expChargeButton!.transform);
        // The successful ad in another test needs 60 frames with the same delay; 90 leave room for
        // the second reward to arrive as well.
        _rig.Settle(90);
        // A reward counted twice would move the date back by twice the hours and fail here.
        Assert.Equal(before.AddHours(-GameSetting.Instance._workerExpChargeHour), data.GetWorkerSaveInfo("w11001a")._expDate);
        Assert.Equal(100000, Money);
    }

    [Fact]
    public void A_unit_bought_elsewhere_before_the_tap_costs_nothing()
    {
        var data = _rig.Data;
        MenuGiven.Apply(_rig, "followers=50;money=5000");
        var popup = Open<MenuUnitInfoPopupCtrl>(Kind.ItemSub, UnitMainCategory.Hall, 1);
        // Bought through another screen while this one still offers it: the tap that follows costs nothing.
        data.CompleteBuyUnit("h1102", UnitSubCategoryType.Hall_Table, 0, 0, 0);
        // Read after the direct purchase, so followers granted by that purchase are not mistaken
        // for an effect of the tap.
        long followers = data.GetValue(Value.Follower);
        popup.OnClickUnlock();
        Assert.Equal(5000, Money);
        Assert.Equal(followers, data.GetValue(Value.Follower));
    }

    [Theory]
    [InlineData("buy:r102;sold:r102=5000;level:r102=9")]
    [InlineData("buy:r102;sold:r102=4")]
    public void A_recipe_level_up_that_cannot_happen_is_refused_before_payment(string given)
    {
        MenuGiven.Apply(_rig, given + ";money=100000");
        var popup = Open<RecipeInfoPopupCtrl>(Kind.ItemSub_Recipe, UnitMainCategory.Recipe, 1);
        // Lifts the dim look first, so the button's state cannot be what stops the payment. The
        // rows cover a recipe at its last level and one that is a bowl short, 4 of 5.
        popup._upgrageBtCtrl!.SetForceDim(false);
        popup.OnClickUpgrade();
        Assert.Equal(100000, Money);
    }

    [Theory]
    [InlineData("buy:w11001a;level:w11001a=9;exp:w11001a=100000")]
    [InlineData("buy:w11001a;exp:w11001a=1")]
    public void A_worker_level_up_that_cannot_happen_is_refused_before_payment(string given)
    {
        MenuGiven.Apply(_rig, given + ";money=100000");
        var popup = Open<WorkerInfoPopupCtrl>(Kind.ItemSub_Worker, UnitMainCategory.Worker, 0);
        // The same for a worker: one row has plenty of experience but no level left, the other has
        // an experience of 1 where 2 is needed.
        popup._upgrageBtCtrl!.SetForceDim(false);
        popup.OnClickUpgrade();
        Assert.Equal(100000, Money);
    }

    [Fact]
    public void A_recipe_levels_up_once_per_paid_level()
    {
        var data = _rig.Data;
        MenuGiven.Apply(_rig, "buy:r102;sold:r102=5;money=100000");
        var popup = Open<RecipeInfoPopupCtrl>(Kind.ItemSub_Recipe, UnitMainCategory.Recipe, 1);
        _rig.ClearMarks();
        popup.OnClickUpgrade();
        // The first click used up the level that five bowls allow. The recipe is now at level 1,
        // which asks for more, so this click must cost nothing.
        popup.OnClickUpgrade();
        // The price comes from the row of the level being left: going from level 0 to 1 is paid by
        // row 0.
        Assert.Equal(100000 - (long)data.GetLevelRecipeTableData("r102", 0)!.Upgrade_Coast, Money);
        Assert.Equal(1, data.GetRecipeSaveInfo("r102")._level.GetValue());
        Assert.True(_rig.Marked(DataMgr.SaveFileType.Recipe));
        // The next level asks for more bowls: the button is dim again.
        Assert.True(popup._upgrageBtCtrl!.IsDim());
    }

    [Fact]
    public void A_watched_ad_charges_the_experience_and_frees_the_level_up()
    {
        var data = _rig.Data;
        _rig.StartAds("""{ "ads": { "show": { "outcome": "success", "delay": 0.5 } } }""");
        MenuGiven.Apply(_rig, "buy:w11001a;exp:w11001a=0;money=100000");
        var popup = Open<WorkerInfoPopupCtrl>(Kind.ItemSub_Worker, UnitMainCategory.Worker, 0);
        Assert.True(popup._upgrageBtCtrl!.IsDim());
        var before = data.GetWorkerSaveInfo("w11001a")._expDate;
        Tap(popup._expChargeButton!.transform);
        // The ad is under way: nothing is charged before its reward.
        Assert.NotNull(_rig.HeldPayment);
        Assert.Equal(before, data.GetWorkerSaveInfo("w11001a")._expDate);
        _rig.Settle(60);
        // One reward counted, the money untouched and the date moved back once: the ad alone paid
        // for the charge. That single charge is enough to light the level up and hide the charge
        // button.
        Assert.Equal(1, _rig.RewardedAds);
        Assert.Equal(100000, Money);
        Assert.Equal(before.AddHours(-GameSetting.Instance._workerExpChargeHour), data.GetWorkerSaveInfo("w11001a")._expDate);
        Assert.False(popup._upgrageBtCtrl.IsDim());
        Assert.False(popup._expChargeButton!.activeSelf);

        // Nothing left to charge: the next tap shows no ad.
        popup.OnClickExpUp();
        Assert.Null(_rig.HeldPayment);
        _rig.Settle(60);
        Assert.Equal(1, _rig.RewardedAds);
    }

    [Fact]
    public void Buying_a_unit_with_a_celebration_opens_it_above_the_popup()
    {
        MenuGiven.Apply(_rig, "money=5000");
        var popup = Open<WorkerInfoPopupCtrl>(Kind.ItemSub_Worker, UnitMainCategory.Worker, 0);
        popup.OnClickUnlock();
        Assert.Equal(Kind.Celebrate, _rig.Popups.GetFocusPopupType());
        var celebration = _rig.Popup<CelebratePopupCtrl>(Kind.Celebrate);
        // The first option of a celebration is its table row, which shows that it was opened for
        // this worker and not for another unit.
        Assert.Equal(_rig.Data.GetUnlockCelebrateTableIdx("w11001a", UnitMainCategory.Worker), celebration._options[0]);
    }
}
