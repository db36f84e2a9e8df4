namespace Lanternwick.Game.Data;

/// <summary>
/// A menu line's multiplier applied to a unit's price, follower threshold or reward, truncated the
/// way the tables are read: toward zero, and for prices and thresholds down to tens.
/// </summary>
public static class UnitScale
{
    // Far above any multiplier a table holds; beyond it the decimal conversion would overflow.
    private const float DecimalRange = 1e9f;

    /// <summary>
    /// multiplier × value, truncated toward zero. The multiplier is taken as the decimal the table
    /// was written with: 1.05f is 1.04999995 in binary, and 1.05f × 1800 in float comes out at
    /// 1889.9999, one short of the 1890 the player reads off the line.
    /// </summary>
    public static long Truncate(float multiplier, long value)
    {
        if (!float.IsFinite(multiplier)) return 0;
        if (Math.Abs(multiplier) >= DecimalRange) return (long)Math.Clamp(Math.Truncate((double)multiplier * value), long.MinValue, long.MaxValue);
        // float -> decimal keeps seven significant digits: exactly what the table cell said.
        decimal product = decimal.Truncate((decimal)multiplier * value);
        return product >= long.MaxValue ? long.MaxValue : product <= long.MinValue ? long.MinValue : (long)product;
    }

    /// <summary>The value cut down to a multiple of ten (toward zero).</summary>
    public static long Tens(long value) => value / 10 * 10;

    /// <summary><see cref="Truncate"/>, then down to tens: line prices and follower thresholds.</summary>
    public static long TruncateToTens(float multiplier, long value) => Tens(Truncate(multiplier, value));

    /// <summary>A 64-bit result brought into 32 bits, for the columns and rewards that are 32-bit.</summary>
    public static int ToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
