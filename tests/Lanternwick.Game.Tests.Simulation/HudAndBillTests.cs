/*
 * Checks where the proceeds of a sale are booked and which gains ask for the gain sound. A sale on
 * stage 0 raises the player's money, while one on stage 1 or 2 raises that stage's offline
 * revenue. Each test starts its own run; the sale tests read the balances before acting and
 * compare differences, so starting amounts don't matter. Tests that count sounds empty the effect
 * queue first, because the count covers whatever is still queued. The bill is a popup, so frames
 * have to be stepped between opening it and looking for it.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.UI;
using Lanternwick.Game.UI;
using Money = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>The heads-up display's bookings and the customer's bill, in the game as the title leaves it.</summary>
[Collection("World")]
public sealed class HudAndBillTests
{
    /// <summary>The gain sounds (effect 1) asked of the sound manager since its queue was last emptied.</summary>
    private static int Gains() => PlayWorld.QueuedEffects().Count(id => id == 1);

    /// <summary>A first-dish order of the stage, registered as a paying customer's is.</summary>
    private static OrderObjectCtrl Order(RestaurantRun run, int stage)
    {
        var order = run.Mgr.GetObjectMgr(stage)!.PopOder()!.GetComponent<OrderObjectCtrl>()!;
        // The recipe comes from a random pick, so callers work out the expected price from the
        // order through MarginOf instead of assuming a number.
        order.InitOrder(run.Data.GetRandomOrderRecipeID(stage), Vector3.Zero, true, stage);
        return order;
    }

    /// <summary>
    /// Looks the margin up by the first two entries of the order's own info, so InitOrder must have
    /// run. The bill test calls it before Delete hands the order back to the pool.
    /// </summary>
    private static int MarginOf(RestaurantRun run, OrderObjectCtrl order) =>
        run.Data.GetRecipeSellMargin(order._orderInfo[0], order._orderInfo[1]);

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_cashiers_receipt_is_booked_on_its_stage_and_flies_only_there(int stage, bool flies)
    {
        using var run = new RestaurantRun().Start();
        // Emptied after Start, so that only sounds asked for by the booking itself are counted.
        PlayWorld.ClearQueuedEffects();
        var order = Order(run, stage);
        long money = run.Data.GetValue(Money.Money), revenue = run.Data.GetStageOfflineRevenew(stage);
        InGameUIMgr.instance!.BookReceipt(order._orderID, stage);
        int margin = MarginOf(run, order);
        // With a margin of 100, stage 0 gives money +100, revenue +0 and one sound; stage 2 gives
        // money +0, revenue +100 and no sound.
        Assert.Equal(money + (flies ? margin : 0), run.Data.GetValue(Money.Money));
        Assert.Equal(revenue + (flies ? 0 : margin), run.Data.GetStageOfflineRevenew(stage));
        Assert.Equal(flies ? 1 : 0, Gains());
    }

    /// <summary>
    /// Manager closes the bill by code through the popup manager; the other ways are finger taps.
    /// </summary>
    public enum CloseBy { Ok, OkTwice, CloseButton, Background, Manager }

    [Theory]
    [InlineData(CloseBy.Ok)]
    [InlineData(CloseBy.OkTwice)]
    [InlineData(CloseBy.CloseButton)]
    [InlineData(CloseBy.Background)]
    [InlineData(CloseBy.Manager)]
    public void The_bill_books_the_sale_once_however_it_is_closed(CloseBy how)
    {
        using var run = new RestaurantRun().Start();
        var popups = PopupMgr.instance!;
        var order = Order(run, 0);
        int margin = MarginOf(run, order);
        long money = run.Data.GetValue(Money.Money);
        InGameUIMgr.instance!.OpenReceipt(order._orderID, 0);
        // The order goes back to its pool at once; the bill keeps its own copy.
        order.Delete();
        run.Step(1 / 60.0);
        var bill = popups._popupList[(int)PopupMgr.InGamePopup.Receipt]!.GetComponent<ReceiptPopupCtrl>()!;
        Assert.True(bill.IsActive());
        // The finger steps the run itself, so game time passes during a tap.
        var finger = new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0));
        for (int i = 0; i < 36; i++) run.Step(1 / 60.0);   // the slip has opened where it is pressed
        var ok = (RectTransform)PlayerFinger.ButtonFor(bill, bill.OnClickOkButton).transform;
        switch (how)
        {
            case CloseBy.Ok: finger.Tap(ok); break;
            // The second tap follows at once, when the bill may still be closing; a second booking
            // would leave money + 2 * margin and fail the last check.
            case CloseBy.OkTwice: finger.Tap(ok); finger.Tap(ok); break;
            case CloseBy.CloseButton: finger.Tap((RectTransform)PlayerFinger.CloseButtonOf(bill).transform); break;
            // The dim around the slip, over the top of the screen.
            case CloseBy.Background: finger.Tap(new Vector2(Screen.width * 0.5f, Screen.height - 40f)); break;
            case CloseBy.Manager: popups.ClosePopup(); break;
        }
        // Closing takes some frames: up to 120, or two seconds, are allowed, and the loop ends as
        // soon as the bill is inactive.
        for (int i = 0; i < 120 && bill.IsActive(); i++) run.Step(1 / 60.0);
        Assert.False(bill.IsActive());
        // Run before the money is compared, so a booking made by closing everything after the bill
        // has gone would show up too.
        popups.CloseAllPopup();
        Assert.Equal(money + margin, run.Data.GetValue(Money.Money));
    }

    [Fact]
    public void A_bill_of_another_stage_books_there_and_its_totals_count_the_bonus()
    {
        using var run = new RestaurantRun().Start();
        run.Data._commonBuffValueDict[1][BuffType.Bonus] = 0.5f;
        var order = Order(run, 1);
        // The cast cuts the fraction off: a margin of 25 gives a bonus of 12, not 12.5.
        int margin = MarginOf(run, order), bonus = (int)(0.5f * margin);
        long money = run.Data.GetValue(Money.Money), revenue = run.Data.GetStageOfflineRevenew(1);
        InGameUIMgr.instance!.OpenReceipt(order._orderID, 1);
        run.Step(1 / 60.0);
        var bill = PopupMgr.instance!._popupList[(int)PopupMgr.InGamePopup.Receipt]!.GetComponent<ReceiptPopupCtrl>()!;
        // The total on the bill is the player's present money plus the sale, although the sale of
        // stage 1 goes to its offline revenue and the money stays as it was.
        Assert.Equal(money + margin + bonus, bill._numberCtrls[5]!.GetNumber());
        Assert.False(bill._numberCtrls[1]!.IsActive());
        // The handler is called directly and no frame is stepped afterwards, so the booking has to
        // happen within the call.
        bill.OnClickOkButton();
        Assert.Equal(money, run.Data.GetValue(Money.Money));
        Assert.Equal(revenue + margin + bonus, run.Data.GetStageOfflineRevenew(1));
    }

    /// <summary>
    /// The option is the index of the arrow to show: 0 lights the first, 1 the second, and -1
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(-1, false, false)]
    public void Alarm_arrows_follow_their_event(int option, bool left, bool right)
    {
        using var run = new RestaurantRun().Start();
        var hud = InGameUIMgr.instance!;
        hud.NoticeInGameEvent(InGameMgr.InGameEventType.ChangeAlramState, option, 0);
        Assert.Equal(left, hud._alramObjects[0]!.activeSelf);
        Assert.Equal(right, hud._alramObjects[1]!.activeSelf);
    }

    [Fact]
    public void A_gain_handed_over_by_a_screen_flies_to_its_bar_with_the_gain_sound()
    {
        using var run = new RestaurantRun().Start();
        PlayWorld.ClearQueuedEffects();
        var bar = InGameUIMgr.instance!._followerInfoCtrl!;
        // Five followers make one sound: it is asked for once per gain, not once per unit.
        MenuFx.FlyIn(Money.Follower, 5, (Lanternwick.Engine.RectTransform)bar.transform);
        Assert.Equal(1, Gains());
    }

    [Theory]
    [InlineData(Money.Money, 1)]
    [InlineData(Money.Follower, 1)]
    [InlineData(Money.ManagerLevel, 0)]
    [InlineData(Money.CumulativeRevenue, 0)]
    public void Only_kinds_with_a_bar_fly_and_sound(Money kind, int sounds)
    {
        using var run = new RestaurantRun().Start();
        PlayWorld.ClearQueuedEffects();
        var hud = InGameUIMgr.instance!;
        // The target is the money bar for all four kinds, so the kind alone decides whether
        // anything sounds.
        hud.CreateValueAddFx_UItoUI(kind, 10, hud._moneyInfoCtrl!.transform as Lanternwick.Engine.RectTransform);
        Assert.Equal(sounds, Gains());
    }
}
