namespace Lanternwick.Engine;

/// <summary>
/// A number over time from keys. Before the first key it holds the first value, after the last the
/// last; two keys at one time make a jump.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var k in keys)
            if (!float.IsFinite(k.time) || !float.IsFinite(k.value))
                throw new ArgumentException($"Key ({k.time}, {k.value}) is not a finite number.", nameof(keys));
        _keys = (Keyframe[])keys.Clone();
        // A stable sort, so keys given at one time keep their order (the jump's before and after).
        var order = _keys.Select((k, i) => (k, i)).OrderBy(p => p.k.time).ThenBy(p => p.i).Select(p => p.k).ToArray();
        Array.Copy(order, _keys, order.Length);
    }

    public ReadOnlySpan<Keyframe> keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float duration => _keys.Length == 0 ? 0f : _keys[^1].time;

    public float Evaluate(float time)
    {
        var keys = _keys;
        int n = keys.Length;
        if (n == 0) return 0f;
        if (time < keys[0].time) return keys[0].value;
        if (time >= keys[n - 1].time) return keys[n - 1].value;

        // The last key at or before the time.
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].time <= time) lo = mid;
            else hi = mid;
        }
        ref readonly var a = ref keys[lo];
        if (a.interpolation == KeyInterpolation.Constant) return a.value;
        ref readonly var b = ref keys[lo + 1];
        float span = b.time - a.time;
        float u = span > 0f ? (time - a.time) / span : 1f;
        u = AnimationEasing.Apply(a.ease, u);
        return a.value + (b.value - a.value) * u;
    }
}
