/*
 * Serializes string pairs with BinaryWriter, whose little-endian count and 7-bit length prefixes
 * match what the reader expects.
 */
using System.Text;

namespace Lanternwick.Game.Data;

/// <summary>Writes the byte format that <see cref="StringTableReader"/> reads (pairs in the given order).</summary>
public static class StringTableWriter
{
    public static byte[] Write(IReadOnlyList<KeyValuePair<string, string>> pairs)
    {
        ArgumentNullException.ThrowIfNull(pairs);
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true))
        {
            writer.Write(pairs.Count);
            foreach (var (key, value) in pairs)
            {
                writer.Write(key);
                writer.Write(value);
            }
        }
        // The inner using has disposed the writer by now, so buffered bytes are flushed; leaveOpen
        // keeps the stream usable.
        return stream.ToArray();
    }
}
