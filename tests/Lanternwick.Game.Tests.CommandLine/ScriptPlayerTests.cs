/*
 * Checks what a parsed script does to the input state, frame by frame and without a game loop.
 * Play takes the loop's place: for each frame it begins the input, lets the ScriptPlayer act on
 * it, optionally reports the frame as drawn, and records the result. Tests then look frames up by
 * index, counting from 0, and a recording renderer notes the screenshots.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Scripting;

namespace Lanternwick.Game.Tests.CommandLine;

public class ScriptPlayerTests
{
    /// <summary>Plays <paramref name="script"/> on a 540x960 window and returns each frame's input.</summary>
    private static List<Frame> Play(string script, int frames, ShotRecorder? shots = null)
    {
        Assert.True(ScriptParser.TryParse(script, "s.txt", out var steps, out string error), error);
        var player = new ScriptPlayer(steps);
        var input = new InputState { ScreenWidth = 540, ScreenHeight = 960 };
        var seen = new List<Frame>();
        for (int i = 0; i < frames; i++)
        {
            input.BeginFrame();
            player.OnInputPolled(input);
            if (shots is not null)
            {
                // Set before the call, because SaveScreenshot stamps each shot with this number.
                shots.Frame = i;
                player.OnFrameDrawn(shots);
            }
            // One InputState serves the whole run, so its values are copied out here, the typed
            // characters into a string of their own.
            seen.Add(new Frame(input.PointerPosition, input.PointerHeld, input.PointerPressedThisFrame,
                input.PointerReleasedThisFrame, input.BackPressed, new string(input.TypedChars.ToArray())));
        }
        return seen;
    }

    /// <summary>
    /// At is in window pixels, not script units. Record equality lets a test compare a whole frame
    /// at once.
    /// </summary>
    private readonly record struct Frame(Vector2 At, bool Held, bool Pressed, bool Released, bool Back, string Typed);

    [Fact]
    public void A_tap_presses_in_one_frame_and_releases_in_the_next_at_the_scaled_point()
    {
        // The wait fills frames 0 and 1. Script points are on a 1080x1920 screen, twice the window
        // each way, so 540 480 lands on 270 240.
        var f = Play("wait 2\ntap 540 480", 5);
        Assert.All(f.Take(2), x => Assert.False(x.Held || x.Pressed || x.Released));
        Assert.Equal(new Frame(new(270, 240), true, true, false, false, ""), f[2]);
        Assert.Equal(new Frame(new(270, 240), false, false, true, false, ""), f[3]);
        Assert.False(f[4].Held || f[4].Pressed || f[4].Released);
    }

    [Fact]
    public void A_drag_moves_from_start_to_end_while_held_then_releases_at_the_end()
    {
        // 4 frames at 60 a second.
        var f = Play("drag 0 0 1080 1920 0.0667", 6);
        // 0.0667 seconds is 4.002 frames, taken as 4. Four held frames have three gaps, so the
        // pointer moves a third of the way each time: 180 320 in frame 1 and the end point in
        // frame 3, before the release in frame 4.
        Assert.Equal([true, true, true, true, false], f.Take(5).Select(x => x.Held));
        Assert.True(f[0].Pressed);
        Assert.Equal(new Vector2(0, 0), f[0].At);
        Assert.Equal(new Vector2(180, 320), f[1].At);
        Assert.Equal(new Vector2(540, 960), f[3].At);
        Assert.True(f[4].Released);
        Assert.Equal(new Vector2(540, 960), f[4].At);
    }

    [Fact]
    public void Keys_press_for_one_frame_each_and_letters_are_typed()
    {
        var f = Play("key escape\nkey k\nwait 1", 4);
        Assert.True(f[0].Back);
        Assert.Equal("k", f[1].Typed);
        Assert.False(f[2].Back);
        Assert.Equal("", f[2].Typed);
    }

    [Fact]
    public void A_screenshot_is_taken_once_after_its_frame_is_drawn()
    {
        var shots = new ShotRecorder();
        // The wait covers frames 0 to 2 and each screenshot takes a frame of its own. Three more
        // frames follow, so a repeated shot would show up in the lists.
        Play("wait 3\nscreenshot a.png\nscreenshot b.png", 8, shots);
        Assert.Equal(["a.png", "b.png"], shots.Paths);
        Assert.Equal([3, 4], shots.Frames);
    }

    /// <summary>Remembers the screenshots asked for and on which frame.</summary>
    private sealed class ShotRecorder : IRenderer
    {
        public int Frame { get; set; }
        public List<string> Paths { get; } = new();
        public List<int> Frames { get; } = new();
        public int Width => 540;
        public int Height => 960;
        public void BeginFrame(Color clear) { }
        public void EndFrame() { }
        public void DrawTexture(Texture2D texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint) { }
        public void DrawQuad(Texture2D texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint) { }
        public void DrawRect(RectF dest, Color color) { }
        public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 position, float size, Color color) { }
        public Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size) => Vector2.Zero;
        public void PushScissor(RectF rect) { }
        public void PopScissor() { }

        /// <summary>
        /// Writes no file. Both lists grow together, so one index gives a path and its frame.
        /// </summary>
        public void SaveScreenshot(string path)
        {
            Paths.Add(path);
            Frames.Add(Frame);
        }
    }
}
