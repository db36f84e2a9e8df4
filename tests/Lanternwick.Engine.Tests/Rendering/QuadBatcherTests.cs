/*
 * Checks how QuadBatcher reorders a frame's quads to keep those of one page together without
 * changing what overlaps what. A frame goes through Clear with the window size, one Add per quad
 * in drawing order, then Order, which gives the sending order. One theory compares that order with
 * a written-out answer, another runs a batcher reused over several frames against a new one for
 * each frame, and the last test looks at the clip rectangles quads end up with.
 */
namespace Lanternwick.Engine.Tests.Rendering;

/// <summary>A frame's quads in runs of one texture: only quads that overlap nothing in between move.</summary>
public class QuadBatcherTests
{
    /// <summary>
    /// One quad of a test frame: its page, its bounds as position and size, and an optional clip,
    /// where null means unclipped.
    /// </summary>
    public readonly record struct Q(string Page, float X, float Y, float W, float H, RectF? Clip = null);

    private static readonly RectF Row1 = new(0, 0, 50, 20), Row2 = new(0, 30, 50, 20);

    // A list from y 20 to 80 whose rows are cut at x 50.
    private static readonly RectF List = new(0, 20, 100, 60), RowSide = new(0, 0, 50, 100);

    /// <summary>Each case: the quads in the order drawn, then the order they go out in (dropped ones left out).</summary>
    public static TheoryData<string, Q[], int[]> Frames => new()
    {
        { "pictures apart on two pages, drawn by turns, go out page by page",
            [new("a", 0, 0, 10, 10), new("b", 20, 0, 10, 10), new("a", 40, 0, 10, 10), new("b", 60, 0, 10, 10)], [0, 2, 1, 3] },
        { "a picture drawn over another stays after it; one clear of both moves up",
            [new("a", 0, 0, 10, 10), new("b", 5, 5, 10, 10), new("a", 40, 0, 10, 10)], [0, 2, 1] },
        { "a picture over one that lies over a third keeps the three in order",
            [new("a", 0, 0, 10, 10), new("b", 5, 5, 10, 10), new("a", 8, 8, 10, 10)], [0, 1, 2] },
        { "a row's icon follows its panel back to the first panel's run",
            [new("panel", 0, 0, 20, 20), new("icon", 2, 2, 10, 10), new("text", 2, 14, 10, 4),
             new("panel", 30, 0, 20, 20), new("icon", 32, 2, 10, 10), new("text", 32, 14, 10, 4)], [0, 3, 1, 4, 2, 5] },
        { "a quad its clip leaves nothing of is not sent", [new("a", 0, 0, 10, 10), new("a", 0, 60, 10, 10, Row1)], [0] },
        { "a quad wholly inside its clip joins the unclipped run",
            [new("a", 0, 0, 10, 10, Row1), new("b", 0, 60, 10, 10), new("a", 20, 0, 10, 10)], [0, 2, 1] },
        { "rows in clips of their own, cut at the same edge, share one run",
            [new("a", 40, 0, 20, 20, Row1), new("b", 0, 60, 10, 10), new("a", 40, 30, 20, 20, Row2)], [0, 2, 1] },
        { "a row cut at the list's top and one cut at a row's side share a run under both clips",
            [new("a", 10, 15, 10, 10, List), new("b", 0, 90, 10, 5), new("a", 40, 40, 20, 10, RowSide)], [0, 2, 1] },
        { "one whose shown part the other's clip would cut keeps a run of its own",
            [new("a", 10, 15, 10, 10, List), new("b", 0, 90, 10, 5), new("a", 40, 15, 20, 10, RowSide)], [0, 1, 2] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Quads_go_out_in_runs_without_reordering_any_that_overlap(string name, Q[] quads, int[] expected)
    {
        var batcher = new QuadBatcher();
        batcher.Clear(100, 100);
        // Maps the index Add returned to the quad's place in the case, so expected orders can be
        // written in terms of the drawing order.
        var index = new Dictionary<int, int>();
        for (int i = 0; i < quads.Length; i++)
        {
            var q = quads[i];
            int at = batcher.Add(q.Page, new RectF(q.X, q.Y, q.W, q.H), q.Clip);
            // A negative result means the clip left nothing, as for a quad at y 60 under Row1,
            // which ends at y 20. Such a quad gets no entry and must not appear in the order.
            if (at >= 0) index[at] = i;
        }
        var order = new int[quads.Length];
        // Order fills the array and returns how many entries it used, which is fewer than its
        // length when quads were dropped. For pages a, b, a, b drawn apart, it gives 0, 2, 1, 3:
        // the second a may pass the first b because they do not touch.
        int n = batcher.Order(order);
        Assert.True(expected.SequenceEqual(order.Take(n).Select(i => index[i])), $"{name}: {string.Join(", ", order.Take(n).Select(i => index[i]))}");
    }

    /// <summary>
    /// Frames drawn one after another by one batcher, each a change from a steady frame, and the one (if any)
    /// left before it was sent.
    /// </summary>
    public static TheoryData<string, Q[][], int> FrameSequences
    {
        get
        {
            // The last quad lies at y 60, outside Row1, so the steady frame drops it; the case
            // that moves it to y 10 turns it into a drawn quad.
            Q[] steady = [new("panel", 0, 0, 20, 20), new("icon", 2, 2, 10, 10), new("text", 2, 14, 10, 4, Row1),
                new("panel", 30, 0, 20, 20), new("icon", 32, 2, 10, 10), new("text", 32, 14, 10, 4, Row1), new("a", 0, 60, 10, 10, Row1)];
            // Changes a copy, because the same steady array is used by every case and often
            // several times within one.
            Q[] With(int at, Q q) { var f = (Q[])steady.Clone(); f[at] = q; return f; }
            // The number ending each case is the index of the frame that is never ordered, or -1
            // when all are.
            return new()
            {
                { "the same frame again", [steady, steady, steady], -1 },
                { "a picture moved onto another, then back", [steady, With(4, new("icon", 5, 5, 10, 10)), steady], -1 },
                { "an early picture gets another page", [steady, With(0, new("icon", 0, 0, 20, 20)), steady], -1 },
                { "a clip that now leaves a quad to draw", [steady, With(6, new("a", 0, 10, 10, 10, Row1)), steady], -1 },
                { "a frame that stops short, then the whole again", [steady, steady[..4], steady[..4], steady], -1 },
                { "a frame left short before it was sent", [steady, steady[..4], steady[..4]], 1 },
                { "a frame with more after the same start", [steady, [.. steady, new("panel", 60, 60, 5, 5)], steady], -1 },
                { "an empty frame between", [steady, [], steady], -1 },
            };
        }
    }

    [Theory]
    [MemberData(nameof(FrameSequences))]
    public void A_batcher_kept_from_frame_to_frame_orders_each_frame_as_a_new_one_would(string name, Q[][] frames, int abandoned)
    {
        // This batcher lives through the whole sequence, so anything it carries over from an
        // earlier frame could show up as a difference from the new one.
        var kept = new QuadBatcher();
        for (int f = 0; f < frames.Length; f++)
        {
            var fresh = new QuadBatcher();
            kept.Clear(100, 100);
            // The window clears once after a frame and once before the next.
            if (f % 2 == 1) kept.Clear(100, 100);
            fresh.Clear(100, 100);
            foreach (var q in frames[f])
            {
                var bounds = new RectF(q.X, q.Y, q.W, q.H);
                // The returned indices must match as well, including the negative ones for dropped
                // quads, since Describe identifies quads by index.
                Assert.Equal(fresh.Add(q.Page, bounds, q.Clip), kept.Add(q.Page, bounds, q.Clip));
            }
            // For the abandoned frame Order is not called at all, so the next Clear meets a
            // batcher whose quads were added but never put in order.
            if (f != abandoned) Assert.True(Describe(fresh).SequenceEqual(Describe(kept)), $"{name}, frame {f}: {string.Join(" ", Describe(kept))}");
        }
    }

    private static IEnumerable<string> Describe(QuadBatcher b)
    {
        // 64 entries are more than any frame in these cases needs; the longest has eight quads.
        var order = new int[64];
        int n = b.Order(order);
        // Each line joins index, key and clip, so two batchers agree only if order, grouping and
        // clipping all match.
        return order.Take(n).Select(i => $"{i}:{b.KeyOf(i)}:{b.ClipRectOf(i)}").ToArray();
    }

    [Fact]
    public void A_quad_cut_by_its_clip_keeps_the_sides_it_crosses_and_the_rest_of_the_window()
    {
        var batcher = new QuadBatcher();
        batcher.Clear(100, 100);
        // Spans x 40 to 60 and y 2 to 12, so it crosses only Row1's right edge at 50. The clip
        // keeps that side and otherwise opens to the window, giving 50×100.
        int right = batcher.Add("a", new RectF(40, 2, 20, 10), Row1);
        // Spans y 15 to 25 and so crosses the bottom edge at 20 as well as the right one, which
        // leaves Row1 unchanged.
        int corner = batcher.Add("b", new RectF(40, 15, 20, 10), Row1);
        int inside = batcher.Add("c", new RectF(2, 2, 10, 10), Row1);
        Assert.Equal(new RectF(0, 0, 50, 100), batcher.ClipRectOf(right));
        Assert.Equal(Row1, batcher.ClipRectOf(corner));
        Assert.Null(batcher.ClipRectOf(inside));

        // Both quads are added before either clip is read, because the second joins the first
        // one's run and brings its own clip in. The shared clip is the overlap of List (x 0 to
        // 100, y 20 to 80) and RowSide (x 0 to 50, y 0 to 100), which is 50×60 from (0, 20).
        int top = batcher.Add("d", new RectF(10, 15, 10, 10), List);
        int side = batcher.Add("d", new RectF(40, 40, 20, 10), RowSide);
        Assert.Equal(new RectF(0, 20, 50, 60), batcher.ClipRectOf(top));
        Assert.Equal(batcher.ClipRectOf(top), batcher.ClipRectOf(side));
    }
}
