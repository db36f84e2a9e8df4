using RL = Raylib_cs.Raylib;

namespace Lanternwick.Engine.Tests.Window;

/// <summary>A Raylib image as PNG bytes, for pages made in a test.</summary>
internal static unsafe class ImagePng
{
    /// <summary>Encodes <paramref name="image"/> and unloads it.</summary>
    public static byte[] Encode(Raylib_cs.Image image)
    {
        int size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8) data = RL.ExportImageToMemory(image, (sbyte*)type, &size);
        var png = new ReadOnlySpan<byte>(data, size).ToArray();
        RL.MemFree(data);
        RL.UnloadImage(image);
        return png;
    }
}
