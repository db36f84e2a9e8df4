namespace Lanternwick.Engine.Services;

/// <summary>Every call kind the services file can script, with its defaults; the file is checked against this list.</summary>
public static class ServiceCalls
{
    private const OutcomeKind Fail = OutcomeKind.Fail, Cancel = OutcomeKind.Cancel, Never = OutcomeKind.Never,
        Throw = OutcomeKind.Throw;

    public static readonly ServiceCall AdsInit = new("ads", "init", 0.5, "", Never);
    public static readonly ServiceCall AdsLoad = new("ads", "load", 0.3, "204", Fail, Never);
    public static readonly ServiceCall AdsShow = new("ads", "show", 1.0, "-1", OutcomeKind.Closed,
        OutcomeKind.RewardedLate, OutcomeKind.RewardedTwice, OutcomeKind.Clicked, Fail, Throw, Never);

    public static readonly ServiceCall StoreInit = new("store", "init", 0.3, "PurchasingUnavailable", Fail, Never);
    public static readonly ServiceCall StorePurchase = new("store", "purchase", 0.5, "PaymentDeclined", Fail, Cancel,
        OutcomeKind.Pending, Never);
    public static readonly ServiceCall StoreRestore = new("store", "restore", 0.5, "RestoreFailed", Fail, Never);

    public static readonly ServiceCall AnalyticsDependencies = new("analytics", "dependencies", 0.1, "UnavailableOther", Fail, Never);

    public static readonly ServiceCall AttributionStart = new("attribution", "start", 0.3, "503", Fail, Never);
    public static readonly ServiceCall AttributionDeepLink = new("attribution", "deepLink", 0.1, "ERROR", Fail, Never);
    public static readonly ServiceCall AttributionInviteLink = new("attribution", "inviteLink", 0.3, "GenerationFailed", Fail, Never);

    public static readonly ServiceCall AuthSignIn = new("auth", "signIn", 0.3, "NetworkError", Fail, Cancel, Never);

    public static readonly ServiceCall DatabaseGet = new("database", "get", 0.2, "Disconnected", Fail, Cancel, Never);
    public static readonly ServiceCall DatabaseSet = new("database", "set", 0.2, "Disconnected", Fail, Cancel, Never);
    public static readonly ServiceCall DatabaseIncrement = new("database", "increment", 0.2, "Disconnected", Fail, Cancel, Never);

    public static readonly ServiceCall RemoteFetch = new("remoteConfig", "fetch", 0.5, "FetchFailed", Fail, Cancel, Throw, Never);
    public static readonly ServiceCall RemoteActivate = new("remoteConfig", "activate", 0.1, "NotActivated", Fail, Never);

    public static readonly ServiceCall BackendNicknameCheck = Backend("nicknameCheck");
    public static readonly ServiceCall BackendGuest = Backend("guest");
    public static readonly ServiceCall BackendEmailSignIn = Backend("emailSignIn");
    public static readonly ServiceCall BackendEmailSignUp = Backend("emailSignUp");
    public static readonly ServiceCall BackendNicknamePut = Backend("nicknamePut");
    public static readonly ServiceCall BackendWithdrawal = Backend("withdrawal");
    public static readonly ServiceCall BackendStorageSave = Backend("storageSave");
    public static readonly ServiceCall BackendRecord = Backend("record");
    public static readonly ServiceCall BackendRange = Backend("range");
    public static readonly ServiceCall BackendShow = Backend("show");

    public static readonly ServiceCall CloudSignIn = new("cloudSave", "signIn", 0.5, "AuthError", Fail, Cancel, Never);
    public static readonly ServiceCall CloudSync = new("cloudSave", "sync", 0.5, "SyncFailed", Fail, Never);

    public static readonly ServiceCall Share = new("share", "share", 0.3, "Unknown", Fail, Cancel, Never);

    public static readonly IReadOnlyList<ServiceCall> All =
    [
        AdsInit, AdsLoad, AdsShow, StoreInit, StorePurchase, StoreRestore, AnalyticsDependencies,
        AttributionStart, AttributionDeepLink, AttributionInviteLink, AuthSignIn, DatabaseGet, DatabaseSet,
        DatabaseIncrement, RemoteFetch, RemoteActivate, BackendNicknameCheck, BackendGuest, BackendEmailSignIn,
        BackendEmailSignUp, BackendNicknamePut, BackendWithdrawal, BackendStorageSave, BackendRecord, BackendRange,
        BackendShow, CloudSignIn, CloudSync, Share,
    ];

    /// <summary>Service settings that are not call kinds, by service.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Extras = new Dictionary<string, string[]>
    {
        ["store"] = ["products", "pendingAtStart"],
        ["remoteConfig"] = ["values"],
        ["attribution"] = ["deferred"],
        ["cloudSave"] = ["available"],
    };

    public static ServiceCall? Find(string service, string kind)
    {
        foreach (var call in All)
            if (call.Service == service && call.Kind == kind) return call;
        return null;
    }

    public static bool IsService(string name) => All.Any(c => c.Service == name);

    private static ServiceCall Backend(string kind) => new("backend", kind, 0.3, "500", Fail, Never);
}
