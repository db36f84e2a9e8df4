namespace Lanternwick.Engine.Services;

/// <summary>One paid purchase of a product, named by its transaction.</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId);
