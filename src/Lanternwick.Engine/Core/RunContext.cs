namespace Lanternwick.Engine;

/// <summary>
/// What is process-wide for one run: the log, the data folder, the preferences, the assets root, the
/// outside services, the launch arguments, the device's hooks, the fonts found and the run report's
/// fields. Each of those keeps its state in a slot here, so <see cref="Reset"/> (called by
/// <see cref="World.Reset"/>) starts a run with nothing of the last one in one swap. The game keeps its
/// own per-run settings the same way (<see cref="Slot{T}"/>). The game itself never resets a run: the
/// launch settings it sets at start-up hold until it quits.
/// </summary>
public sealed class RunContext
{
    private static RunContext _current = new();
    private static int _slotTypes;

    private readonly object _lock = new();
    private object?[] _slots = new object?[16];

    private RunContext() { }

    public static RunContext Current => Volatile.Read(ref _current);

    /// <summary>Throws the run's settings away; every static reads its defaults again.</summary>
    public static RunContext Reset()
    {
        var fresh = new RunContext();
        Volatile.Write(ref _current, fresh);
        return fresh;
    }

    /// <summary>This run's one <typeparamref name="T"/>, made on first use. Safe from any thread.</summary>
    // PERF: read on per-frame paths (the game's settings): an array index once the slot exists.
    public T Slot<T>() where T : class, new()
    {
        int index = SlotIndex<T>.Value;
        var slots = Volatile.Read(ref _slots);
        if (index < slots.Length && slots[index] is T found) return found;
        return CreateSlot<T>(index);
    }

    private T CreateSlot<T>(int index) where T : class, new()
    {
        lock (_lock)
        {
            var slots = _slots;
            if (index < slots.Length && slots[index] is T found) return found;
            if (index >= slots.Length)
            {
                var grown = new object?[Math.Max(index + 1, slots.Length * 2)];
                Array.Copy(slots, grown, slots.Length);
                slots = grown;
            }
            var made = new T();
            slots[index] = made;
            Volatile.Write(ref _slots, slots);
            return made;
        }
    }

    private static class SlotIndex<T>
    {
        public static readonly int Value = Interlocked.Increment(ref _slotTypes) - 1;
    }
}
