namespace Lanternwick.Engine.Services;

/// <summary>
/// A product the game sells. <paramref name="ListPriceCents"/>, <paramref name="Title"/> and
/// <paramref name="Description"/> are the game's own listing (from its tables); the local store
/// shows them unless the services file lists the product otherwise. A platform store has its own.
/// </summary>
public sealed record ProductDefinition(string Id, ProductType Type, long ListPriceCents = 0, string Title = "", string Description = "");
