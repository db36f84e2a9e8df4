using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Animation;

[Collection("World")]
public class AnimatorEventTests
{
    /// <summary>A one-state controller whose clip raises an event named after its index at each given time.</summary>
    private static AnimatorRig EventRig(float length, bool loop, float[] times)
    {
        var clip = new AnimationClip("clip", length, loop);
        for (int i = 0; i < times.Length; i++) clip.Event(times[i], AnimatorRig.Record, intParameter: i);
        var c = new AnimatorController("c");
        c.AddState("S", clip);
        return new AnimatorRig(c).Linked();
    }

    public static TheoryData<bool, float, float[], double, int, string> PassCases => new()
    {
        // loop, clip length, event times, frame seconds, frames, events seen (by index) frame by frame
        { false, 1f, [0f, 0.5f, 1f], 0.3, 5, "0|1||2|" },          // start, middle, end, each once
        { false, 1f, [0.45f, 0.5f], 0.3, 3, "|0,1|" },            // a frame that jumps over both
        { false, 1f, [1f], 0.3, 6, "|||0||" },                     // the end event fires once, then the clip rests
        { true, 0.4f, [0.1f], 0.3, 5, "0|0|0||0" },              // once per loop, across the wrap
        { true, 0.4f, [0f], 0.3, 4, "0|0|0|0" },                   // the start of every pass, the first included
        { true, 0.1f, [0.05f], 0.25, 2, "0,0|0,0,0" },             // several loops in one frame: each pass fires
    };

    [Theory]
    [MemberData(nameof(PassCases))]
    public void Events_fire_once_per_pass_even_when_a_frame_jumps_past_them(bool loop, float length, float[] times, double frame, int frames, string expected)
    {
        using var f = new EngineFixture();
        var rig = EventRig(length, loop, times);
        var seen = new List<string>();
        for (int i = 0; i < frames; i++)
        {
            rig.Calls.Clear();
            f.Step(frame);
            seen.Add(string.Join(",", rig.Calls));
        }
        Assert.Equal(expected, string.Join("|", seen));
    }

    [Fact]
    public void Playing_at_the_end_fires_the_end_event_and_replaying_fires_it_again()
    {
        using var f = new EngineFixture();
        var rig = EventRig(2f, false, [2f]);
        f.Step();
        rig.Animator.Play("S", 0, 1f);   // a tap that completes the cut at once
        Assert.Empty(rig.Calls);         // Play takes effect at the next update
        f.Step();
        Assert.Equal(["0"], rig.Calls);
        f.Steps(3);
        Assert.Equal(["0"], rig.Calls);
        rig.Animator.Play("S", 0, 1f);
        f.Step();
        Assert.Equal(["0", "0"], rig.Calls);
    }

    [Fact]
    public void State_scripts_see_each_enter_and_exit_once_and_belong_to_their_animator()
    {
        using var f = new EngineFixture();
        var c = new AnimatorController("c").AddTrigger("Close");
        var open = c.AddState("Open", new AnimationClip("open", 0.2f).Alpha("", new Keyframe(0f, 1f)));
        var shown = c.AddState("Shown");
        var close = c.AddState("Close", new AnimationClip("close", 0.2f).Alpha("", new Keyframe(0f, 1f)));
        var hidden = c.AddState("Hidden");
        open.AddBehaviour<LoggingStateBehaviour>();
        open.AddTransition(shown).ExitTime(1f);
        c.AddAnyStateTransition(close).When("Close");
        close.OnExit(a => a.GetComponent<RigLink>()!.Rig.Calls.Add("closed"));
        close.AddTransition(hidden).ExitTime(1f);

        var first = new AnimatorRig(c).Linked();
        var second = new AnimatorRig(c).Linked();
        f.Steps(20);
        Assert.Equal(["enter Open #1", "exit Open"], first.Calls);

        first.Animator.Play("Open");
        first.Animator.SetTrigger("Close");
        f.Steps(30);
        // Play re-enters Open (its script counts for this animator only), the trigger then leaves it
        // for Close, whose end leads to Hidden.
        Assert.Equal(["enter Open #1", "exit Open", "enter Open #2", "exit Open", "closed"], first.Calls);
        Assert.Equal("Hidden", first.State);
        Assert.Equal(["enter Open #1", "exit Open"], second.Calls);
    }

    [Fact]
    public void A_handler_that_rebinds_or_hides_the_object_ends_the_step_cleanly()
    {
        using var f = new EngineFixture();
        var clip = new AnimationClip("fx", 1f)
            .Event(0.2f, (a, _) => a.gameObject.SetActive(false))   // the effect returns to its pool
            .Event(0.2f, AnimatorRig.Record, "after");
        var c = new AnimatorController("c");
        c.AddState("S", clip);
        var rig = new AnimatorRig(c).Linked();
        f.Steps(20);
        Assert.Empty(rig.Calls);
        Assert.False(rig.Object.activeSelf);

        rig.Object.SetActive(true);
        rig.Animator.Rebind();            // taken from the pool again: starts over
        f.Steps(20);
        Assert.False(rig.Object.activeSelf);
        Assert.Empty(rig.Calls);
    }
}
