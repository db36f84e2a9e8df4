/*
 * Checks what a copied object shares with its source and when copies wake. The first test clones a
 * small hierarchy whose Holder points both inside and outside it; the second registers a template
 * factory and compares the stored template with a spawned copy.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Core;

[Collection("World")]
public class InstantiateTests
{
    private sealed class Holder : Behaviour
    {
        public Transform? Inside;
        public GameObject? Outside;
        public List<SpriteRenderer> Renderers = new();
        public int[] Numbers = [1, 2];
        public int Awakes;
        /// <summary>
        /// Counts wakes in a public field, so a clone takes over the count before adding its own.
        /// </summary>
        protected override void Awake() => Awakes++;
    }

    [Fact]
    public void Clone_remaps_inner_references_keeps_outer_ones_and_copies_collections()
    {
        using var f = new EngineFixture();
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        child.transform.localPosition = new Vector3(1, 2, 0);
        var sr = child.AddComponent<SpriteRenderer>();
        var h = root.AddComponent<Holder>();
        h.Inside = child.transform;
        h.Outside = outside;
        // A reference held in a list has to be remapped to the clone's child just like one held in
        // a plain field.
        h.Renderers.Add(sr);

        var clone = EngineObject.Instantiate(root);
        var ch = clone.GetComponent<Holder>()!;
        var cloneChild = clone.transform.Find("child")!;
        Assert.NotSame(child.transform, cloneChild);
        Assert.Same(cloneChild, ch.Inside);
        Assert.Same(outside, ch.Outside);
        Assert.Same(cloneChild.GetComponent<SpriteRenderer>(), Assert.Single(ch.Renderers));
        Assert.NotSame(h.Numbers, ch.Numbers);
        Assert.Equal(new Vector3(1, 2, 0), cloneChild.localPosition);
        // The source woke once, so the clone starts from a copied 1 and its own Awake makes it 2.
        Assert.Equal(h.Awakes + 1, ch.Awakes); // fields are copied, then the clone wakes itself
        Assert.NotEqual(h.InstanceId, ch.InstanceId);
    }

    [Fact]
    public void Templates_never_wake_and_spawned_copies_do()
    {
        using var f = new EngineFixture();
        Templates.Register("thing", () =>
        {
            var go = new GameObject("thing");
            go.AddComponent<Holder>();
            return go;
        });
        var template = Templates.Get("thing")!;
        // The factory adds Holder to an active object, yet no Awake may run while the template is
        // built.
        Assert.Equal(0, template.GetComponent<Holder>()!.Awakes);
        // Searches must not find templates, even when inactive objects are included.
        Assert.Null(EngineObject.FindObjectOfType<Holder>(includeInactive: true));

        var a = Templates.Spawn("thing")!;
        Assert.True(a.activeInHierarchy);
        Assert.Equal(1, a.GetComponent<Holder>()!.Awakes);
        // The template holds a Holder too, so finding the copy's shows again that the template
        // stays hidden.
        Assert.Same(a.GetComponent<Holder>(), EngineObject.FindObjectOfType<Holder>());
        Assert.Null(Templates.Get("missing"));
    }
}
