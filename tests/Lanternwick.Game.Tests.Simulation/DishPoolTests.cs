/*
 * Checks that DishPool.Prepare fills up to a count instead of adding to it, and that Pop hands out
 * the prepared dishes before making new ones.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Simulation;

[Collection("World")]
public sealed class DishPoolTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each gets its own world.
    /// </summary>
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Prepared_dishes_are_topped_up_not_doubled_and_orders_take_them_before_making_any()
    {
        DishPool.Prepare("r101", 3);
        DishPool.Prepare("r101", 3); // a second stage load of the same menu
        var holder = GameObject.Find("DishPool")!.transform;
        Assert.Equal(3, holder.childCount);
        // Collected before any Pop, because a popped dish moves under the table and leaves the
        // holder.
        var kept = new HashSet<GameObject>();
        for (int i = 0; i < 3; i++) kept.Add(holder.GetChild(i).gameObject);

        var table = new GameObject("Table").transform;
        var taken = new List<GameObject>();
        for (int i = 0; i < 3; i++) taken.Add(DishPool.Pop("r101", table)!);
        Assert.True(kept.SetEquals(taken));
        Assert.All(taken, d => Assert.Same(table, d.transform.parent));

        // The three prepared dishes are gone, so this fourth one has to be made on demand.
        var made = DishPool.Pop("r101", table)!;
        Assert.DoesNotContain(made, kept);
        Assert.Equal("r101", made.name);
    }
}
