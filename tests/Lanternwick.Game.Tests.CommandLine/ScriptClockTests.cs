/*
 * Checks that clock steps change the time the data manager reports while the device clock beneath
 * keeps running. The steps are parsed from one script and applied in order to one world, so each
 * expected time builds on the one before.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Scripting;

namespace Lanternwick.Game.Tests.CommandLine;

[Collection("World")]
public sealed class ScriptClockTests
{
    [Fact]
    public void Clock_steps_shift_the_device_clock_or_set_it_and_it_keeps_running_from_there()
    {
        using var world = new GameWorld();
        var data = DataMgr.Instance!;
        var device = new FakeClock(new DateTime(2026, 1, 1, 12, 0, 0));
        data.Clock = device;
        Assert.True(ScriptParser.TryParse("clock +2d\nclock -3h\nclock 2026-10-25 08:30:00\nclock +1d", "s.txt", out var steps, out string error), error);

        (int step, DateTime expected)[] table =
        [
            (0, new DateTime(2026, 1, 3, 12, 0, 0)),
            (1, new DateTime(2026, 1, 3, 9, 0, 0)),
            (2, new DateTime(2026, 10, 25, 8, 30, 0)),
            (3, new DateTime(2026, 10, 26, 8, 30, 0)),
        ];
        // The absolute step discards both earlier shifts, and +1d then counts from the time it
        // set, not from the device's.
        foreach (var (step, expected) in table)
        {
            ScriptClock.Apply(steps[step]);
            Assert.Equal(expected, data.GetNow());
        }
        device.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(new DateTime(2026, 10, 26, 8, 35, 0), data.GetNow());
    }
}
