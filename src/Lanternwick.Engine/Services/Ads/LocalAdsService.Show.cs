/*
 * Shows a loaded rewarded ad and plays out its ending. ShowRewardedAd takes an outcome and a
 * delay, moves the unit's entry in the shared _units table, and schedules the events. A displayed
 * ad ends through Present when a presenter is set, or after the delay otherwise; both routes meet
 * in Finish, which frees the unit and raises the closing events. A unit must have reached Ready
 * through LoadRewardedAd first.
 */
namespace Lanternwick.Engine.Services;

public sealed partial class LocalAdsService
{
    public void ShowRewardedAd(string adUnitId, string? placement = null, string? customData = null)
    {
        placement ??= "";
        // A null, unknown, loading or already showing unit fails here, before an outcome is
        // requested; its state stays as it was.
        if (!IsRewardedAdReady(adUnitId))
        {
            var info = Info(adUnitId ?? "", placement);
            _context.Scheduler.After(0, () => ServiceEvents.Raise("ad display failed",
                () => RewardedAdFailedToDisplay?.Invoke(adUnitId ?? "", new AdError(-1, "no ad is loaded"), info)));
            return;
        }

        var (outcome, delay) = _context.Next(ServiceCalls.AdsShow);
        switch (outcome.Kind)
        {
            // Thrown before the state is written, so the unit stays Ready and can be shown again.
            case OutcomeKind.Throw:
                throw new InvalidOperationException("the ads service refused to show the ad (scripted)");
            case OutcomeKind.Never:
                // Nothing moves the unit out of Showing after this, so later loads of it return
                // without an event.
                _units[adUnitId] = UnitState.Showing;
                Log.Info("ads: the ad never ends (scripted)");
                return;
            case OutcomeKind.Fail:
                // A failed display also uses the ad up: the unit must be loaded again.
                _units[adUnitId] = UnitState.Idle;
                var error = ToError(outcome, "failed to display");
                _context.Scheduler.After(delay, () => ServiceEvents.Raise("ad display failed",
                    () => RewardedAdFailedToDisplay?.Invoke(adUnitId, error, Info(adUnitId, placement))));
                return;
        }

        // Set before anything is scheduled, so a second show call for this unit finds it not
        // ready.
        _units[adUnitId] = UnitState.Showing;
        var shown = Info(adUnitId, placement);
        _context.Scheduler.After(0, () =>
        {
            Raise(RewardedAdDisplayed, adUnitId, shown);
            Raise(RewardedAdRevenuePaid, adUnitId, shown);
            // The presenter is looked up when this callback runs, not when the show was requested.
            // With one, the scripted kind is unused and the delay is only passed on as the ad's
            // seconds.
            if (_context.Presenters.Ads is { } presenter) Present(presenter, shown, delay);
            else _context.Scheduler.After(delay, () => Finish(shown, outcome.Kind));
        });
    }

    /// <summary>
    /// The presenter may answer during the call or later; the first ending wins, whether it is an
    /// answer or an exception.
    /// </summary>
    private void Present(IAdPresenter presenter, AdInfo shown, double seconds)
    {
        bool answered = false;
        try
        {
            presenter.Present(new AdPresentation(shown.AdUnitIdentifier, shown.Placement, seconds), result =>
            {
                if (answered)
                {
                    Log.Warning("ads: the ad presenter answered twice; the second answer is ignored");
                    return;
                }
                answered = true;
                // Without a reward a click is not reported: Rewarded false with Clicked true gives
                // Closed, while both true gives Clicked.
                var kind = !result.Rewarded ? OutcomeKind.Closed : result.Clicked ? OutcomeKind.Clicked : OutcomeKind.Success;
                Finish(shown, kind);
            });
        }
        catch (Exception e)
        {
            Log.Error($"ads: the ad presenter failed ({e.Message}); the ad closes without a reward");
            // If the presenter answered before throwing, Finish has already run and must not send
            // a second ending.
            if (!answered) Finish(shown, OutcomeKind.Closed);
            answered = true;
        }
    }

    // The events of an ad that was displayed, in the order the scripted or chosen ending sends them.
    private void Finish(AdInfo shown, OutcomeKind ending)
    {
        var unit = shown.AdUnitIdentifier;
        // Freed before the events go out, so a RewardedAdHidden handler can load the next ad at
        // once; while Showing, that load would be ignored.
        _units[unit] = UnitState.Idle;
        Log.Info($"ads: the ad ends: {ServiceOutcome.NameOf(ending)}");
        switch (ending)
        {
            case OutcomeKind.Closed:
                Raise(RewardedAdHidden, unit, shown);
                break;
            case OutcomeKind.RewardedLate:
                Raise(RewardedAdHidden, unit, shown);
                Reward(shown);
                break;
            case OutcomeKind.RewardedTwice:
                Reward(shown);
                Reward(shown);
                Raise(RewardedAdHidden, unit, shown);
                break;
            case OutcomeKind.Clicked:
                Raise(RewardedAdClicked, unit, shown);
                Reward(shown);
                Raise(RewardedAdHidden, unit, shown);
                break;
            default:
                Reward(shown);
                Raise(RewardedAdHidden, unit, shown);
                break;
        }
    }

    private void Reward(AdInfo shown) =>
        ServiceEvents.Raise("ad reward", () => RewardedAdReceivedReward?.Invoke(shown.AdUnitIdentifier, new AdReward("reward", 1), shown));
}
