namespace Lanternwick.Engine.Services;

/// <summary>A failed load or display: the service's numeric code and its message.</summary>
public sealed record AdError(int Code, string Message);
