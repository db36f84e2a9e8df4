namespace Lanternwick.Engine.Services;

/// <summary>The deep link of this run: its status, whether it came through an install (deferred), its checked values, or the error.</summary>
public sealed record DeepLinkEvent(DeepLinkStatus Status, bool IsDeferred, IReadOnlyDictionary<string, string> Values, string Error);
