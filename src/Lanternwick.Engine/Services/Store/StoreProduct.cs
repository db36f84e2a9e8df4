namespace Lanternwick.Engine.Services;

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(ProductDefinition Definition, bool AvailableToPurchase, ProductMetadata Metadata)
{
    public string Id => Definition.Id;
}
