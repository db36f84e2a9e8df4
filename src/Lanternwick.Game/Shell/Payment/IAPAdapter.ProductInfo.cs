/*
 * Carries a product's store texts; GetProductInfo answers "Load Fail" when it finds none.
 */
namespace Lanternwick.Game.Shell;

public partial class IAPAdapter
{
    public sealed record ProductInfo(string ProductName, string ProductPrice, string ProductDescription);
}
