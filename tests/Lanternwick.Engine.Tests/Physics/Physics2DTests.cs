/*
 * Checks Physics2D's point, circle and ray queries on small worlds whose answers can be worked out
 * by hand, and the layer names of LayerMask. Make places one collider, and BuildWorld uses it to
 * lay out a fixed scene that the point and circle tables are written against, so moving anything
 * there means checking both tables. Each physics test opens an EngineFixture before it creates
 * objects and disposes it at the end. Most cases lie just inside or just outside a shape, so a
 * small error in scale, offset or rotation changes the result.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Physics;

[Collection("World")]
public class Physics2DTests
{
    private const int TouchLayer = 8;

    /// <summary>
    /// The position, the rotation in degrees and the scale are all local to the parent when there
    /// is one. The setup action runs after the component is added, so it changes a collider that
    /// already exists.
    /// </summary>
    private static T Make<T>(string name, Vector2 at, Action<T>? setup = null, Transform? parent = null, float rotation = 0f, float scale = 1f)
        where T : Collider2D, new()
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(at, 0f);
        go.transform.localRotationZ = rotation;
        go.transform.localScale = new Vector3(scale, scale, 1f);
        var c = go.AddComponent<T>();
        setup?.Invoke(c);
        return c;
    }

    /// <summary>One small world with every kind of placement the queries must get right.</summary>
    private static void BuildWorld()
    {
        Make<BoxCollider2D>("box", new(0, 0), b => b.size = new(2, 1));
        // Scale applies to offset and size alike: the centre lands at 5 × 2 = 10 and the box
        // covers x 9 to 11 and y -1 to 1.
        Make<BoxCollider2D>("scaledOffsetBox", new(0, 0), b => b.offset = new(5, 0), scale: 2f);
        Make<CircleCollider2D>("circle", new(0, 5), c => c.radius = 1f);
        var parent = new GameObject("parent").transform;
        parent.localPosition = new(-10, 0, 0);
        parent.localScale = new(2, 2, 1);
        Make<CircleCollider2D>("childCircle", new(0, 0), c => { c.radius = 0.5f; c.offset = new(1, 0); }, parent);
        // Turned by 45 degrees, the square has its corners on the axes through (0, -10), about
        // 1.41 away. A point is inside when its x and y distances add up to at most that.
        Make<BoxCollider2D>("turnedBox", new(0, -10), b => b.size = new(2, 2), rotation: 45f);
        Make<BoxCollider2D>("touch", new(20, 0)).gameObject.layer = TouchLayer;
        // This collider and the next two are each switched off in another way: by its own object,
        // by the component, and by an inactive parent. None may be found.
        Make<BoxCollider2D>("inactive", new(30, 0)).gameObject.SetActive(false);
        Make<BoxCollider2D>("disabled", new(40, 0)).enabled = false;
        var hidden = new GameObject("hiddenParent");
        hidden.SetActive(false);
        Make<BoxCollider2D>("underInactive", new(50, 0), parent: hidden.transform);
    }

    /// <summary>
    /// Each row holds x, y, the layer mask and the name expected, or null for no hit. The circle's
    /// pair lies 0.99 and 1.13 from its centre, around the radius of 1. The point (4.9, 0) is where
    /// the offset box would lie if its offset were not scaled.
    /// </summary>
    public static TheoryData<float, float, int, string?> PointCases => new()
    {
        { 0.9f, 0.4f, Physics2D.AllLayers, "box" },
        { 1.0f, 0.5f, Physics2D.AllLayers, "box" },          // the edge is inside
        { 1.1f, 0f, Physics2D.AllLayers, null },
        { 9.0f, 0.9f, Physics2D.AllLayers, "scaledOffsetBox" }, // offset (5,0) and size 1 both scaled by 2
        { 4.9f, 0f, Physics2D.AllLayers, null },
        { 0.7f, 5.7f, Physics2D.AllLayers, "circle" },
        { 0.8f, 5.8f, Physics2D.AllLayers, null },
        { -8.9f, 0f, Physics2D.AllLayers, "childCircle" },    // centre (-8,0), radius 1 after the parent's scale
        { -7.0f, 0.2f, Physics2D.AllLayers, null },
        { 1.2f, -10f, Physics2D.AllLayers, "turnedBox" },     // inside only because the box is turned
        { 0.9f, -9.1f, Physics2D.AllLayers, null },           // inside an unturned box, outside the turned one
        { 20f, 0f, 1 << TouchLayer, "touch" },
        { 20f, 0f, ~(1 << TouchLayer), null },
        { 0f, 0f, 1 << TouchLayer, null },
        { 30f, 0f, Physics2D.AllLayers, null },
        { 40f, 0f, Physics2D.AllLayers, null },
        { 50f, 0f, Physics2D.AllLayers, null },
    };

    [Theory]
    [MemberData(nameof(PointCases))]
    public void Point_queries_respect_shape_offset_scale_rotation_layer_and_activity(float x, float y, int mask, string? expected)
    {
        using var f = new EngineFixture();
        BuildWorld();
        var p = new Vector2(x, y);
        Assert.Equal(expected, Physics2D.OverlapPoint(p, mask)?.name);
        // A zero-length ray at a point is the same query (the touch ray).
        Assert.Equal(expected, Physics2D.Raycast(p, Vector2.Zero, 100f, mask).collider?.name);
        // A length of zero with a real direction has to act as a point query too.
        Assert.Equal(expected, Physics2D.Raycast(p, Vector2.UnitX, 0f, mask).collider?.name);
    }

    /// <summary>
    /// Each row holds x, y, the radius and the name expected. At (1.5, 0) the box's edge is 0.5
    /// away, so 0.6 touches and 0.4 does not. From (1.5, 1) the corner is 0.707 away, between 0.6
    /// and 0.75. The last row surrounds only the inactive box.
    /// </summary>
    public static TheoryData<float, float, float, string?> CircleCases => new()
    {
        { 1.5f, 0f, 0.6f, "box" },
        { 1.5f, 0f, 0.4f, null },
        { 1.5f, 1.0f, 0.75f, "box" },   // reaches the corner (1, 0.5)
        { 1.5f, 1.0f, 0.6f, null },     // inside the corner's bounding square, short of the corner
        { 0f, 7.5f, 1.6f, "circle" },
        { 0f, 7.5f, 1.4f, null },
        { 2.6f, -10f, 1.2f, "turnedBox" }, // the turned corner points at (1.41, -10)
        { 2.6f, -8.5f, 1.2f, null },
        { 30f, 0f, 5f, null },
    };

    [Theory]
    [MemberData(nameof(CircleCases))]
    public void Circle_overlap_finds_touching_shapes_only(float x, float y, float radius, string? expected)
    {
        using var f = new EngineFixture();
        BuildWorld();
        Assert.Equal(expected, Physics2D.OverlapCircle(new(x, y), radius)?.name);
        var buffer = new Collider2D[4];
        // The buffer has room for more than one hit, so a wrongly found second collider would
        // raise the count.
        int n = Physics2D.OverlapCircleNonAlloc(new(x, y), radius, buffer);
        Assert.Equal(expected is null ? 0 : 1, n);
    }

    /// <summary>
    /// Each row holds the distance, the mask, the buffer size and the names in order. Along the x
    /// axis the shapes begin at 2.5, 4, 5.5 and 8.5, so a ray of 5.4 ends just before the third.
    /// </summary>
    public static TheoryData<float, int, int, string[]> RayCases => new()
    {
        { float.PositiveInfinity, Physics2D.AllLayers, 8, ["b3", "touch4", "c6", "b9"] },
        { float.PositiveInfinity, ~(1 << TouchLayer), 8, ["b3", "c6", "b9"] },
        { 5.4f, Physics2D.AllLayers, 8, ["b3", "touch4"] },     // c6 starts at 5.5
        { float.PositiveInfinity, Physics2D.AllLayers, 2, ["b3", "touch4"] }, // a short buffer keeps the nearest
    };

    [Theory]
    [MemberData(nameof(RayCases))]
    public void Ray_hits_come_nearest_first_within_distance_and_mask(float distance, int mask, int bufferSize, string[] expected)
    {
        using var f = new EngineFixture();
        // Made far to near, so creation order cannot pass for distance order.
        Make<BoxCollider2D>("b9", new(9, 0));
        Make<CircleCollider2D>("c6", new(6, 0));
        Make<BoxCollider2D>("touch4", new(4.5f, 0)).gameObject.layer = TouchLayer;
        Make<BoxCollider2D>("b3", new(3, 0));
        // Spans y 2.5 to 3.5, so a ray along the x axis has to miss it.
        Make<BoxCollider2D>("off", new(6, 3));

        var hits = new RaycastHit2D[bufferSize];
        // The direction has length 2, yet distances are in world units: the first hit is at 2.5,
        // not at 1.25 as it would be if the direction were not normalised.
        int n = Physics2D.RaycastNonAlloc(Vector2.Zero, new(2, 0), hits, distance, mask);
        Assert.Equal(expected, hits.Take(n).Select(h => h.collider!.name));

        var first = Physics2D.Raycast(Vector2.Zero, new(2, 0), distance, mask);
        Assert.Equal("b3", first.collider?.name);
        Assert.Equal(2.5f, first.distance, 4);
        Assert.Equal(new Vector2(2.5f, 0), first.point);
    }

    [Fact]
    public void Ray_starting_inside_hits_at_origin_and_diagonal_rays_meet_turned_and_round_shapes()
    {
        using var f = new EngineFixture();
        Make<BoxCollider2D>("box", new(0, 0), b => b.size = new(2, 2));
        Make<CircleCollider2D>("circle", new(5, 5), c => c.radius = 1f);
        Make<BoxCollider2D>("turned", new(-5, 5), b => b.size = new(2, 2), rotation: 45f);

        var inside = Physics2D.Raycast(new(0.5f, 0.5f), Vector2.UnitX);
        // A ray that starts inside a collider reports it at distance 0 instead of the far wall.
        Assert.Equal(("box", 0f), (inside.collider?.name, inside.distance));

        // The mask leaves out only layer 3, which nothing here uses. The circle's centre is 3
        // right and 3 up from the start, √18 or about 4.24 away, so its near side is at about
        // 3.24.
        var round = Physics2D.Raycast(new(2, 2), new(1, 1), 10f, ~(1 << 3));
        Assert.Equal("circle", round.collider?.name);
        Assert.Equal(MathF.Sqrt(18) - 1f, round.distance, 4);

        // Straight down onto the turned square's corner at (-5, 5 + 1.414).
        var corner = Physics2D.Raycast(new(-5, 10), -Vector2.UnitY, 10f);
        // The corner is at y 6.414, so the ray from y 10 travels about 3.586, which is 5 - √2.
        Assert.Equal("turned", corner.collider?.name);
        Assert.Equal(5f - MathF.Sqrt(2), corner.distance, 4);

        // The ray goes up between the turned square, which ends near x -3.59, and the circle,
        // which begins at x 4. The result itself converts to false when nothing is hit.
        Assert.False(Physics2D.Raycast(new(0, 5), Vector2.UnitY, 10f));
    }

    [Fact]
    public void Queries_follow_moves_setting_changes_clones_and_destroys()
    {
        using var f = new EngineFixture();
        var box = Make<BoxCollider2D>("box", new(0, 0));
        var probe = new Vector2(3, 0);
        // Querying before the first change gives any stored placement the chance to go stale,
        // which the later steps would then reveal.
        Assert.Null(Physics2D.OverlapPoint(probe));

        box.transform.parent = new GameObject("mover").transform;
        // Only the parent moves, so the query has to notice a change above the collider's own
        // transform.
        box.transform.parent!.position = new(3, 0, 0);
        Assert.Same(box, Physics2D.OverlapPoint(probe));

        // The centre is now at 3 + 2 = 5 and the box covers x 4.5 to 5.5, which misses the probe
        // at 3. The width of 5 set below stretches it to 2.5 to 7.5 and takes the probe in again.
        box.offset = new(2, 0);
        Assert.Null(Physics2D.OverlapPoint(probe));
        box.size = new(5, 1);
        Assert.Same(box, Physics2D.OverlapPoint(probe));

        var clone = EngineObject.Instantiate(box.gameObject, new Vector3(-20, 0, 0)).GetComponent<BoxCollider2D>()!;
        // The clone carries the offset of 2 along, so its centre is at -20 + 2 = -18.
        Assert.Same(clone, Physics2D.OverlapPoint(new(-18, 0)));
        Assert.Same(box, Physics2D.OverlapPoint(probe));

        // Overlapping colliders: the one made last wins.
        var over = Make<CircleCollider2D>("over", probe);
        Assert.Same(over, Physics2D.OverlapPoint(probe));
        var all = new Collider2D[4];
        Assert.Equal(2, Physics2D.OverlapPointNonAlloc(probe, all));
        Assert.Equal([over, box], all.Take(2));

        EngineObject.Destroy(over.gameObject);
        // The query comes after a step, so this proves the collider gone once a frame has passed,
        // not at once.
        f.Step();
        Assert.Same(box, Physics2D.OverlapPoint(probe));
        // The first box and its clone remain, so the destroyed collider has also left the
        // registry.
        Assert.Equal(2, ColliderRegistry.Count);
    }

    [Fact]
    public void Layer_names_map_to_layers_and_masks()
    {
        // Layer names are static, so the finally block resets them even after a failed assertion,
        // before other tests can see them.
        try
        {
            LayerMask.Define(TouchLayer, "InGameTouch");
            LayerMask.Define(9, "Ground");
            Assert.Equal(TouchLayer, LayerMask.NameToLayer("InGameTouch"));
            Assert.Equal(0, LayerMask.NameToLayer("Default"));
            Assert.Equal(-1, LayerMask.NameToLayer("Nope"));
            Assert.Equal("Ground", LayerMask.LayerToName(9));
            // An unknown name adds no bit instead of failing: the mask is 256 + 512 = 768.
            Assert.Equal((1 << TouchLayer) | (1 << 9), LayerMask.GetMask("InGameTouch", "Ground", "Nope"));
            // "Ground" already names layer 9, and one name may not stand for two layers.
            Assert.Throws<ArgumentException>(() => LayerMask.Define(10, "Ground"));
            // Layers are bits of a 32-bit mask, so 31 is the highest.
            Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.Define(32, "Sky"));
        }
        finally
        {
            LayerMask.ResetNames();
        }
    }
}
