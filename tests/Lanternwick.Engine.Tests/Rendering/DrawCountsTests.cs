/*
 * Checks the tallies a frame leaves in the static DrawCounts: quads, texture switches and covered
 * area measured in windows. Each row of Frames draws into a new 100×100 HeadlessRenderer between
 * BeginFrame and EndFrame, and the theory reads the totals only once the frame has ended.
 */
using System.Numerics;

namespace Lanternwick.Engine.Tests.Rendering;

public class DrawCountsTests
{
    private static readonly Texture2D PageA = new("a", 8, 8, [1]);
    private static readonly Texture2D PageB = new("b", 8, 8, [2]);

    /// <summary>Each case: what a 100×100 window drew, then quads, switches and covered windows.</summary>
    public static TheoryData<string, Action<IRenderer>, int, int, double> Frames => new()
    {
        { "one full-window quad", r => r.DrawTexture(PageA, default, new RectF(0, 0, 100, 100), Vector2.Zero, 0, Color.white), 1, 1, 1.0 },
        { "a background four times the window counts only what is inside it",
            r => r.DrawTexture(PageA, default, new RectF(-100, -100, 200, 200), new Vector2(-50, -50), 0, Color.white), 1, 1, 1.0 },
        { "quads from one page switch once", r =>
            {
                // Four 25×50 quads side by side cover 5000 of the window's 10000 pixels, hence
                // 0.5.
                for (int i = 0; i < 4; i++) r.DrawTexture(PageA, default, new RectF(i * 25, 0, 25, 50), Vector2.Zero, 0, Color.white);
            }, 4, 1, 0.5 },
        { "alternating pages switch every quad", r =>
            {
                // All four 50×50 quads land on the same spot, yet covered is 4 × 0.25 = 1.0:
                // overlapping area counts again for each quad.
                for (int i = 0; i < 4; i++) r.DrawTexture(i % 2 == 0 ? PageA : PageB, default, new RectF(0, 0, 50, 50), Vector2.Zero, 0, Color.white);
            }, 4, 4, 1.0 },
        { "a clip cuts what is covered", r =>
            {
                // The clip cuts the first rectangle to 50×100, or 0.5. Once it is popped, the
                // 100×10 strip adds its full 0.1, giving 0.6.
                r.PushScissor(new RectF(0, 0, 50, 100));
                r.DrawRect(new RectF(0, 0, 100, 100), Color.black);
                r.PopScissor();
                r.DrawRect(new RectF(0, 0, 100, 10), Color.black);
            }, 2, 1, 0.6 },
        { "text draws a quad per glyph of its font's page and none for a blank",
            r => r.DrawText(null, "ab c", Vector2.Zero, 10, Color.white), 3, 1, 0.015 },
        { "a quad off the window covers nothing", r => r.DrawRect(new RectF(200, 0, 10, 10), Color.black), 1, 1, 0.0 },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_counts_its_quads_switches_and_the_window_it_covers(string name, Action<IRenderer> draw,
        int quads, int switches, double covered)
    {
        var renderer = new HeadlessRenderer(100, 100);
        renderer.BeginFrame(Color.black);
        draw(renderer);
        renderer.EndFrame();
        Assert.True(quads == DrawCounts.Quads, $"{name}: {DrawCounts.Quads} quads");
        Assert.True(switches == DrawCounts.TextureSwitches, $"{name}: {DrawCounts.TextureSwitches} switches");
        // Covered is a sum of fractions, so it is compared within a tolerance rather than exactly.
        Assert.True(Math.Abs(covered - DrawCounts.CoveredPerWindow) < 1e-6, $"{name}: covered {DrawCounts.CoveredPerWindow}");
    }
}
