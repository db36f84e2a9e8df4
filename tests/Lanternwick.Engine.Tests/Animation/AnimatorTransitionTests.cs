/*
 * Checks when an animator leaves one state for another: on parameter conditions, on triggers, on
 * exit times and from any state, and which declarations a controller refuses. The tests declare
 * parameters before the transitions that name them, then put the finished controller on an
 * AnimatorRig, which closes it to further changes. From there they set parameters, step frames and
 * read the rig's current state. The two tables feed theories that build a fresh controller for
 * each row.
 */
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Animation;

[Collection("World")]
public class AnimatorTransitionTests
{
    /// <summary>
    /// A clip whose curve holds one value, used only for its length. That length is passed
    /// explicitly, as the single key at 0 would not give the state any time to play.
    /// </summary>
    private static AnimationClip Clip(string name, float length = 1f, bool loop = false) =>
        new AnimationClip(name, length, loop).Alpha("", new Keyframe(0f, 1f));

    /// <summary>
    /// Columns: parameter type, condition mode, threshold, value set, whether the switch is
    /// expected. Values are floats for all types: non-zero means true for a bool or a set trigger,
    /// and ints are cast. The rows where value and threshold are equal show that Greater and Less
    /// are strict.
    /// </summary>
    public static TheoryData<AnimatorControllerParameterType, AnimatorConditionMode, float, float, bool> ConditionCases => new()
    {
        { AnimatorControllerParameterType.Trigger, AnimatorConditionMode.If, 0, 1, true },
        { AnimatorControllerParameterType.Trigger, AnimatorConditionMode.If, 0, 0, false },
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0, 1, true },
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0, 0, false },
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0, 0, true },
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0, 1, false },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 3, 3, true },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 3, 2, false },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.NotEqual, 3, 2, true },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, 3, 3, false },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, 3, 4, true },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Less, 3, 2, true },
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.6f, true },
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.4f, false },
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.4f, true },
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(ConditionCases))]
    public void Transition_fires_exactly_when_its_condition_holds(
        AnimatorControllerParameterType type, AnimatorConditionMode mode, float threshold, float value, bool expected)
    {
        using var f = new EngineFixture();
        var c = new AnimatorController("c");
        // The parameter must exist before When names it, and with a type that suits the mode, or
        // When throws.
        _ = type switch
        {
            AnimatorControllerParameterType.Trigger => c.AddTrigger("p"),
            AnimatorControllerParameterType.Bool => c.AddBool("p"),
            AnimatorControllerParameterType.Int => c.AddInt("p"),
            _ => c.AddFloat("p"),
        };
        var a = c.AddState("A", Clip("a"));
        var b = c.AddState("B", Clip("b"));
        a.AddTransition(b).When("p", mode, threshold);
        var rig = new AnimatorRig(c);
        var anim = rig.Animator;
        switch (type)
        {
            // A trigger can only be set, so a value of 0 means leaving it alone.
            case AnimatorControllerParameterType.Trigger: if (value != 0) anim.SetTrigger("p"); break;
            case AnimatorControllerParameterType.Bool: anim.SetBool("p", value != 0); break;
            case AnimatorControllerParameterType.Int: anim.SetInteger("p", (int)value); break;
            default: anim.SetFloat("p", value); break;
        }
        // B has no way out, so a second frame cannot hide a switch made in the first.
        f.Steps(2);
        Assert.Equal(expected ? "B" : "A", rig.State);
    }

    [Fact]
    public void Triggers_are_used_up_by_the_transition_and_can_be_reset_before()
    {
        using var f = new EngineFixture();
        var c = new AnimatorController("c").AddTrigger("Go");
        var a = c.AddState("A", Clip("a"));
        var b = c.AddState("B", Clip("b"));
        a.AddTransition(b).When("Go");
        // The way back listens to the same trigger. If the first switch did not use it up, the
        // following frames would bounce between A and B.
        b.AddTransition(a).When("Go");
        var rig = new AnimatorRig(c);

        rig.Animator.SetTrigger("Go");
        f.Steps(3);
        Assert.Equal("B", rig.State);             // one trigger, one switch: not back to A
        Assert.False(rig.Animator.GetBool("Go"));

        rig.Animator.SetTrigger("Go");
        // Both calls come before the next update, so the animator never sees the trigger set and
        // stays in B.
        rig.Animator.ResetTrigger("Go");
        f.Steps(2);
        Assert.Equal("B", rig.State);
    }

    /// <summary>
    /// With frames of 0.1 s, an exit time of 0.75 is first passed at 0.8. In a loop the window
    /// stays open from there to the end of the pass: a condition true from 0.9 switches at once,
    /// but one true from 1.2 has missed it and waits for 1.75, which the frame at 1.8 passes.
    /// Without a loop, time runs on past the clip's end, so an exit time of 1.5 is reached.
    /// </summary>
    public static TheoryData<bool, float, float, float> ExitTimeCases => new()
    {
        // loop, exit time, condition true from (seconds), expected switch at (seconds); clip 1 s, frames 0.1 s
        { false, 0.5f, 0f, 0.5f },
        { false, 0.5f, 0.8f, 0.8f },   // past its exit time, the transition waits for the condition only
        { false, 1.5f, 0f, 1.5f },     // beyond the end of a clip that does not loop
        { true, 0.75f, 0f, 0.8f },
        { true, 0.75f, 1.2f, 1.8f },   // a looping state's exit window comes round each pass
        { true, 0.75f, 0.9f, 0.9f },
    };

    [Theory]
    [MemberData(nameof(ExitTimeCases))]
    public void Exit_time_holds_a_transition_until_the_state_has_played_that_far(bool loop, float exitTime, float conditionAt, float expectedAt)
    {
        using var f = new EngineFixture();
        var c = new AnimatorController("c").AddBool("ok");
        var a = c.AddState("A", Clip("a", 1f, loop));
        var b = c.AddState("B", Clip("b"));
        a.AddTransition(b).ExitTime(exitTime).When("ok");
        var rig = new AnimatorRig(c);

        // Stays -1 if no switch comes within 30 frames (3 s), which then fails the comparison
        // below.
        float switchedAt = -1f;
        // Time is computed as frame * 0.1 rather than summed, so rounding errors do not pile up,
        // and the small slack keeps rounding from setting the condition a frame late.
        for (int frame = 1; frame <= 30 && switchedAt < 0; frame++)
        {
            // The condition is set by a script before the animator's update of that frame.
            if (frame * 0.1f >= conditionAt - 1e-4f) rig.Animator.SetBool("ok", true);
            f.Step(0.1);
            // Read after the step, so the switch is dated to the end of the frame that made it.
            if (rig.State == "B") switchedAt = frame * 0.1f;
        }
        Assert.Equal(expectedAt, switchedAt, 3);
    }

    [Fact]
    public void Any_state_transitions_come_first_and_may_be_barred_from_restarting_their_state()
    {
        using var f = new EngineFixture();
        var c = new AnimatorController("c").AddTrigger("Open").AddTrigger("Again");
        var idle = c.AddState("Idle", Clip("idle"));
        var open = c.AddState("Open", Clip("open", 10f));
        var other = c.AddState("Other", Clip("other"));
        // Competes with the any-state transition for the same trigger; landing in "Open" rather
        // than "Other" shows which is tried first.
        idle.AddTransition(other).When("Open");
        c.AddAnyStateTransition(open).When("Open").CanTransitionToSelf(false);
        c.AddAnyStateTransition(open).When("Again");
        var rig = new AnimatorRig(c);

        rig.Animator.SetTrigger("Open");
        // The clip lasts 10 s, so five frames leave it playing, with enough progress for a restart
        // to show as a drop below t.
        f.Steps(5);
        Assert.Equal("Open", rig.State);
        float t = rig.Normalized;

        rig.Animator.SetTrigger("Open");   // barred: stays set, does not restart
        f.Step();
        Assert.True(rig.Normalized > t);
        // A barred transition does not use up its trigger.
        Assert.True(rig.Animator.GetBool("Open"));

        // "Open" is still set here, but its barred transition does not stop the next one from
        // being taken. The bar belongs to a single transition, not to the target state.
        rig.Animator.SetTrigger("Again");  // allowed: restarts the state
        f.Step();
        Assert.True(rig.Normalized < t);
    }

    [Fact]
    public void Controller_rejects_bad_declarations_and_changes_once_in_use()
    {
        using var f = new EngineFixture();
        var c = new AnimatorController("c").AddInt("n").AddTrigger("t");
        var a = c.AddState("A");
        // Assert.Throws wants this exact exception type, so a subclass such as
        // ArgumentNullException would fail the test. Here the name is not a declared parameter.
        Assert.Throws<ArgumentException>(() => a.AddTransition(a).When("missing"));
        Assert.Throws<ArgumentException>(() => a.AddTransition(a).When("n"));                              // If on an int
        Assert.Throws<ArgumentException>(() => a.AddTransition(a).When("t", AnimatorConditionMode.Greater, 1)); // Greater on a trigger
        Assert.Throws<ArgumentException>(() => c.AddState("A"));
        // A transition may only lead to a state of its own controller.
        Assert.Throws<ArgumentException>(() => a.AddTransition(new AnimatorController("other").AddState("X")));

        // Giving the controller to an animator locks it: adding states or parameters now throws
        // InvalidOperationException, whatever their names.
        _ = new AnimatorRig(c);
        Assert.Throws<InvalidOperationException>(() => c.AddState("B"));
        Assert.Throws<InvalidOperationException>(() => c.AddBool("late"));
    }
}
