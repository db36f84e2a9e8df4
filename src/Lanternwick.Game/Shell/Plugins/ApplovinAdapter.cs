using System.Collections;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Shell;

/// <summary>
/// Rewarded ads over the ads-mediation service: starts it once, keeps one ad loaded (a failed load
/// is retried after 2, 4 ... 64 s), shows it and turns the service's events into one reward
/// callback and the ad analytics. Lives on the plug-in manager's object for the whole run.
/// </summary>
public sealed class ApplovinAdapter : Behaviour
{
    public const int MaxRetryExponent = 6;

    /// <summary>The rewarded ad unit, a setting of the ads service; the stand-in takes any id.</summary>
    public string rewardUnitId = AdUnitSettings.RewardUnitId;
    public string interstitalUnitId = "none";
    public string bannerAdUnitId = "none";

    public bool _init;
    public int retryAttempt;
    public Action? rewardCallback;

    private IAdsService? _service;
    private bool _handlersAdded;
    private int _musicBeforeAd = -1;

    private IAdsService Service => _service ??= OutsideServices.Current.Ads;

    /// <summary>When the last failed load is retried; for tests and the log.</summary>
    public float LastRetryDelay { get; private set; }

    protected override void OnEnable() => StartCoroutine(StartRoutine());

    private IEnumerator StartRoutine()
    {
        StartService();
        // The consent call may take a worker thread on the platform; the flag is always granted.
        var consent = Task.Run(() => Service.SetHasUserConsent(true));
        yield return new WaitUntil(() => consent.IsCompleted);
    }

    public void Initialize()
    {
        StartService();
        CheckUserConsent(true);
    }

    private void StartService()
    {
        if (Service.IsInitialized || Service.IsInitializing) return;
        Service.Initialize(OnInitialized);
    }

    public bool IsInit() => _init;

    public void CheckUserConsent(bool granted) => Service.SetHasUserConsent(granted);

    private void OnInitialized()
    {
        if (_handlersAdded) return;
        _handlersAdded = true;
        var s = Service;
        s.RewardedAdLoaded += OnRewardedAdLoadedEvent;
        s.RewardedAdLoadFailed += OnRewardedAdLoadFailedEvent;
        s.RewardedAdDisplayed += OnRewardedAdDisplayedEvent;
        s.RewardedAdFailedToDisplay += OnRewardedAdFailedToDisplayEvent;
        s.RewardedAdClicked += OnRewardedAdClickedEvent;
        s.RewardedAdRevenuePaid += OnRewardedAdRevenuePaid;
        s.RewardedAdHidden += OnRewardedAdHiddenEvent;
        s.RewardedAdReceivedReward += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
        _init = true;
    }

    public void LoadRewardedAd() => Service.LoadRewardedAd(rewardUnitId);

    public bool IsRewardAdReady() => _init && Service.IsRewardedAdReady(rewardUnitId);

    /// <summary>Shows the loaded ad; false when none is ready or the service refuses.</summary>
    public bool ShowAd(Action? callback)
    {
        if (!IsRewardAdReady()) return false;
        _musicBeforeAd = SoundMgr.Instance?.CurrentBGMID ?? -1;
        SoundMgr.Instance?.StopAllSound();
        rewardCallback = callback;
        try
        {
            Service.ShowRewardedAd(rewardUnitId);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"ads: the ad could not be shown: {e.Message}");
            ResumeMusic();
            return false;
        }
    }

    // Whatever way an ad ends, the game's music comes back.
    private void ResumeMusic()
    {
        if (_musicBeforeAd != -1) SoundMgr.Instance?.PlayBGM(_musicBeforeAd);
        _musicBeforeAd = -1;
    }

    private void OnRewardedAdLoadedEvent(string unit, AdInfo info) => retryAttempt = 0;

    private void OnRewardedAdLoadFailedEvent(string unit, AdError error)
    {
        retryAttempt++;
        LastRetryDelay = (float)Math.Pow(2, Math.Min(MaxRetryExponent, retryAttempt));
        Invoke(LoadRewardedAd, LastRetryDelay);
    }

    private void OnRewardedAdDisplayedEvent(string unit, AdInfo info) { }

    private void OnRewardedAdFailedToDisplayEvent(string unit, AdError error, AdInfo info)
    {
        ResumeMusic();
        LoadRewardedAd();
    }

    private void OnRewardedAdClickedEvent(string unit, AdInfo info) => PlugInMgr.Instance?.Log_AdClick();

    private void OnRewardedAdHiddenEvent(string unit, AdInfo info)
    {
        ResumeMusic();
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent(string unit, AdReward reward, AdInfo info)
    {
        var callback = rewardCallback;
        rewardCallback = null;
        callback?.Invoke();
        PlugInMgr.Instance?.Log_RvComplete();
    }

    private void OnRewardedAdRevenuePaid(string unit, AdInfo info) => PlugInMgr.Instance?.OnRewardedAdRevenuePaidEvent(unit, info);

    protected override void OnDestroy()
    {
        if (!_handlersAdded || _service is null) return;
        _service.RewardedAdLoaded -= OnRewardedAdLoadedEvent;
        _service.RewardedAdLoadFailed -= OnRewardedAdLoadFailedEvent;
        _service.RewardedAdDisplayed -= OnRewardedAdDisplayedEvent;
        _service.RewardedAdFailedToDisplay -= OnRewardedAdFailedToDisplayEvent;
        _service.RewardedAdClicked -= OnRewardedAdClickedEvent;
        _service.RewardedAdRevenuePaid -= OnRewardedAdRevenuePaid;
        _service.RewardedAdHidden -= OnRewardedAdHiddenEvent;
        _service.RewardedAdReceivedReward -= OnRewardedAdReceivedRewardEvent;
    }
}
