namespace Lanternwick.Engine.Services;

/// <summary>
/// Install attribution and deep links: events with text values, ad revenue reports, invite links,
/// and the link the game was opened with. Callbacks and events arrive on the main thread in a later frame.
/// </summary>
public interface IAttributionService
{
    /// <summary>Sets the service up; <paramref name="devKey"/> is the publisher's key (a setting, never logged).</summary>
    void Init(string devKey, string appId, IAttributionReceiver? receiver);

    void SetDebug(bool enabled);

    /// <summary>The template that invite links are made from.</summary>
    void SetInviteLinkTemplateId(string templateId);

    /// <summary>The status code of the service's start-up request.</summary>
    event Action<int>? RequestResponse;

    /// <summary>The link the game was opened or installed with, once per run after <see cref="StartSdk"/>; NotFound when there was none.</summary>
    event Action<DeepLinkEvent>? DeepLinkReceived;

    void StartSdk();

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);

    void LogAdRevenue(AdRevenueReport report);

    /// <summary>Makes a personal invite link from <paramref name="parameters"/>; the answer goes to the receiver by name.</summary>
    void GenerateUserInviteLink(IReadOnlyDictionary<string, string> parameters, IAttributionReceiver receiver);
}
