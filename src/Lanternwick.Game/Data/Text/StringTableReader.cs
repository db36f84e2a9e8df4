using System.Buffers.Binary;
using System.Text;

namespace Lanternwick.Game.Data;

/// <summary>
/// Reads the byte format of a string table: an Int32 little-endian count, then that many
/// (key, value) strings, each a 7-bit-group length prefix and that many UTF-8 bytes.
/// Outside input: every length is checked against the bytes that are left.
/// </summary>
public static class StringTableReader
{
    // A prefix of an Int32 length takes at most five bytes.
    private const int MaxPrefixBytes = 5;

    /// <summary>
    /// Adds the pairs of <paramref name="data"/> to <paramref name="pairs"/> in file order. Stops at the
    /// first unreadable string (short file, corrupt length) and returns why, keeping what was read; null
    /// when the whole table was read.
    /// </summary>
    public static string? ReadPairs(ReadOnlySpan<byte> data, List<KeyValuePair<string, string>> pairs)
    {
        ArgumentNullException.ThrowIfNull(pairs);
        if (data.Length < 4) return data.Length == 0 ? null : "the file is shorter than its entry count";
        int count = BinaryPrimitives.ReadInt32LittleEndian(data);
        int offset = 4;
        for (int i = 0; i < count; i++)
        {
            if (!TryReadString(data, ref offset, out var key, out var problem) ||
                !TryReadString(data, ref offset, out var value, out problem))
            {
                return $"entry {i} of {count}: {problem}";
            }
            pairs.Add(new KeyValuePair<string, string>(key, value));
        }
        return null;
    }

    private static bool TryReadString(ReadOnlySpan<byte> data, ref int offset, out string text, out string problem)
    {
        text = "";
        if (!TryReadLength(data, ref offset, out int length, out problem)) return false;
        if (length > data.Length - offset)
        {
            problem = $"a string of {length} bytes at offset {offset} runs past the end ({data.Length - offset} left)";
            return false;
        }
        text = Encoding.UTF8.GetString(data.Slice(offset, length));
        offset += length;
        return true;
    }

    private static bool TryReadLength(ReadOnlySpan<byte> data, ref int offset, out int length, out string problem)
    {
        length = 0;
        problem = "";
        uint value = 0;
        for (int shift = 0, used = 0; used < MaxPrefixBytes; shift += 7, used++)
        {
            if (offset >= data.Length)
            {
                problem = "the file ends inside a length prefix";
                return false;
            }
            byte b = data[offset++];
            value |= (uint)(b & 0x7F) << shift;
            if ((b & 0x80) != 0) continue;
            // The fifth byte may carry only the top four bits of an Int32.
            if (used == MaxPrefixBytes - 1 && b > 0x07)
            {
                problem = "a length prefix is larger than any string";
                return false;
            }
            length = (int)value;
            return true;
        }
        problem = "a length prefix is longer than five bytes";
        return false;
    }
}
