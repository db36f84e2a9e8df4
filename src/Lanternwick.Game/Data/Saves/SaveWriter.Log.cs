using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

internal sealed partial class SaveWriter
{
    // A disk that stays full would fail a write every few seconds for as long as the game runs: one
    // line per file and cause, and the count of the repeats when that cause ends.
    private static void LogOutcome(Slot slot, bool ok, string problem, string note)
    {
        if (ok)
        {
            if (slot.Cause.Length > 0)
            {
                Log.Warning($"{slot.Name}: written again{Repeats(slot)}");
                slot.Cause = "";
                slot.Repeats = 0;
            }
            if (note != slot.Note)
            {
                if (note.Length > 0) Log.Warning($"{slot.Name}: {note}; the new file is in place");
                slot.Note = note;
            }
            return;
        }
        if (problem == slot.Cause)
        {
            slot.Repeats++;
            return;
        }
        if (slot.Cause.Length > 0 && slot.Repeats > 0) Log.Error($"{slot.Name}: {slot.Repeats} more failed writes ({slot.Cause})");
        slot.Cause = problem;
        slot.Repeats = 0;
        Log.Error($"{slot.Name}: not written ({problem}); trying again");
    }

    private static string Repeats(Slot slot) => slot.Repeats > 0 ? $" after {slot.Repeats + 1} failed writes ({slot.Cause})" : "";

    /// <summary>At the end, what could not be written is said plainly: those changes of that file are lost.</summary>
    private void ReportLost()
    {
        lock (_lock)
        {
            foreach (int file in _queue)
            {
                var slot = _slots[file];
                Log.Error($"{slot.Name}: could not be written before the game ended{Repeats(slot)}; its last changes are lost");
            }
        }
    }
}
