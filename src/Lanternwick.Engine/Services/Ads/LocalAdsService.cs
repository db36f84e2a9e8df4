/*
 * Keeps a state for each ad unit and runs start-up and loading. Initialize must have been answered
 * before LoadRewardedAd can succeed; a load then takes a unit from Idle through Loading to Ready,
 * or back to Idle on failure. Showing moves it to Showing and its ending returns it to Idle.
 * Answers come through the context, and results reach the game as events rather than return
 * values.
 */
namespace Lanternwick.Engine.Services;

/// <summary>
/// The local ads service: "ads" in the services file scripts its start, each load and each show.
/// An ad that is shown is used up; the game loads the next one. With an <see cref="IAdPresenter"/>
/// the player decides how the ad ends; without one the scripted outcome does, after the show delay.
/// </summary>
public sealed partial class LocalAdsService : IAdsService
{
    public const string Network = "Lanternwick Local";
    public const string Format = "REWARDED";
    public const double RevenuePerAd = 0.01;
    private const int MaxUnitIdLength = 64;

    private readonly ServiceContext _context;
    /// <summary>
    /// Units are added on their first accepted load; a missing unit counts as Idle.
    /// </summary>
    private readonly Dictionary<string, UnitState> _units = new(StringComparer.Ordinal);
    /// <summary>
    /// Volatile, so a consent change made on one thread is seen by readers on others.
    /// </summary>
    private volatile bool _consent;
    private bool _started;

    public LocalAdsService(ServiceContext context) => _context = context;

    public bool IsInitialized { get; private set; }
    public bool IsInitializing => _started;
    public bool HasUserConsent => _consent;

    public event Action<string, AdInfo>? RewardedAdLoaded;
    public event Action<string, AdError>? RewardedAdLoadFailed;
    public event Action<string, AdInfo>? RewardedAdDisplayed;
    public event Action<string, AdError, AdInfo>? RewardedAdFailedToDisplay;
    public event Action<string, AdInfo>? RewardedAdClicked;
    public event Action<string, AdInfo>? RewardedAdHidden;
    public event Action<string, AdReward, AdInfo>? RewardedAdReceivedReward;
    public event Action<string, AdInfo>? RewardedAdRevenuePaid;

    public void Initialize(Action onInitialized)
    {
        ArgumentNullException.ThrowIfNull(onInitialized);
        if (_started)
        {
            Log.Info("ads: already started; the later start is ignored");
            return;
        }
        // Set before the answer arrives, so a second call during start-up is ignored too, and its
        // callback is never invoked.
        _started = true;
        // The outcome is discarded: whichever kind answers, the service becomes initialised.
        _context.Answer(ServiceCalls.AdsInit, _ =>
        {
            // Set before the callback is raised, so the callback can already load ads.
            IsInitialized = true;
            Log.Info("ads: initialised");
            ServiceEvents.Raise("ads initialised", onInitialized);
        });
    }

    public void SetHasUserConsent(bool granted) => _consent = granted;

    /// <summary>
    /// The null test comes first because a dictionary lookup with a null key throws.
    /// </summary>
    public bool IsRewardedAdReady(string adUnitId) =>
        adUnitId is not null && _units.TryGetValue(adUnitId, out var state) && state == UnitState.Ready;

    /// <summary>
    /// Reports bad ids and early calls through RewardedAdLoadFailed instead of throwing.
    /// </summary>
    public void LoadRewardedAd(string adUnitId)
    {
        if (!IsUnitId(adUnitId))
        {
            FailLoad(adUnitId ?? "", new AdError(-1, "invalid ad unit id"));
            return;
        }
        if (!IsInitialized)
        {
            FailLoad(adUnitId, new AdError(-1, "the ads service is not initialised"));
            return;
        }
        var state = _units.GetValueOrDefault(adUnitId);
        // A load under way will report by itself and a showing ad must end first, so this call
        // raises nothing of its own.
        if (state is UnitState.Loading or UnitState.Showing) return;
        if (state == UnitState.Ready)
        {
            // The ad is still unused, so the loaded event is repeated without asking for a new
            // load outcome.
            _context.Scheduler.After(0, () => Raise(RewardedAdLoaded, adUnitId, Info(adUnitId, "")));
            return;
        }
        // Marked before the answer is requested, so repeated calls cannot start a second load.
        _units[adUnitId] = UnitState.Loading;
        _context.Answer(ServiceCalls.AdsLoad, outcome =>
        {
            if (outcome.Kind == OutcomeKind.Success)
            {
                _units[adUnitId] = UnitState.Ready;
                Raise(RewardedAdLoaded, adUnitId, Info(adUnitId, ""));
            }
            else
            {
                // Back to Idle before the event, so a failure handler can retry straight away.
                _units[adUnitId] = UnitState.Idle;
                var error = ToError(outcome, "no fill");
                Log.Info($"ads: load failed ({error.Code} {error.Message})");
                ServiceEvents.Raise("ad load failed", () => RewardedAdLoadFailed?.Invoke(adUnitId, error));
            }
        });
    }

    /// <summary>
    /// Leaves _units untouched and waits the default load delay, so a refusal arrives as an event
    /// like other load failures.
    /// </summary>
    private void FailLoad(string adUnitId, AdError error)
    {
        Log.Warning($"ads: load refused: {error.Message}");
        _context.Scheduler.After(ServiceCalls.AdsLoad.DefaultDelay,
            () => ServiceEvents.Raise("ad load failed", () => RewardedAdLoadFailed?.Invoke(adUnitId, error)));
    }

    private static bool IsUnitId(string? id) => !string.IsNullOrEmpty(id) && ServiceText.IsPlainText(id, MaxUnitIdLength);

    private static AdInfo Info(string adUnitId, string placement) => new(adUnitId, Format, Network, placement, RevenuePerAd);

    /// <summary>
    /// A numeric code is kept with the given message: "204" and "no fill" give error 204, "no
    /// fill". Other text becomes the message itself: "timeout" gives error -1, "timeout".
    /// </summary>
    private static AdError ToError(ServiceOutcome outcome, string message) =>
        int.TryParse(outcome.Code, out var code) ? new AdError(code, message) : new AdError(-1, outcome.Code);

    private static void Raise(Action<string, AdInfo>? handler, string adUnitId, AdInfo info) =>
        ServiceEvents.Raise("an ad event", () => handler?.Invoke(adUnitId, info));

    private enum UnitState
    {
        /// <summary>
        /// Must stay the zero value, because GetValueOrDefault returns it for units not yet in the
        /// table.
        /// </summary>
        Idle,
        Loading,
        Ready,
        Showing,
    }
}
