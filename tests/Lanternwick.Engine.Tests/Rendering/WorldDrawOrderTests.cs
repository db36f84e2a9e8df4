/*
 * Checks that sprites draw by sorting layer, then by sorting order, then oldest first, and that
 * this still holds after changes made between frames. The constructor resets the static world and
 * sets up two layers and a camera; Add creates sprites and keeps them by name for the change
 * actions to find. The tests draw a frame before making their changes, so an order kept from that
 * frame has to be brought up to date.
 */
using System.Numerics;
using Lanternwick.Engine.Tests.UI;

namespace Lanternwick.Engine.Tests.Rendering;

/// <summary>
/// Tests of one xUnit collection don't run in parallel, which the shared static World needs.
/// </summary>
[Collection("World")]
public sealed class WorldDrawOrderTests : IDisposable
{
    private readonly RecordingRenderer _renderer = new();
    private readonly Dictionary<string, SpriteRenderer> _byName = new();

    public WorldDrawOrderTests()
    {
        World.Reset();
        SortingLayers.Define("Back", "Front");
        new GameObject("camera").AddComponent<Camera>().orthographicSize = 20f;
    }

    public void Dispose() => World.Reset();

    private SpriteRenderer Add(string name, string layer, int order, float x = 0f)
    {
        var r = WorldDraw.Sprite(name);
        r.transform.position = new Vector3(x, 0f, 0f);
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        _byName[name] = r;
        return r;
    }

    private string Drawn() => WorldDraw.Drawn(_renderer);

    /// <summary>Each case changes the four sprites a (Back 0), b (Front 1), c (Front 0), d (Back 5) after a first frame.</summary>
    public static TheoryData<string, Action<WorldDrawOrderTests>, string> Changes => new()
    {
        { "nothing", _ => { }, "a d c b" },
        { "an order raised", t => t._byName["a"].sortingOrder = 9, "d a c b" },
        { "a layer changed", t => t._byName["d"].sortingLayerName = "Front", "a c b d" },
        { "one destroyed", t => EngineObject.DestroyImmediate(t._byName["c"].gameObject), "a d b" },
        { "one hidden, then its order changed", t =>
            {
                t._byName["b"].gameObject.SetActive(false);
                t._byName["b"].sortingOrder = -1;
            }, "a d c" },
        { "a new one of an equal order draws after the older", t => t.Add("e", "Front", 0), "a d c e b" },
        { "a copy of one already drawn draws too", t => EngineObject.Instantiate(t._byName["c"].gameObject), "a d c c b" },
        { "one moved out of view", t => t._byName["a"].transform.position = new Vector3(500f, 0f, 0f), "d c b" },
        { "one hidden for a frame, re-ordered, then shown again", t =>
            {
                // b is gone for a whole frame, so its new order first counts on its return: Front
                // -1 now comes before c at Front 0.
                t._byName["b"].gameObject.SetActive(false);
                t.Drawn();
                t._byName["b"].sortingOrder = -1;
                t._byName["b"].gameObject.SetActive(true);
            }, "a d b c" },
        { "one made hidden takes its place when shown", t =>
            {
                // e is hidden before a frame has drawn it; once shown, Back 3 puts it between a at
                // 0 and d at 5.
                var e = t.Add("e", "Back", 3);
                e.gameObject.SetActive(false);
                t.Drawn();
                e.gameObject.SetActive(true);
            }, "a e d c b" },
        { "the sprites under a parent shown again", t =>
            {
                var parent = new GameObject("parent");
                t._byName["a"].transform.SetParent(parent.transform);
                t._byName["c"].transform.SetParent(parent.transform);
                // Hiding the parent takes out a and c together, and a changes layer unseen. Shown
                // again, both are Front 0, and a comes first as the older.
                parent.SetActive(false);
                t.Drawn();
                t._byName["a"].sortingLayerName = "Front";
                parent.SetActive(true);
            }, "d a c b" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_kept_order_follows_every_change_of_depth(string name, Action<WorldDrawOrderTests> change, string expected)
    {
        Add("a", "Back", 0);
        Add("b", "Front", 1);
        Add("c", "Front", 0);
        Add("d", "Back", 5);
        Assert.Equal("a d c b", Drawn());
        change(this);
        // The message is built even when the check passes, so this line draws two frames.
        Assert.True(expected == Drawn(), $"{name}: drew {Drawn()}");
        Assert.Equal(expected, Drawn());
    }

    [Fact]
    public void Many_changes_at_once_sort_as_one_by_one_would()
    {
        var random = new Random(7);
        var all = Enumerable.Range(0, 300).Select(i => Add($"s{i}", i % 3 == 0 ? "Front" : "Back", random.Next(-5, 5))).ToList();
        Drawn();
        // Half of the sprites get orders from a wide range while the rest keep -5 to 4, the upper
        // bound of Next being exclusive.
        foreach (var r in all.Where((_, i) => i % 2 == 0)) r.sortingOrder = random.Next(-50_000_000, 50_000_000);
        // false sorts before true, which puts Back first, and LINQ's stable sort leaves equal
        // orders in creation order.
        var expected = all.OrderBy(r => r.sortingLayerName == "Front").ThenBy(r => r.sortingOrder).Select(r => r.gameObject.name);
        Assert.Equal(string.Join(" ", expected), Drawn());
    }

    [Fact]
    public void Many_shown_at_once_take_their_places_among_those_drawn()
    {
        var random = new Random(11);
        var all = Enumerable.Range(0, 300).Select(i => Add($"s{i}", i % 3 == 0 ? "Front" : "Back", random.Next(-5, 5))).ToList();
        // Hides 225 of the 300, leaving those whose index divides by four.
        foreach (var r in all.Where((_, i) => i % 4 != 0)) r.gameObject.SetActive(false);
        Drawn();
        foreach (var r in all.Where((_, i) => i % 4 != 0))
        {
            // The order changes while the sprite is still hidden, so showing it must place it by
            // the new value, ties going to the older sprite.
            r.sortingOrder = random.Next(-9, 9);
            r.gameObject.SetActive(true);
        }
        var expected = all.OrderBy(r => r.sortingLayerName == "Front").ThenBy(r => r.sortingOrder).Select(r => r.gameObject.name);
        Assert.Equal(string.Join(" ", expected), Drawn());
    }
}
