namespace Lanternwick.Engine.Services;

/// <summary>What the service tells about a shown ad: its unit, format, the network that served it, the placement and the revenue in US dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue);
