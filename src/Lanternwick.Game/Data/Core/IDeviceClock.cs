namespace Lanternwick.Game.Data;

/// <summary>The device's local date and time, which every dated rule and the save readers compare with.</summary>
public interface IDeviceClock
{
    DateTime Now { get; }
}
