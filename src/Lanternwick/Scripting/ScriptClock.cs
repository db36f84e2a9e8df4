/*
 * Applies a script's clock step as an offset on the device clock held by the data manager, warning
 * and doing nothing while there is none.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Scripting;

/// <summary>Moves the game's device clock for a script's clock steps.</summary>
internal static class ScriptClock
{
    public static void Apply(ScriptStep step)
    {
        var data = DataMgr.Instance;
        if (data is null)
        {
            Log.Warning($"script line {step.Line}: no data manager yet; the clock step is skipped");
            return;
        }
        // Reusing the wrapper keeps its offset, so +2d then -3h leaves 45 hours.
        var clock = data.Clock as ShiftedDeviceClock ?? new ShiftedDeviceClock(data.Clock);
        clock.Offset = step.ClockAt is { } at ? at - clock.Source.Now : clock.Offset + step.ClockShift;
        data.Clock = clock;
        Log.Info($"script line {step.Line}: the device clock reads {clock.Now:yyyy-MM-dd HH:mm:ss}");
    }
}
