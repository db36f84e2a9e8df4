/*
 * Checks the MyUtil helpers that are plain calculations: easing, angles, rounding, digit counts,
 * colours and dates. They need no GameWorld, so each test passes values in and compares the
 * result, with a tolerance where floating point is inexact.
 */
using System.Numerics;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

public class MyUtilTests
{
    /// <summary>
    /// The expected values are those of an approximation: the true sine of 1 is about 0.84147, not
    /// 0.83873. With a tolerance of 5e-6, replacing it by the library sine would fail here and
    /// shift the eased positions in the movement tests.
    /// </summary>
    [Theory]
    [InlineData(1.5707964f, 0.9999998f)]
    [InlineData(1f, 0.83872932f)]
    [InlineData(0f, 0f)]
    [InlineData(-1f, -0.83872932f)]
    [InlineData(1f + 6.2831855f, 0.83872932f)] // wrapped once
    public void SineHP_matches_the_tuned_values(float x, float expected) =>
        Assert.Equal(expected, MyUtil.SineHP(x), 5e-6f);

    /// <summary>
    /// The input from 0 to 1 covers a quarter of the sine wave. The end value stays just below 1,
    /// so an eased move has to set its end point itself to land exactly.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.37474605f)]
    [InlineData(0.5f, 0.70218742f)]
    [InlineData(0.75f, 0.92255861f)]
    [InlineData(1f, 0.9999998f)]
    public void Quarter_sine_ease(float r, float expected) =>
        Assert.Equal(expected, MyUtil.GetSignPatternValue(r), 5e-6f);

    [Theory]
    [InlineData(1f, 0f, 90f)]
    [InlineData(-1f, 0f, 270f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 1f, 45f)]
    public void Angle_is_clockwise_from_up(float x, float y, float expected) =>
        Assert.Equal(expected, MyUtil.Get2DAngleFromVector(new Vector2(x, y)), 1e-3f);

    /// <summary>
    /// 45, 135 and 225 each belong to the direction that starts there, but 315 still counts as L
    /// and F begins only above it.
    /// </summary>
    [Theory]
    [InlineData(44.9f, MyUtil.Direction.F)]
    [InlineData(45f, MyUtil.Direction.R)]
    [InlineData(135f, MyUtil.Direction.B)]
    [InlineData(225f, MyUtil.Direction.L)]
    [InlineData(315f, MyUtil.Direction.L)]
    [InlineData(315.1f, MyUtil.Direction.F)]
    public void Direction_boundaries(float angle, MyUtil.Direction expected) =>
        Assert.Equal(expected, MyUtil.GetDirectionType(angle));

    [Fact]
    public void Rotate_about_vertical_turns_forward_toward_right()
    {
        // The cosine of 90 degrees is not exactly zero in floating point, hence the tolerance; a
        // turn by zero must return the vector unchanged.
        var v = MyUtil.RotateVectorYAngle(new Vector3(0, 0, 1), 90f);
        Assert.Equal(1f, v.X, 1e-5f);
        Assert.Equal(0f, v.Z, 1e-5f);
        Assert.Equal(new Vector3(2, 3, 4), MyUtil.RotateVectorYAngle(new Vector3(2, 3, 4), 0f));
    }

    /// <summary>
    /// From 10 to 350 the plain difference is 340, which becomes -20 by the short way. An exact
    /// half turn comes out positive.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(5f, 5f, 0f)]
    public void Shortest_turn(float current, float target, float expected) =>
        Assert.Equal(expected, MyUtil.GetVelocityFasterToTarget(current, target), 1e-4f);

    /// <summary>
    /// Halves round away from zero: 15 gives 20, -15 gives -20, and 25 gives 30 where rounding to
    /// even would give 20. The next multiple of 10 above int.MaxValue does not fit an int, so the
    /// result stays at the maximum.
    /// </summary>
    [Theory]
    [InlineData(15, 10, 20)]
    [InlineData(14, 10, 10)]
    [InlineData(-15, 10, -20)]
    [InlineData(25, 10, 30)]
    [InlineData(-25, 10, -30)]
    [InlineData(7, 0, 7)] // no multiple of zero: left as it is
    [InlineData(int.MaxValue, 10, int.MaxValue)]
    public void Round_to_a_multiple(int number, int pos, int expected) =>
        Assert.Equal(expected, MyUtil.GetIntRound(number, pos));

    /// <summary>
    /// The result is the digit count plus one, without the sign: 12 gives 3 and -999 gives 4. Zero
    /// counts as having no digits and gives 1.
    /// </summary>
    [Theory]
    [InlineData(0L, 1)]
    [InlineData(5L, 2)]
    [InlineData(12L, 3)]
    [InlineData(-999L, 4)]
    [InlineData(long.MinValue, 20)]
    public void Number_length_counts_one_extra(long v, int expected) =>
        Assert.Equal(expected, MyUtil.GetNumberLength(v));

    [Fact]
    public void Abs_of_the_smallest_long_saturates()
    {
        // Negating long.MinValue overflows, since the positive range ends one lower, so the
        // largest long is returned instead.
        Assert.Equal(long.MaxValue, MyUtil.Abs(long.MinValue));
        Assert.Equal(5L, MyUtil.Abs(-5));
    }

    [Fact]
    public void Colours_are_over_256()
    {
        // Channels are divided by 256, so 128 is exactly 0.5 and full strength needs 256; 255
        // gives only 0.99609375.
        var c = MyUtil.GetColorRGBA256(128, 0, 0, 256);
        Assert.Equal(new Lanternwick.Engine.Color(0.5f, 0f, 0f, 1f), c);
        Assert.Equal(0.99609375f, MyUtil.GetColorRGBA256(255, 0, 0, 0).r);
    }

    [Fact]
    public void Same_day_ignores_the_time()
    {
        Assert.True(MyUtil.IsSameDay(new DateTime(2024, 3, 1, 0, 0, 1), new DateTime(2024, 3, 1, 23, 59, 59)));
        // These two times are one second apart but lie on either side of midnight, so the date
        // decides and not the time between them.
        Assert.False(MyUtil.IsSameDay(new DateTime(2024, 3, 1, 23, 59, 59), new DateTime(2024, 3, 2, 0, 0, 0)));
    }
}
