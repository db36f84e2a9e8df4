/*
 * Pins the number rules of SInt, SLong, SFloat and ValueArray: sums stop at the ends of their
 * type, unset holders read zero, floats keep their exact bits and a bad index falls back to slot
 * zero. The holders are used directly, without a stepped world. The ValueArray test swaps the
 * static Log.Sink to count messages and puts it back afterwards.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

[Collection("World")]
public class ValueHolderTests
{
    /// <summary>
    /// int.MaxValue - 2 plus 5 would wrap to int.MinValue + 2 in plain int arithmetic; here it must
    /// stay at int.MaxValue. The third row shows that a holder at the end can still come down.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 2, 5, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue, -1, int.MaxValue - 1)]
    [InlineData(3, -10, -7)]
    [InlineData(3, 0, 3)]
    [InlineData(0, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    [InlineData(-1, int.MinValue, int.MinValue)]
    public void SInt_add_stops_at_the_ends_instead_of_wrapping(int start, int add, int expected)
    {
        var v = new SInt(start);
        v.AddValue(add);
        Assert.Equal(expected, v.GetValue());
    }

    /// <summary>
    /// In the second row the signs differ, so the sum fits and must be exact, not clamped.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue - 7, 100L, long.MaxValue)]
    [InlineData(-5L, long.MaxValue, long.MaxValue - 5)]
    [InlineData(10L, -25L, -15L)]
    [InlineData(long.MinValue + 3, -4L, long.MinValue)]
    public void SLong_add_stops_at_the_ends_instead_of_wrapping(long start, long add, long expected)
    {
        var v = new SLong(start);
        v.AddValue(add);
        Assert.Equal(expected, v.GetValue());
    }

    [Fact]
    public void SLong_int_add_is_widened_first()
    {
        var v = new SLong(long.MaxValue - 7);
        v.AddValue(100);
        Assert.Equal(long.MaxValue, v.GetValue());
    }

    [Fact]
    public void Unset_holders_read_zero()
    {
        // Array elements are default values for which no constructor has run, so the all-default
        // state itself has to read as zero.
        var ints = new SInt[2];
        var longs = new SLong[2];
        var floats = new SFloat[2];
        Assert.Equal(0, ints[1].GetValue());
        Assert.Equal(0L, longs[1].GetValue());
        Assert.Equal(0f, floats[1].GetValue());
    }

    [Theory]
    [InlineData(0x80000000u)] // -0.0
    [InlineData(0x00000001u)] // smallest subnormal
    [InlineData(0x7FC00001u)] // a NaN with payload
    [InlineData(0xFF800000u)] // -infinity
    [InlineData(0x3F800000u)] // 1.0
    public void SFloat_reads_back_the_exact_bit_pattern(uint bits)
    {
        var v = new SFloat();
        v.SetValue(BitConverter.UInt32BitsToSingle(bits));
        // Bits are compared because float equality treats -0.0 and 0.0 as equal and so would hide
        // a lost sign.
        Assert.Equal(bits, BitConverter.SingleToUInt32Bits(v.GetValue()));
    }

    [Fact]
    public void ValueArray_bad_index_logs_and_uses_slot_zero()
    {
        var lines = new List<string>();
        var old = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            var a = new ValueArray<int> { m_v0 = 7, m_v1 = 8, m_v2 = 9 };
            Assert.Equal(9, a[2]);
            Assert.Equal(7, a[3]);
            // The write lands in slot zero as well: m_v0 goes from 7 to 42 while m_v1 stays 8.
            // Each bad access logs one line, the valid a[2] none.
            a[-1] = 42;
            Assert.Equal(42, a.m_v0);
            Assert.Equal(8, a.m_v1);
            Assert.Equal(2, lines.Count);
            Assert.EndsWith("ValueArray invaild index(3)", lines[0]);
            Assert.EndsWith("ValueArray invaild index(-1)", lines[1]);
        }
        finally
        {
            Log.Sink = old;
        }
    }
}
