/*
 * Checks what an animator writes to its object and children while it plays: the pose at a given
 * time, the pace of playback, and how clip paths such as "body/icon" are tied to children. Each
 * test opens an EngineFixture, builds an AnimatorRig on its own controller, gives orders such as
 * Play or SetTrigger, then steps frames before it reads the pose, since the orders take effect in
 * the animator's update. Time scale and the warning count are static, so the class sits in the
 * "World" collection, whose tests do not run in parallel with each other.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Animation;

[Collection("World")]
public class AnimatorPlaybackTests
{
    /// <summary>
    /// A colour target that is not a sprite renderer, to show that alpha curves reach a component
    /// through IColorTarget. It starts white, so a red still at 1 proves that an alpha curve leaves
    /// the other channels alone.
    /// </summary>
    private sealed class Tint : Component, IColorTarget
    {
        public Color color { get; set; } = Color.white;
    }

    private static readonly Texture2D Tex = new("t", 4, 4, null);
    /// <summary>
    /// Shared instances, because the pose test compares sprites by reference.
    /// </summary>
    private static readonly Sprite Frame0 = Sprite.Create("f0", Tex), Frame1 = Sprite.Create("f1", Tex);

    /// <summary>A 1 s clip over the object itself, its children "body" (a sprite renderer) and "panel" (a custom tint), and "body/icon".</summary>
    private static AnimationClip PoseClip() => new AnimationClip("pose", 1f)
        .LocalPosition("body", (0f, new Vector2(0, 0)), (1f, new Vector2(10, -10)))
        .LocalScale("body", KeyInterpolation.Constant, AnimationEase.Linear, (0f, new Vector2(1, 1)), (0.5f, new Vector2(2, 3)))
        .RotationZ("", new Keyframe(0f, 0f), new Keyframe(1f, 90f))
        .Color("body", (0f, Color.white), (1f, new Color(0f, 0f, 0f, 0f)))
        .Alpha("panel", new Keyframe(0f, 0f), new Keyframe(1f, 1f))
        .Sprites("body", (0f, Frame0), (0.5f, Frame1))
        .Active("body/icon", (0f, false), (0.5f, true));

    /// <summary>
    /// Builds the object tree that PoseClip's paths name. "Rest" is added first and has no clip, so
    /// the animator starts there and the children stay untouched until a test plays "Pose".
    /// </summary>
    private static AnimatorRig PoseRig(out GameObject body, out Tint panel, out GameObject icon)
    {
        var c = new AnimatorController("c");
        c.AddState("Rest");
        c.AddState("Pose", PoseClip());
        // A lambda cannot capture out parameters, so the children go through locals and are handed
        // out after the rig is built.
        GameObject b = null!, ic = null!;
        Tint p = null!;
        var rig = new AnimatorRig(c, root =>
        {
            b = new GameObject("body");
            b.transform.SetParent(root.transform, false);
            b.AddComponent<SpriteRenderer>();
            var panelObject = new GameObject("panel");
            panelObject.transform.SetParent(root.transform, false);
            p = panelObject.AddComponent<Tint>();
            ic = new GameObject("icon");
            ic.transform.SetParent(b.transform, false);
        });
        body = b;
        panel = p;
        icon = ic;
        return rig;
    }

    /// <summary>
    /// The two times lie on either side of the step keys at 0.5. At 0.25 the body is at (2.5, -2.5)
    /// with the first scale and sprite and a hidden icon; at 0.75 it is at (7.5, -7.5) with the
    /// second ones and the icon active.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.75f, true)]
    public void Play_at_a_normalised_time_writes_every_kind_of_curve(float at, bool secondHalf)
    {
        using var f = new EngineFixture();
        var rig = PoseRig(out var body, out var panel, out var icon);
        f.Step();
        rig.Animator.Play("Pose", 0, at);
        rig.Animator.speed = 0f;          // hold the pose exactly where Play put it
        f.Step();

        Assert.Equal("Pose", rig.State);
        Assert.Equal(at, rig.Normalized, 4);
        Assert.Equal(1f, rig.Animator.GetCurrentStateInfo().length);
        var sr = body.GetComponent<SpriteRenderer>()!;
        Assert.Equal(new Vector3(10 * at, -10 * at, 0), body.transform.localPosition);
        // Constant keys never blend: the scale is the first key's or the second's. The curve gives
        // only x and y, and z stays 1.
        Assert.Equal(secondHalf ? new Vector3(2, 3, 1) : Vector3.One, body.transform.localScale);
        Assert.Equal(90f * at, rig.Object.transform.localRotationZ, 3);
        Assert.Equal(1f - at, sr.color.r, 4);
        Assert.Equal(1f - at, sr.color.a, 4);
        Assert.Equal(at, panel.color.a, 4);
        Assert.Equal(1f, panel.color.r);   // only alpha is animated there
        Assert.Same(secondHalf ? Frame1 : Frame0, sr.sprite);
        Assert.Equal(secondHalf, icon.activeSelf);
    }

    /// <summary>
    /// Expected value = 2 s of real time * 0.5 state speed * animator speed / 2 s clip, times the
    /// time scale in Normal mode only. The last row gives 2 * 0.5 * 0.5 / 2 = 0.25, its time scale
    /// of 0.5 having no effect. The second row ends at 1.0, not 0: normalised time counts on
    /// through a loop instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 1f, 0.5f)]
    [InlineData(AnimatorUpdateMode.Normal, 2f, 1f, 1.0f)]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 0f, 0f)]          // game paused: the animation holds
    [InlineData(AnimatorUpdateMode.UnscaledTime, 1f, 0f, 0.5f)]  // interface time runs on
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.5f, 0.5f, 0.25f)]
    public void Speed_and_update_mode_choose_how_fast_the_state_runs(AnimatorUpdateMode mode, float speed, float timeScale, float expectedNormalized)
    {
        using var f = new EngineFixture();
        var c = new AnimatorController("c");
        var s = c.AddState("S", new AnimationClip("s", 2f, loop: true).Alpha("", new Keyframe(0f, 0f)));
        s.speed = 0.5f;   // 2 s clip at half speed: 0.25 per second of animator time
        var rig = new AnimatorRig(c);
        rig.Animator.updateMode = mode;
        rig.Animator.speed = speed;
        Time.timeScale = timeScale;
        f.Steps(8, 0.25);  // 2 s of real time
        Assert.Equal(expectedNormalized, rig.Normalized, 4);
    }

    [Fact]
    public void A_clone_drives_its_own_children_and_keeps_its_own_parameters()
    {
        using var f = new EngineFixture();
        var rig = PoseRig(out var body, out _, out _);
        // Cloned before any frame has run. The clone's paths must lead to its own "body", or the
        // original's would move in its place.
        var clone = EngineObject.Instantiate(rig.Object);
        var cloneAnimator = clone.GetComponent<Animator>()!;
        var cloneBody = clone.transform.Find("body")!;

        cloneAnimator.Play("Pose", 0, 0.5f);
        cloneAnimator.speed = 0f;
        f.Steps(2);
        // Halfway from (0, 0) to (10, -10); the original has neither moved nor left "Rest".
        Assert.Equal(new Vector3(5, -5, 0), cloneBody.localPosition);
        Assert.Equal(Vector3.Zero, body.transform.localPosition);
        Assert.Equal("Rest", rig.State);
    }

    [Fact]
    public void Rebind_starts_over_with_default_parameters_and_new_children()
    {
        using var f = new EngineFixture();
        var c = new AnimatorController("c").AddFloat("Happy", 0.25f).AddTrigger("Go");
        var rest = c.AddState("Rest");
        var move = c.AddState("Move", new AnimationClip("m", 1f).LocalPosition("model", (0f, Vector2.Zero), (1f, new Vector2(4, 0))));
        rest.AddTransition(move).When("Go");
        var rig = new AnimatorRig(c, root => new GameObject("model").transform.SetParent(root.transform, false));
        rig.Animator.SetFloat("Happy", 1f);
        rig.Animator.SetTrigger("Go");
        // "Move" must be playing before the model is swapped, so that the animator is already
        // driving the old one when Rebind comes.
        f.Steps(3);
        Assert.Equal("Move", rig.State);

        // A new model (a skin change): the old one goes, the rebind finds the new one.
        var old = rig.Object.transform.Find("model")!;
        // Detached first, so that the path "model" can only lead to the new child.
        old.SetParent(null);
        var fresh = new GameObject("model").transform;
        fresh.SetParent(rig.Object.transform, false);
        rig.Animator.Rebind();
        // Defaults and first state are back as soon as Rebind returns, with no frame in between:
        // "Happy" is 0.25 again, not the 1 set above.
        Assert.Equal(0.25f, rig.Animator.GetFloat("Happy"));
        Assert.Equal("Rest", rig.State);
        rig.Animator.SetTrigger("Go");
        // One frame takes the transition and 30 more of 1/60 s bring the 1 s clip to 0.5, so x = 4
        // * 0.5 = 2. The detached model must not follow.
        f.Steps(31, 1.0 / 60.0);
        Assert.Equal(2f, fresh.localPosition.X, 1);
        Assert.NotEqual(2f, old.localPosition.X, 1);
    }

    [Fact]
    public void Children_made_after_the_controller_was_set_are_found_by_the_first_frame()
    {
        using var f = new EngineFixture();
        var c = new AnimatorController("c");
        // A curve with a single key gives that key's value at any time, so one frame is enough to
        // see it.
        c.AddState("S", new AnimationClip("s", 1f).LocalPosition("late", (0f, new Vector2(3, 4))));
        var rig = new AnimatorRig(c);   // built root first, as a scene builder may
        var late = new GameObject("late").transform;
        late.SetParent(rig.Object.transform, false);
        f.Step();
        Assert.Equal(new Vector3(3, 4, 0), late.localPosition);
        // A path that finds no child when the controller is set must not be reported yet; the
        // child may still come before the first frame.
        Assert.Equal(0, Log.WarningCount);
    }

    [Fact]
    public void Misuse_is_logged_once_and_changes_nothing()
    {
        using var f = new EngineFixture();
        var c = new AnimatorController("c").AddInt("n");
        c.AddState("S", new AnimationClip("s").LocalPosition("missing", (0f, Vector2.One)));
        var rig = new AnimatorRig(c);
        // Repeated over three frames to show that a warning is not logged again: nine wrong calls
        // add three warnings, and the missing child adds the fourth.
        for (int i = 0; i < 3; i++)
        {
            rig.Animator.SetTrigger("nope");
            rig.Animator.SetFloat("n", 2f);   // wrong type
            rig.Animator.Play("Nowhere");
            f.Step();
        }
        Assert.Equal(0, rig.Animator.GetInteger("n"));
        Assert.Equal("S", rig.State);
        Assert.Equal(4, Log.WarningCount);    // the missing child, and each misuse once
    }
}
