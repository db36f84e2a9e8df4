namespace Lanternwick.Game.Simulation;

/// <summary>Slot questions of an array line that do not claim anything.</summary>
public static class WaitingLineSlots
{
    public static bool HasEmptySlot(this WaitingLineMgr line)
    {
        var slots = line._slot;
        for (int i = 0; i < slots.Length; i++)
            if (!slots[i]) return true;
        return false;
    }
}
