/*
 * Checks at what detail a file-backed texture is held as the window grows. A 16 x 8 page is
 * written to a temporary directory, drawn at the window's opening size, then drawn again once the
 * window is 600 wide. Frame draws the page and returns a reader over the resulting pixels; the
 * test judges both those pixels and the Half flag on the backend's texture. The resize has to
 * reach the renderer before the second Frame call.
 */
using Lanternwick.Engine.Raylib;
using Raylib_cs;
using Color = Lanternwick.Engine.Color;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using Texture2D = Lanternwick.Engine.Texture2D;

namespace Lanternwick.Engine.Tests.Window;

/// <summary>Pages read from files are held at the detail the window shows them, and draw the same places either way.</summary>
[Collection("World")]
public sealed unsafe class PageDetailTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("lanternwick-detail-").FullName;

    public void Dispose()
    {
        World.Reset();
        Directory.Delete(_dir, recursive: true);
    }

    [WindowFact]
    public void A_small_window_holds_a_page_at_half_its_pixels_and_a_larger_one_reads_it_whole_again()
    {
        World.Reset();
        string file = Path.Combine(_dir, "page.png");
        File.WriteAllBytes(file, PagePng());
        var page = Texture2D.OfFile("page", 16, 8, file);
        using var backend = new RaylibBackend(audio: false);
        var r = (RaylibRenderer)backend.Renderer;

        var small = Frame(r, page);
        Assert.True(Assert.IsType<RaylibTexture>(page.BackendHandle).Half);
        AssertQuadrants(small);
        // Each pair of one-pixel stripes became one grey pixel.
        Assert.All(new[] { 203, 204 }, x => AssertNear(128, 128, 128, small(x, 24)));

        RL.SetWindowSize(600, 960);
        // The new size may take several polls to reach the renderer; the loop gives up after 50
        // and the next assertion reports it.
        for (int i = 0; i < 50 && r.Width != 600; i++) backend.PollInput(new InputState());
        Assert.Equal(600, r.Width);

        var large = Frame(r, page);
        Assert.False(Assert.IsType<RaylibTexture>(page.BackendHandle).Half);
        AssertQuadrants(large);
        // The stripes go from source column 8 to screen x 200, so x 203 shows column 11 (black)
        // and x 204 shows column 12 (white).
        Assert.True(Math.Abs(large(203, 24).R - large(204, 24).R) > 200, "the stripes are back, pixel for pixel");
    }

    private delegate RlColor PixelAt(int x, int y);

    /// <summary>Draws the page's four quadrants enlarged and its stripes at one pixel a pixel; reads the screen back.</summary>
    private PixelAt Frame(RaylibRenderer r, Texture2D page)
    {
        r.BeginFrame(Color.black);
        // Quadrant q is read from column q % 2 * 4 and row q / 2 * 4: q = 3 takes source (4, 4)
        // and lands on x 140 to 180, so AssertQuadrants samples it at x 160.
        for (int q = 0; q < 4; q++)
            r.DrawTexture(page, new RectF(q % 2 * 4, q / 2 * 4, 4, 4), new RectF(20 + q * 40, 100, 40, 40), default, 0f, Color.white);
        r.DrawTexture(page, new RectF(8, 0, 8, 8), new RectF(200, 20, 8, 8), default, 0f, Color.white);
        r.EndFrame();
        string shot = Path.Combine(_dir, $"shot-{r.Width}.png");
        r.SaveScreenshot(shot);
        r.Present();
        var image = RL.LoadImage(shot);
        var px = RL.LoadImageColors(image);
        var copy = new RlColor[image.Width * image.Height];
        // Copied to managed memory because the returned reader is used after the native pixels are
        // freed.
        for (int i = 0; i < copy.Length; i++) copy[i] = px[i];
        int width = image.Width;
        RL.UnloadImageColors(px);
        RL.UnloadImage(image);
        return (x, y) => copy[y * width + x];
    }

    private static void AssertQuadrants(PixelAt at)
    {
        AssertNear(255, 0, 0, at(40, 120));
        AssertNear(0, 255, 0, at(80, 120));
        AssertNear(0, 0, 255, at(120, 120));
        AssertNear(255, 255, 0, at(160, 120));
    }

    private static void AssertNear(int r, int g, int b, RlColor c) =>
        Assert.True(Math.Abs(c.R - r) <= 8 && Math.Abs(c.G - g) <= 8 && Math.Abs(c.B - b) <= 8, $"expected ({r}, {g}, {b}), got ({c.R}, {c.G}, {c.B})");

    /// <summary>16 x 8: four 4 x 4 quadrants (red, green, blue, yellow) on the left, one-pixel black and white stripes on the right.</summary>
    private static byte[] PagePng()
    {
        var image = RL.GenImageColor(16, 8, new RlColor(0, 0, 0, 255));
        RlColor[] quadrants = [new(255, 0, 0, 255), new(0, 255, 0, 255), new(0, 0, 255, 255), new(255, 255, 0, 255)];
        for (int y = 0; y < 8; y++)
        for (int x = 0; x < 16; x++)
        {
            // In the left half, pixel (5, 6) gives 6 / 4 * 2 + 5 / 4 = 3, which is yellow.
            var c = x < 8 ? quadrants[y / 4 * 2 + x / 4] : x % 2 == 0 ? new RlColor(255, 255, 255, 255) : new RlColor(0, 0, 0, 255);
            RL.ImageDrawPixel(ref image, x, y, c);
        }
        return ImagePng.Encode(image);
    }
}
