/*
 * Turns float samples into the bytes of a mono 16-bit PCM WAV, and reads the main header fields
 * back from such bytes. Encode lays out a fixed 44-byte header with the samples right behind it,
 * and ReadHeader reads the same offsets, so the two must change together. Neither keeps state.
 */
using System.Buffers.Binary;

namespace Lanternwick.Content.Audio;

/// <summary>16-bit PCM mono WAV at <see cref="SampleRate"/> Hz.</summary>
internal static class WavFile
{
    public const int SampleRate = 22050;

    public static byte[] Encode(float[] samples)
    {
        int dataBytes = samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], SampleRate);
        // Bytes per second: 22050 samples x 2 bytes = 44100.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++)
        {
            // Without the clamp, a mix louder than 1 would overflow the 16-bit cast below; -1
            // becomes -32767, not -32768.
            float v = Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], (short)MathF.Round(v * 32767f));
        }
        return bytes;
    }

    /// <summary>Header fields of a WAV as this tool writes it; null when it is not one.</summary>
    public static (int Channels, int Rate, int Bits, int Samples)? ReadHeader(ReadOnlySpan<byte> b)
    {
        // The length test runs first so the slices after it stay in range.
        if (b.Length < 44 || !b[..4].SequenceEqual("RIFF"u8) || !b[8..12].SequenceEqual("WAVE"u8) || !b[36..40].SequenceEqual("data"u8)) return null;
        if (BinaryPrimitives.ReadInt16LittleEndian(b[20..]) != 1) return null;
        int data = BinaryPrimitives.ReadInt32LittleEndian(b[40..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(b[34..]);
        if (data < 0 || 44 + data > b.Length || bits == 0) return null;
        return (BinaryPrimitives.ReadInt16LittleEndian(b[22..]), BinaryPrimitives.ReadInt32LittleEndian(b[24..]), bits, data / (bits / 8));
    }
}
