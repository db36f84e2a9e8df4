using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>
/// What the title's boot asks of the persistent managers, in the words of the boot. The game's one
/// answers through the real managers (<see cref="ManagerTitleBoot"/>); tests script their own.
/// </summary>
public interface ITitleBoot
{
    /// <summary>Fetches the persistent managers in their start-up order, creating the missing ones.</summary>
    void CreateManagers();

    /// <summary>The engine's online services; the task ends when their start-up has, successfully or not.</summary>
    Task StartOnlineServices();

    // Data.
    void StartDataLoad(Action<string> stepText);
    bool IsDataLoaded { get; }
    /// <summary>Why the data load stopped; empty while it goes well.</summary>
    string DataLoadFailure { get; }
    /// <summary>For the player: why no progress can be kept in the data folder; empty while it can.</summary>
    string DataFolderProblem { get; }
    bool IsFirstRun { get; }
    bool AcceptTerms();
    void SetAcceptTerms();
    void CheckRecover();
    bool GetFxFlagPlayerFabs();
    string GetUIString(int id);
    void ChangeTextFont(GameObject root);

    // Plug-ins.
    void FetchRemoteConfig();
    void InitPlugIns();
    void ClearRecievedNoti();
    void InitAds();
    bool IsAdsInit { get; }
    void InitAppsFlyer();
    void SetLocalNoti();
    void RegistrationNotiChannel();
    void LogFirstOpen();
    bool CheckLimitVersionCode();
    bool CheckNewVersionPopupCode();

    // Resources, sound, payment.
    void InitResources();
    void StartResourceLoad();
    bool IsResourceLoaded { get; }
    string ResourceLoadFailure { get; }
    void InitSoundMgr();
    void InitPayment();

    // Links.
    void OpenPrivacyPage();
    void OpenTermsPage();
    void OpenStorePage();
}
