namespace Lanternwick.Game.Data;

/// <summary>
/// A device clock set ahead or back of another by an offset, so that a scripted run can live through
/// several days, or reach an event's dates, in minutes.
/// </summary>
public sealed class ShiftedDeviceClock(IDeviceClock source) : IDeviceClock
{
    public IDeviceClock Source { get; } = source;

    public TimeSpan Offset { get; set; }

    public DateTime Now => Source.Now + Offset;
}
