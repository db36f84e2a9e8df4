namespace Lanternwick.Engine.Services;

/// <summary>
/// The outside services the game talks to, one of each. On this machine they are the local
/// stand-ins over the data folder, made on first use from <see cref="AppFiles.DataPath"/>; tests
/// and tools set their own with <see cref="Current"/> and drop them with <see cref="Reset"/>.
/// </summary>
public sealed class OutsideServices
{
    private static RunState Run => RunContext.Current.Slot<RunState>();

    public OutsideServices(ServiceContext context, IAdsService ads, IStoreService store, IAnalyticsService analytics,
        IAttributionService attribution, IAnonymousAuthService auth, IRealtimeDatabase database, IRemoteConfigService remoteConfig,
        ILocalNotificationService notifications, IGameBackend backend, ICloudSaveService cloudSave, ICredentialStore credentials,
        IShareService share)
    {
        Context = context;
        Ads = ads;
        Store = store;
        Analytics = analytics;
        Attribution = attribution;
        Auth = auth;
        Database = database;
        RemoteConfig = remoteConfig;
        Notifications = notifications;
        Backend = backend;
        CloudSave = cloudSave;
        Credentials = credentials;
        Share = share;
    }

    public static OutsideServices Current
    {
        get => Run.Current ??= CreateLocal(ServiceContext.Load(AppFiles.DataPath));
        set => Run.Current = value;
    }

    public static void Reset() => Run.Current = null;

    /// <summary>Every service as a local stand-in over <paramref name="context"/>; the services file's "network" sets the device's network flag.</summary>
    public static OutsideServices CreateLocal(ServiceContext context, IProcessRunner? runner = null, bool useKeyring = true)
    {
        if (context.Settings.Network is { } network) Device.IsNetworkReachable = network;
        return new OutsideServices(context,
            new LocalAdsService(context),
            new LocalStoreService(context),
            new LocalAnalyticsService(context),
            new LocalAttributionService(context),
            new LocalAnonymousAuth(context),
            new LocalTreeDatabase(context),
            new LocalRemoteConfig(context),
            new LocalNotificationService(context),
            new LocalGameBackend(context),
            new LocalCloudSave(context),
            new LocalCredentialStore(context, runner, useKeyring),
            new LocalShareService(context, runner));
    }

    public ServiceContext Context { get; }

    /// <summary>Where the game's interface registers the ad overlay, the purchase dialog and the share dialog.</summary>
    public ServicePresenters Presenters => Context.Presenters;

    public IAdsService Ads { get; }
    public IStoreService Store { get; }
    public IAnalyticsService Analytics { get; }
    public IAttributionService Attribution { get; }
    public IAnonymousAuthService Auth { get; }
    public IRealtimeDatabase Database { get; }
    public IRemoteConfigService RemoteConfig { get; }
    public ILocalNotificationService Notifications { get; }
    public IGameBackend Backend { get; }
    public ICloudSaveService CloudSave { get; }
    public ICredentialStore Credentials { get; }
    public IShareService Share { get; }

    private sealed class RunState
    {
        public OutsideServices? Current;
    }
}
