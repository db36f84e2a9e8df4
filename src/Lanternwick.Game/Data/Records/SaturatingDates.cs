namespace Lanternwick.Game.Data;

/// <summary>
/// Date arithmetic that stops at the earliest and latest dates instead of throwing: the earliest date
/// stands for "none" and the latest for "not started", and both take part in sums.
/// </summary>
public static class SaturatingDates
{
    public static DateTime AddDays(DateTime date, double days) => AddTicks(date, days * TimeSpan.TicksPerDay);

    public static DateTime AddHours(DateTime date, double hours) => AddTicks(date, hours * TimeSpan.TicksPerHour);

    public static DateTime AddMinutes(DateTime date, double minutes) => AddTicks(date, minutes * TimeSpan.TicksPerMinute);

    public static DateTime AddSeconds(DateTime date, double seconds) => AddTicks(date, seconds * TimeSpan.TicksPerSecond);

    /// <summary>Whole and fractional minutes from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static double MinutesBetween(DateTime from, DateTime to) => (to - from).TotalMinutes;

    private static DateTime AddTicks(DateTime date, double ticks)
    {
        if (double.IsNaN(ticks)) return date;
        double result = date.Ticks + ticks;
        if (result <= DateTime.MinValue.Ticks) return DateTime.MinValue;
        if (result >= DateTime.MaxValue.Ticks) return DateTime.MaxValue;
        return new DateTime((long)result, date.Kind);
    }
}
