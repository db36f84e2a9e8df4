namespace Lanternwick.Engine;

/// <summary>The enabled root canvases, bottom first: by sort order, then by the order they were enabled.</summary>
internal static class CanvasRegistry
{
    private static readonly List<Canvas> _canvases = new(16);
    private static World? _world;
    private static int _nextSerial;

    /// <summary>Bottom first. A new world starts with none.</summary>
    public static List<Canvas> Canvases
    {
        get
        {
            if (_world != World.Current)
            {
                _canvases.Clear();
                _world = World.Current;
            }
            return _canvases;
        }
    }

    public static void Add(Canvas c)
    {
        var list = Canvases;
        if (list.Contains(c)) return;
        c.Serial = _nextSerial++;
        list.Add(c);
        Sort();
    }

    public static void Remove(Canvas c) => Canvases.Remove(c);

    public static void Sort()
    {
        // Insertion sort: stable, and the list is short and nearly sorted.
        var list = Canvases;
        for (int i = 1; i < list.Count; i++)
        {
            var x = list[i];
            int j = i - 1;
            while (j >= 0 && Compare(list[j], x) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = x;
        }
    }

    private static int Compare(Canvas a, Canvas b)
    {
        int c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.Serial.CompareTo(b.Serial);
    }

    public static void RefreshAll()
    {
        var list = Canvases;
        for (int i = 0; i < list.Count; i++) list[i].RefreshRoot();
    }
}
