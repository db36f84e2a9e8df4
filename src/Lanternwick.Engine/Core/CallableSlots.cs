namespace Lanternwick.Engine;

/// <summary>The slots of a behaviour list whose entries the frame calls, in the list's order, noted by a walk of the whole list.</summary>
internal sealed class CallableSlots
{
    public int[] Slots = new int[256];
    public int Count;

    /// <summary>The <see cref="Behaviour.RunnableVersion"/> they were noted at; -1 before the first walk.</summary>
    public int Version = -1;

    public void Begin(int version)
    {
        Version = version;
        Count = 0;
    }

    public void Add(int slot)
    {
        if (Count == Slots.Length) Array.Resize(ref Slots, Count * 2);
        Slots[Count++] = slot;
    }
}
