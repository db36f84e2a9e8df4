/*
 * Opens a real window on a gallery of widgets, drives six frames through the game loop and saves
 * one of them as a PNG. Handlers on the loop feed it a simulated pointer and take the picture; the
 * held button and the focused field are checked before the loop shuts down. Once the window is
 * closed, the PNG is read back and its colours are counted, so a blank picture fails.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Engine.Raylib;
using Lanternwick.Engine.Tests.Window;
using Xunit.Abstractions;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Engine.Tests.UI;

/// <summary>Every widget in a real window, Korean and English; the picture is left in the test output folder to look at.</summary>
[Collection("World")]
public sealed class WidgetScreenshotTests(ITestOutputHelper output) : IDisposable
{
    public void Dispose() => World.Reset();

    [WindowFact]
    public unsafe void Every_widget_draws_in_a_real_window_with_both_scripts()
    {
        World.Reset();
        var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "ui-widgets.png");
        Directory.CreateDirectory(Path.GetDirectoryName(shot)!);
        // A picture left by an earlier run would satisfy the File.Exists check below.
        File.Delete(shot);
        var atlas = SpriteAtlas.Load("Atlas_Game/UIBase");
        Assert.NotNull(atlas);
        var font = FontLibrary.Get("NanumGothic");
        Assert.NotNull(font.FilePath);

        using (var backend = new RaylibBackend(audio: false))
        {
            var loop = new GameLoop(backend, fixedStep: true);
            var gallery = new WidgetGallery(atlas, font);
            new GameObject("camera").AddComponent<Camera>().backgroundColor = Color.FromBytes(40, 34, 30);
            // Hold the pointer on the middle button, as a finger would.
            var held = UIKit.Centre((RectTransform)gallery.Held.transform);
            loop.InputPolled += s =>
            {
                // The widget's centre is measured from the opposite vertical edge to the pointer,
                // hence the flip. The press is reported for one frame count only, while the hold
                // is repeated on each poll to keep the button pressed.
                s.PointerPosition = new Vector2(held.X, s.ScreenHeight - held.Y);
                s.PointerHeld = true;
                s.PointerPressedThisFrame = loop.FramesRun == 1;
            };
            gallery.Field.ActivateInputField();
            loop.FrameDrawn += r => { if (loop.FramesRun == 5) r.SaveScreenshot(shot); };
            for (int i = 0; i < 6; i++) loop.RunFrame();
            Assert.True(gallery.Held.isPressed);
            Assert.True(gallery.Field.isFocused);
            loop.Shutdown();
        }
        output.WriteLine($"widget screenshot: {shot}");
        Assert.True(File.Exists(shot), "no screenshot written");

        var image = RL.LoadImage(shot);
        try
        {
            var px = RL.LoadImageColors(image);
            try
            {
                var seen = new HashSet<uint>();
                // Samples one pixel in seven and packs its red, green and blue into one number,
                // leaving alpha out.
                for (int i = 0; i < image.Width * image.Height; i += 7) seen.Add((uint)(px[i].R << 16 | px[i].G << 8 | px[i].B));
                Assert.True(seen.Count > 200, $"the screenshot looks flat ({seen.Count} colours)");
            }
            finally { RL.UnloadImageColors(px); }
        }
        finally { RL.UnloadImage(image); }
    }
}
