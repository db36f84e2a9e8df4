namespace Lanternwick.Engine.Services;

/// <summary>A signed-in player; <paramref name="UserId"/> is letters and digits only.</summary>
public sealed record AuthUser(string UserId);
