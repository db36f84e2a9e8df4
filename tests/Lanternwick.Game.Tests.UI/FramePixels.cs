using Lanternwick.Engine;
using Lanternwick.Engine.Raylib;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Game.Tests.UI;

/// <summary>A real window's frame drawn again as it stands, read back pixel by pixel, and two such frames compared.</summary>
public static unsafe class FramePixels
{
    public readonly record struct Rgb(byte R, byte G, byte B);

    /// <summary>Draws the frame as it stands (nothing updates) with <paramref name="setUp"/> in force, and reads it back.</summary>
    public static (Rgb[] pixels, DrawFigures drawn) Draw(IRenderer renderer, Action setUp, Action restore)
    {
        setUp();
        try
        {
            RenderPipeline.DrawFrame(renderer);
            var drawn = DrawFigures.LastFrame;
            var path = Path.Combine(Path.GetTempPath(), $"lanternwick-frame-{Guid.NewGuid():N}.png");
            renderer.SaveScreenshot(path);
            try { return (Read(path), drawn); }
            finally { File.Delete(path); }
        }
        finally { restore(); }
    }

    private static Rgb[] Read(string path)
    {
        var image = RL.LoadImage(path);
        try
        {
            var px = RL.LoadImageColors(image);
            try
            {
                var pixels = new Rgb[image.Width * image.Height];
                for (int i = 0; i < pixels.Length; i++) pixels[i] = new Rgb(px[i].R, px[i].G, px[i].B);
                return pixels;
            }
            finally { RL.UnloadImageColors(px); }
        }
        finally { RL.UnloadImage(image); }
    }

    /// <summary>Every channel of every pixel within <paramref name="levels"/> of the other frame's.</summary>
    public static void AssertAlike(Rgb[] expected, Rgb[] actual, int levels, string moment)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            var (a, b) = (expected[i], actual[i]);
            bool alike = Math.Abs(a.R - b.R) <= levels && Math.Abs(a.G - b.G) <= levels && Math.Abs(a.B - b.B) <= levels;
            Assert.True(alike, $"{moment}: pixel {i % RaylibBackend.DefaultWidth}, {i / RaylibBackend.DefaultWidth} is {b}, {a} expected");
        }
    }
}
