namespace Lanternwick.Engine.Services;

/// <summary>
/// The scripted answers of one call kind: a list of outcomes taken one per call, the last one
/// repeating, and the delay before each answer arrives.
/// </summary>
public sealed class CallPlan
{
    private readonly object _lock = new();
    private readonly ServiceOutcome[] _outcomes;
    private int _next;

    public CallPlan(ServiceCall call, IReadOnlyList<ServiceOutcome> outcomes, double delaySeconds)
    {
        if (outcomes.Count == 0) throw new ArgumentException("a plan needs at least one outcome", nameof(outcomes));
        Call = call;
        _outcomes = outcomes.ToArray();
        Delay = delaySeconds;
    }

    /// <summary>Success after the call's default delay.</summary>
    public static CallPlan Default(ServiceCall call) => new(call, [ServiceOutcome.Success], call.DefaultDelay);

    public ServiceCall Call { get; }

    public double Delay { get; }

    public IReadOnlyList<ServiceOutcome> Outcomes => _outcomes;

    /// <summary>The outcome of the next call; a bare failure gets the call's default code.</summary>
    public ServiceOutcome Next()
    {
        ServiceOutcome outcome;
        lock (_lock)
        {
            outcome = _outcomes[Math.Min(_next, _outcomes.Length - 1)];
            if (_next < _outcomes.Length) _next++;
        }
        return outcome.Kind == OutcomeKind.Fail && outcome.Code.Length == 0
            ? outcome with { Code = Call.DefaultFailCode }
            : outcome;
    }
}
