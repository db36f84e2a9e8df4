/*
 * Checks MyObjectPool, which hands out copies of a template and takes them back for reuse. Copies
 * wait in a first-in, first-out order under a common parent, so the tests follow reuse by
 * comparing references and growth by counting the parent's children.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

[Collection("World")]
public sealed class MyObjectPoolTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly GameObject _template = new("Order");
    private readonly Transform _parent = new GameObject("Orders").transform;

    /// <summary>
    /// The template is switched off before any pool is made, and popped copies are expected to be
    /// inactive; the caller switches them on.
    /// </summary>
    public MyObjectPoolTests() => _template.SetActive(false);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Reuses_oldest_first_and_grows_only_when_empty()
    {
        var pool = new MyObjectPool(_template, 3, _parent);
        Assert.Equal(3, _parent.childCount);
        var first = pool.PopObject();
        var second = pool.PopObject();
        var third = pool.PopObject();
        Assert.Same(_parent.GetChild(0).gameObject, first);
        Assert.Same(_parent.GetChild(2).gameObject, third);

        // All three copies are out, so this pop has to make a new one under the same parent.
        var fourth = pool.PopObject();
        Assert.Equal(4, _parent.childCount);
        Assert.False(fourth.activeSelf);
        Assert.Same(_parent, fourth.transform.parent);

        foreach (var o in new[] { first, second, third, fourth })
        {
            o.SetActive(true);
            pool.PushObject(o);
            Assert.False(o.activeSelf);
        }
        var again = Enumerable.Range(0, 4).Select(_ => pool.PopObject()).ToArray();
        Assert.Equal(new[] { first, second, third, fourth }, again);
        Assert.Equal(4, _parent.childCount);
    }

    [Fact]
    public void Each_copy_is_prepared_once_as_it_is_made_and_never_on_reuse()
    {
        var prepared = new List<GameObject>();
        var pool = new MyObjectPool(_template, 2, _parent, prepared.Add);
        Assert.Equal(2, prepared.Count);
        var a = pool.PopObject();
        pool.PushObject(a);
        // This takes the copy that has waited since the start; the one just pushed back comes out
        // after it.
        pool.PopObject();
        Assert.Same(a, pool.PopObject());
        Assert.Equal(2, prepared.Count);
        var grown = pool.PopObject();
        Assert.Equal(3, prepared.Count);
        Assert.Same(grown, prepared[2]);
        Assert.False(grown.activeSelf);
    }

    [Fact]
    public void A_second_push_of_the_same_object_is_ignored()
    {
        Log.Sink = (_, _) => { };
        var pool = new MyObjectPool(_template, 0, _parent);
        var obj = pool.PopObject();
        pool.PushObject(obj);
        pool.PushObject(obj);
        // If the object were queued twice, two pops would give the same object to two users.
        Assert.Equal(1, pool.Count);
        Assert.Same(obj, pool.PopObject());
        Assert.NotSame(obj, pool.PopObject());
    }

    [Fact]
    public void Copies_destroyed_while_waiting_are_passed_over()
    {
        var pool = new MyObjectPool(_template, 2, _parent);
        EngineObject.Destroy(_parent.GetChild(0).gameObject);
        // Destruction takes effect with the step. The pop then drops the dead first copy and
        // returns the second, which leaves nothing waiting.
        _world.Step();
        var obj = pool.PopObject();
        Assert.False(obj.IsDestroyed);
        Assert.Equal(0, pool.Count);
    }
}
