/*
 * Checks the count-up and count-down StateTimer, the progress bar it drives and the guests' text
 * bubble. No game scene runs here: the tests hand seconds straight to AddStateTime and Tick, so
 * the expected values are exact sums. A timer counts only after SetStartTimer, and it passes its
 * progress to the bar given to its constructor. The bar and bubble are components on bare
 * GameObjects and need a live GameWorld, disposed when the test ends.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// Test classes that share a collection run one after another, so worlds made here do not overlap
/// those of other classes in "World".
/// </summary>
[Collection("World")]
public class StateTimerTests
{
    /// <summary>
    /// A start value of -1 means unset: the timer counts as done, and adding 5 seconds leaves it at
    /// -1 instead of moving it to 4. The bar may be null.
    /// </summary>
    [Theory]
    [InlineData(StateTimer.TimeFill.Up)]
    [InlineData(StateTimer.TimeFill.Down)]
    public void An_unset_timer_reports_done_and_does_not_run(StateTimer.TimeFill fill)
    {
        var t = new StateTimer(fill, null, -1f);
        Assert.True(t.IsDone());
        t.AddStateTime(5f);
        Assert.Equal(-1f, t.GetStateTime());
        Assert.True(t.IsDone());
    }

    // (fill, max, steps, done, time, ratio, remain, bar fill)
    public static TheoryData<StateTimer.TimeFill, float, float[], bool, float, float, float, float> Runs => new()
    {
        { StateTimer.TimeFill.Up, 3f, [1f, 1f], false, 2f, 2f / 3f, 1f, 2f / 3f },
        { StateTimer.TimeFill.Up, 3f, [1f, 1f, 1.5f], true, 3f, 1f, 0f, 1f },
        { StateTimer.TimeFill.Down, 2f, [0.5f], false, 1.5f, 0.75f, 1.5f, 0.25f },
        { StateTimer.TimeFill.Down, 2f, [1.5f, 1f], true, 0f, 0f, 0f, 1f },
        { StateTimer.TimeFill.Up, 0f, [0.1f], true, 0f, 0f, 0f, 1f },
    };

    /// <summary>
    /// The bar shows elapsed time in both directions: Down from 2 after 0.5 leaves time 1.5 and
    /// ratio 0.75, yet the bar stands at 0.25. Overshoot is clamped, so Up to 3 with 3.5 added
    /// stops at 3. A maximum of 0 is done at once, with ratio 0 but a full bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void Runs_count_clamp_and_fill_the_bar(StateTimer.TimeFill fill, float max, float[] steps, bool done, float time, float ratio, float remain, float barFill)
    {
        using var w = new GameWorld();
        var bar = new GameObject("Bar").AddComponent<InGameProgressBarCtrl>();
        var t = new StateTimer(fill, bar, -1f);
        t.SetStartTimer(max, true);
        foreach (var s in steps) t.AddStateTime(s);
        Assert.Equal(done, t.IsDone());
        Assert.Equal(time, t.GetStateTime(), 5);
        Assert.Equal(ratio, t.GetCurrentR(), 5);
        Assert.Equal(remain, t.GetRemainTime(), 5);
        Assert.Equal(barFill, bar.Fill, 5);
        Assert.True(bar.IsActive());
    }

    [Fact]
    public void A_finished_bar_stays_full_for_a_fifth_of_a_second_of_game_time()
    {
        using var w = new GameWorld();
        var bar = new GameObject("Bar").AddComponent<InGameProgressBarCtrl>();
        var t = new StateTimer(StateTimer.TimeFill.Up, bar, -1f);
        t.SetStartTimer(1f, true);
        t.AddStateTime(1f);
        // 0.15 seconds is short of the 0.2 the bar stays; another 0.06 makes 0.21 and hides it.
        bar.Tick(0.15f, 0f);
        Assert.True(bar.IsActive());
        bar.Tick(0.06f, 0f);
        Assert.False(bar.IsActive());

        // Showing again while a hide is pending cancels it.
        t.SetStartTimer(1f, true);
        t.AddStateTime(1f);
        bar.SetActive(true, 0f);
        bar.Tick(1f, 0f);
        Assert.True(bar.IsActive());
    }

    [Theory]
    [InlineData(2f, 5f, 1f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(0f, 0f, 1f)]
    public void Bar_value_is_capped_at_its_maximum(float max, float value, float fill)
    {
        using var w = new GameWorld();
        var bar = new GameObject("Bar").AddComponent<InGameProgressBarCtrl>();
        bar.Init(max, value);
        Assert.Equal(fill, bar.Fill, 5);
    }

    [Fact]
    public void A_bubble_with_no_text_stays_hidden_and_one_without_time_stays_until_off()
    {
        using var w = new GameWorld();
        var follow = new GameObject("Customer");
        var box = new GameObject("Box").AddComponent<InGameTextBoxCtrl>();
        box.gameObject.SetActive(false);
        box.On(2, follow, new(0f, 1.5f), 3f, "", InGameTextBoxCtrl.ArrowDirection.L);
        Assert.False(box.IsActive());
        Assert.Equal(2, box._stageIdx);

        // A time of 0 means no limit, so ten seconds of Tick do not close the bubble. Tick also
        // places it at the followed object plus the offset: (3, 4) and (0, 1.5) give (3, 5.5).
        box.On(2, follow, new(0f, 1.5f), 0f, "Hello", InGameTextBoxCtrl.ArrowDirection.B);
        follow.transform.position = new(3f, 4f, 0f);
        box.Tick(10f);
        Assert.True(box.IsActive());
        Assert.Equal(new System.Numerics.Vector3(3f, 5.5f, 0f), box.transform.position);
        box.Off();
        Assert.False(box.IsActive());
    }
}
