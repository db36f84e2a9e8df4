namespace Lanternwick.Engine.Tests.Rendering;

/// <summary>A frame's quads in runs of one texture: only quads that overlap nothing in between move.</summary>
public class QuadBatcherTests
{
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
        var index = new Dictionary<int, int>();
        for (int i = 0; i < quads.Length; i++)
        {
            var q = quads[i];
            int at = batcher.Add(q.Page, new RectF(q.X, q.Y, q.W, q.H), q.Clip);
            if (at >= 0) index[at] = i;
        }
        var order = new int[quads.Length];
        int n = batcher.Order(order);
        Assert.True(expected.SequenceEqual(order.Take(n).Select(i => index[i])), $"{name}: {string.Join(", ", order.Take(n).Select(i => index[i]))}");
    }

    [Fact]
    public void A_quad_cut_by_its_clip_keeps_the_sides_it_crosses_and_the_rest_of_the_window()
    {
        var batcher = new QuadBatcher();
        batcher.Clear(100, 100);
        int right = batcher.Add("a", new RectF(40, 2, 20, 10), Row1);
        int corner = batcher.Add("b", new RectF(40, 15, 20, 10), Row1);
        int inside = batcher.Add("c", new RectF(2, 2, 10, 10), Row1);
        Assert.Equal(new RectF(0, 0, 50, 100), batcher.ClipRectOf(right));
        Assert.Equal(Row1, batcher.ClipRectOf(corner));
        Assert.Null(batcher.ClipRectOf(inside));

        int top = batcher.Add("d", new RectF(10, 15, 10, 10), List);
        int side = batcher.Add("d", new RectF(40, 40, 20, 10), RowSide);
        Assert.Equal(new RectF(0, 20, 50, 60), batcher.ClipRectOf(top));
        Assert.Equal(batcher.ClipRectOf(top), batcher.ClipRectOf(side));
    }
}
