namespace Lanternwick.Engine.Services;

/// <summary>
/// What a stand-in call does, as the services file names it. Each call allows the few kinds its
/// callers handle; <see cref="Success"/> is every call's default.
/// </summary>
public enum OutcomeKind
{
    /// <summary>"success" (for a rewarded ad also "rewarded"): the call works.</summary>
    Success,

    /// <summary>"fail" or "fail:CODE": the service reports a failure with that code or reason.</summary>
    Fail,

    /// <summary>"cancel": the user or the service cancelled.</summary>
    Cancel,

    /// <summary>"never": no answer ever comes.</summary>
    Never,

    /// <summary>"throw": the call raises an error (or its task ends faulted).</summary>
    Throw,

    /// <summary>"closed": a rewarded ad closed before its reward.</summary>
    Closed,

    /// <summary>"rewarded-late": the reward arrives after the ad was hidden.</summary>
    RewardedLate,

    /// <summary>"rewarded-twice": the service sends the reward event twice.</summary>
    RewardedTwice,

    /// <summary>"clicked": the player taps the ad, then watches it to the end.</summary>
    Clicked,

    /// <summary>"pending": a store payment goes through but reaches the game only at its next start.</summary>
    Pending,
}
