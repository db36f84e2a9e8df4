namespace Lanternwick.Game.Foundation;

/// <summary>A protected 32-bit count: read and written only through its operations; gains stop at the maximum.</summary>
public struct SInt
{
    private ValueArray<int> _value;

    public SInt(int value) => _value.m_v0 = value;

    public void SetValue(int value) => _value.m_v0 = value;

    public readonly int GetValue() => _value.m_v0;

    /// <summary>A gain stops at int.MaxValue; a loss stops at int.MinValue rather than wrapping to a fortune.</summary>
    public void AddValue(int addV)
    {
        int v = _value.m_v0;
        int next;
        if (addV <= 0) next = v < int.MinValue - addV ? int.MinValue : v + addV;
        else next = v > int.MaxValue - addV ? int.MaxValue : v + addV;
        SetValue(next);
    }
}
