using Lanternwick.Engine;
using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The outside services the shell's adapters talk to: the local stand-ins over the data folder, made
/// on first use. Tests put their own in place before the managers use them, and reset afterwards.
/// </summary>
public static class ShellServices
{
    private static ServiceContext? _context;
    private static IAdsService? _ads;
    private static IAnalyticsService? _analytics;
    private static IAttributionService? _attribution;
    private static IAnonymousAuthService? _auth;
    private static IRemoteConfigService? _remoteConfig;
    private static ILocalNotificationService? _notifications;
    private static IStoreService? _store;

    public static ServiceContext Context
    {
        get => _context ??= ServiceContext.Load(AppFiles.DataPath);
        set => _context = value;
    }

    public static IAdsService Ads
    {
        get => _ads ??= new LocalAdsService(Context);
        set => _ads = value;
    }

    public static IAnalyticsService Analytics
    {
        get => _analytics ??= new LocalAnalyticsService(Context);
        set => _analytics = value;
    }

    public static IAttributionService Attribution
    {
        get => _attribution ??= new LocalAttributionService(Context, LaunchArguments.DeepLink);
        set => _attribution = value;
    }

    public static IAnonymousAuthService Auth
    {
        get => _auth ??= new LocalAnonymousAuth(Context);
        set => _auth = value;
    }

    public static IRemoteConfigService RemoteConfig
    {
        get => _remoteConfig ??= new LocalRemoteConfig(Context);
        set => _remoteConfig = value;
    }

    public static ILocalNotificationService Notifications
    {
        get => _notifications ??= new LocalNotificationService(Context);
        set => _notifications = value;
    }

    public static IStoreService Store
    {
        get => _store ??= new LocalStoreService(Context);
        set => _store = value;
    }

    /// <summary>Forgets every service, so the next use builds them afresh (tests, a new data folder).</summary>
    public static void Reset()
    {
        _context = null;
        _ads = null;
        _analytics = null;
        _attribution = null;
        _auth = null;
        _remoteConfig = null;
        _notifications = null;
        _store = null;
    }
}
