using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

/// <summary>
/// A canvas placed in the world (speech bubbles): 540 x 960 window, camera at the origin showing
/// 9.6 units up and down, so 50 pixels a unit; the canvas is scaled 0.01, one of its units a pixel of art.
/// </summary>
[Collection("World")]
public class WorldCanvasTests
{
    private static (EngineFixture f, GameObject follower, Text text) Scene()
    {
        var f = new EngineFixture();
        new GameObject("camera").AddComponent<Camera>();
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Create("floor", new Texture2D("floor", 8, 8, null), pixelsPerUnit: 8f);
        sprite.sortingOrder = 500;
        var overlay = UIKit.Canvas("overlay");
        UIKit.Image(overlay.transform, "hud", 0, 0, 100, 100).color = Color.red;

        var follower = new GameObject("guest");
        follower.transform.position = new Vector3(2f, 3f, 0f);
        var world = new GameObject("bubble", typeof(RectTransform), typeof(Canvas));
        world.GetComponent<Canvas>()!.renderMode = RenderMode.WorldSpace;
        var root = (RectTransform)world.transform;
        root.SetParent(follower.transform, false);
        root.sizeDelta = new Vector2(200f, 50f);
        root.localScale = new Vector3(0.01f, 0.01f, 1f);
        var text = UIKit.Add<Text>(UIKit.Node(root, "text", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero));
        text.font = new FontAsset("TestFont", null);
        text.fontSize = 30;
        text.alignment = TextAnchor.MiddleCenter;
        text.text = "Hi";
        f.Step();
        return (f, follower, text);
    }

    private static List<RecordingRenderer.Call> Draw()
    {
        var rec = new RecordingRenderer();
        RenderPipeline.DrawFrame(rec);
        return rec.Calls;
    }

    [Fact]
    public void Its_text_is_drawn_where_the_camera_shows_it_over_the_world_and_under_the_overlays()
    {
        var (f, _, _) = Scene();
        using var __ = f;
        var calls = Draw();
        int floor = calls.FindIndex(c => c.Texture?.name == "floor");
        int at = calls.FindIndex(c => c.Kind == "text");
        int hud = calls.FindIndex(c => c.Color == Color.red);
        Assert.True(floor >= 0 && floor < at && at < hud, string.Join(" ", calls.Select(c => c.Kind)));
        var text = calls[at];
        // 30 units at 0.01 world units each, 50 pixels a unit: 15 pixels; "Hi" is 15 wide in the test measure.
        Assert.Equal(15f, text.Size, 3);
        // Centred on (2, 3): 270 + 100 across, 480 - 150 down, with the line's top half a size above.
        Assert.Equal(370f - 7.5f, text.Dest.x, 2);
        Assert.InRange(text.Dest.y, 330f - 12f, 330f - 3f);
    }

    [Fact]
    public void It_follows_its_parent_draws_nothing_off_screen_and_never_takes_the_pointer()
    {
        var (f, follower, text) = Scene();
        using var __ = f;
        follower.transform.position = new Vector3(-1f, -2f, 0f);
        var moved = Draw().Single(c => c.Kind == "text");
        Assert.Equal(270f - 50f - 7.5f, moved.Dest.x, 2);

        text.raycastTarget = true;
        Assert.Null(EventSystem.RaycastAll(new Vector2(220f, 380f)));

        follower.transform.position = new Vector3(40f, 0f, 0f);
        Assert.DoesNotContain(Draw(), c => c.Kind == "text");
    }
}
