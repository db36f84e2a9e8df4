using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>A device clock the test moves by hand.</summary>
public sealed class FakeClock(DateTime now) : IDeviceClock
{
    public DateTime Now { get; set; } = now;

    public void Advance(TimeSpan by) => Now += by;
}
