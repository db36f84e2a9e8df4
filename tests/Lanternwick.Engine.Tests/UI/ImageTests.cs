/*
 * Checks what an Image sends to the renderer: the source and destination rectangles, quads,
 * colours and scissor calls for its sliced, filled, fitted, masked, rotated and trimmed forms.
 * Make builds a fixture, a canvas and one image; a test sets properties and calls Draw, which
 * renders a frame into a new RecordingRenderer and returns its calls. The canvas halves panel
 * units into pixels, and the renderer counts y down from the top of a 960 pixel window, so
 * expected numbers are in those terms.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

[Collection("World")]
public class ImageTests
{
    private static readonly Texture2D Page = new("page", 256, 256, null);

    /// <summary>
    /// The image's bottom-left corner is at panel (100, 100), which is x 50 and renderer y 960 - 50
    /// = 910. A 200 x 100 image therefore covers x 50..150 and y 860..910. The caller disposes the
    /// fixture.
    /// </summary>
    private static (EngineFixture f, Image image) Make(float w, float h, Sprite? sprite)
    {
        var f = new EngineFixture();
        var canvas = UIKit.Canvas();
        var img = UIKit.Image(canvas.transform, "img", 100, 100, w, h);
        img.sprite = sprite;
        return (f, img);
    }

    /// <summary>
    /// A new recorder per call keeps frames apart, so a test can change the image and draw again
    /// without clearing anything.
    /// </summary>
    private static List<RecordingRenderer.Call> Draw()
    {
        var rec = new RecordingRenderer();
        RenderPipeline.DrawFrame(rec);
        return rec.Calls;
    }

    [Fact]
    public void Sliced_images_keep_their_corners_and_stretch_the_rest()
    {
        // The borders are left 16, bottom 8, right 16 and top 24, as the corner sources below
        // show.
        var sprite = new Sprite("panel", Page, new RectF(64, 0, 64, 64), new Vector2(0.5f, 0.5f), 100f, new Vector4(16, 8, 16, 24));
        var (f, img) = Make(200, 100, sprite);
        using var _ = f;
        img.type = ImageType.Sliced;
        var calls = Draw();
        Assert.Equal(9, calls.Count);
        // Screen: the box is x 50..150, renderer y 860..910 (top-down); borders halve on screen.
        var bottomLeft = calls[0];
        // Source rectangles count y from the top of the page too: the bottom border of 8 in a 64
        // high region starts at 56.
        Assert.Equal(new RectF(64, 56, 16, 8), bottomLeft.Source);
        Assert.Equal(new RectF(50, 906, 8, 4), bottomLeft.Dest);
        var topRight = calls[8];
        Assert.Equal(new RectF(112, 0, 16, 24), topRight.Source);
        Assert.Equal(new RectF(142, 860, 8, 12), topRight.Dest);
        var centre = calls[4];
        // Left between the borders are 64 - 16 - 16 = 32 by 64 - 24 - 8 = 32 source pixels,
        // stretched over 100 - 8 - 8 = 84 by 50 - 12 - 4 = 34 on screen.
        Assert.Equal(new RectF(80, 24, 32, 32), centre.Source);
        Assert.Equal(new RectF(58, 872, 84, 34), centre.Dest);

        img.fillCenter = false;
        Assert.Equal(8, Draw().Count);
        // Smaller than its borders: they shrink together.
        ((RectTransform)img.transform).sizeDelta = new Vector2(16, 100);
        // The side borders need 16 + 16 = 32 units but only 16 are there, so each shrinks by half,
        // and the canvas halves it again: 4 pixels.
        Assert.Equal(16f * 0.5f * 0.5f, Draw()[0].Dest.width, 3);
    }

    /// <summary>
    /// Origin 0 is the left or the bottom and 1 the right or the top. A quarter of 100 pixels is 25
    /// and of 64 source pixels 16, so the fill from the right starts at x 125 and source x 112.
    /// From the bottom it starts at y 910 - 12.5 = 897.5 and source y 48. Source and destination
    /// are cut by the same share, so the picture is cropped, not squeezed.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 50, 860, 25, 50, 64, 0, 16, 64)]
    [InlineData(FillMethod.Horizontal, 1, 125, 860, 25, 50, 112, 0, 16, 64)]
    [InlineData(FillMethod.Vertical, 0, 50, 897.5f, 100, 12.5f, 64, 48, 64, 16)]
    [InlineData(FillMethod.Vertical, 1, 50, 860, 100, 12.5f, 64, 0, 64, 16)]
    public void Linear_fills_crop_the_sprite_from_their_origin(FillMethod method, int origin, float dx, float dy, float dw, float dh, float sx, float sy, float sw, float sh)
    {
        var sprite = new Sprite("bar", Page, new RectF(64, 0, 64, 64), new Vector2(0.5f, 0.5f));
        var (f, img) = Make(200, 100, sprite);
        using var _ = f;
        img.type = ImageType.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = 0.25f;
        var call = Assert.Single(Draw());
        Assert.Equal(new RectF(dx, dy, dw, dh), call.Dest);
        Assert.Equal(new RectF(sx, sy, sw, sh), call.Source);
    }

    // Whole eighths of a turn end at a corner or a side's middle: their area is that share exactly.
    public static TheoryData<float, int, bool> RadialCases => new()
    {
        { 0.125f, 0, true }, { 0.25f, 1, true }, { 0.375f, 2, false }, { 0.5f, 3, true }, { 0.75f, 0, false }, { 0.875f, 2, true }, { 0.3f, 0, true },
    };

    /// <summary>
    /// The checks avoid fixing how many triangles are sent or where they are split: they test total
    /// area, winding, bounds, texture mapping and the two ends of the sweep.
    /// </summary>
    [Theory]
    [MemberData(nameof(RadialCases))]
    public void A_radial_fill_sweeps_its_share_of_a_turn_from_its_origin(float amount, int origin, bool clockwise)
    {
        var sprite = new Sprite("ring", Page, new RectF(0, 0, 128, 64), new Vector2(0.5f, 0.5f));
        var (f, img) = Make(200, 100, sprite);
        using var _ = f;
        img.type = ImageType.Filled;
        img.fillMethod = FillMethod.Radial360;
        img.fillOrigin = origin;
        img.fillClockwise = clockwise;
        img.fillAmount = amount;

        var quads = Draw();
        Assert.All(quads, q => Assert.Equal("quad", q.Kind));
        float area = 0f;
        foreach (var q in quads)
        {
            var c = q.Corners!;
            Assert.Equal(c[2], c[3]);   // each quad is a triangle
            // With y pointing down, a positive cross product means clockwise; half of it is the
            // triangle's area.
            float cross = (c[1].X - c[0].X) * (c[2].Y - c[0].Y) - (c[1].Y - c[0].Y) * (c[2].X - c[0].X);
            Assert.True(cross >= 0f, "triangles go clockwise on screen");
            area += cross * 0.5f;
            foreach (var p in c)
            {
                Assert.InRange(p.X, 50f - 1e-3f, 150f + 1e-3f);
                Assert.InRange(p.Y, 860f - 1e-3f, 910f + 1e-3f);
            }
            // Texture coordinates follow the screen position across the sprite's region (0..0.5 by 0..0.25 of the page).
            foreach (var (p, uv) in c.Zip(q.Uvs!))
            {
                Assert.Equal((p.X - 50f) / 100f * 0.5f, uv.X, 3);
                Assert.Equal((p.Y - 860f) / 50f * 0.25f, uv.Y, 3);
            }
        }
        // An amount of 0.125 covers 625 of the 5000 square pixels. The 0.3 case, 2.4 eighths,
        // skips this check because its edge meets the side at a point where area and angle no
        // longer share one ratio.
        if (amount * 8f == MathF.Round(amount * 8f)) Assert.Equal(amount * 100f * 50f, area, 1);

        // The sweep starts at the middle of the origin's side (bottom, right, top, left) ...
        var centre = new Vector2(100, 885);
        var startAt = origin switch { 0 => new Vector2(100, 910), 1 => new Vector2(150, 885), 2 => new Vector2(100, 860), _ => new Vector2(50, 885) };
        // Either corner may hold the start, because the winding stays clockwise on screen
        // whichever way the sweep runs.
        Assert.Contains(quads, q => Vector2.Distance(q.Corners![1], startAt) < 1e-3f || Vector2.Distance(q.Corners![2], startAt) < 1e-3f);
        // ... and the fill's far edge points at its angle in the square's terms (y down on screen).
        float a0 = origin switch { 1 => 0f, 2 => MathF.PI / 2, 3 => MathF.PI, _ => -MathF.PI / 2 };
        // Angles grow anticlockwise, so a clockwise fill subtracts: origin 1 with 0.25 goes from 0
        // to -pi / 2, the middle of the bottom side.
        float a = a0 + (clockwise ? -1 : 1) * MathF.Tau * amount;
        // Dividing by the half sizes 50 and 25 turns the box into a square, where the fill's
        // angles are measured. Corners at the centre are left out, as they have no direction.
        var ends = quads.SelectMany(q => q.Corners!).Where(p => Vector2.Distance(p, centre) > 1f)
            .Select(p => MathF.Atan2(-(p.Y - centre.Y) / 25f, (p.X - centre.X) / 50f));
        // Compares modulo a full turn: origin 2 with 0.875 clockwise gives -1.25 pi, while Atan2
        // reports the same direction as 0.75 pi.
        Assert.Contains(ends, e => MathF.Abs(MathF.IEEERemainder(e - a, MathF.Tau)) < 1e-3f);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_and_a_missing_sprite_draws_the_colour()
    {
        var sprite = new Sprite("wide", Page, new RectF(0, 0, 64, 32), new Vector2(0.5f, 0.5f));
        var (f, img) = Make(100, 100, sprite);
        using var _ = f;
        img.preserveAspect = true;
        // Placed by the pivot, here the bottom-left corner.
        Assert.Equal(new RectF(50, 885, 50, 25), Assert.Single(Draw()).Dest);
        ((RectTransform)img.transform).pivot = new Vector2(0.5f, 0.5f);
        // The anchored position stays at (100, 100), so the new pivot moves the box to x 25..75
        // and y 885..935. The 25 pixels of height are then centred in it, from 897.5.
        Assert.Equal(new RectF(25, 897.5f, 50, 25), Assert.Single(Draw()).Dest);

        img.sprite = null;
        img.color = Color.red;
        var call = Assert.Single(Draw());
        Assert.Equal("rect", call.Kind);
        Assert.Equal(Color.red, call.Color);
    }

    [Fact]
    public void Groups_fade_their_subtree_masks_scissor_it_and_rotation_draws_quads()
    {
        var (f, img) = Make(100, 100, null);
        using var _ = f;
        var group = img.gameObject.AddComponent<CanvasGroup>();
        var child = UIKit.Image(img.transform, "child", 10, 10, 20, 20);
        child.color = new Color(1, 1, 1, 0.5f);
        group.alpha = 0.5f;
        img.gameObject.AddComponent<Mask>();
        var calls = Draw();
        // The mask's own image is drawn before the scissor starts, so only the child is clipped.
        Assert.Equal(new[] { "rect", "scissor", "rect", "unscissor" }, calls.Select(c => c.Kind));
        Assert.Equal(0.5f, calls[0].Color.a, 4);
        // The child's own 0.5 times the group's 0.5.
        Assert.Equal(0.25f, calls[2].Color.a, 4);
        Assert.Equal(new RectF(50, 860, 50, 50), calls[1].Dest);

        group.alpha = 0f;
        // At alpha 0 the subtree is skipped whole, scissor calls included.
        Assert.Empty(Draw());
        group.alpha = 1f;
        img.transform.localRotationZ = 30f;
        Assert.Equal("quad", Draw()[0].Kind);
    }

    /// <summary>Each case poses a 200 x 100 image of a 64 x 32 sprite whose visible pixels are (72..120) x (4..20) of the page.</summary>
    public static TheoryData<string, Action<Image>> TrimmedPoses => new()
    {
        { "plain", _ => { } },
        { "fitted to its shape", img => { ((RectTransform)img.transform).sizeDelta = new Vector2(200, 200); img.preserveAspect = true; } },
        { "mirrored by its scale", img => img.transform.localScale = new Vector3(-1f, 1f, 1f) },
        { "a nine-slice type without a frame", img => img.type = ImageType.Sliced },
    };

    [Theory]
    [MemberData(nameof(TrimmedPoses))]
    public void A_trimmed_sprite_draws_its_visible_part_where_the_whole_sprite_had_it(string name, Action<Image> pose)
    {
        var rect = new RectF(64, 0, 64, 32);
        var visible = RectF.MinMax(72, 4, 120, 20);
        // Each sprite gets its own fixture, disposed before the next is made, so both are posed
        // from the same start.
        RecordingRenderer.Call DrawWith(Sprite sprite)
        {
            var (f, img) = Make(200, 100, sprite);
            using var _ = f;
            pose(img);
            // This also requires the sliced case to send one piece: its sprite has no borders to
            // cut along.
            return Assert.Single(Draw());
        }
        var whole = DrawWith(new Sprite("whole", Page, rect, new Vector2(0.5f, 0.5f)));
        var part = DrawWith(new Sprite("part", Page, rect, new Vector2(0.5f, 0.5f), visibleRect: visible));

        // The visible part is 48 x 16 of 64 x 32 pixels, a share of 0.375, so 5000 square pixels
        // on screen become 1875.
        Assert.True(Math.Abs(part.Dest.width * part.Dest.height - whole.Dest.width * whole.Dest.height * (48f * 16f) / (64f * 32f)) < 1e-2f, $"{name}: area");
        Assert.True(Rendering.SpriteCropTests.Near(Rendering.SpriteCropTests.Region(part.Source), visible), $"{name}: drew page pixels {part.Source}");
        // Finds where a page pixel lands on screen. For the plain whole sprite (72, 4) gives u = 8
        // / 64 and v = 4 / 32, both 0.125, so (62.5, 866.25). A negative source width or height
        // marks a mirrored axis, with x or y still the lower edge, so the share is flipped.
        static Vector2 At(RecordingRenderer.Call c, Vector2 texel)
        {
            float u = (texel.X - c.Source.x) / MathF.Abs(c.Source.width), v = (texel.Y - c.Source.y) / MathF.Abs(c.Source.height);
            if (c.Source.width < 0f) u = 1f - u;
            if (c.Source.height < 0f) v = 1f - v;
            return new Vector2(c.Dest.x + u * c.Dest.width, c.Dest.y + v * c.Dest.height);
        }
        // Two opposite corners of the visible part fix its place and size; the third is an
        // off-centre point inside.
        foreach (var texel in new[] { new Vector2(72, 4), new Vector2(120, 20), new Vector2(90, 13) })
            Assert.True(Vector2.Distance(At(whole, texel), At(part, texel)) < 1e-3f, $"{name}: page pixel {texel} moved from {At(whole, texel)} to {At(part, texel)}");
    }

    [Theory]
    [InlineData("inside", 100, 100, 1)]
    [InlineData("half over the left edge", -150, 100, 1)]
    [InlineData("slid off the left", -420, 100, 0)]
    [InlineData("slid above the top", 100, 2000, 0)]
    public void An_image_wholly_off_the_window_sends_no_quad(string name, float x, float y, int quads)
    {
        // On screen the image is 100 x 50 pixels. At x -150 it spans -75..25 and still shows; at
        // -420 it ends at -110, and at y 2000 it starts at 1000, above the 960 high window.
        var (f, img) = Make(200, 100, new Sprite("s", Page, new RectF(0, 0, 64, 32), new Vector2(0.5f, 0.5f)));
        using var _ = f;
        ((RectTransform)img.transform).anchoredPosition = new Vector2(x, y);
        Assert.True(quads == Draw().Count, $"{name}: {Draw().Count} quads");
    }
}
