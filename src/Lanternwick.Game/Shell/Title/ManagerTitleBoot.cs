using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>The title's boot over the game's persistent managers.</summary>
public sealed class ManagerTitleBoot : ITitleBoot
{
    private readonly TitleDataStandIn _data = new();

    public void CreateManagers()
    {
        _ = PlugInMgr.Instance;
        _ = ResourceMgr.Instance;
        _ = SoundMgr.Instance;
        _ = PaymentMgr.Instance;
    }

    public Task StartOnlineServices() => Task.CompletedTask;

    public void StartDataLoad(Action<string> stepText) => _data.StartLoad(stepText);
    public bool IsDataLoaded => _data.Loaded;
    public string DataLoadFailure => "";
    public bool IsFirstRun => _data.IsFirstRun;
    public bool AcceptTerms() => _data.AcceptTerms;
    public void SetAcceptTerms() => _data.SetAcceptTerms();
    public void CheckRecover() { }
    public bool GetFxFlagPlayerFabs() => !Preferences.HasKey("SoundFx") || Preferences.GetInt("SoundFx", 1) == 1;
    public string GetUIString(int id) => TitleTexts.Get(id);
    public void ChangeTextFont(GameObject root) { }

    public void FetchRemoteConfig() => PlugInMgr.Instance?.FetchDataAsync();
    public void InitPlugIns() => PlugInMgr.Instance?.Init();
    public void ClearRecievedNoti() => PlugInMgr.Instance?.ClearRecievedNoti();
    public void InitAds() => PlugInMgr.Instance?.InitAds();
    public bool IsAdsInit => PlugInMgr.Instance?.IsAdsInit() ?? false;
    public void InitAppsFlyer() => PlugInMgr.Instance?.InitAppsFlyer();
    public void SetLocalNoti() => PlugInMgr.Instance?.SetLocalNoti();
    public void RegistrationNotiChannel() => PlugInMgr.Instance?.RegistrationNotiChannel();
    public void LogFirstOpen() => PlugInMgr.Instance?.Log_FirstOpen();
    public bool CheckLimitVersionCode() => PlugInMgr.Instance?.CheckLimitVersionCode() ?? false;
    public bool CheckNewVersionPopupCode() => PlugInMgr.Instance?.CheckNewVersionPopupCode() ?? false;

    public void InitResources() => ResourceMgr.Instance?.Init();
    public void StartResourceLoad() => ResourceMgr.Instance?.StartLoad();
    public bool IsResourceLoaded => ResourceMgr.Instance?.IsLoaded() ?? false;
    public string ResourceLoadFailure => ResourceMgr.Instance?.LoadFailure ?? "";
    public void InitSoundMgr() => SoundMgr.Instance?.InitSoundMgr();
    public void InitPayment() => PaymentMgr.Instance?.Init();

    public void OpenPrivacyPage() => MyUtil.OpenPrivacyURL(false);
    public void OpenTermsPage() => MyUtil.OpenServiceURL(false);
    public void OpenStorePage() => Device.OpenUrl(StorePageUrl);

    /// <summary>The game's page in the store, where the update popup sends the player.</summary>
    public static string StorePageUrl { get; set; } = "";
}
