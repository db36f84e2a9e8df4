/*
 * Checks the countdown timer, the progress bar built on it and the object that stays hidden until
 * its unit is unlocked. Widgets are put together by hand on the rig's canvas, with their fields
 * set before Init, SetInfo or the first world step uses them. Time comes from two separate
 * sources: World.Step moves frames, while Clock.Advance moves the wall clock. A shown timer
 * follows frames and reads the clock again only when it is shown after being hidden, so several
 * tests hide and show it to make it catch up.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.UI;

[Collection("World")]
public sealed class TimerWidgetTests : IDisposable
{
    /// <summary>
    /// The order matches the timer's sprite slots 0 to 3, and the names are what Shown reads back
    /// as units.
    /// </summary>
    private static readonly string[] _labels = ["d", "h", "m", "s"];
    private readonly DataRig _rig = new();
    private readonly RemainTimerCtrl _timer;

    public TimerWidgetTests()
    {
        _timer = NewTimer(_rig.Canvas.transform);
        _rig.World.Step();
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Builds a timer with both numbers and both unit images wired up; the bar test uses it too,
    /// with the bar as parent.
    /// </summary>
    private RemainTimerCtrl NewTimer(Transform parent)
    {
        var root = UIBuild.Node(parent, "Timer", Vector2.Zero, new Vector2(300f, 60f));
        var timer = root.gameObject.AddComponent<RemainTimerCtrl>();
        timer._hNumber = UIBuild.Number(root, "First", new Vector2(-90f, 0f), new Vector2(80f, 50f));
        timer._msNumber = UIBuild.Number(root, "Second", new Vector2(60f, 0f), new Vector2(80f, 50f));
        timer._hmImg = UIBuild.Image(root, "FirstLabel", null, new Vector2(-20f, 0f), new Vector2(40f, 40f));
        timer._msImg = UIBuild.Image(root, "SecondLabel", null, new Vector2(130f, 0f), new Vector2(40f, 40f));
        for (int i = 0; i < 4; i++) timer._hmsSprites[i] = new Sprite(_labels[i], Texture2D.whiteTexture, new RectF(0, 0, 8, 8), new Vector2(0.5f, 0.5f));
        return timer;
    }

    /// <summary>
    /// Joins each number with the name of its unit sprite, so one string such as "1h 1m" checks the
    /// values and the chosen units together.
    /// </summary>
    private string Shown(RemainTimerCtrl t) =>
        $"{t._hNumber!.GetNumber()}{t._hmImg!.sprite?.name} {t._msNumber!.GetNumber()}{t._msImg!.sprite?.name}";

    /// <summary>
    /// Two neighbouring units show and the rest is cut off: 90061 is 1 day, 1 hour, 1 minute and 1
    /// second, shown as "1d 1h". Fractions round down, so 59.9 gives 59 seconds, and a negative
    /// time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(90061.0, "1d 1h")]
    [InlineData(86400.0, "1d 0h")]
    [InlineData(3661.0, "1h 1m")]
    [InlineData(3600.0, "1h 0m")]
    [InlineData(59.9, "0m 59s")]
    [InlineData(-5.0, "0m 0s")]
    public void The_display_picks_its_units_by_the_time_left(double seconds, string shown)
    {
        _timer.Init(_rig.Clock.Now, seconds);
        Assert.Equal(shown, Shown(_timer));
    }

    [Fact]
    public void An_end_already_passed_completes_inside_init_and_raises_the_notice_once()
    {
        int done = 0;
        // Subscribed before Init, because an end already passed raises the notice inside that
        // call.
        _timer._NoticeComplete += () => done++;
        // Started ten minutes ago with a length of 60 seconds, the count ended nine minutes ago.
        _timer.Init(_rig.Clock.Now.AddMinutes(-10), 60);
        Assert.Equal(1, done);
        Assert.True(_timer.GetComplete());
        _rig.World.Steps(5);
        // Showing the timer again makes it read the clock, which must not raise the notice a
        // second time.
        _timer.gameObject.SetActive(false);
        _timer.gameObject.SetActive(true);
        Assert.Equal(1, done);
    }

    [Fact]
    public void It_runs_on_frame_time_while_shown_and_resyncs_from_the_wall_clock_when_shown_again()
    {
        int done = 0;
        _timer._NoticeComplete += () => done++;
        _timer.Init(_rig.Clock.Now, 3600);
        // Sixty frames of 1/60 second take one second off 3600.
        _rig.World.Steps(60, 1.0 / 60.0);
        Assert.Equal(3599.0, _timer._remainSec, 1);

        // The wall clock alone does not move a shown timer.
        _rig.Clock.Advance(TimeSpan.FromMinutes(10));
        _rig.World.Step(0.0);
        Assert.Equal(3599.0, _timer._remainSec, 1);

        _timer.SetActive(false);
        // Frames that pass while the timer is hidden take nothing off.
        _rig.World.Steps(600);
        Assert.Equal(3599.0, _timer._remainSec, 1);
        _timer.SetActive(true);
        // Counted afresh from the clock, 3600 less the 600 seconds advanced is 3000; the second
        // counted in frames plays no part.
        Assert.Equal(3000.0, _timer._remainSec, 1);

        // Two hours exceed the 3000 seconds left, so the count completes when the timer is shown
        // again.
        _rig.Clock.Advance(TimeSpan.FromHours(2));
        _timer.SetActive(false);
        _timer.SetActive(true);
        Assert.Equal(1, done);
        Assert.Equal("0m 0s", Shown(_timer));
    }

    [Fact]
    public void The_fill_ratio_runs_from_0_to_1_and_a_zero_length_count_is_full()
    {
        // This overload takes the end time, so the full length is the two hours from now until
        // then.
        _timer.Init(_rig.Clock.Now.AddHours(2));
        Assert.Equal(0f, _timer.GetTimeFillRatio(), 3);
        _rig.Clock.Advance(TimeSpan.FromHours(1));
        _timer.SetActive(false);
        _timer.SetActive(true);
        // One hour of two has passed: 3600 / 7200 = 0.5.
        Assert.Equal(0.5f, _timer.GetTimeFillRatio(), 3);

        // A plain division would be 0 / 0 here, which is NaN for floats, so the ratio has to be
        // set to full instead.
        _timer.Init(_rig.Clock.Now, 0);
        Assert.Equal(1f, _timer.GetTimeFillRatio());
        Assert.True(float.IsFinite(_timer.GetTimeFillRatio()));
    }

    [Fact]
    public void A_locked_feature_passing_the_largest_date_does_not_break_the_timer()
    {
        // Adding 3600 seconds to DateTime.MaxValue would throw, so the target has to stop at the
        // largest date.
        _timer.Init(DateTime.MaxValue, 3600);
        Assert.False(_timer.GetComplete());
        Assert.Equal(DateTime.MaxValue, _timer._targetTime);
        Assert.EndsWith("h", Shown(_timer));
    }

    [Fact]
    public void A_bar_set_up_after_its_time_is_full_at_once_and_its_callback_runs_before_the_bar_fills()
    {
        var root = UIBuild.Node(_rig.Canvas.transform, "Bar", Vector2.Zero, new Vector2(400f, 40f));
        var slider = root.gameObject.AddComponent<Slider>();
        var ready = new GameObject("Ready");
        ready.transform.SetParent(root, false);
        var bar = root.gameObject.AddComponent<TimeProgressBarCtrl>();
        bar._sliderCtrl = slider;
        bar._timerCtrl = NewTimer(root);
        bar._completeObjects = [ready];
        var order = new List<string>();
        // Records the slider's value at the moment of the call, which is how the order of callback
        // and fill is seen.
        Action done = () => order.Add("callback at " + slider.value);

        bar.SetInfo(_rig.Clock.Now.AddMinutes(-480), 480, done);
        Assert.True(bar._isDone);
        Assert.Equal(1f, slider.value);
        Assert.True(ready.activeSelf);
        Assert.False(bar._timerCtrl.IsActive());
        Assert.Equal(["callback at 0"], order);

        // Set up again, as a refresh does, with the same callback: it runs once, not twice.
        bar.SetInfo(_rig.Clock.Now, 1, done);
        Assert.False(ready.activeSelf);
        // 200 frames of a third of a second make about 66.7 seconds, enough to outlast even a
        // one-minute length.
        _rig.World.Steps(200, 1.0 / 3.0);
        // One call came from each SetInfo; a callback added twice would make the count three.
        Assert.Equal(2, order.Count);
        Assert.True(bar._isDone);
    }

    [Theory]
    [InlineData(true, false, true)]   // unlocked at start: shown
    [InlineData(false, false, false)] // locked, not listening: stays hidden after the unlock
    [InlineData(false, true, true)]   // locked, listening: appears on its unit's notice
    public void An_unlock_bound_object_waits_for_its_unit(bool unlockedAtStart, bool autoCheck, bool shownAfterUnlock)
    {
        if (unlockedAtStart) _rig.Data.AddUnlockUnit("s3101", Lanternwick.Game.Data.UnitSubCategoryType.Street_Building, 2, 0, false);
        var go = new GameObject("EventButton", typeof(RectTransform));
        go.transform.SetParent(_rig.Canvas.transform, false);
        var ctrl = go.AddComponent<UIUnlockCtrl>();
        ctrl._infomationTalbeID = "EventBT";
        ctrl._autoCheck = autoCheck;
        // The component reads its id and listening flag in this step, so both are set before it.
        _rig.World.Step();
        Assert.Equal(unlockedAtStart, go.activeSelf);

        // A notice for another unit must change nothing, even for an object that listens.
        _rig.Data._NoticeUnlockUnit?.Invoke("s2101");
        Assert.Equal(unlockedAtStart, go.activeSelf);
        // Only the notice is raised and the unit is not added to the data, so a listening object
        // has to go by the id in the notice.
        _rig.Data._NoticeUnlockUnit?.Invoke("s3101");
        Assert.Equal(shownAfterUnlock, go.activeSelf);
    }

    [Fact]
    public void An_information_id_without_a_row_hides_the_object_for_good()
    {
        var go = new GameObject("Nothing", typeof(RectTransform));
        go.transform.SetParent(_rig.Canvas.transform, false);
        var ctrl = go.AddComponent<UIUnlockCtrl>();
        ctrl._infomationTalbeID = "NoSuchRow";
        ctrl._autoCheck = true;
        _rig.World.Step();
        // A missing row leaves "Err" as the target, and the object is hidden although listening is
        // on.
        Assert.Equal("Err", ctrl._targetUnitID);
        Assert.False(go.activeSelf);
    }
}
