namespace Lanternwick.Engine.Services;

/// <summary>What the confirmation dialog shows.</summary>
public sealed record PurchaseConfirmation(string ProductId, string Title, string PriceText);
