/*
 * Follows a Singleton<T> instance from first use through adoption, duplicates, scene change and
 * shutdown, with two private managers that expose the inherited mInstance. Reading Instance has
 * effects: it can create an object, rename a placed one or get rid of duplicates, so the order of
 * reads within a test matters. Destruction is checked after the world has stepped or shut down.
 * Two manager types are used to show that the end of one leaves the other alone.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

[Collection("World")]
public sealed class SingletonTests : IDisposable
{
    private sealed class AlphaMgr : Singleton<AlphaMgr>
    {
        public AlphaMgr? SeenInAwake;
        public static AlphaMgr? Instance => (AlphaMgr?)mInstance;
        /// <summary>
        /// Reads the accessor while the instance is still being set up. A lookup that was not ready
        /// by then would give null or a second object, and the test compares this value with the
        /// final instance.
        /// </summary>
        protected override void Awake() => SeenInAwake = Instance;
    }

    private sealed class BetaMgr : Singleton<BetaMgr>
    {
        public static BetaMgr? Instance => (BetaMgr?)mInstance;
    }

    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void First_use_creates_one_persistent_instance_named_after_the_type()
    {
        var a = AlphaMgr.Instance;
        Assert.NotNull(a);
        Assert.Equal("AlphaMgr", a.gameObject.name);
        Assert.Same(Scene.Persistent, a.gameObject.scene);
        Assert.Same(a, a.SeenInAwake); // its own Awake already finds it
        _world.Step();
        Assert.Same(a, AlphaMgr.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<AlphaMgr>());
    }

    [Fact]
    public void A_placed_instance_is_adopted_and_dies_with_its_scene()
    {
        // The next scene is registered with an empty builder, so no AlphaMgr can come from it.
        SceneManager.Register("Next", () => { });
        var placed = new GameObject("Placed").AddComponent<AlphaMgr>();
        // This first read adopts the placed object and renames it after its type, but leaves it in
        // its own scene, so it ends with that scene. The accessor then stays null instead of
        // creating a replacement.
        Assert.Same(placed, AlphaMgr.Instance);
        Assert.Equal("AlphaMgr", placed.gameObject.name);
        Assert.NotSame(Scene.Persistent, placed.gameObject.scene);

        SceneManager.LoadScene("Next");
        _world.Step();
        Assert.True(placed.IsDestroyed);
        Assert.Null(AlphaMgr.Instance);
        Assert.Empty(EngineObject.FindObjectsOfType<AlphaMgr>());
    }

    [Fact]
    public void Two_placed_instances_are_destroyed_and_a_fresh_one_serves_from_then_on()
    {
        var one = new GameObject("One").AddComponent<BetaMgr>();
        var two = new GameObject("Two").AddComponent<BetaMgr>();
        // With two candidates neither is chosen: this read makes a third, which must outlive the
        // removal of both.
        var fresh = BetaMgr.Instance;
        Assert.NotNull(fresh);
        Assert.NotSame(one, fresh);
        Assert.NotSame(two, fresh);
        _world.Steps(2);
        Assert.True(one.gameObject.IsDestroyed);
        Assert.True(two.gameObject.IsDestroyed);
        Assert.Same(fresh, BetaMgr.Instance);
        Assert.False(fresh!.IsDestroyed);
    }

    [Fact]
    public void After_quitting_the_accessor_yields_nothing_and_creates_nothing()
    {
        var a = AlphaMgr.Instance;
        _world.Step();
        _world.Loop.Shutdown();
        Assert.True(a!.IsDestroyed);
        Assert.Null(AlphaMgr.Instance);
        Assert.Empty(EngineObject.FindObjectsOfType<AlphaMgr>());
    }

    [Fact]
    public void One_manager_s_end_does_not_touch_another()
    {
        var a = AlphaMgr.Instance!;
        EngineObject.Destroy(a.gameObject);
        _world.Step();
        Assert.Null(AlphaMgr.Instance);
        // Beta's first read still creates an instance, so the ended state of Alpha is held per
        // manager type.
        Assert.NotNull(BetaMgr.Instance);
    }
}
