namespace Lanternwick.Game.Data;

/// <summary>The real device clock (local time).</summary>
public sealed class SystemDeviceClock : IDeviceClock
{
    public static readonly SystemDeviceClock Instance = new();

    private SystemDeviceClock() { }

    public DateTime Now => DateTime.Now;
}
