using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The services file ("services.json" in the data folder): per service and per call kind the
/// outcome (or a list of outcomes, one per call) and the delay, plus a few service settings. A
/// missing file means every call succeeds after its default delay; a bad entry logs one line and
/// falls back to that default.
/// </summary>
public sealed partial class ServiceSettings
{
    public const string FileName = "services.json";
    public const double MaxDelaySeconds = 600;
    public const int MaxSequenceLength = 64;
    private const int MaxFileBytes = 1 << 20;

    private static readonly JsonDocumentOptions _jsonOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 16,
    };

    private readonly Dictionary<ServiceCall, CallPlan> _plans = new();
    private readonly Dictionary<string, JsonNode> _extras = new(StringComparer.Ordinal);
    private readonly string _source;

    private ServiceSettings(string source) => _source = source;

    /// <summary>Every call succeeds after its default delay.</summary>
    public static ServiceSettings Defaults() => new("(defaults)");

    /// <summary>
    /// Reads the services file of <paramref name="dataFolder"/>; a missing file gives the defaults, and
    /// so does one that cannot be used, after it is set aside as "services.json.bad" (logged).
    /// </summary>
    public static ServiceSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var root = OwnJsonFile.Read(path, "the services file", MaxFileBytes, _jsonOptions);
        if (root is null) return Defaults();
        if (root is not JsonObject top)
        {
            OwnJsonFile.SetAside(path, "the services file", "it is damaged: its top level is not an object");
            return Defaults();
        }
        var settings = new ServiceSettings(path);
        settings.Read(top);
        return settings;
    }

    /// <summary>Reads services-file text; <paramref name="source"/> names it in log lines.</summary>
    public static ServiceSettings Parse(string text, string source = FileName)
    {
        var settings = new ServiceSettings(source);
        var root = OwnJsonFile.Parse(System.Text.Encoding.UTF8.GetBytes(text), _jsonOptions, out var problem);
        if (root is null)
        {
            Log.Error($"{source}: {problem}; every service uses its defaults");
            return settings;
        }
        if (root is not JsonObject top)
        {
            Log.Error($"{source}: the top level must be an object; every service uses its defaults");
            return settings;
        }
        settings.Read(top);
        return settings;
    }

    /// <summary>Whether the device reports a network ("network": false plays offline); null when the file does not say.</summary>
    public bool? Network { get; private set; }

    /// <summary>The folder that two data folders share (database, backend), when the file names one.</summary>
    public string? SharedFolder { get; private set; }

    /// <summary>The cloud-save folder, when the file names one.</summary>
    public string? CloudFolder { get; private set; }

    /// <summary>The plan of <paramref name="call"/>: the file's entry, else success after the default delay.</summary>
    public CallPlan Plan(ServiceCall call)
    {
        lock (_plans)
        {
            if (!_plans.TryGetValue(call, out var plan)) _plans[call] = plan = CallPlan.Default(call);
            return plan;
        }
    }

    /// <summary>A service setting that is not a call kind ("store" / "products"), or null.</summary>
    public JsonNode? Extra(string service, string key) => _extras.GetValueOrDefault(service + "." + key);

    /// <summary>Logs one line about a bad entry that the owning service found; <paramref name="what"/> names it.</summary>
    public void Complain(string what, string problem) => Log.Warning($"{_source}: {what}: {problem}");
}
