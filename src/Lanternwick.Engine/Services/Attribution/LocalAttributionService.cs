/*
 * Writes attribution events to a file and plays the hosted service's answers locally. Init must
 * come before StartSdk, which requests two separate answers: one gives the response status and
 * conversion data, the other delivers the deep link. SendEvent and LogAdRevenue append straight to
 * the file and need no start. Invite links are requested on their own and answered to the receiver
 * passed with the call.
 */
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The local attribution service: events and ad revenue go to "attribution.jsonl" in the data
/// folder; invite links are <see cref="DeepLinks"/> links; the deep link comes from the command
/// line (<see cref="LaunchArguments.DeepLink"/>) and is checked, then delivered once after the
/// start. "attribution.start", ".deepLink" and ".inviteLink" script the answers; "attribution.deferred"
/// marks the link as coming through an install.
/// </summary>
public sealed class LocalAttributionService : IAttributionService
{
    public const string FileName = "attribution.jsonl";
    /// <summary>
    /// The longest value written to the file, in characters; Clip cuts the rest.
    /// </summary>
    private const int MaxTextLength = 1000;

    private readonly ServiceContext _context;
    private readonly JsonLinesFile _file;
    /// <summary>
    /// Fixed at construction; null means the run was opened without a link.
    /// </summary>
    private readonly string? _deepLink;
    private IAttributionReceiver? _receiver;
    private bool _initialised;
    private bool _started;

    public LocalAttributionService(ServiceContext context, string? deepLink = null)
    {
        _context = context;
        _file = new JsonLinesFile(context.DataFile(FileName));
        // A link passed in takes precedence over the one from the command line.
        _deepLink = deepLink ?? LaunchArguments.DeepLink;
    }

    public event Action<int>? RequestResponse;
    public event Action<DeepLinkEvent>? DeepLinkReceived;

    public string FilePath => _file.Path;

    public string InviteTemplateId { get; private set; } = "";

    public bool Debug { get; private set; }

    // The key only matters to a hosted service; it is neither kept nor written anywhere.
    public void Init(string devKey, string appId, IAttributionReceiver? receiver)
    {
        // May be null, in which case only the events report the start. It is read when the start
        // is answered, so a later Init before then replaces the receiver.
        _receiver = receiver;
        _initialised = true;
    }

    public void SetDebug(bool enabled) => Debug = enabled;

    public void SetInviteLinkTemplateId(string templateId) => InviteTemplateId = templateId ?? "";

    public void StartSdk()
    {
        if (!_initialised)
        {
            Log.Error("attribution: started before it was set up; ignored");
            return;
        }
        // Repeated starts do nothing, which keeps the deep link to one delivery per run.
        if (_started) return;
        _started = true;
        _context.Answer(ServiceCalls.AttributionStart, outcome =>
        {
            bool ok = outcome.Kind == OutcomeKind.Success;
            // A failure uses its numeric code, or 503 when it has none: "403" gives 403, "timeout"
            // gives 503.
            int status = ok ? 200 : int.TryParse(outcome.Code, out var code) ? code : 503;
            ServiceEvents.Raise("attribution response", () => RequestResponse?.Invoke(status));
            // The receiver hears after RequestResponse has been raised, and gets exactly one of
            // the two conversion callbacks.
            if (_receiver is { } receiver)
            {
                if (ok) ServiceEvents.Raise("conversion data", () => receiver.OnConversionDataSuccess(ConversionData()));
                else ServiceEvents.Raise("conversion data", () => receiver.OnConversionDataFail("status " + status));
            }
        });
        // Requested whether or not the start succeeds, so a failed start does not hold back the
        // link.
        _context.Answer(ServiceCalls.AttributionDeepLink, outcome => DeliverDeepLink(outcome));
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values)
    {
        // Names must be non-empty plain text within the 100 limit; others are dropped with a
        // warning and nothing is written.
        if (string.IsNullOrEmpty(name) || !ServiceText.IsPlainText(name, 100))
        {
            Log.Warning($"attribution: dropped an event with the invalid name '{SafePath.ForLog(name)}'");
            return;
        }
        _file.Append(new JsonObject { ["event"] = name, ["values"] = ToJson(values) });
    }

    public void LogAdRevenue(AdRevenueReport report)
    {
        ArgumentNullException.ThrowIfNull(report);
        // JSON has no NaN or infinity, so a revenue that is not finite is written as 0.
        _file.Append(new JsonObject
        {
            ["event"] = "ad_revenue",
            ["network"] = Clip(report.NetworkName),
            ["mediation"] = Clip(report.MediationNetwork),
            ["currency"] = Clip(report.Currency),
            ["revenue"] = double.IsFinite(report.Revenue) ? report.Revenue : 0,
            ["extra"] = ToJson(report.Extra),
        });
    }

    /// <summary>
    /// Null arguments throw at once; other failures go to the receiver. The parameters are read
    /// only when the answer arrives, so the caller should not change them before then.
    /// </summary>
    public void GenerateUserInviteLink(IReadOnlyDictionary<string, string> parameters, IAttributionReceiver receiver)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        ArgumentNullException.ThrowIfNull(receiver);
        _context.Answer(ServiceCalls.AttributionInviteLink, outcome =>
        {
            // Build returns null when a name or value would not survive being parsed back, so a
            // successful outcome can still end in failure.
            var link = outcome.Kind == OutcomeKind.Success ? DeepLinks.Build(parameters) : null;
            if (link is not null)
            {
                ServiceEvents.Raise("invite link", () => receiver.OnInviteLinkGenerated(link));
                return;
            }
            // Tells the two failures apart: parameters that do not fit a link get a fixed text, a
            // scripted failure passes on its code.
            var error = outcome.Kind == OutcomeKind.Success ? "the invite parameters cannot be put in a link" : outcome.Code;
            ServiceEvents.Raise("invite link failure", () => receiver.OnInviteLinkGeneratedFailure(error));
        });
    }

    /// <summary>
    /// Builds exactly one event from the first case that matches.
    /// </summary>
    private void DeliverDeepLink(ServiceOutcome outcome)
    {
        // A missing setting counts as not deferred.
        bool deferred = ServiceJson.Bool(_context.Settings.Extra("attribution", "deferred")) ?? false;
        var none = new Dictionary<string, string>();
        DeepLinkEvent e;
        // A failed outcome is tested first and hides the link, even a valid one. Without a link
        // the event is never deferred, whatever the setting says.
        if (outcome.Kind != OutcomeKind.Success) e = new DeepLinkEvent(DeepLinkStatus.Error, deferred, none, outcome.Code);
        else if (_deepLink is null) e = new DeepLinkEvent(DeepLinkStatus.NotFound, false, none, "");
        else if (DeepLinks.TryParse(_deepLink, out var values, out var error)) e = new DeepLinkEvent(DeepLinkStatus.Found, deferred, values, "");
        else
        {
            Log.Warning($"attribution: the deep link is refused: {error}");
            e = new DeepLinkEvent(DeepLinkStatus.Error, deferred, none, error);
        }
        // The values may carry a player's id: only the status is logged.
        Log.Info($"attribution: deep link {e.Status}{(e.IsDeferred ? " (deferred)" : "")}");
        ServiceEvents.Raise("deep link", () => DeepLinkReceived?.Invoke(e));
    }

    /// <summary>
    /// Non-organic needs both a link and the deferred setting: a link with deferred true gives
    /// Non-organic, the same link with deferred false gives Organic. The link only has to be
    /// present; it is not parsed here.
    /// </summary>
    private string ConversionData() =>
        new JsonObject { ["af_status"] = _deepLink is not null && (ServiceJson.Bool(_context.Settings.Extra("attribution", "deferred")) ?? false) ? "Non-organic" : "Organic" }
            .ToJsonString();

    /// <summary>
    /// Null gives an empty object, so the "values" and "extra" fields are always written.
    /// </summary>
    private static JsonObject ToJson(IReadOnlyDictionary<string, string>? values)
    {
        var o = new JsonObject();
        if (values is null) return o;
        // Entries with an empty, overlong or non-plain key are left out without a warning; the
        // others are kept.
        foreach (var (key, value) in values)
            if (ServiceText.IsPlainText(key, 100) && key.Length > 0) o[key] = Clip(value);
        return o;
    }

    /// <summary>
    /// Null becomes an empty text, and a text of 1200 characters keeps its first 1000.
    /// </summary>
    private static string Clip(string? text)
    {
        text ??= "";
        return text.Length <= MaxTextLength ? text : text[..MaxTextLength];
    }
}
