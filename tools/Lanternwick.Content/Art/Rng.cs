namespace Lanternwick.Content.Art;

/// <summary>
/// A small seeded generator (xorshift64*) so that art and sound built from a name come out the same on
/// every run and machine; System.Random's sequence is not promised across runtimes.
/// </summary>
internal sealed class Rng
{
    private ulong _state;

    public Rng(ulong seed) => _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    public Rng(string seed) : this(Hash(seed)) { }

    public static ulong Hash(string text)
    {
        ulong h = 14695981039346656037UL;
        foreach (char ch in text)
        {
            h ^= ch;
            h *= 1099511628211UL;
        }
        return h;
    }

    public ulong NextULong()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 2685821657736338717UL;
    }

    /// <summary>0 inclusive to <paramref name="max"/> exclusive.</summary>
    public int Next(int max) => max <= 1 ? 0 : (int)(NextULong() % (ulong)max);

    public int Next(int min, int max) => min + Next(max - min);

    /// <summary>0..1.</summary>
    public float NextFloat() => (NextULong() >> 40) / (float)(1UL << 24);

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(items.Count)];
}
