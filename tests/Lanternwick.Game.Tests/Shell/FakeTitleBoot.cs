/*
 * Stands in for the services behind the title screen, so that a test decides when each boot step
 * may finish. Commands add their name to Calls in the order they arrive, while queries answer from
 * public fields and leave no record. A test sets the fields before or between frames and
 * afterwards compares Calls with the expected order.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>A scripted boot: every call is written down, every answer is set by the test.</summary>
internal sealed class FakeTitleBoot : ITitleBoot
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// The task stays pending until the test completes it, which lets a test choose the moment the
    /// services come up.
    /// </summary>
    public readonly TaskCompletionSource OnlineServices = new();

    /// <summary>
    /// With these defaults the data load is what holds the boot: ads and resources count as ready,
    /// but DataLoaded must be set by the test.
    /// </summary>
    public bool DataLoaded, FirstRun = true, TermsAccepted, FxOn = true, AdsReady = true, ResourcesLoaded = true;
    public string DataFailure = "", ResourceFailure = "", FolderProblem = "";
    public bool LimitVersion, NewVersion;

    private void Call(string name) => Calls.Add(name);

    public void CreateManagers() => Call("CreateManagers");
    public Task StartOnlineServices() { Call("StartOnlineServices"); return OnlineServices.Task; }

    /// <summary>
    /// The step text is reported within the call itself, before any frame passes.
    /// </summary>
    public void StartDataLoad(Action<string> stepText) { Call("StartDataLoad"); stepText("( Load Table Data )"); }
    public bool IsDataLoaded => DataLoaded;
    public string DataLoadFailure => DataFailure;
    public string DataFolderProblem => FolderProblem;
    public bool IsFirstRun => FirstRun;
    public bool AcceptTerms() => TermsAccepted;
    /// <summary>
    /// Agreeing also flips the answer of AcceptTerms, so a later query sees the terms as accepted.
    /// </summary>
    public void SetAcceptTerms() { Call("SetAcceptTerms"); TermsAccepted = true; }
    public void CheckRecover() => Call("CheckRecover");
    public bool GetFxFlagPlayerFabs() => FxOn;
    /// <summary>
    /// The id stays visible in the text, so a test can tell which string was asked for: 132 gives
    /// "ui132".
    /// </summary>
    public string GetUIString(int id) => "ui" + id;
    public void ChangeTextFont(GameObject root) => Call("ChangeTextFont");

    public void FetchRemoteConfig() => Call("FetchRemoteConfig");
    public void InitPlugIns() => Call("InitPlugIns");
    public void ClearRecievedNoti() => Call("ClearRecievedNoti");
    public void InitAds() => Call("InitAds");
    public bool IsAdsInit => AdsReady;
    public void InitAppsFlyer() => Call("InitAppsFlyer");
    public void SetLocalNoti() => Call("SetLocalNoti");
    public void RegistrationNotiChannel() => Call("RegistrationNotiChannel");
    public void LogFirstOpen() => Call("LogFirstOpen");
    public bool CheckLimitVersionCode() => LimitVersion;
    public bool CheckNewVersionPopupCode() => NewVersion;

    public void InitResources() => Call("InitResources");
    public void StartResourceLoad() => Call("StartResourceLoad");
    public bool IsResourceLoaded => ResourcesLoaded;
    public string ResourceLoadFailure => ResourceFailure;
    public void InitSoundMgr() => Call("InitSoundMgr");
    public void InitPayment() => Call("InitPayment");

    public void OpenPrivacyPage() => Call("OpenPrivacyPage");
    public void OpenTermsPage() => Call("OpenTermsPage");
    public void OpenStorePage() => Call("OpenStorePage");
}
