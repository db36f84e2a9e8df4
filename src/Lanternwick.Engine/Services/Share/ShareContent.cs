namespace Lanternwick.Engine.Services;

/// <summary>What the share sheet offers: a subject, a text and a link (either may be empty, not both).</summary>
public sealed record ShareContent(string Subject, string Text, string Url);
