/*
 * Drives the Raylib backend in a real window and judges it by the pixels it leaves. One test runs
 * a small world and a draw pass through the game loop and samples the screenshot at known points;
 * one lets a texture go idle and draws it again; one captures a frame to disk, replays it and
 * compares the two pictures. BuildWorld and TestPass supply the shared scene, and the pixel
 * helpers read Raylib's native colour arrays, which must not be touched after they are unloaded.
 * Dispose resets the global World and removes the screenshot after each test.
 */
using System.Numerics;
using Lanternwick.Engine.Raylib;
using Raylib_cs;
using Color = Lanternwick.Engine.Color;
using RL = Raylib_cs.Raylib;
using Texture2D = Lanternwick.Engine.Texture2D;

namespace Lanternwick.Engine.Tests.Window;

/// <summary>The real window under X: what the renderer draws reaches the screen and the screenshot.</summary>
[Collection("World")]
public sealed unsafe class RaylibWindowTests : IDisposable
{
    /// <summary>
    /// The GUID keeps runs that share the temporary directory from overwriting each other's
    /// picture.
    /// </summary>
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"lanternwick-window-{Guid.NewGuid():N}.png");

    public void Dispose()
    {
        World.Reset();
        File.Delete(_shot);
    }

    [WindowFact]
    public void A_frame_of_sprites_quads_text_and_scissors_reaches_the_screenshot()
    {
        World.Reset();
        var hangul = new FontAsset("NanumGothic", HangulFont.Path);
        var pass = new TestPass(hangul);
        using (var backend = new RaylibBackend(audio: false))
        {
            Assert.Equal((540, 960), (backend.Renderer.Width, backend.Renderer.Height));
            var loop = new GameLoop(backend, fixedStep: true);
            BuildWorld(pass.Checker);
            RenderPipeline.Add(pass);
            loop.FrameDrawn += r => { if (loop.FramesRun == 2) r.SaveScreenshot(_shot); };
            for (int i = 0; i < 3; i++)
            {
                // The first frame leaves the Hangul out, so the font has already been drawn with
                // when it meets the new characters. That is the case that makes it ask for a
                // rebuild in the middle of a draw.
                pass.DrawHangul = i >= 1;
                loop.RunFrame();
            }
            loop.Shutdown();
        }

        // New characters ask for a rebuild while drawing, and the rebuild is done by the frame's end.
        Assert.True(pass.RebuildAskedDuringDraw);
        Assert.False(hangul.NeedsRebuild);
        Assert.True(File.Exists(_shot), "the screenshot was not written");

        var image = RL.LoadImage(_shot);
        try
        {
            Assert.Equal((540, 960), (image.Width, image.Height));
            var px = RL.LoadImageColors(image);
            // Pixels lie row by row from the top left. The function reads native memory, so it is
            // valid only until UnloadImageColors below.
            Raylib_cs.Color At(int x, int y) => px[y * image.Width + x];
            try
            {
                Assert.True(DistinctColours(px, image.Width * image.Height) >= 6, "the screenshot looks blank");
                // Camera: 50 px per unit, centre (270, 480). The checker sprite covers (120..220, 180..280), red top-left.
                AssertColour(255, 0, 0, At(140, 200));
                AssertColour(0, 255, 0, At(200, 200));
                AssertColour(0, 255, 0, At(140, 260));
                AssertColour(255, 220, 0, At(370, 230));                 // the tinted white-texture sprite
                AssertColour(20, 20, 60, At(10, 950));                   // the camera's background
                // The quad stretches 8 texels over 100 pixels from (60, 600), 12.5 pixels each: x
                // 75 falls in texel 1 (red) and x 145 in texel 6 (green), both in the top row of
                // checks.
                AssertColour(255, 0, 0, At(75, 615));                    // textured quad, top-left red
                AssertColour(0, 255, 0, At(145, 615));
                AssertColour(255, 0, 0, At(275, 625));                   // mirrored sources keep their region
                AssertColour(255, 0, 0, At(335, 625));
                AssertColour(255, 0, 255, At(445, 650));                 // plain quad given in the other winding
                AssertColour(0, 255, 255, At(175, 865));                 // inside both scissors
                // The background's blue is 60 and the fill's is 255, so a blue of 255 here would
                // mean the fill had leaked past a scissor.
                Assert.NotEqual(255, At(120, 865).B);                    // inside the first only
                Assert.NotEqual(255, At(175, 890).B);                    // below the intersection

                Assert.True(LitPixels(At, 20, 320, 300, 40) > 100, "the built-in font drew nothing");
                // Both areas start at their text's own origin and have the same size, so equal
                // masks would mean equal glyph shapes. The other text is two question marks, the
                // glyph shown for characters a font lacks.
                var hangulMask = Mask(At, 20, 400, 150, 90);
                var fallbackMask = Mask(At, 300, 400, 150, 90);
                Assert.True(hangulMask.Count(b => b) > 200, "the Hangul text drew nothing");
                Assert.False(hangulMask.SequenceEqual(fallbackMask), "Hangul drew as the fallback glyph");
            }
            finally { RL.UnloadImageColors(px); }
        }
        finally { RL.UnloadImage(image); }
    }

    [WindowFact]
    public void A_page_left_undrawn_is_let_go_and_draws_the_same_from_its_kept_pixels_when_it_is_needed_again()
    {
        World.Reset();
        var pass = new TestPass(new FontAsset("NanumGothic", HangulFont.Path));
        string file = Path.Combine(Path.GetTempPath(), $"lanternwick-idle-{Guid.NewGuid():N}.png");
        // The same picture as the checker, but backed by a file, so that the file can be deleted
        // later to rule it out as a source.
        File.WriteAllBytes(file, pass.Checker.EncodedPng!);
        var idle = Texture2D.OfFile("idle checker", 8, 8, file);
        using var backend = new RaylibBackend(audio: false);
        var r = (RaylibRenderer)backend.Renderer;
        void Frame(bool drawIdle)
        {
            r.BeginFrame(Color.black);
            // The checker is drawn in each frame as the control: it has to keep its texture while
            // the idle page loses its own.
            r.DrawTexture(pass.Checker, new RectF(0, 0, 8, 8), new RectF(20, 20, 80, 80), Vector2.Zero, 0f, Color.white);
            if (drawIdle) r.DrawTexture(idle, new RectF(0, 0, 8, 8), new RectF(200, 20, 80, 80), Vector2.Zero, 0f, Color.white);
            r.EndFrame();
            r.Present();
        }

        Frame(drawIdle: true);
        var kept = pass.Checker.BackendHandle;
        Assert.NotNull(idle.BackendHandle);
        // Goes 60 frames past the idle limit, so the release need not fall on the exact frame
        // where the limit is reached.
        for (int i = 0; i < RaylibRenderer.IdleFramesBeforeRelease + 60; i++) Frame(drawIdle: false);
        var let = Assert.IsType<RaylibTexture>(idle.BackendHandle);
        Assert.True(let.Released);
        // The same handle object, still unreleased, shows that the checker was not dropped and
        // uploaded anew.
        Assert.Same(kept, pass.Checker.BackendHandle);
        Assert.False(((RaylibTexture)kept!).Released);
        // Drawn again with its file gone: only the kept pixels can draw it.
        let.Kept!.WaitPacked();
        File.Delete(file);

        r.BeginFrame(Color.black);
        r.DrawTexture(idle, new RectF(0, 0, 8, 8), new RectF(200, 20, 80, 80), Vector2.Zero, 0f, Color.white);
        r.EndFrame();
        r.SaveScreenshot(_shot);
        r.Present();
        var image = RL.LoadImage(_shot);
        var px = RL.LoadImageColors(image);
        try
        {
            // The page is drawn at 10 pixels a texel from (200, 20), so (210, 30) is texel (1, 1),
            // red, and (270, 30) is texel (7, 1), green. Two colours show that the picture came
            // back, not just a flat fill.
            AssertColour(255, 0, 0, px[30 * image.Width + 210]);
            AssertColour(0, 255, 0, px[30 * image.Width + 270]);
        }
        finally
        {
            RL.UnloadImageColors(px);
            RL.UnloadImage(image);
        }
    }

    [WindowFact]
    public void A_captured_frame_replays_to_the_same_pixels()
    {
        World.Reset();
        var pass = new TestPass(new FontAsset("NanumGothic", HangulFont.Path)) { DrawHangul = true };
        // The capture gets a directory of its own because it writes files beside the frame's text,
        // and the cleanup removes them all together.
        string capturePath = Path.Combine(Path.GetTempPath(), $"lanternwick-capture-{Guid.NewGuid():N}", "frame.txt");
        try
        {
            using var backend = new RaylibBackend(audio: false);
            var loop = new GameLoop(backend, fixedStep: true) { CaptureFrame = 3, CapturePath = capturePath };
            BuildWorld(pass.Checker);
            RenderPipeline.Add(pass);
            // Nothing in the scene moves between frames, so this picture can stand for the
            // captured frame 3 in the comparison below.
            loop.FrameDrawn += r => { if (loop.FramesRun == 2) r.SaveScreenshot(_shot); };
            for (int i = 0; i < 4; i++) loop.RunFrame();
            loop.EndMeasuring();
            // The captured frame wrote files: it is left out of the figures.
            Assert.Equal(3, loop.Stats.Measured);

            // Read back from disk, so the checks cover the written file as well as what was
            // captured.
            var capture = FrameCaptureFile.Read(capturePath);
            Assert.Equal((3L, 540, 960), (capture.Frame, capture.Width, capture.Height));
            Assert.Contains(capture.Pages, p => p.Png.AsSpan().SequenceEqual(pass.Checker.EncodedPng));
            Assert.True(capture.Pages.Count >= 3, "the checker and both fonts' pages");
            foreach (var kind in new[] { CaptureStepKind.Sprite, CaptureStepKind.Quad, CaptureStepKind.Clip })
                Assert.Contains(capture.Steps, s => s.Kind == kind);
            Assert.Contains(capture.Steps, s => s.Page == CaptureStep.Plain);

            // The order matters: the pages must be uploaded before the steps that use them, the
            // screen is read before EndDrawing swaps the buffers, and the pages are unloaded only
            // when drawing has ended.
            var pages = RaylibFrameReplay.Upload(capture);
            RaylibFrameReplay.Submit(capture, pages);
            var replayed = RL.LoadImageFromScreen();
            RL.EndDrawing();
            RaylibFrameReplay.Unload(pages);
            var drawn = RL.LoadImage(_shot);
            try
            {
                // Equal sizes are also what lets the loop below index both arrays with one
                // counter.
                Assert.Equal((drawn.Width, drawn.Height), (replayed.Width, replayed.Height));
                var a = RL.LoadImageColors(drawn);
                var b = RL.LoadImageColors(replayed);
                int differing = 0;
                // A pixel counts as differing when any channel is more than 2 apart, which leaves
                // room for rounding but not for a misplaced edge.
                for (int i = 0; i < drawn.Width * drawn.Height; i++)
                    if (Math.Abs(a[i].R - b[i].R) > 2 || Math.Abs(a[i].G - b[i].G) > 2 || Math.Abs(a[i].B - b[i].B) > 2) differing++;
                // Counted before the arrays are freed, and asserted after, so a failed assertion
                // does not leak them. Two blank pictures would also match, hence the separate
                // colour count.
                int colours = DistinctColours(a, drawn.Width * drawn.Height);
                RL.UnloadImageColors(a);
                RL.UnloadImageColors(b);
                Assert.Equal(0, differing);
                Assert.True(colours >= 6, "the frame looks blank");
            }
            finally
            {
                RL.UnloadImage(drawn);
                RL.UnloadImage(replayed);
            }
            loop.Shutdown();
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(capturePath)!, recursive: true);
        }
    }

    private static void BuildWorld(Texture2D checker)
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.backgroundColor = Color.FromBytes(20, 20, 60);

        var a = new GameObject("checker");
        a.transform.position = new Vector3(-2f, 5f, 0f);
        // 8 pixels at 4 per unit make a sprite 2 units wide, 100 pixels on screen, so each check
        // covers 50.
        a.AddComponent<SpriteRenderer>().sprite = Sprite.Create("checker", checker, pixelsPerUnit: 4f);

        var b = new GameObject("plain");
        b.transform.position = new Vector3(2f, 5f, 0f);
        // At 50 pixels per unit and scale 100, a single white texel spans 2 units, or 100 pixels,
        // which covers the sampled point (370, 230).
        b.transform.localScale = new Vector3(100f, 100f, 1f);
        var r = b.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create("white", Texture2D.whiteTexture, pixelsPerUnit: 50f);
        r.color = Color.FromBytes(255, 220, 0);
    }

    private static void AssertColour(int r, int g, int b, Raylib_cs.Color c)
    {
        // Each channel may be off by up to 8; alpha is not compared.
        bool near = Math.Abs(c.R - r) <= 8 && Math.Abs(c.G - g) <= 8 && Math.Abs(c.B - b) <= 8;
        Assert.True(near, $"expected ({r}, {g}, {b}), got ({c.R}, {c.G}, {c.B})");
    }

    private static int DistinctColours(Raylib_cs.Color* px, int n)
    {
        var set = new HashSet<int>();
        // Packs red, green and blue into 24 bits, so colours that differ only in alpha count as
        // one.
        for (int i = 0; i < n; i++) set.Add(px[i].R << 16 | px[i].G << 8 | px[i].B);
        return set.Count;
    }

    private delegate Raylib_cs.Color PixelAt(int x, int y);

    private static bool[] Mask(PixelAt at, int x0, int y0, int w, int h)
    {
        var mask = new bool[w * h];
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
            mask[y * w + x] = at(x0 + x, y0 + y).R > 128;
        return mask;
    }

    private static int LitPixels(PixelAt at, int x0, int y0, int w, int h) => Mask(at, x0, y0, w, h).Count(b => b);

    /// <summary>Draws text, quads and nested scissors over the world.</summary>
    private sealed class TestPass(FontAsset hangul) : IDrawPass
    {
        /// <summary>
        /// Built on the CPU, so a pass can be created before any window is open.
        /// </summary>
        public Texture2D Checker { get; } = new("checker", 8, 8, CheckerPng());
        public bool DrawHangul { get; set; }
        public bool RebuildAskedDuringDraw { get; private set; }
        public int DrawOrder => 1000;

        public void Draw(IRenderer r)
        {
            r.DrawText(null, "Lanternwick", new Vector2(20, 320), 40, Color.white);
            r.DrawText(hangul, "??", new Vector2(300, 400), 64, Color.white);
            if (DrawHangul)
            {
                r.DrawText(hangul, "한글", new Vector2(20, 400), 64, Color.white);
                // Read straight after the draw and latched, because the flag is cleared again by
                // the end of the frame.
                RebuildAskedDuringDraw |= hangul.NeedsRebuild;
            }

            // The red quadrant, mirrored each way: still the red pixels.
            r.DrawTexture(Checker, new RectF(0, 0, -4, 4), new RectF(250, 600, 50, 50), Vector2.Zero, 0f, Color.white);
            r.DrawTexture(Checker, new RectF(0, 0, 4, -4), new RectF(310, 600, 50, 50), Vector2.Zero, 0f, Color.white);

            Vector2[] full = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
            // Corners pair with texture coordinates by index, here clockwise from the top left.
            // The next quad runs the other way, from the bottom left, so a renderer that culled
            // one winding would lose one of the two.
            r.DrawQuad(Checker, [new(60, 600), new(160, 600), new(160, 700), new(60, 700)], full, Color.white);
            r.DrawQuad(Texture2D.whiteTexture, [new(390, 690), new(480, 700), new(500, 620), new(400, 600)], full,
                Color.FromBytes(255, 0, 255));

            // The two areas overlap in x 150 to 200 and y 850 to 880. The fill below covers the
            // whole window, so only the scissors decide where cyan appears: (175, 865) is inside,
            // (175, 890) is not.
            r.PushScissor(new RectF(100, 850, 100, 50));
            r.PushScissor(new RectF(150, 800, 100, 80));
            r.DrawRect(new RectF(0, 0, r.Width, r.Height), Color.FromBytes(0, 255, 255));
            // Each push needs its own pop, or the clip would still be in force for whatever is
            // drawn next.
            r.PopScissor();
            r.PopScissor();
        }

        private static byte[] CheckerPng()
        {
            // Checks of 4 x 4 pixels give red at the top left and bottom right and green in the
            // other two, the layout the sampled points rely on.
            var image = RL.GenImageChecked(8, 8, 4, 4, new Raylib_cs.Color(255, 0, 0, 255), new Raylib_cs.Color(0, 255, 0, 255));
            return ImagePng.Encode(image);
        }
    }
}
