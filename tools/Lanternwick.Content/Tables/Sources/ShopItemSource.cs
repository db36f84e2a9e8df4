/*
 * Describes one shop item, whose Gives and Price texts are split into kind and amount by AddShop.
 */
namespace Lanternwick.Content;

public sealed class ShopItemSource
{
    public int Id { get; set; }
    public string Gives { get; set; } = "";
    public string Price { get; set; } = "";
    public int Limit { get; set; }
    public int LimitDay { get; set; }
    public string Img { get; set; } = "";
    public string Store { get; set; } = "";
}
