namespace Lanternwick.Engine.Services;

/// <summary>One ad's revenue: the network that served it, the mediation service, currency, amount and extra values.</summary>
public sealed record AdRevenueReport(string NetworkName, string MediationNetwork, string Currency, double Revenue,
    IReadOnlyDictionary<string, string> Extra);
