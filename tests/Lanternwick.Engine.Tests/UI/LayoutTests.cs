/*
 * Checks how anchors, pivots, offsets, re-parenting and the canvas scale decide where a rectangle
 * lands. The tests build small trees under a canvas and read them back in two ways: InParent gives
 * a rectangle relative to its parent's bottom-left corner, and world corners give its place in
 * screen pixels. AssertRect and AssertNear compare with a tolerance, since the values come from
 * float arithmetic.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

[Collection("World")]
public class LayoutTests
{
    // Parent 400 x 300; expected rectangle as (x, y, w, h) from the parent's bottom-left.
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Cases => new()
    {
        { "stretch", new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(0, 0, 400, 300) },
        { "stretch with insets", new(0, 0), new(1, 1), new(0.5f, 0.5f), new(-10, -10), new(-40, -60), new(10, 20, 360, 240) },
        { "bottom-left corner", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(5, 7), new(50, 60), new(5, 7, 50, 60) },
        { "top-right corner", Vector2.One, Vector2.One, Vector2.One, new(-5, -7), new(50, 60), new(345, 233, 50, 60) },
        { "centre, top-left pivot", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 1), Vector2.Zero, new(100, 40), new(200, 110, 100, 40) },
        { "bottom strip", new(0, 0), new(1, 0), new(0.5f, 0), new(0, 10), new(-20, 50), new(10, 10, 380, 50) },
        { "right column", new(1, 0), new(1, 1), new(1, 0.5f), new(-4, 0), new(30, -100), new(366, 50, 30, 200) },
    };

    /// <summary>
    /// The size is the anchors' span plus the size argument, and the pivot sits at its own share of
    /// that span plus the position. For "stretch with insets" the width is 400 - 40 = 360 and the
    /// pivot's x is 200 - 10 = 190, so the left edge is 190 - 180 = 10. For "right column" the
    /// height is 300 - 100 = 200 and the left edge is 400 - 4 - 30 = 366.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_and_offsets_place_the_rectangle_in_its_parent(string _, Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 pos, Vector2 size, RectF expected)
    {
        using var f = new EngineFixture();
        var canvas = UIKit.Canvas();
        var parent = UIKit.Box(canvas.transform, "parent", 100, 200, 400, 300);
        var child = UIKit.Node(parent, "child", aMin, aMax, pos, size, pivot);

        AssertRect(expected, InParent(child));

        // The same rectangle seen from the screen: the canvas scales 1080 x 1920 down to 540 x 960.
        Span<Vector3> c = stackalloc Vector3[4];
        // Corner 0 is the bottom-left and corner 2 the top-right; the parent's own corner is at
        // panel (100, 200).
        child.GetWorldCorners(c);
        AssertNear(new Vector2((100 + expected.x) * 0.5f, (200 + expected.y) * 0.5f), new Vector2(c[0].X, c[0].Y));
        AssertNear(new Vector2((100 + expected.xMax) * 0.5f, (200 + expected.yMax) * 0.5f), new Vector2(c[2].X, c[2].Y));
    }

    [Fact]
    public void Offsets_set_the_corners_and_nested_rectangles_follow_a_parent_resize()
    {
        using var f = new EngineFixture();
        var canvas = UIKit.Canvas();
        var parent = UIKit.Box(canvas.transform, "parent", 0, 0, 400, 300);
        var mid = UIKit.Node(parent, "mid", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // With anchors on the parent's corners the offsets are insets: the width is 400 - 10 - 30
        // = 360 and the height 300 - 20 - 40 = 240.
        mid.offsetMin = new Vector2(10, 20);
        mid.offsetMax = new Vector2(-30, -40);
        AssertRect(new RectF(10, 20, 360, 240), InParent(mid));
        var leaf = UIKit.Node(mid, "leaf", Vector2.One, Vector2.One, Vector2.Zero, new Vector2(20, 20), Vector2.One);

        // No frame is stepped after this, so the rectangles below must follow the new size as soon
        // as they are read. The insets stay, giving 600 - 40 = 560 by 500 - 60 = 440.
        parent.sizeDelta = new Vector2(600, 500);

        AssertRect(new RectF(10, 20, 560, 440), InParent(mid));
        // Top-right of the leaf sits on the top-right of mid, which is 30 and 40 inside the parent's corner.
        var p = leaf.TransformPoint(new Vector3(leaf.rect.xMax, leaf.rect.yMax, 0));
        var corner = parent.TransformPoint(new Vector3(parent.rect.xMax - 30, parent.rect.yMax - 40, 0));
        AssertNear(new Vector2(corner.X, corner.Y), new Vector2(p.X, p.Y));
    }

    [Fact]
    public void Moving_the_transform_itself_moves_the_anchored_position()
    {
        using var f = new EngineFixture();
        var canvas = UIKit.Canvas();
        var parent = UIKit.Box(canvas.transform, "parent", 0, 0, 400, 300);
        var child = UIKit.Node(parent, "child", Vector2.Zero, Vector2.Zero, new Vector2(10, 10), new Vector2(20, 20));
        // Writing the local position must carry over into the anchored one, or the next layout
        // would put the child back.
        child.localPosition += new Vector3(5, 6, 0);
        Assert.Equal(new Vector2(15, 16), child.anchoredPosition);

        // Re-parenting with the world pose kept keeps the screen position; without, the anchored position stays.
        var other = UIKit.Box(canvas.transform, "other", 500, 500, 100, 100);
        var before = UIKit.Centre(child);
        child.SetParent(other, true);
        AssertNear(before, UIKit.Centre(child));
        // Keeping the world pose changed this value, so it is read again before the second move.
        var anchored = child.anchoredPosition;
        child.SetParent(parent, false);
        Assert.Equal(anchored, child.anchoredPosition);
        // The parent's pivot is its bottom-left, which is also the anchor point: the child's centre is the anchored position away.
        AssertNear(UIKit.Centre(parent) + (new Vector2(-200, -150) + anchored) * 0.5f, UIKit.Centre(child));
    }

    // Screen size, match -> scale factor.
    [Theory]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(540, 960, 1f, 0.5f)]
    [InlineData(1080, 1920, 0.5f, 1f)]
    [InlineData(720, 1920, 0f, 2f / 3f)]
    [InlineData(720, 1920, 1f, 1f)]
    [InlineData(720, 1920, 0.5f, 0.8164966f)]
    [InlineData(1920, 1080, 0f, 1.7777778f)]
    [InlineData(1920, 1080, 1f, 0.5625f)]
    public void Scaler_matches_width_or_height_on_a_log_scale(int w, int h, float match, float scale)
    {
        // The scale blends the logarithms of w / 1080 and h / 1920 by match. For 720 x 1920 the
        // ratios are 2/3 and 1, and halfway between them on a log scale is the square root of 2/3,
        // 0.8165, not the plain average 0.8333.
        using var f = new EngineFixture();
        // The window size is set before the canvas exists and before the step, so the scale is
        // worked out from it.
        f.Backend.HeadlessRenderer.Width = w;
        f.Backend.HeadlessRenderer.Height = h;
        var canvas = UIKit.Canvas(match: match);
        // A button kept 40 units from the bottom-right corner of the panel.
        var button = UIKit.Node(canvas.transform, "button", new(1, 0), new(1, 0), new(-40, 40), new(100, 100), new(1, 0));
        f.Step();

        Assert.Equal(scale, canvas.scaleFactor, 4);
        AssertNear(new Vector2(w / scale, h / scale), canvas.panelSize, 0.05f);
        Span<Vector3> c = stackalloc Vector3[4];
        button.GetWorldCorners(c);
        // Corner 3 is the bottom-right, where the button has its pivot. At scale 2/3 the 40 units
        // become 26.67 pixels, so in a 720 wide window it is at (693.33, 26.67).
        AssertNear(new Vector2(w - 40 * scale, 40 * scale), new Vector2(c[3].X, c[3].Y), 0.01f);
    }

    [Fact]
    public void Points_convert_between_world_screen_and_panel()
    {
        using var f = new EngineFixture();
        var canvas = UIKit.Canvas();
        var cam = new GameObject("cam").AddComponent<Camera>();
        f.Step();

        // 540 x 960 window, camera size 9.6: 50 pixels per unit; the canvas halves pixels into panel units.
        var screen = RectTransformUtility.WorldToScreenPoint(cam, new Vector3(1, 2, 0));
        // The camera looks at the window's middle, (270, 480), so one unit right and two up add 50
        // and 100 pixels.
        AssertNear(new Vector2(320, 580), screen);
        AssertNear(new Vector2(640, 1160), RectTransformUtility.WorldToPanelPoint(cam, new Vector3(1, 2, 0), canvas));
        AssertNear(new Vector2(320, 580), RectTransformUtility.PanelToScreenPoint(new Vector2(640, 1160), canvas));

        var box = UIKit.Box(canvas.transform, "box", 100, 100, 200, 100);
        AssertNear(new Vector2(200, 150), RectTransformUtility.CenterToPanelPoint(box));
        // Screen (100, 75) is panel (200, 150), the middle of the box; measured from the box's
        // bottom-left corner at (100, 100) that is (100, 50).
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(box, new Vector2(100, 75), null, out var local));
        AssertNear(new Vector2(100, 50), local);   // the top-right corner, from the centre pivot
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(box, new Vector2(60, 60)));
        // The box starts at screen x 50, so 49 is one pixel outside.
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(box, new Vector2(49, 60)));
    }

    /// <summary>
    /// The local position runs from pivot to pivot; adding the child's rect corner and taking off
    /// the parent's turns it into corner to corner. For "top-right corner" the pivot is 395 from
    /// the parent's left edge and rect.x is -50, giving 345. The parent must be a RectTransform,
    /// and rotation and scale are not looked at.
    /// </summary>
    private static RectF InParent(RectTransform rt)
    {
        var parent = (RectTransform)rt.parent!;
        var r = rt.rect;
        var lp = rt.localPosition;
        return new RectF(lp.X + r.x - parent.rect.x, lp.Y + r.y - parent.rect.y, r.width, r.height);
    }

    private static void AssertRect(RectF expected, RectF actual)
    {
        AssertNear(new Vector2(expected.x, expected.y), new Vector2(actual.x, actual.y));
        AssertNear(expected.size, actual.size);
    }

    /// <summary>
    /// The tolerance is a straight-line distance and is itself allowed. A NaN coordinate fails,
    /// since the comparison is then false.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}
