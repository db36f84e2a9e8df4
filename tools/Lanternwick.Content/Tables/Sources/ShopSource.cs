/*
 * Groups the single items and packages that AddShop writes out.
 */
namespace Lanternwick.Content;

public sealed class ShopSource
{
    public List<ShopItemSource> Items { get; set; } = new();
    public List<ShopPackageSource> Packages { get; set; } = new();
}
