/*
 * Describes one shop package for AddShop, which splits only Price and passes the Rewards text on
 * unparsed.
 */
namespace Lanternwick.Content;

public sealed class ShopPackageSource
{
    public int Id { get; set; }
    public string Price { get; set; } = "";
    public int Consume { get; set; }
    public int Name { get; set; }
    public int Limit { get; set; }
    public int LimitDay { get; set; }
    /// <summary>
    /// Copied as given; AddShop does not apply it to the price.
    /// </summary>
    public int Discount { get; set; }
    public int Value { get; set; }
    public string Rewards { get; set; } = "";
    public string Store { get; set; } = "";
}
