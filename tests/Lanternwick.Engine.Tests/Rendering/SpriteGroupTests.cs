/*
 * Checks that a sprite under a SpriteGroup is drawn only while the group's bounds are in view, and
 * that this stays right after the groups, their bounds or their children change. The constructor
 * builds one scene in the global World, each case changes it once, and the names then drawn are
 * compared with the expected ones. Those names are listed in the order the sprites are created: a,
 * f, u, b.
 */
using System.Numerics;
using Lanternwick.Engine.Tests.UI;

namespace Lanternwick.Engine.Tests.Rendering;

/// <summary>
/// Two groups over the camera: "near" (its bounds in view, holding a and a hidden b) and "far" (its
/// bounds off to the side, holding f, which itself stands in view), and u in no group.
/// </summary>
[Collection("World")]
public sealed class SpriteGroupTests : IDisposable
{
    private readonly RecordingRenderer _renderer = new();
    /// <summary>
    /// Keeps sprites by name so that a case can reach the one it changes.
    /// </summary>
    private readonly Dictionary<string, SpriteRenderer> _sprites = new();
    private readonly SpriteGroup _near, _far;

    public SpriteGroupTests()
    {
        World.Reset();
        new GameObject("camera").AddComponent<Camera>().orthographicSize = 20f;
        _near = Group("near", new RectF(-5f, -5f, 10f, 10f));
        Sprite("a", _near.transform);
        // The bounds run from x 480 to 520, far from the camera. Moving the group by -500 brings
        // them to -20 to 20 but carries f away with it, so that case still expects only "a u".
        _far = Group("far", new RectF(480f, -5f, 40f, 10f));
        Sprite("f", _far.transform);
        Sprite("u", null);
        Sprite("b", _near.transform).gameObject.SetActive(false);
    }

    public void Dispose() => World.Reset();

    private static SpriteGroup Group(string name, RectF bounds)
    {
        var g = new GameObject(name).AddComponent<SpriteGroup>();
        g.localBounds = bounds;
        return g;
    }

    private SpriteRenderer Sprite(string name, Transform? parent) => _sprites[name] = WorldDraw.Sprite(name, parent);

    private string Drawn() => WorldDraw.Drawn(_renderer);

    public static TheoryData<string, Action<SpriteGroupTests>, string> Changes => new()
    {
        { "nothing", _ => { }, "a u" },
        { "the far bounds moved into view", t => t._far.localBounds = new RectF(-5f, -5f, 10f, 10f), "a f u" },
        { "the far group moved into view", t => t._far.transform.position = new Vector3(-500f, 0f, 0f), "a u" },
        { "the far group disabled", t => t._far.enabled = false, "a f u" },
        { "the far group destroyed", t => EngineObject.DestroyImmediate(t._far), "a f u" },
        { "f moved into the near group", t => t._sprites["f"].transform.SetParent(t._near.transform, false), "a f u" },
        { "a moved out of its group", t => t._sprites["a"].transform.SetParent(t._far.transform, false), "u" },
        { "b shown", t => t._sprites["b"].gameObject.SetActive(true), "a u b" },
        { "the near bounds moved away", t => t._near.localBounds = new RectF(100f, 0f, 1f, 1f), "u" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_the_sprites_of_groups_in_view_are_drawn_after_any_change(string name, Action<SpriteGroupTests> change, string expected)
    {
        // The unchanged scene is drawn first, so the change meets a world that has already been
        // through a frame.
        Assert.Equal("a u", Drawn());
        change(this);
        // This result is dropped on purpose: the assertion judges a later call, when the change
        // must still hold.
        Drawn();
        Assert.True(expected == Drawn(), $"{name}: drew {Drawn()}");
    }
}
