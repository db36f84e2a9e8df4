/*
 * Raises the same critical reaction several times in a running restaurant and watches the
 * celebration popup. The first showing must stay until its close button is tapped; later ones must
 * end without input. The order matters, because the first showing is what makes the reaction count
 * as seen.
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
        // Five seconds at 60 frames a second, longer than the three seconds in which a repeated
        // showing must have closed below.
        for (int i = 0; i < 300; i++) run.Step(1 / 60.0);
        var popup = popups._popupList[(int)Kind.Celebrate]!.GetComponent<CelebratePopupCtrl>()!;
        Assert.True(popup.IsActive(), "a first showing closed without a tap");
        Assert.True(popup._closeBT!.activeInHierarchy);
        new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0)).Tap((Lanternwick.Engine.RectTransform)popup._closeBT.transform);
        for (int i = 0; i < 60; i++) run.Step(1 / 60.0);
        Assert.False(popup.IsActive());

        run.Mgr.AddInGameEvent(InGameMgr.InGameEventType.CustomerCritical, reaction, 0);
        // Ten frames are enough for the popup to open but leave it showing, so the next event
        // arrives during the celebration.
        for (int i = 0; i < 10; i++) run.Step(1 / 60.0);
        Assert.True(popup.IsActive());
        // Another reaction while it still shows: the showing starts again and closes by itself too.
        run.Mgr.AddInGameEvent(InGameMgr.InGameEventType.CustomerCritical, reaction, 0);
        for (int i = 0; i < 180; i++) run.Step(1 / 60.0);
        Assert.False(popup.IsActive(), "a celebration seen before waits for a tap");
    }
}
