using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

[Collection("World")]
public class ScrollRectTests
{
    // A 400 x 600 view at panel (100, 100) over a 2000-tall list whose top starts at the view's top.
    private static (EngineFixture f, PointerDriver p, ScrollRect scroll, RectTransform content) List(ScrollMovementType movement = ScrollMovementType.Elastic)
    {
        var f = new EngineFixture();
        var p = new PointerDriver(f);
        var canvas = UIKit.Canvas();
        var view = UIKit.Box(canvas.transform, "view", 100, 100, 400, 600);
        view.gameObject.AddComponent<Image>().color = Color.gray;
        view.gameObject.AddComponent<Mask>();
        var content = UIKit.Node(view, "content", new(0, 1), new(1, 1), Vector2.Zero, new(0, 2000), new(0.5f, 1));
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.movementType = movement;
        f.Step();
        return (f, p, scroll, content);
    }

    private static readonly Vector2 Inside = new(150, 200);   // screen point over the view

    [Fact]
    public void A_flick_glides_on_slowing_down_then_springs_back_from_past_the_end()
    {
        var (f, p, scroll, content) = List();
        using var _ = f;
        p.DragHeld(Inside, Inside + new Vector2(0, 300), 10);
        // The drag starts once past the threshold (30 px in, the first step); from there the content follows the pointer.
        Assert.Equal(540f, content.anchoredPosition.Y, 1);
        p.Up();

        var ys = new List<float>();
        var speeds = new List<float>();
        for (int i = 0; i < 240; i++)
        {
            f.Step();
            ys.Add(content.anchoredPosition.Y);
            speeds.Add(MathF.Abs(scroll.velocity.Y));
        }
        Assert.True(ys[0] > 540f, "no inertia after release");
        Assert.True(ys[5] > ys[0] && speeds[5] < speeds[0], "the glide does not slow down");
        Assert.True(ys.Max() > 1400f, "a fast flick should carry past the end");
        Assert.Equal(1400f, ys[^1], 0.5f);   // content 2000 minus view 600: the list's end
        Assert.Equal(0f, scroll.velocity.Y);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
    }

    [Theory]
    [InlineData(ScrollMovementType.Elastic)]
    [InlineData(ScrollMovementType.Clamped)]
    public void Pulling_past_the_start_resists_and_returns(ScrollMovementType movement)
    {
        var (f, p, scroll, content) = List(movement);
        using var _ = f;
        p.DragHeld(Inside, Inside - new Vector2(0, 200), 10);
        float pulled = content.anchoredPosition.Y;
        if (movement == ScrollMovementType.Clamped)
        {
            Assert.Equal(0f, pulled);
        }
        else
        {
            // 360 units of pointer travel give less than that, but some.
            Assert.InRange(pulled, -359f, -50f);
        }
        p.Up();
        f.Steps(60);
        Assert.Equal(0f, content.anchoredPosition.Y, 0.5f);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_wheel_and_the_normalized_position_move_the_content_and_report_it()
    {
        var (f, p, scroll, content) = List(ScrollMovementType.Clamped);
        using var _ = f;
        var reported = new List<Vector2>();
        scroll.onValueChanged.AddListener(reported.Add);

        p.Wheel(Inside, 1f);           // away from the player: toward the start, already there
        Assert.Equal(0f, content.anchoredPosition.Y);
        p.Wheel(Inside, -2f);          // toward the player: two steps down the list
        Assert.Equal(2 * scroll.scrollSensitivity, content.anchoredPosition.Y, 1);

        scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(1400f, content.anchoredPosition.Y, 0.5f);
        f.Step();
        Assert.Equal(0f, reported[^1].Y, 3);
        scroll.normalizedPosition = new Vector2(0f, 0.5f);
        Assert.Equal(700f, content.anchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_the_list_scrolls_it_instead_of_clicking()
    {
        var (f, p, scroll, content) = List(ScrollMovementType.Clamped);
        using var _ = f;
        var row = UIKit.Node(content, "row", new(0, 1), new(1, 1), new(0, -100), new(0, 100), new(0.5f, 1));
        row.gameObject.AddComponent<Image>();
        int clicks = 0;
        row.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
        var onRow = new Vector2(200, 275);   // panel (400, 550): inside the first row

        p.Tap(onRow);
        Assert.Equal(1, clicks);
        p.DragHeld(onRow, onRow + new Vector2(0, 100), 5);
        p.Up();
        Assert.Equal(1, clicks);
        Assert.True(content.anchoredPosition.Y > 100f);
    }

    [Theory]
    [InlineData(0, 120, "outer")]     // along the list: the pager hands the drag up
    [InlineData(120, 20, "pager")]    // mostly sideways: the pager keeps it
    [InlineData(60, 60, "pager")]     // a tie stays with the pager
    public void A_pager_inside_a_list_passes_drags_along_the_other_axis_to_it(float dx, float dy, string moves)
    {
        var (f, p, outer, content) = List(ScrollMovementType.Clamped);
        using var _ = f;
        var pagerView = UIKit.Node(content, "pager", new(0, 1), new(1, 1), new(0, -100), new(0, 300), new(0.5f, 1));
        pagerView.gameObject.AddComponent<Image>();
        var pages = UIKit.Node(pagerView, "pages", new(0, 0), new(0, 1), Vector2.Zero, new(1600, 0), new(0, 0.5f));
        var pager = pagerView.gameObject.AddComponent<NestedScrollRect>();
        pager.content = pages;
        pager.vertical = false;
        pager.movementType = ScrollMovementType.Clamped;
        var start = new Vector2(250, 250);   // panel (500, 500): on the pager
        f.Step();

        // The first step decides the axis: it is the one that crosses the threshold.
        p.DragHeld(start, start - new Vector2(dx, -dy), 1);
        p.MoveTo(start - new Vector2(dx, -dy) * 1.5f);
        p.Up();

        bool outerMoved = content.anchoredPosition.Y != 0f, pagerMoved = pages.anchoredPosition.X != 0f;
        Assert.Equal(moves == "outer", outerMoved);
        Assert.Equal(moves == "pager", pagerMoved);
    }
}
