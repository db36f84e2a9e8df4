namespace Lanternwick.Game.Foundation;

/// <summary>A protected float, kept as its bit pattern so every value (NaN, -0, subnormals) reads back exactly.</summary>
public struct SFloat
{
    private ValueArray<uint> _value;

    public void SetValue(float value) => _value.m_v0 = BitConverter.SingleToUInt32Bits(value);

    public readonly float GetValue() => BitConverter.UInt32BitsToSingle(_value.m_v0);
}
