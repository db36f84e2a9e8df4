using System.Runtime.InteropServices;

namespace Lanternwick.Engine;

/// <summary>
/// Finding an object in a list by reference alone. A list's own IndexOf, Contains and Remove call
/// Equals on every entry, which reads each object it passes (a cache miss each among thousands).
/// </summary>
internal static class ReferenceSearch
{
    /// <summary>The last place of <paramref name="item"/> (recent entries are the likeliest), or -1.</summary>
    public static int LastIndexOf<T>(List<T> list, T item) where T : class
    {
        var span = CollectionsMarshal.AsSpan(list);
        for (int i = span.Length - 1; i >= 0; i--)
            if (ReferenceEquals(span[i], item)) return i;
        return -1;
    }

    public static int IndexOf<T>(List<T> list, T item) where T : class
    {
        var span = CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < span.Length; i++)
            if (ReferenceEquals(span[i], item)) return i;
        return -1;
    }

    public static bool Remove<T>(List<T> list, T item) where T : class
    {
        int i = LastIndexOf(list, item);
        if (i < 0) return false;
        list.RemoveAt(i);
        return true;
    }
}
