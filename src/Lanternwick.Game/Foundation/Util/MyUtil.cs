namespace Lanternwick.Game.Foundation;

/// <summary>The game's small helpers: the fast sine behind every eased motion, and number odds and ends.</summary>
public static partial class MyUtil
{
    private const float Pi = 3.1415927f;
    private const float TwoPi = 6.2831855f;
    private const float HalfPi = Pi / 2f;

    /// <summary>
    /// A parabolic approximation of sin(x), wrapped once, so only -3π..3π is handled. The 0.255 weight
    /// (not the usual 0.225) is what every tuned ease in the game was authored against.
    /// </summary>
    public static float SineHP(float x)
    {
        if (x < -Pi) x += TwoPi;
        else if (x > Pi) x -= TwoPi;

        float y = x < 0f
            ? x * (1.2732395f + 0.40528473f * x)
            : x * (1.2732395f - 0.40528473f * x);

        return y < 0f
            ? y * (1f - 0.255f * (y + 1f))
            : y * (1f + 0.255f * (y - 1f));
    }

    /// <summary>Quarter-sine ease-out of a ratio 0..1: fast start, soft arrival.</summary>
    public static float GetSignPatternValue(float r) => SineHP(r * HalfPi);

    /// <summary>-1, 0 or 1 by the sign of <paramref name="v"/>.</summary>
    public static float GetNomalizeV(float v) => v < 0f ? -1f : v > 0f ? 1f : 0f;

    public static float GetDistance_noSQRT(System.Numerics.Vector2 a, System.Numerics.Vector2 b)
    {
        float dx = a.X - b.X, dy = a.Y - b.Y;
        return dx * dx + dy * dy;
    }

    /// <summary>Absolute value; the one value without a positive twin saturates instead of throwing.</summary>
    public static long Abs(long v) => v >= 0 ? v : v == long.MinValue ? long.MaxValue : -v;

    /// <summary>One more than the count of decimal digits (and 1 for 0): 5 gives 2, 12 gives 3.</summary>
    public static int GetNumberLength(long v)
    {
        if (v == 0) return 1;
        ulong m = Magnitude(v);
        int n = 0;
        while (m > 0) { m /= 10; n++; }
        return n + 1;
    }

    /// <summary><paramref name="pos"/> times round(number / pos), halves away from zero (25 → 30, -25 → -30).</summary>
    public static int GetIntRound(int number, int pos)
    {
        if (pos == 0) return number;
        double r = Math.Round((double)number / pos, MidpointRounding.AwayFromZero) * pos;
        return r >= int.MaxValue ? int.MaxValue : r <= int.MinValue ? int.MinValue : (int)r;
    }

    /// <summary>Channels over 256, not 255, as the game's colour tables were written: 255 gives 0.99609375.</summary>
    public static Lanternwick.Engine.Color GetColorRGBA256(float r, float g, float b, float a) =>
        new(r / 256f, g / 256f, b / 256f, a / 256f);

    /// <summary>Same calendar day of the two values as they stand (no time-zone conversion).</summary>
    public static bool IsSameDay(DateTime a, DateTime b) => a.Year == b.Year && a.Month == b.Month && a.Day == b.Day;

    /// <summary>|v| as an unsigned number, exact for long.MinValue too.</summary>
    internal static ulong Magnitude(long v) => v < 0 ? (ulong)(-(v + 1)) + 1UL : (ulong)v;
}
