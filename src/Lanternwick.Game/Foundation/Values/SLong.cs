namespace Lanternwick.Game.Foundation;

/// <summary>A protected 64-bit count: read and written only through its operations; gains stop at the maximum.</summary>
public struct SLong
{
    private ValueArray<long> _value;

    public SLong(long value) => _value.m_v0 = value;

    public void SetValue(long value) => _value.m_v0 = value;

    public readonly long GetValue() => _value.m_v0;

    /// <summary>A gain stops at long.MaxValue; a loss stops at long.MinValue rather than wrapping to a fortune.</summary>
    public void AddValue(long addV)
    {
        long v = _value.m_v0;
        long next;
        if (addV <= 0) next = v < long.MinValue - addV ? long.MinValue : v + addV;
        else next = v > long.MaxValue - addV ? long.MaxValue : v + addV;
        SetValue(next);
    }

    public void AddValue(int addV) => AddValue((long)addV);
}
