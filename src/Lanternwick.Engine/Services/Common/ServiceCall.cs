namespace Lanternwick.Engine.Services;

/// <summary>
/// One kind of call of one stand-in service, as the services file names it ("ads" / "show"): the
/// outcomes its callers handle, its default delay in seconds and the code a bare "fail" reports.
/// </summary>
public sealed class ServiceCall
{
    public ServiceCall(string service, string kind, double defaultDelay, string defaultFailCode, params OutcomeKind[] allowed)
    {
        Service = service;
        Kind = kind;
        DefaultDelay = defaultDelay;
        DefaultFailCode = defaultFailCode;
        Allowed = allowed;
    }

    public string Service { get; }
    public string Kind { get; }
    public double DefaultDelay { get; }
    public string DefaultFailCode { get; }
    public IReadOnlyList<OutcomeKind> Allowed { get; }

    public bool Allows(OutcomeKind kind)
    {
        for (int i = 0; i < Allowed.Count; i++)
            if (Allowed[i] == kind) return true;
        return kind == OutcomeKind.Success;
    }

    public string AllowedNames() => string.Join(", ", Allowed.Select(ServiceOutcome.NameOf));

    public override string ToString() => Service + "." + Kind;
}
