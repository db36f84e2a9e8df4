namespace Lanternwick.Engine.Services;

/// <summary>The store's listing of a product: texts in the player's language, the price text and the price itself.</summary>
public sealed record ProductMetadata(string LocalizedTitle, string LocalizedPriceString, string LocalizedDescription, string IsoCurrencyCode, decimal LocalizedPrice);
