/*
 * Opens and closes one flex effect on a bare canvas, with a GameWorld stepping time and a
 * PlayerFinger tapping its close button. The constructor sets the screen size and builds the
 * canvas before the effect, then steps once so the effect is ready for the tests. Each test opens
 * the effect in one of its ways, lets a stretch of time pass through Seconds, and checks whether
 * it is still active.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.UI.Effects;

/// <summary>The flex effect a screen holds as its own popup: plainly opened it waits for its animation; opened to close by itself it may go early.</summary>
[Collection("World")]
public sealed class FxFlexTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly FxFlexCtrl _fx;
    private readonly PlayerFinger _finger;

    public FxFlexTests()
    {
        Screen.Set(540, 960);
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        canvas.GetComponent<Canvas>()!.RefreshRoot();
        _fx = FxFlexLayout.Build(canvas.transform, "FxFlex");
        _finger = new PlayerFinger(_world.Loop, () => _world.Step());
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Counts 60 steps to a second and rounds up, so 0.5 becomes 30 steps and a wait is never cut
    /// short.
    /// </summary>
    private void Seconds(double s) => _world.Steps((int)Math.Ceiling(s * 60));

    private void TapOutside() => _finger.Tap(ScreenFinder.Pressable(PlayerFinger.ButtonFor(_fx, _fx.OnClickCloseButton)));

    [Fact]
    public void Opened_plainly_it_stays_until_its_animation_ends_then_goes_at_once()
    {
        _fx.SetIcon(UIArt.Get("icon_car"));
        _fx.OpenPopup(false);
        Seconds(0.5);
        TapOutside();
        Assert.True(_fx.IsActive());
        // Together with the half second above this passes the animation's end, so the same tap
        // that was ignored before now closes the effect.
        Seconds(FxFlexLayout.Seconds);
        Assert.True(_fx._aniCtrl!._endAni);
        TapOutside();
        Assert.False(_fx.IsActive());
        Assert.Equal("icon_car", _fx._icon!.sprite?.name);
    }

    [Fact]
    public void Opened_to_close_by_itself_it_goes_when_its_animation_ends_or_at_a_tap()
    {
        _fx.OpenPopupAutoClose();
        Seconds(0.5);
        Assert.True(_fx.IsActive());
        Seconds(FxFlexLayout.Seconds + 0.4);
        Assert.False(_fx.IsActive());

        _fx.OpenPopupAutoClose();
        Seconds(0.3);
        TapOutside();
        Assert.False(_fx.IsActive());
        // The early close leaves no call waiting to close a later opening.
        _fx.OpenPopup(false);
        Seconds(1.2);
        Assert.True(_fx.IsActive());
    }

    [Fact]
    public void The_end_callback_of_another_effect_runs_once()
    {
        int ends = 0;
        _fx.OpenPopup(true);
        _fx._aniCtrl!.StartAni(() => ends++);
        Seconds(2);
        // Started again without a callback: the earlier one must not be kept, or the count would
        // reach 2.
        _fx._aniCtrl.StartAni();
        Seconds(2);
        Assert.Equal(1, ends);
    }
}
