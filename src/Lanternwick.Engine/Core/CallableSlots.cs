namespace Lanternwick.Engine;

/// <summary>The slots of a behaviour list whose entries the frame would call, in the list's order.</summary>
internal sealed class CallableSlots
{
    public int[] Slots = new int[256];
    public int Count;

    /// <summary>The <see cref="Behaviour.RunnableVersion"/> they were gathered at; -1 before the first time.</summary>
    public int Version = -1;

    public void Gather(List<Behaviour?> list)
    {
        Version = Behaviour.RunnableVersion;
        Count = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b is null || !b.Started || !b.EnabledCalled || b.IsDestroyed) continue;
            if (Count == Slots.Length) Array.Resize(ref Slots, Count * 2);
            Slots[Count++] = i;
        }
    }
}
