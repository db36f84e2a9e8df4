using System.Numerics;
using Lanternwick.Engine.Tests.UI;

namespace Lanternwick.Engine.Tests.Rendering;

/// <summary>
/// A trimmed or clipped world sprite draws a smaller quad, and every pixel it still draws lands exactly
/// where the whole sprite put it.
/// </summary>
[Collection("World")]
public sealed class SpriteCropTests : IDisposable
{
    private static readonly Texture2D Page = new("page", 64, 64, null);
    // 20 x 10 pixels at (8, 4) on the page; only (12..18) x (6..12) of the page shows.
    private static readonly RectF Whole = new(8, 4, 20, 10);
    private static readonly RectF Visible = RectF.MinMax(12, 6, 18, 12);

    private readonly RecordingRenderer _renderer = new();

    public SpriteCropTests()
    {
        World.Reset();
        new GameObject("camera").AddComponent<Camera>().orthographicSize = 20f;
    }

    public void Dispose() => World.Reset();

    private RecordingRenderer.Call DrawOne(Sprite sprite, Action<SpriteRenderer> setUp)
    {
        var r = new GameObject("s").AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.transform.position = new Vector3(1.5f, -2f, 0f);
        setUp(r);
        RenderPipeline.DrawFrame(_renderer);
        EngineObject.DestroyImmediate(r.gameObject);
        return Assert.Single(_renderer.Calls);
    }

    /// <summary>Where a page pixel lands on screen through one DrawTexture call.</summary>
    private static Vector2 ScreenOf(RecordingRenderer.Call c, Vector2 texel)
    {
        var s = c.Source;
        float u = (texel.X - s.x) / MathF.Abs(s.width), v = (texel.Y - s.y) / MathF.Abs(s.height);
        if (s.width < 0f) u = 1f - u;
        if (s.height < 0f) v = 1f - v;
        var local = new Vector2(u * c.Dest.width - c.Origin.X, v * c.Dest.height - c.Origin.Y);
        float rad = c.Rotation * MathF.PI / 180f;
        var turned = new Vector2(local.X * MathF.Cos(rad) - local.Y * MathF.Sin(rad), local.X * MathF.Sin(rad) + local.Y * MathF.Cos(rad));
        return new Vector2(c.Dest.x, c.Dest.y) + turned;
    }

    /// <summary>The page pixels a source names, mirrored or not.</summary>
    internal static RectF Region(RectF src) => RectF.MinMax(src.x, src.y, src.x + MathF.Abs(src.width), src.y + MathF.Abs(src.height));

    internal static bool Near(RectF a, RectF b) =>
        MathF.Abs(a.x - b.x) < 1e-3f && MathF.Abs(a.y - b.y) < 1e-3f && MathF.Abs(a.width - b.width) < 1e-3f && MathF.Abs(a.height - b.height) < 1e-3f;

    public static TheoryData<string, Action<SpriteRenderer>> Poses => new()
    {
        { "upright", _ => { } },
        { "mirrored across", r => r.flipX = true },
        { "mirrored upside down", r => r.flipY = true },
        { "mirrored by a negative scale", r => r.transform.localScale = new Vector3(-2f, 1.5f, 1f) },
        { "turned", r => r.transform.localRotationZ = 30f },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_trimmed_sprite_draws_only_its_visible_pixels_where_they_were(string name, Action<SpriteRenderer> pose)
    {
        var pivot = new Vector2(0.3f, 0.2f);
        var whole = DrawOne(new Sprite("w", Page, Whole, pivot, 4f), pose);
        var trimmed = DrawOne(new Sprite("t", Page, Whole, pivot, 4f, visibleRect: Visible), pose);

        Assert.True(Math.Abs(trimmed.Dest.width * trimmed.Dest.height - whole.Dest.width * whole.Dest.height * 36f / 200f) < 1e-3f, $"{name}: area");
        Assert.True(Near(Region(trimmed.Source), Visible), $"{name}: drew page pixels {Region(trimmed.Source)}");
        foreach (var texel in new[] { new Vector2(12, 6), new Vector2(18, 12), new Vector2(13.5f, 11f), new Vector2(17f, 7.25f) })
        {
            var a = ScreenOf(whole, texel);
            var b = ScreenOf(trimmed, texel);
            Assert.True(Vector2.Distance(a, b) < 1e-3f, $"{name}: page pixel {texel} moved from {a} to {b}");
        }
    }

    /// <summary>Each case: a clip in the renderer's units (the 5 x 2.5 sprite, pivot at its centre, runs -2.5..2.5 by -1.25..1.25) and the fraction left.</summary>
    public static TheoryData<string, RectF, float> Clips => new()
    {
        { "the upper half left", RectF.MinMax(-9f, 0f, 9f, 9f), 0.5f },
        { "a left fifth", RectF.MinMax(-9f, -9f, -1.5f, 9f), 0.2f },
        { "a clip wider than the sprite keeps it whole", RectF.MinMax(-9f, -9f, 9f, 9f), 1f },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clipped_sprite_draws_the_part_inside_its_clip_in_place(string name, RectF clip, float left)
    {
        var sprite = new Sprite("s", Page, Whole, new Vector2(0.5f, 0.5f), 4f);
        var whole = DrawOne(sprite, _ => { });
        var clipped = DrawOne(sprite, r => r.clipRect = clip);
        Assert.True(Math.Abs(clipped.Dest.width * clipped.Dest.height - whole.Dest.width * whole.Dest.height * left) < 1e-3f, $"{name}: area");
        // The page pixel at the clip's inner corner stays put.
        var corner = new Vector2(Math.Clamp(8f + (clip.xMax / 5f + 0.5f) * 20f, 8f, 28f), Math.Clamp(4f + (0.5f - clip.yMin / 2.5f) * 10f, 4f, 14f));
        Assert.True(Vector2.Distance(ScreenOf(whole, corner), ScreenOf(clipped, corner)) < 1e-3f, $"{name}: moved");
    }

    /// <summary>Each case: a clip (the sprite sits at the window's top edge, 5 x 2.5 units about its centre) and whether a quad is sent.</summary>
    public static TheoryData<string, RectF, bool> Leftovers => new()
    {
        { "nothing left", new RectF(0f, 0f, 0f, 0f), false },
        { "only the part above the window left", RectF.MinMax(-9f, 0.5f, 9f, 9f), false },
        { "a part inside the window left", RectF.MinMax(-9f, -9f, 9f, -0.5f), true },
    };

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void A_clip_that_leaves_nothing_on_the_window_sends_no_quad(string name, RectF clip, bool drawn)
    {
        var r = new GameObject("s").AddComponent<SpriteRenderer>();
        r.sprite = new Sprite("s", Page, Whole, new Vector2(0.5f, 0.5f), 4f);
        // The camera shows 20 units up from its centre: the sprite straddles the top edge.
        r.transform.position = new Vector3(0f, 20f, 0f);
        r.clipRect = clip;
        RenderPipeline.DrawFrame(_renderer);
        Assert.True(drawn == (_renderer.Calls.Count == 1), $"{name}: {_renderer.Calls.Count} quads");
        Assert.Equal(drawn ? 1 : 0, WorldSpritePass.Instance.LastDrawnCount);
    }
}
