namespace Lanternwick.Game.Foundation;

/// <summary>
/// A fixed-capacity binary heap; the highest-ranking item comes out first. Items move only past strictly
/// better items, so among equals the one higher in the heap (as a rule the older) wins.
/// </summary>
public sealed class Heap<T> where T : class, IHeapItem<T>
{
    private readonly T[] items;
    private int curCount;

    public Heap(int maxHeapSize) => items = new T[maxHeapSize];

    public int Count => curCount;

    internal int Capacity => items.Length;

    public void Add(T item)
    {
        item.HeapIndex = curCount;
        items[curCount] = item;
        SortUp(item);
        curCount++;
    }

    /// <summary>Takes the highest-ranking item. Only called while <see cref="Count"/> is above zero.</summary>
    public T RemoveFirst()
    {
        T first = items[0];
        curCount--;
        items[0] = items[curCount];
        items[0].HeapIndex = 0;
        SortDown(items[0]);
        return first;
    }

    /// <summary>Identity test at the item's own slot; safe on items left over from an earlier use.</summary>
    public bool Contains(T item)
    {
        int i = item.HeapIndex;
        return i >= 0 && i < curCount && ReferenceEquals(items[i], item);
    }

    /// <summary>Re-ranks an item whose rank has gone up (a cheaper way to it was found).</summary>
    public void UpdateItem(T item) => SortUp(item);

    /// <summary>Empties the heap for reuse; the slots are overwritten as items come in.</summary>
    internal void Clear() => curCount = 0;

    private void SortUp(T item)
    {
        while (true)
        {
            int parentIndex = (item.HeapIndex - 1) / 2;
            T parent = items[parentIndex];
            if (item.CompareTo(parent) > 0) Swap(item, parent);
            else break;
        }
    }

    private void SortDown(T item)
    {
        while (true)
        {
            int left = item.HeapIndex * 2 + 1;
            int right = left + 1;
            if (left >= curCount) return;

            int swapIndex = left;
            if (right < curCount && items[right].CompareTo(items[left]) > 0) swapIndex = right;

            if (item.CompareTo(items[swapIndex]) < 0) Swap(item, items[swapIndex]);
            else return;
        }
    }

    private void Swap(T a, T b)
    {
        items[a.HeapIndex] = b;
        items[b.HeapIndex] = a;
        (a.HeapIndex, b.HeapIndex) = (b.HeapIndex, a.HeapIndex);
    }
}
