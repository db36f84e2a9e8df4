/*
 * Passes the title boot's requests on to the persistent managers and holds no boot state beyond
 * one cached reference. Data requests go through a private property that keeps the data manager
 * after the first fetch and throws when there is none. Requests to the other managers look the
 * instance up on each call, and a missing one turns the call into nothing, false or empty text.
 * CreateManagers comes first, as it sets the start-up order.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>The title's boot over the game's persistent managers.</summary>
public sealed class ManagerTitleBoot : ITitleBoot
{
    private DataMgr? _data;

    /// <summary>
    /// A null instance is not stored, so the next read asks again; once found, the same manager
    /// serves the later calls.
    /// </summary>
    private DataMgr Data => _data ??= DataMgr.Instance ?? throw new InvalidOperationException("the data manager is gone (the game is quitting)");

    /// <summary>Creates the managers in their order.</summary>
    public void CreateManagers()
    {
        // Reading Instance is what creates a missing manager, so these discarded reads matter and
        // their order is the start-up order. The data manager comes first, and its absence throws
        // before the others are touched.
        _ = Data;
        _ = PlugInMgr.Instance;
        _ = ResourceMgr.Instance;
        _ = SoundMgr.Instance;
        _ = PaymentMgr.Instance;
    }

    /// <summary>The engine's own online services: nothing to start on this machine.</summary>
    public Task StartOnlineServices() => Task.CompletedTask;

    public void StartDataLoad(Action<string> stepText) => Data.StartLoad(stepText);
    public bool IsDataLoaded => Data._loadDataComplete;
    public string DataLoadFailure => Data.LoadFailure;
    public string DataFolderProblem => Data.DataFolderProblem;
    public bool IsFirstRun => Data.IsFirstRun();
    public bool AcceptTerms() => Data.AcceptTerms();
    public void SetAcceptTerms() => Data.SetAcceptTerms();
    public void CheckRecover() => Data.CheckRecover();
    public bool GetFxFlagPlayerFabs() => Data.GetFxFlagPlayerFabs();
    public string GetUIString(int id) => Data._textLookup.GetUIString(id);
    public void ChangeTextFont(GameObject root) => Data.Language.ChangeTextFont(root);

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
    /// <summary>
    /// With the resource manager gone this is empty while IsResourceLoaded is false, which looks
    /// the same as a load still running.
    /// </summary>
    public string ResourceLoadFailure => ResourceMgr.Instance?.LoadFailure ?? "";
    public void InitSoundMgr() => SoundMgr.Instance?.InitSoundMgr();
    public void InitPayment() => PaymentMgr.Instance?.Init();

    public void OpenPrivacyPage() => MyUtil.OpenPrivacyURL(false);
    public void OpenTermsPage() => MyUtil.OpenServiceURL(false);
    public void OpenStorePage() => MyUtil.OpenStorePage();
}
