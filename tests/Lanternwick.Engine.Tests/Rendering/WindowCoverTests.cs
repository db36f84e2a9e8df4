/*
 * Checks that RenderPipeline leaves out the world when the overlay's first image is opaque and
 * fills the window, and draws it when any of those conditions fails. Each case builds the same
 * world sprite, overlay canvas and cover, then alters the cover once and looks for the world's
 * texture among the recorded calls. A last test does the same for a finished screen fade.
 */
using System.Numerics;
using Lanternwick.Engine.Tests.UI;

namespace Lanternwick.Engine.Tests.Rendering;

/// <summary>An overlay that opens with an opaque image over the whole window hides every pass before it.</summary>
[Collection("World")]
public sealed class WindowCoverTests
{
    private static readonly Texture2D Page = new("page", 64, 64, null);
    /// <summary>
    /// Shares its page with SeeThrough, so the opaque flag belongs to the sprite and cannot be told
    /// from the texture.
    /// </summary>
    private static readonly Sprite Opaque = new("opaque", Page, new RectF(0, 0, 8, 8), new Vector2(0.5f, 0.5f), opaque: true);
    private static readonly Sprite SeeThrough = new("see-through", Page, new RectF(8, 0, 8, 8), new Vector2(0.5f, 0.5f));

    /// <summary>Each case sets up the overlay's first image (opaque, stretched over the window) and says whether the world still draws.</summary>
    public static TheoryData<string, Action<Image>, bool> Covers => new()
    {
        { "an opaque picture over the window", _ => { }, false },
        { "a plain colour over the window", img => img.sprite = null, false },
        { "a picture that lets light through", img => img.sprite = SeeThrough, true },
        { "a colour not quite opaque", img => img.color = new Color(0f, 0f, 0f, 0.99f), true },
        { "a cover that leaves an edge bare", img => ((RectTransform)img.transform).offsetMax = new Vector2(0f, -10f), true },
        { "a cover faded by its group", img => img.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f, true },
        { "a cover that is not the first thing drawn", img => UIKit.Image(img.transform.parent!, "before", 0, 0, 10, 10).transform.SetAsFirstSibling(), true },
        { "a cover turned a little", img => img.transform.localRotationZ = 1f, true },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Passes_under_an_opaque_window_cover_are_not_drawn(string name, Action<Image> setUp, bool worldDrawn)
    {
        using var f = new EngineFixture();
        new GameObject("camera").AddComponent<Camera>().orthographicSize = 20f;
        // The world spans the view, so a cover that lets any of it show leaves some of it to draw.
        WorldDraw.Sprite("world").transform.localScale = new Vector3(60f, 60f, 1f);
        var canvas = UIKit.Canvas("overlay", order: 10);
        // Anchors from zero to one with zero offsets stretch the cover over the whole canvas.
        var cover = UIKit.Add<Image>(UIKit.Node(canvas.transform, "cover", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero));
        cover.sprite = Opaque;
        // Added after the cover, so the cover stays the first thing drawn until a case puts
        // something before it.
        UIKit.Image(canvas.transform, "label", 10, 10, 50, 20);
        // Runs last so that a case can override the opaque sprite set above.
        setUp(cover);

        var rec = new RecordingRenderer();
        RenderPipeline.DrawFrame(rec);
        bool drawn = rec.Calls.Any(c => c.Texture?.name == "world");
        Assert.True(worldDrawn == drawn, $"{name}: world drawn {drawn}");
        // Guards against passing on an empty frame: the overlay must still draw, as a rect for a
        // plain colour or from Page for a sprite.
        Assert.Contains(rec.Calls, c => c.Kind == "rect" || c.Texture == Page);
    }

    [Fact]
    public void A_finished_fade_to_black_is_all_that_draws()
    {
        using var f = new EngineFixture();
        new GameObject("camera").AddComponent<Camera>().orthographicSize = 20f;
        WorldDraw.Sprite("world");
        // A duration of zero finishes the fade at once, so the very next frame is fully covered.
        ScreenFade.Cover(0f);
        var rec = new RecordingRenderer();
        RenderPipeline.DrawFrame(rec);
        Assert.Equal("rect", Assert.Single(rec.Calls).Kind);
        // ScreenFade is reached statically rather than through an object of this test, so the
        // cover is lifted again at the end.
        ScreenFade.Uncover(0f);
    }
}
