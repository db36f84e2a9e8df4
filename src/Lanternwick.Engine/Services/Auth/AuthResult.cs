namespace Lanternwick.Engine.Services;

/// <summary>How a sign-in ended: the user on success, else the error text.</summary>
public sealed record AuthResult(ServiceTaskStatus Status, AuthUser? User, string Error);
