using System.Numerics;

namespace Lanternwick.Engine;

internal static partial class ColliderRegistry
{
    /// <summary>A collider wider than this many cells on an axis is kept apart and tested by every query.</summary>
    private const int MaxCellsPerAxis = 8;

    private static ColliderEntry[] _entries = new ColliderEntry[256];
    private static int _entryCount;
    private static int _mark;

    // PERF: the hash is a flat bucket table (start offsets into one item array), filled by counting;
    // the arrays only grow, so a rebuild allocates nothing once warm.
    private static int[] _bucketStart = new int[257];
    private static int[] _bucketFill = new int[256];
    private static int[] _items = new int[512];
    private static int _bucketMask = 255;
    private static int[] _wide = new int[16];
    private static int _wideCount;
    private static float _cellSize = 1f;

    public static Span<ColliderEntry> Entries => new(_entries, 0, _entryCount);

    /// <summary>Entries kept apart for their size: every query tests them.</summary>
    public static ReadOnlySpan<int> Wide => new(_wide, 0, _wideCount);

    /// <summary>Entries whose box may touch the cell at <paramref name="cx"/>, <paramref name="cy"/> (others may share the bucket).</summary>
    public static ReadOnlySpan<int> Bucket(int cx, int cy)
    {
        int b = BucketOf(cx, cy);
        return new ReadOnlySpan<int>(_items, _bucketStart[b], _bucketStart[b + 1] - _bucketStart[b]);
    }

    public static int CellOf(float v) => (int)MathF.Floor(v / _cellSize);

    /// <summary>How many cells a box from min to max spans (for choosing between the hash and a plain scan).</summary>
    public static long CellSpan(Vector2 min, Vector2 max) =>
        (long)(CellOf(max.X) - CellOf(min.X) + 1) * (CellOf(max.Y) - CellOf(min.Y) + 1);

    private static int BucketOf(int cx, int cy) => (int)((uint)(cx * 73856093 ^ cy * 19349663) & (uint)_bucketMask);

    private static void Rebuild()
    {
        _entryCount = 0;
        float sizeSum = 0f;
        for (int i = 0; i < _count; i++)
        {
            var c = _all[i];
            if (c is null || !c.isActiveAndEnabled) continue;
            if (_entryCount == _entries.Length) Array.Resize(ref _entries, _entries.Length * 2);
            var shape = c.BuildShape();
            _entries[_entryCount++] = new ColliderEntry { Shape = shape, Collider = c, Order = i };
            sizeSum += MathF.Max(shape.MaxX - shape.MinX, shape.MaxY - shape.MinY);
        }
        // Cells about twice the mean collider size: most colliders fall in one to four cells.
        _cellSize = _entryCount == 0 ? 1f : Math.Clamp(2f * sizeSum / _entryCount, 0.05f, 1e6f);

        int buckets = 64;
        while (buckets < _entryCount * 2) buckets <<= 1;
        if (_bucketFill.Length < buckets)
        {
            _bucketFill = new int[buckets];
            _bucketStart = new int[buckets + 1];
        }
        _bucketMask = buckets - 1;
        Array.Clear(_bucketFill, 0, buckets);
        _wideCount = 0;

        int total = 0;
        for (int e = 0; e < _entryCount; e++)
        {
            ref readonly var s = ref _entries[e].Shape;
            int x0 = CellOf(s.MinX), x1 = CellOf(s.MaxX), y0 = CellOf(s.MinY), y1 = CellOf(s.MaxY);
            if (x1 - x0 >= MaxCellsPerAxis || y1 - y0 >= MaxCellsPerAxis)
            {
                if (_wideCount == _wide.Length) Array.Resize(ref _wide, _wide.Length * 2);
                _wide[_wideCount++] = e;
                continue;
            }
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++) { _bucketFill[BucketOf(x, y)]++; total++; }
        }

        if (_items.Length < total) _items = new int[Math.Max(total, _items.Length * 2)];
        int run = 0;
        for (int b = 0; b < buckets; b++)
        {
            _bucketStart[b] = run;
            run += _bucketFill[b];
            _bucketFill[b] = _bucketStart[b];
        }
        _bucketStart[buckets] = run;

        for (int e = 0; e < _entryCount; e++)
        {
            ref readonly var s = ref _entries[e].Shape;
            int x0 = CellOf(s.MinX), x1 = CellOf(s.MaxX), y0 = CellOf(s.MinY), y1 = CellOf(s.MaxY);
            if (x1 - x0 >= MaxCellsPerAxis || y1 - y0 >= MaxCellsPerAxis) continue;
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++) _items[_bucketFill[BucketOf(x, y)]++] = e;
        }
    }
}
