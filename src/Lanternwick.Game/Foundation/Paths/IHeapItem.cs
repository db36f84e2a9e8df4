namespace Lanternwick.Game.Foundation;

/// <summary>An item of <see cref="Heap{T}"/>: ranks itself against another (positive = higher) and knows its slot.</summary>
public interface IHeapItem<T> : IComparable<T>
{
    int HeapIndex { get; set; }
}
