using System.Runtime.InteropServices;
using Raylib_cs;
using RlImage = Raylib_cs.Image;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// Atlas pages go to the driver at the detail the window shows them. The art is drawn at one page pixel a
/// reference pixel, so a window at most half the reference size never shows more than half a page's pixels:
/// there a page is kept at half its width and height, each pixel the mean of the four it stands for, which is
/// what bilinear sampling at half size read from the whole page anyway, in a quarter of the memory. The
/// uploaded texture keeps the page's own size in its width and height, so source rectangles in page pixels
/// and texture coordinates land where they did.
/// </summary>
internal static unsafe class PageUpload
{
    /// <summary>True when a window of this size shows every page at half its pixels or less.</summary>
    public static bool HalfFor(int screenWidth, int screenHeight)
    {
        var reference = CanvasScaler.DefaultReferenceResolution;
        return screenWidth > 0 && screenHeight > 0 && screenWidth * 2 <= reference.X && screenHeight * 2 <= reference.Y;
    }

    /// <summary>Only a page of even sides halves exactly (the content tool makes them multiples of four).</summary>
    public static bool CanHalve(int width, int height) => width >= 2 && height >= 2 && (width & 1) == 0 && (height & 1) == 0;

    /// <summary>Decodes a page and uploads it, halved when asked and it can be; an Id of 0 when it cannot be decoded.</summary>
    public static RlTexture FromPng(byte[]? png, bool half)
    {
        var image = png is null ? default : RL.LoadImageFromMemory(".png", png);
        if (image.Data == null) return default;
        try
        {
            if (!half || image.Format != PixelFormat.UncompressedR8G8B8A8 || !CanHalve(image.Width, image.Height))
                return RL.LoadTextureFromImage(image);
            var small = Halve(image);
            try
            {
                return AsDrawn(RL.LoadTextureFromImage(small), true);
            }
            finally
            {
                NativeMemory.Free(small.Data);
            }
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>The texture as drawn: a halved one answers with its page's size.</summary>
    public static RlTexture AsDrawn(RlTexture stored, bool half) =>
        half ? stored with { Width = stored.Width * 2, Height = stored.Height * 2 } : stored;

    /// <summary>The texture as the driver holds it, for reading its pixels back.</summary>
    public static RlTexture AsStored(RlTexture drawn, bool half) =>
        half ? drawn with { Width = drawn.Width / 2, Height = drawn.Height / 2 } : drawn;

    /// <summary>Each 2x2 block of the page averaged, every channel rounded to nearest.</summary>
    internal static RlImage Halve(RlImage image)
    {
        int width = image.Width / 2, height = image.Height / 2, stride = image.Width;
        nint from = (nint)image.Data;
        nint to = (nint)NativeMemory.Alloc((nuint)((long)width * height * 4));
        Parallel.For(0, height, y =>
        {
            uint* top = (uint*)from + (long)y * 2 * stride, below = top + stride;
            uint* row = (uint*)to + (long)y * width;
            for (int x = 0; x < width; x++)
                row[x] = Mean(top[2 * x], top[2 * x + 1], below[2 * x], below[2 * x + 1]);
        });
        return new RlImage { Data = (void*)to, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    // Two channels a lane: four bytes and the rounding two sum to at most 1,022, well inside 16 bits.
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF, Round = 0x00020002;
        uint even = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Round;
        uint odd = ((a >> 8) & Even) + ((b >> 8) & Even) + ((c >> 8) & Even) + ((d >> 8) & Even) + Round;
        return ((even >> 2) & Even) | (((odd >> 2) & Even) << 8);
    }
}
