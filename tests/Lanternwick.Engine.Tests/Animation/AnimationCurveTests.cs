/*
 * Checks how curves turn a time into a value: number curves with linear, constant and eased
 * segments, and sprite curves that only step. The curves are built from keys in any order and
 * sampled through Evaluate, with no engine running. The last test goes on to clips, whose length
 * comes from their curves unless one is given.
 */
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Animation;

public class AnimationCurveTests
{
    /// <summary>
    /// The two keys at 3 must keep their given order once sorted: 2.5 lies halfway from 30 to the
    /// first one's 0 and gives 15, while 3 itself gives the second one's 100. A segment takes the
    /// ease of the key it starts from.
    /// </summary>
    private static readonly AnimationCurve Mixed = new(
        new Keyframe(2f, 30f),                                   // given out of order on purpose
        new Keyframe(0f, 10f),
        new Keyframe(1f, 20f, KeyInterpolation.Constant),
        new Keyframe(3f, 0f, ease: AnimationEase.InQuad),
        new Keyframe(3f, 100f, ease: AnimationEase.OutQuad),    // a jump at 3
        new Keyframe(4f, 200f));

    [Theory]
    [InlineData(-1f, 10f)]   // before the first key: its value
    [InlineData(0f, 10f)]
    [InlineData(0.5f, 15f)]  // linear
    [InlineData(1f, 20f)]
    [InlineData(1.99f, 20f)] // constant key holds until the next
    [InlineData(2f, 30f)]
    [InlineData(2.5f, 15f)]
    [InlineData(3f, 100f)]   // at a jump, the later key wins
    [InlineData(3.5f, 175f)] // OutQuad: 0.5 -> 0.75 of the way
    [InlineData(9f, 200f)]   // after the last key: its value
    public void Curve_samples_linear_constant_eased_and_jump_keys(float time, float expected) =>
        Assert.Equal(expected, Mixed.Evaluate(time), 3);

    [Theory]
    [InlineData(AnimationEase.Linear, 0.25f)]
    [InlineData(AnimationEase.InQuad, 0.0625f)]
    [InlineData(AnimationEase.OutQuad, 0.4375f)]
    [InlineData(AnimationEase.InOutQuad, 0.125f)]
    [InlineData(AnimationEase.InCubic, 0.015625f)]
    [InlineData(AnimationEase.OutCubic, 0.578125f)]
    [InlineData(AnimationEase.InOutCubic, 0.0625f)]
    public void Eases_shape_the_segment_but_keep_its_ends(AnimationEase ease, float atQuarter)
    {
        // With time and value both running from 0 to 1, the sample is the eased fraction itself:
        // at 0.25, OutQuad gives 1 - 0.75 * 0.75 = 0.4375.
        var c = new AnimationCurve(new Keyframe(0f, 0f, ease: ease), new Keyframe(1f, 1f));
        Assert.Equal(0f, c.Evaluate(0f), 5);
        Assert.Equal(atQuarter, c.Evaluate(0.25f), 5);
        Assert.Equal(1f, c.Evaluate(1f), 5);
    }

    [Fact]
    public void Out_back_overshoots_then_settles()
    {
        var c = new AnimationCurve(new Keyframe(0f, 0f, ease: AnimationEase.OutBack), new Keyframe(1f, 1f));
        Assert.True(c.Evaluate(0.8f) > 1f);
        Assert.Equal(1f, c.Evaluate(1f), 5);
    }

    [Fact]
    public void Sprite_curve_steps_and_clip_length_follows_its_last_key()
    {
        var tex = new Texture2D("t", 4, 4, null);
        Sprite a = Sprite.Create("a", tex), b = Sprite.Create("b", tex);
        var s = new SpriteCurve((0.5f, b), (0f, a));
        Assert.Same(a, s.Evaluate(-1f));
        Assert.Same(a, s.Evaluate(0.49f));
        Assert.Same(b, s.Evaluate(0.5f));

        // The alpha key at 0.8 outlasts the sprite key at 0.5, so it sets the length.
        var clip = new AnimationClip("c").AddSprites("", s).Alpha("", new Keyframe(0f, 1f), new Keyframe(0.8f, 0f));
        Assert.Equal(0.8f, clip.length);
        Assert.Equal(2f, new AnimationClip("fixed", length: 2f).Alpha("", new Keyframe(5f, 1f)).length);
        Assert.Throws<ArgumentException>(() => new AnimationCurve(new Keyframe(float.NaN, 0f)));
    }
}
