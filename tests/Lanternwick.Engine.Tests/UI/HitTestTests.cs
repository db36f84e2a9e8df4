/*
 * Checks which object a pointer press reaches and which events follow, by driving a simulated
 * pointer over two overlapping images. TwoOverlapping builds that scene; each test then alters it,
 * taps, drags or calls EventSystem.RaycastAll, and compares the results. Probe.Log and the
 * EventSystem members are static, so hover state carries over from one tap to the next and the
 * expected logs depend on what earlier steps left hovered. Presses that no graphic takes are
 * observed through a WorldProbe set as EventSystem.WorldFallback.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

/// <summary>
/// xUnit runs the classes of one collection one after another, which the static log and event
/// system need.
/// </summary>
[Collection("World")]
public class HitTestTests
{
    // Screen 540 x 960, canvas scale 0.5: panel (x, y) is screen (x / 2, y / 2).
    private static readonly Vector2 Overlap = new(100, 100);

    /// <summary>
    /// In panel units a spans (100, 100) to (300, 300) and b spans (150, 150) to (350, 350).
    /// Overlap is panel (200, 200), inside both, and b is on top as the later sibling. The caller
    /// owns the fixture and must dispose it.
    /// </summary>
    private static (EngineFixture f, PointerDriver p, Canvas canvas, Image a, Image b) TwoOverlapping()
    {
        var f = new EngineFixture();
        var p = new PointerDriver(f);
        // The log is shared by all probes, so entries left by an earlier test would break the
        // exact comparisons.
        Probe.Log.Clear();
        var canvas = UIKit.Canvas();
        var a = UIKit.Image(canvas.transform, "a", 100, 100, 200, 200);
        var b = UIKit.Image(canvas.transform, "b", 150, 150, 200, 200);
        a.gameObject.AddComponent<Probe>();
        b.gameObject.AddComponent<Probe>();
        f.Step();
        return (f, p, canvas, a, b);
    }

    [Fact]
    public void The_topmost_graphic_takes_the_press_and_pass_through_graphics_let_it_by()
    {
        var (f, p, canvas, a, b) = TwoOverlapping();
        using var _ = f;
        p.Tap(Overlap);
        Assert.Equal(new[] { "b:enter", "b:down", "b:up", "b:click" }, Probe.Log);

        Probe.Log.Clear();
        b.raycastTarget = false;
        p.Tap(Overlap + new Vector2(0, 1));
        // The exit comes first because the previous tap left b hovered.
        Assert.Equal(new[] { "b:exit", "a:enter", "a:down", "a:up", "a:click" }, Probe.Log);

        // Sibling order decides over depth: b's child is under a once b goes first.
        Probe.Log.Clear();
        b.raycastTarget = true;
        // The label spans panel (150, 150) to (200, 200), so Overlap is exactly its top-right
        // corner; the hit expected below counts that edge as inside.
        var label = UIKit.Image(b.transform, "label", 0, 0, 50, 50);
        b.transform.SetAsFirstSibling();
        Assert.Same(a.gameObject, EventSystem.RaycastAll(Overlap));
        // Back on top, the child (without a handler) is hit and hands the events to its parent.
        b.transform.SetAsLastSibling();
        Assert.Same(label.gameObject, EventSystem.RaycastAll(Overlap));
        p.Tap(Overlap);
        Assert.Equal(new[] { "a:exit", "b:enter", "b:down", "b:up", "b:click" }, Probe.Log);
    }

    [Fact]
    public void A_pointer_that_is_up_hovers_over_nothing_and_the_next_press_catches_enter_and_exit_up()
    {
        var (f, p, canvas, a, b) = TwoOverlapping();
        using var _ = f;
        p.MoveTo(Overlap, frames: 3);
        p.MoveTo(Overlap + new Vector2(0, 20));
        Assert.Empty(Probe.Log);

        p.Tap(Overlap);
        Assert.Equal(new[] { "b:enter", "b:down", "b:up", "b:click" }, Probe.Log);

        // Off b while up, then a press on a (at panel (120, 120), under a only).
        Probe.Log.Clear();
        // The pointer is up here, so b's exit is logged only with the next press, just before a's
        // enter.
        p.MoveTo(new Vector2(400, 800), frames: 2);
        p.Tap(new Vector2(60, 60));
        Assert.Equal(new[] { "b:exit", "a:enter", "a:down", "a:up", "a:click" }, Probe.Log);
    }

    [Fact]
    public void Canvas_order_comes_before_sibling_order()
    {
        var (f, p, canvas, a, b) = TwoOverlapping();
        using var _ = f;
        // Order -1 puts this canvas below the first one although it was created later, so b is
        // still hit inside c's area.
        var upper = UIKit.Canvas("upper", order: -1);
        var c = UIKit.Image(upper.transform, "c", 0, 0, 400, 400);
        // Half clear, so what lies under it still draws.
        c.color = new Color(1f, 1f, 1f, 0.5f);
        c.gameObject.AddComponent<Probe>();
        f.Step();
        Assert.Same(b.gameObject, EventSystem.RaycastAll(Overlap));
        upper.sortingOrder = 5;
        Assert.Same(c.gameObject, EventSystem.RaycastAll(Overlap));
        // Drawing agrees: the upper canvas draws last.
        var rec = new RecordingRenderer();
        RenderPipeline.DrawFrame(rec);
        Assert.Equal(c.color, rec.Calls[^1].Color);
        // One call each for a, b and c.
        Assert.Equal(3, rec.Calls.Count);
    }

    [Fact]
    public void A_group_that_does_not_block_lets_its_subtree_through_and_one_not_interactable_stops_buttons()
    {
        var (f, p, canvas, a, b) = TwoOverlapping();
        using var _ = f;
        var group = b.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        // No frame is stepped in between: the ray cast reads the group's flag as it stands.
        Assert.Same(a.gameObject, EventSystem.RaycastAll(Overlap));
        group.blocksRaycasts = true;

        int clicks = 0;
        var button = b.gameObject.AddComponent<Button>();
        button.onClick.AddListener(() => clicks++);
        p.Tap(Overlap);
        Assert.Equal(1, clicks);

        group.interactable = false;
        f.Step();
        p.Tap(Overlap);
        Assert.Equal(1, clicks);
        // The tint shows the disabled state after the tap too, so the press did not switch it to
        // the pressed colour.
        Assert.Equal(button.disabledColor, b.TransitionTint);
        // The disabled button still blocks: the press does not reach what lies below.
        Assert.DoesNotContain("a:down", Probe.Log);
    }

    [Fact]
    public void A_mask_clips_hits_on_its_children()
    {
        var (f, p, canvas, a, b) = TwoOverlapping();
        using var _ = f;
        var view = UIKit.Box(canvas.transform, "view", 400, 400, 100, 100);
        view.gameObject.AddComponent<Mask>();
        var inside = UIKit.Image(view, "inside", -300, -300, 500, 500);   // reaches far beyond the view
        Assert.Same(inside.gameObject, EventSystem.RaycastAll(new Vector2(225, 225)));   // panel (450, 450)
        // Overlap is panel (200, 200): inside the child, which spans 100 to 600 both ways, but
        // outside the view's 400 to 500.
        Assert.Same(b.gameObject, EventSystem.RaycastAll(Overlap));                      // clipped away here
        var worldProbe = new WorldProbe();
        EventSystem.WorldFallback = worldProbe;
        // Images a and b end at 300 and 350, so with the child clipped nothing takes this press
        // and the world gets it.
        p.Tap(new Vector2(180, 180));   // panel (360, 360): under the clipped child only
        Assert.Equal(new[] { "down 180,180", "up" }, worldProbe.Log);
    }

    [Fact]
    public void Presses_no_graphic_takes_go_to_the_world_with_every_move_until_release()
    {
        var (f, p, canvas, a, b) = TwoOverlapping();
        using var _ = f;
        var world = new WorldProbe();
        EventSystem.WorldFallback = world;

        // The move of (4, 6) over 2 steps gives two drags of (2, 3); the later jump from (404,
        // 806) to (100, 100) gives (-304, -706).
        p.DragHeld(new Vector2(400, 800), new Vector2(404, 806), 2);
        Assert.False(EventSystem.IsPointerOverUI);
        p.MoveTo(new Vector2(100, 100));   // over a graphic now, but the world owns this press
        p.Up();
        Assert.Equal(new[] { "down 400,800", "drag 2,3", "drag 2,3", "drag -304,-706", "up" }, world.Log);
        Assert.DoesNotContain("a:down", Probe.Log);
        Assert.DoesNotContain("b:down", Probe.Log);

        world.Log.Clear();
        p.Tap(Overlap);
        Assert.True(EventSystem.IsPointerOverUI);
        Assert.Empty(world.Log);
    }

    [Fact]
    public void A_release_away_from_the_pressed_button_is_no_click_and_the_button_shows_its_press()
    {
        var (f, p, canvas, a, b) = TwoOverlapping();
        using var _ = f;
        int clicks = 0;
        var button = b.gameObject.AddComponent<Button>();
        button.pressScale = 0.9f;
        button.onClick.AddListener(() => clicks++);

        p.Down(Overlap);
        Assert.Equal(button.pressedColor, b.TransitionTint);
        Assert.Equal(0.9f, b.transform.localScale.X, 4);
        p.MoveTo(new Vector2(500, 900));
        // Leaving the button takes the pressed colour off while the pointer is still held.
        Assert.Equal(button.normalColor, b.TransitionTint);
        p.Up();
        Assert.Equal(0, clicks);
        Assert.Equal(1f, b.transform.localScale.X, 4);
        // The release still goes to b, which took the press, though the pointer has left it; only
        // the click is dropped.
        Assert.Equal(new[] { "b:enter", "b:down", "b:exit", "b:up" }, Probe.Log);
    }
}
