using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The local analytics: each event becomes one line of "analytics.jsonl" in the data folder,
/// {"time", "event", "params": {...}}. Names follow the platform's rule (a letter, then letters,
/// digits and "_", at most 40); an event with a bad name is dropped with a warning, as the platform
/// drops it. "analytics.dependencies" scripts the start-up check.
/// </summary>
public sealed partial class LocalAnalyticsService : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const int MaxParameters = 25;
    public const int MaxTextLength = 100;

    private readonly ServiceContext _context;
    private readonly JsonLinesFile _file;

    public LocalAnalyticsService(ServiceContext context)
    {
        _context = context;
        _file = new JsonLinesFile(context.DataFile(FileName));
    }

    public string FilePath => _file.Path;

    public static bool IsName(string? name) => name is not null && NamePattern().IsMatch(name);

    public void CheckAndFixDependencies(Action<DependencyStatus> onWorkerThread)
    {
        ArgumentNullException.ThrowIfNull(onWorkerThread);
        _context.Answer(ServiceCalls.AnalyticsDependencies, outcome =>
        {
            var status = outcome.Kind == OutcomeKind.Success ? DependencyStatus.Available
                : Enum.TryParse<DependencyStatus>(outcome.Code, out var s) && s != DependencyStatus.Available ? s
                : DependencyStatus.UnavailableOther;
            ThreadPool.QueueUserWorkItem(_ => ServiceEvents.Raise("the analytics check", () => onWorkerThread(status)));
        });
    }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (!IsName(name))
        {
            Log.Warning($"analytics: dropped an event with the invalid name '{SafePath.ForLog(name)}'");
            return;
        }
        parameters ??= [];
        var values = new JsonObject();
        int kept = 0;
        foreach (var p in parameters)
        {
            if (!IsName(p.Name) || kept == MaxParameters)
            {
                Log.Warning($"analytics: {name}: dropped the parameter '{SafePath.ForLog(p.Name)}' (bad name or too many)");
                continue;
            }
            values[p.Name] = p.Kind switch
            {
                AnalyticsParameterKind.Integer => JsonValue.Create(p.IntegerValue),
                AnalyticsParameterKind.Floating when double.IsFinite(p.FloatingValue) => JsonValue.Create(p.FloatingValue),
                AnalyticsParameterKind.Floating => JsonValue.Create(0.0),
                _ => JsonValue.Create(Clip(p.TextValue ?? "")),
            };
            kept++;
        }
        _file.Append(new JsonObject { ["event"] = name, ["params"] = values });
    }

    // The platform cuts long texts; so does the stand-in.
    private static string Clip(string text) => text.Length <= MaxTextLength ? text : text[..MaxTextLength];

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]{0,39}$", RegexOptions.CultureInvariant)]
    private static partial Regex NamePattern();
}
