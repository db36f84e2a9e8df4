namespace Lanternwick.Engine;

/// <summary>
/// Remembers which keys were already reported, so that a bad path asked for every frame logs one
/// line, not thousands. Bounded: after <see cref="MaxKeys"/> distinct keys it stops remembering
/// and stays quiet.
/// </summary>
internal sealed class LogOnce
{
    public const int MaxKeys = 4096;

    private readonly object _lock = new();
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);

    /// <summary>True the first time <paramref name="key"/> is seen (the caller then logs).</summary>
    public bool First(string key)
    {
        lock (_lock)
        {
            if (_seen.Count >= MaxKeys) return false;
            return _seen.Add(key);
        }
    }

    public void Clear()
    {
        lock (_lock) _seen.Clear();
    }
}
