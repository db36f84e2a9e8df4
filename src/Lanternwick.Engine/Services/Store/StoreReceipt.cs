namespace Lanternwick.Engine.Services;

/// <summary>One paid purchase the local store remembers: pending (owed to the game) or complete.</summary>
public sealed record StoreReceipt(string TransactionId, string ProductId, bool Pending, string Time);
