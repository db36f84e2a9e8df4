/*
 * Measures the managed memory allocated by 120 frames of a masked list with labelled, outlined
 * buttons, and demands exactly zero. The screen is built and run in first, then flicked, so the
 * measured frames cover the glide and the rest after it.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

[Collection("World")]
public class SteadyFrameTests
{
    [Fact]
    public void An_unchanged_screen_allocates_nothing_per_frame_even_while_its_list_glides()
    {
        using var f = new EngineFixture();
        var p = new PointerDriver(f);
        var canvas = UIKit.Canvas();
        var font = new FontAsset("steady", null);
        var view = UIKit.Box(canvas.transform, "view", 100, 100, 600, 800);
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<Mask>();
        var content = UIKit.Node(view, "content", new(0, 1), new(1, 1), Vector2.Zero, new(0, 3000), new(0.5f, 1));
        // Rows have a bottom-left pivot and hang from the content's top-left: row 0 covers 20 to
        // 140 units below the top, and row 19 ends at 2800 of 3000.
        for (int i = 0; i < 20; i++)
        {
            var row = UIKit.Image(content, "row", 0, 0, 560, 120);
            ((RectTransform)row.transform).anchorMin = ((RectTransform)row.transform).anchorMax = new Vector2(0, 1);
            ((RectTransform)row.transform).anchoredPosition = new Vector2(20, -140 * (i + 1));
            row.gameObject.AddComponent<Button>();
            var t = UIKit.Add<Text>(UIKit.Node(row.transform, "label", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero));
            t.font = font;
            t.fontSize = 30;
            t.text = $"항목 {i} item {i}";
            t.gameObject.AddComponent<Outline>();
        }
        var list = view.gameObject.AddComponent<ScrollRect>();
        list.content = content;
        list.horizontal = false;
        // Lets first-time work such as layout happen before the measurement.
        f.Steps(30);
        // A flick, then measure while it glides and after it stopped.
        p.DragHeld(new Vector2(200, 200), new Vector2(200, 400), 6);
        p.Up();
        f.Step();

        // The counter covers the calling thread only, and nothing but the frames may stand between
        // its two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        f.Steps(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }
}
