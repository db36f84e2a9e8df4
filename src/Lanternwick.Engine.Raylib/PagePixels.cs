using System.IO.Compression;
using System.Runtime.InteropServices;
using Raylib_cs;
using RlImage = Raylib_cs.Image;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// A page let go from the driver, kept as its pixels deflated in bands: read back from the driver when it is
/// let go and deflated off the main thread, then inflated band by band on every core when it is drawn again.
/// That takes a fraction of decoding its PNG, which for a stage's page is a stall of a quarter of a second.
/// </summary>
internal sealed unsafe class PagePixels
{
    private const int Bands = 8;

    private readonly int _width, _height;
    private readonly byte[][] _bands = new byte[Bands][];
    private readonly Task _packing;

    private PagePixels(RlImage image)
    {
        _width = image.Width;
        _height = image.Height;
        nint data = (nint)image.Data;
        _packing = Task.Run(() =>
        {
            try
            {
                Parallel.For(0, Bands, b => _bands[b] = Deflate(BandOf(data, b)));
            }
            finally
            {
                RL.UnloadImage(image);
            }
        });
    }

    /// <summary>Reads the texture's pixels back now and deflates them on other threads.</summary>
    public static PagePixels? Keep(RlTexture texture)
    {
        var image = RL.LoadImageFromTexture(texture);
        if (image.Data == null) return null;
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
        {
            RL.UnloadImage(image);
            return null;
        }
        return new PagePixels(image);
    }

    /// <summary>True once the pixels are deflated; until then the page is read from its file as at first.</summary>
    public bool Ready => _packing.IsCompletedSuccessfully;

    /// <summary>Waits for the deflating to end (tests).</summary>
    internal void WaitPacked() => _packing.Wait();

    /// <summary>The page uploaded again, pixel for pixel as it was.</summary>
    public RlTexture Upload()
    {
        long size = (long)_width * _height * 4;
        nint data = (nint)NativeMemory.Alloc((nuint)size);
        try
        {
            Parallel.For(0, Bands, b => Inflate(_bands[b], BandOf(data, b)));
            var image = new RlImage
            {
                Data = (void*)data,
                Width = _width,
                Height = _height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return RL.LoadTextureFromImage(image);
        }
        finally
        {
            NativeMemory.Free((void*)data);
        }
    }

    private Span<byte> BandOf(nint data, int band)
    {
        int rows = (_height + Bands - 1) / Bands;
        int first = Math.Min(_height, band * rows), last = Math.Min(_height, first + rows);
        int stride = _width * 4;
        return new Span<byte>((byte*)data + (long)first * stride, (last - first) * stride);
    }

    private static byte[] Deflate(ReadOnlySpan<byte> pixels)
    {
        using var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(pixels);
        return packed.ToArray();
    }

    private static void Inflate(byte[] packed, Span<byte> pixels)
    {
        using var z = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        z.ReadExactly(pixels);
    }
}
