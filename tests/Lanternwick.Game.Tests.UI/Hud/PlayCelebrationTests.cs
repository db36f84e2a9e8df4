/*
 * Plays the restaurant in steps of 1/60 second and raises critical customer events by hand, to see
 * how the celebration popup opens, closes and pays. Both tests first use up the first showing of
 * reaction 0: the event, 300 steps, a tap on the close button, then 60 steps for the popup to go.
 * The same reaction then counts as seen before, and the rest of each test looks at that state. The
 * finger is handed the same step function, so the game also moves on during a tap.
 */
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Hud;

/// <summary>Customers' critical reactions in play: a celebration seen before closes by itself.</summary>
[Collection("World")]
public sealed class PlayCelebrationTests
{
    [Fact]
    public void A_repeated_critical_celebration_closes_by_itself_and_the_first_waits_for_a_tap()
    {
        using var run = new RestaurantRun().Start();
        var popups = PopupMgr.instance!;
        const int reaction = 0;

        run.Mgr.AddInGameEvent(InGameMgr.InGameEventType.CustomerCritical, reaction, 0);
        // Five seconds, against the three that a repeated showing gets below: a popup still active
        // here is waiting for its tap, not just slow.
        for (int i = 0; i < 300; i++) run.Step(1 / 60.0);
        var popup = popups._popupList[(int)Kind.Celebrate]!.GetComponent<CelebratePopupCtrl>()!;
        Assert.True(popup.IsActive(), "a first showing closed without a tap");
        Assert.True(popup._closeBT!.activeInHierarchy);
        new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0)).Tap((Lanternwick.Engine.RectTransform)popup._closeBT.transform);
        for (int i = 0; i < 60; i++) run.Step(1 / 60.0);
        Assert.False(popup.IsActive());

        run.Mgr.AddInGameEvent(InGameMgr.InGameEventType.CustomerCritical, reaction, 0);
        for (int i = 0; i < 10; i++) run.Step(1 / 60.0);
        Assert.True(popup.IsActive());
        // Another reaction while it still shows: the showing starts again and closes by itself too.
        run.Mgr.AddInGameEvent(InGameMgr.InGameEventType.CustomerCritical, reaction, 0);
        // No finger touches the popup this time, so within these three seconds it has to close by
        // itself.
        for (int i = 0; i < 180; i++) run.Step(1 / 60.0);
        Assert.False(popup.IsActive(), "a celebration seen before waits for a tap");
    }

    [Fact]
    public void A_delight_seen_before_opens_its_celebration_with_its_rewards_and_makes_no_garbage()
    {
        using var run = new RestaurantRun().Start();
        var popup = PopupMgr.instance!._popupList[(int)Kind.Celebrate]!.GetComponent<CelebratePopupCtrl>()!;
        const int reaction = 0;
        run.Mgr.AddInGameEvent(InGameMgr.InGameEventType.CustomerCritical, reaction, 0);
        for (int i = 0; i < 300; i++) run.Step(1 / 60.0);
        new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0)).Tap((Lanternwick.Engine.RectTransform)popup._closeBT!.transform);
        for (int i = 0; i < 60; i++) run.Step(1 / 60.0);
        // Read once the first showing is over, so that its followers don't count towards the rise
        // checked at the end.
        long followers = run.Data.GetValue(Lanternwick.Game.Data.DataMgr.GameValueType.Follower);

        // Closed, then again while it still shows: neither opening allocates.
        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Mgr.AddInGameEvent(InGameMgr.InGameEventType.CustomerCritical, reaction, 0);
        long closed = GC.GetAllocatedBytesForCurrentThread() - before;
        // The step lies between the two measured spans, so what a frame allocates is not counted,
        // just the event calls themselves.
        run.Step(1 / 60.0);
        before = GC.GetAllocatedBytesForCurrentThread();
        run.Mgr.AddInGameEvent(InGameMgr.InGameEventType.CustomerCritical, reaction, 0);
        long showing = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(popup.IsActive());
        Assert.True(run.Data.GetValue(Lanternwick.Game.Data.DataMgr.GameValueType.Follower) > followers, "the showings gave no followers");
        Assert.Equal((0L, 0L), (closed, showing));
    }
}
