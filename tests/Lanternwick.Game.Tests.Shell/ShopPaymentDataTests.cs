/*
 * Checks the store products that DataMgr draws from the tables TableLinker loads: which ids are
 * offered, what they cost and what a grant pays out. The expected ids and amounts are table data,
 * so a change to those rows has to be matched here.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Data.Saves;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>The store products of the shipped shop, package and CEO tables, as the payment door registers and grants them.</summary>
[Collection("World")]
public sealed class ShopPaymentDataTests : IDisposable
{
    private readonly SaveSandbox _s = new() { Tables = TableLinker.Load() };
    private readonly DataMgr _data;

    public ShopPaymentDataTests() => _data = _s.Start();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Every_store_product_of_the_tables_is_offered_once_and_none_without_an_id()
    {
        var ids = _data.GetStoreProducts().Select(p => p.Id).ToList();
        Assert.DoesNotContain("", ids);
        Assert.Equal(ids.Count, ids.Distinct().Count());
        // One known id each for the shop, package and CEO products, so that losing a whole group
        // is noticed.
        Assert.Contains("lw.gem.80", ids);
        Assert.Contains("lw.pack.small", ids);
        Assert.Contains("lw.ceo.5", ids);
    }

    /// <summary>
    /// Prices are in cents. An empty or unknown id costs 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("lw.gem.80", 99)]
    [InlineData("lw.pack.small", 299)]
    [InlineData("lw.ceo.5", 199)]      // CEO rewards add to the spending total too
    [InlineData("", 0)]
    [InlineData("lw.nothing", 0)]
    public void A_store_product_costs_its_table_price(string id, long cents) => Assert.Equal(cents, _data.GetIAPPrice(id));

    [Fact]
    public void A_package_delivered_outside_a_purchase_pays_its_rewards()
    {
        // The amounts are read first so that the test checks the gain, whatever the new game
        // starts with.
        long gems = _data.GetValue(GameValueType.Gem), tickets = _data.GetValue(GameValueType.AdTicket);
        Assert.True(_data.GrantStoreProduct("lw.pack.small"));
        Assert.Equal(gems + 300, _data.GetValue(GameValueType.Gem));
        Assert.Equal(tickets + 5, _data.GetValue(GameValueType.AdTicket));
        Assert.False(_data.GrantStoreProduct("lw.nothing"));
    }
}
