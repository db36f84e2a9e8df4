namespace Lanternwick.Game.Shell;

public partial class PaymentMgr
{
    // The callback a caller gave for the attempt that waits (an ad, the ad-pass question, the store, a
    // restore), beside the guarded one held for it in PaymentResultCallback: a caller asks by its own.
    private Action<bool>? _waitingCaller;
    private Action<bool>? _waitingGuard;

    /// <summary>
    /// True while the attempt made with <paramref name="callback"/> may still answer: it waits for an ad,
    /// the ad-pass question or the store, and was neither answered, dropped (no ad, a closed question, a
    /// failed purchase) nor replaced by a newer attempt.
    /// </summary>
    public bool IsPaymentWaiting(Action<bool>? callback) =>
        callback is not null && _waitingCaller == callback
        && PaymentResultCallback is not null && ReferenceEquals(PaymentResultCallback, _waitingGuard);

    /// <summary>The caller's callback, answered at most once whatever reports twice.</summary>
    private static Action<bool>? AnswerOnce(Action<bool>? callback)
    {
        if (callback is null) return null;
        bool answered = false;
        return ok =>
        {
            if (answered) return;
            answered = true;
            callback(ok);
        };
    }

    /// <summary>The attempt waits for a later answer; it replaces the one waiting before, which can answer no more.</summary>
    private void Wait(Action<bool>? callback)
    {
        var guard = AnswerOnce(callback);
        PaymentResultCallback = guard;
        _waitingCaller = callback;
        _waitingGuard = guard;
    }

    /// <summary>The waiting attempt ends without an answer.</summary>
    private void DropWaiting()
    {
        PaymentResultCallback = null;
        _waitingCaller = null;
        _waitingGuard = null;
    }

    /// <summary>Answers <paramref name="attempt"/> when it is still the one waiting; the answer of one replaced since is dropped.</summary>
    private void AnswerWaiting(Action<bool>? attempt, bool ok)
    {
        if (attempt is null || !ReferenceEquals(PaymentResultCallback, attempt)) return;
        DropWaiting();
        attempt(ok);
    }
}
