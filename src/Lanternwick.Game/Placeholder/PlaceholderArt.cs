/*
 * Computes a 64 by 64 lantern image pixel by pixel and hands it to the texture as an in-memory
 * PNG. LanternTexture fills the RGBA buffer, EncodePng writes the signature and then the header,
 * pixel and end chunks in that order, and WriteChunk frames each with its length and checksum.
 * Nothing is cached, so each LanternTexture call draws and encodes again.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Lanternwick.Engine;

namespace Lanternwick.Game.Placeholder;

/// <summary>A lantern drawn in code until the content tool's art arrives: a warm disc with a soft glow.</summary>
internal static class PlaceholderArt
{
    public const int Size = 64;

    public static Texture2D LanternTexture()
    {
        var rgba = new byte[Size * Size * 4];
        float c = (Size - 1) / 2f;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            // Distance is scaled so that 1 is the middle of an edge; corners reach about 1.41,
            // where both clamps below give 0.
            float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
            // Solid up to d = 0.425, then fades to 0 at d = 0.55, which softens the disc's rim.
            float core = Math.Clamp((0.55f - d) * 8f, 0f, 1f);
            float glow = Math.Clamp(1f - d, 0f, 1f);
            int i = (y * Size + x) * 4;
            rgba[i] = 255;
            rgba[i + 1] = (byte)(150 + 100 * core);
            rgba[i + 2] = (byte)(60 + 150 * core);
            rgba[i + 3] = (byte)(255 * Math.Max(core, glow * glow * 0.8f));
        }
        return new Texture2D("placeholder_lantern", Size, Size, EncodePng(Size, Size, rgba));
    }

    /// <summary>An 8-bit RGBA PNG, rows unfiltered.</summary>
    internal static byte[] EncodePng(int width, int height, byte[] rgba)
    {
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // RGBA
        WriteChunk(png, "IHDR", header);

        using var pixels = new MemoryStream();
        // Disposing the compressor writes its final block and checksum, so this scope must close
        // before the pixels are read.
        using (var z = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                // Each PNG row starts with a filter byte; 0 means unfiltered.
                z.WriteByte(0);
                z.Write(rgba, y * width * 4, width * 4);
            }
        }
        WriteChunk(png, "IDAT", pixels.ToArray());
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(data);
        // The checksum covers type and data but not the length; the running value is chained
        // through both and inverted only at the end.
        uint crc = Crc32(Crc32(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        png.Write(word);
    }

    private static uint Crc32(uint crc, byte[] data)
    {
        foreach (byte b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return crc;
    }
}
