namespace Lanternwick.Engine;

/// <summary>Sprites over time, each shown from its key until the next (frame-by-frame animation).</summary>
public sealed class SpriteCurve
{
    private readonly float[] _times;
    private readonly Sprite?[] _sprites;

    public SpriteCurve(params (float time, Sprite? sprite)[] keys)
    {
        var sorted = keys.Select((k, i) => (k, i)).OrderBy(p => p.k.time).ThenBy(p => p.i).Select(p => p.k).ToArray();
        _times = sorted.Select(k => k.time).ToArray();
        _sprites = sorted.Select(k => k.sprite).ToArray();
        foreach (var t in _times)
            if (!float.IsFinite(t)) throw new ArgumentException($"Sprite key time {t} is not a finite number.", nameof(keys));
    }

    public int keyCount => _times.Length;

    /// <summary>The time of the last key.</summary>
    public float duration => _times.Length == 0 ? 0f : _times[^1];

    public Sprite? Evaluate(float time)
    {
        var times = _times;
        if (times.Length == 0) return null;
        int i = 0;
        // PERF: few keys per curve; a forward scan beats a search here.
        while (i + 1 < times.Length && times[i + 1] <= time) i++;
        return _sprites[i];
    }
}
