using Lanternwick.Engine;
using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Shell;

public partial class PlugInMgr : IAttributionReceiver
{
    /// <summary>The publisher's attribution key and invite-link template: settings kept out of the repository and the logs.</summary>
    public static string AttributionDevKey { get; set; } = "";
    public static string InviteTemplateId { get; set; } = "";

    public bool _appsFlyerInit;

    public AuthUser? user;

    /// <summary>The attribution service's start, once per run.</summary>
    public void InitAppsFlyer()
    {
        if (_appsFlyerInit) return;
        _appsFlyerInit = true;
        var attribution = Attribution;
        attribution.SetDebug(false);
        attribution.RequestResponse += AppsFlyerOnRequestResponse;
        attribution.Init(AttributionDevKey, "", this);
        attribution.SetInviteLinkTemplateId(InviteTemplateId);
        attribution.DeepLinkReceived += OnDeepLink;
        attribution.StartSdk();
    }

    private static void AppsFlyerOnRequestResponse(int statusCode) => Log.Info($"attribution: start-up answered {statusCode}");

    /// <summary>The link the game was opened with; what it asks for is the invite flow's business.</summary>
    public void OnDeepLink(DeepLinkEvent deepLink)
    {
        Log.Info($"attribution: deep link {deepLink.Status}, deferred {deepLink.IsDeferred}");
        NoticeDeepLink?.Invoke(deepLink);
    }

    /// <summary>Raised for every deep link the attribution service reports.</summary>
    public event Action<DeepLinkEvent>? NoticeDeepLink;

    public void OnConversionDataSuccess(string conversionData) => Log.Info("attribution: conversion data received");
    public void OnConversionDataFail(string error) => Log.Info("attribution: conversion data failed: " + error);
    public void OnAppOpenAttribution(string attributionData) => Log.Info("attribution: app-open attribution received");
    public void OnAppOpenAttributionFailure(string error) => Log.Info("attribution: app-open attribution failed: " + error);
    public void onOpenStoreLinkGenerated(string link) => Log.Info("attribution: store link generated");

    /// <summary>Invite links answer here; the invite flow listens.</summary>
    public event Action<string>? NoticeInviteLinkGenerated;
    public event Action<string>? NoticeInviteLinkFailed;

    public void OnInviteLinkGenerated(string link) => NoticeInviteLinkGenerated?.Invoke(link);
    public void OnInviteLinkGeneratedFailure(string error) => NoticeInviteLinkFailed?.Invoke(error);

    /// <summary>Anonymous sign-in; an already signed-in player is answered at once.</summary>
    public void FirebaseLogin(Action<bool> callback)
    {
        if (user is not null)
        {
            callback(true);
            return;
        }
        OutsideServices.Current.Auth.SignInAnonymously(result =>
        {
            if (result.Status == ServiceTaskStatus.Succeeded && result.User is not null)
            {
                user = result.User;
                callback(true);
            }
            else callback(false);
        });
    }

    public string GetFirebaseUserId() => user?.UserId ?? "None";
}
