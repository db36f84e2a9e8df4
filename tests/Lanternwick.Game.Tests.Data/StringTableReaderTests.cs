/*
 * Feeds StringTableReader byte arrays built by StringTableWriter or by hand, and checks which
 * pairs come out and whether a problem is reported. ReadPairs adds to the caller's list as it
 * goes, so pairs before a bad spot stay, and null means no problem. The offsets below rest on the
 * layout: a four-byte count, then each key and value as a length prefix and UTF-8 bytes.
 */
using System.Buffers.Binary;
using System.Text;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data;

public class StringTableReaderTests
{
    private static byte[] Table(params (string key, string value)[] pairs) =>
        StringTableWriter.Write(pairs.Select(p => new KeyValuePair<string, string>(p.key, p.value)).ToList());

    public static TheoryData<string, byte[], string[], bool> Cases()
    {
        var good = Table(("1", "A"), ("2", "B"));
        // Cuts off the "B" while its prefix still says one byte, so only the first pair survives.
        var truncated = good[..^1];
        // Entry 1's key claims 120 bytes; only a few are left.
        var corrupt = (byte[])good.Clone();
        corrupt[4 + 1 + 1 + 1 + 1] = 120;
        // A prefix that never ends (every byte says "more follows").
        var endless = new byte[] { 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x01 };
        var negative = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(negative, -3);
        return new()
        {
            { "good", good, ["1=A", "2=B"], false },
            { "empty file", [], [], false },
            { "count below zero", negative, [], false },
            { "truncated value", truncated, ["1=A"], true },
            { "corrupt length", corrupt, ["1=A"], true },
            { "endless prefix", endless, [], true },
        };
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reads_what_it_can_and_reports_where_it_stopped(string name, byte[] bytes, string[] expected, bool stops)
    {
        var pairs = new List<KeyValuePair<string, string>>();
        var problem = StringTableReader.ReadPairs(bytes, pairs);
        Assert.Equal(expected, pairs.Select(p => p.Key + "=" + p.Value));
        Assert.Equal(stops, problem is not null);
        _ = name;
    }

    /// <summary>
    /// 200 is 72 + 128: the low seven bits with the "more follows" bit give 0xC8, the rest gives
    /// 0x01.
    /// </summary>
    [Fact]
    public void A_string_of_200_bytes_has_a_two_byte_prefix()
    {
        var bytes = Table(("k", new string('x', 200)));
        // count (4), key prefix + "k" (2), then the value's prefix.
        Assert.Equal(new byte[] { 0xC8, 0x01 }, bytes[6..8]);
        var pairs = new List<KeyValuePair<string, string>>();
        Assert.Null(StringTableReader.ReadPairs(bytes, pairs));
        Assert.Equal(200, pairs[0].Value.Length);
    }

    [Fact]
    public void Korean_text_round_trips_as_utf8()
    {
        var bytes = Table(("r101", "떡볶이"));
        var pairs = new List<KeyValuePair<string, string>>();
        StringTableReader.ReadPairs(bytes, pairs);
        Assert.Equal("떡볶이", pairs[0].Value);
        // Offset 9 is the value's prefix, and it counts bytes (9), not the three characters.
        Assert.Equal(Encoding.UTF8.GetByteCount("떡볶이"), bytes[4 + 1 + 4]);
    }
}
