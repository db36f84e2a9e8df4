namespace Lanternwick.Engine.Services;

/// <summary>
/// Ads mediation with rewarded ads. Every event arrives on the main thread, in a later frame than
/// the call that caused it; each names the ad unit.
/// </summary>
public interface IAdsService
{
    /// <summary>The service reported its start complete.</summary>
    bool IsInitialized { get; }

    /// <summary>A start was asked for (complete or still under way).</summary>
    bool IsInitializing { get; }

    bool HasUserConsent { get; }

    /// <summary>Starts the service once; <paramref name="onInitialized"/> is called when it is ready. Later calls are ignored.</summary>
    void Initialize(Action onInitialized);

    /// <summary>The user's consent to personalised ads. Safe from any thread.</summary>
    void SetHasUserConsent(bool granted);

    /// <summary>Loads a rewarded ad: then <see cref="RewardedAdLoaded"/> or <see cref="RewardedAdLoadFailed"/>.</summary>
    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    /// <summary>
    /// Shows the loaded ad: displayed (and revenue), then the reward and hidden events in the order
    /// the service sends them; or failed to display. May throw when the service refuses the request.
    /// </summary>
    void ShowRewardedAd(string adUnitId, string? placement = null, string? customData = null);

    event Action<string, AdInfo>? RewardedAdLoaded;
    event Action<string, AdError>? RewardedAdLoadFailed;
    event Action<string, AdInfo>? RewardedAdDisplayed;
    event Action<string, AdError, AdInfo>? RewardedAdFailedToDisplay;
    event Action<string, AdInfo>? RewardedAdClicked;
    event Action<string, AdInfo>? RewardedAdHidden;
    event Action<string, AdReward, AdInfo>? RewardedAdReceivedReward;
    event Action<string, AdInfo>? RewardedAdRevenuePaid;
}
