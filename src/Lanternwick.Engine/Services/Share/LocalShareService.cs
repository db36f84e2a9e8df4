/*
 * Runs a share request from check to callback. Share first refuses unusable content, then takes
 * the scripted outcome: never, cancel and fail end the request there, and other outcomes go to the
 * presenter if there is one, or else straight to Done. Done is the one place where something
 * counts as shared: it sets LastShared, starts the clipboard copy and reports the target.
 * Callbacks are raised from scheduled actions, not from inside Share.
 */
namespace Lanternwick.Engine.Services;

/// <summary>
/// The local share sheet. With an <see cref="ISharePresenter"/> the player chooses; without one the
/// "share.share" outcome decides after its delay. Sharing copies the link (else the text) to the
/// desktop clipboard when a helper is installed, and always keeps it in <see cref="LastShared"/>.
/// </summary>
public sealed class LocalShareService : IShareService
{
    /// <summary>
    /// Reported when a clipboard helper was found and the copy started; the copy runs on a worker
    /// and can still fail, which is only logged.
    /// </summary>
    public const string ClipboardTarget = "clipboard";
    /// <summary>
    /// Reported when no helper was found, so the text is held in LastShared alone.
    /// </summary>
    public const string KeptTarget = "kept";
    private const int MaxTextLength = 4000;

    private readonly ServiceContext _context;
    private readonly DesktopClipboard _clipboard;

    public LocalShareService(ServiceContext context, IProcessRunner? runner = null, Func<string, string?>? environment = null)
    {
        _context = context;
        _clipboard = new DesktopClipboard(runner ?? ProcessRunner.Instance, environment);
    }

    public string? LastShared { get; private set; }

    public void Share(ShareContent content, Action<ShareResult, string> callback)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(callback);
        if (!IsShareable(content))
        {
            Log.Warning("share: refused a text or link that is empty, too long or holds control characters");
            // Even a refusal is answered through the scheduler, to keep the interface's promise of
            // a later frame.
            _context.Scheduler.After(0, () => ServiceEvents.Raise("share", () => callback(ShareResult.Unknown, "")));
            return;
        }
        var (outcome, delay) = _context.Next(ServiceCalls.Share);
        switch (outcome.Kind)
        {
            case OutcomeKind.Never:
                Log.Info("share: the share sheet never answers (scripted)");
                return;
            case OutcomeKind.Cancel:
                _context.Scheduler.After(delay, () => ServiceEvents.Raise("share", () => callback(ShareResult.NotShared, "")));
                return;
            case OutcomeKind.Fail:
                _context.Scheduler.After(delay, () => ServiceEvents.Raise("share", () => callback(ShareResult.Unknown, "")));
                return;
        }
        if (_context.Presenters.Share is { } presenter)
        {
            // The scripted delay is not used here, as the player's own choice sets the time of the
            // answer.
            _context.Scheduler.After(0, () => Present(presenter, content, callback));
            return;
        }
        _context.Scheduler.After(delay, () => Done(content, callback));
    }

    private void Present(ISharePresenter presenter, ShareContent content, Action<ShareResult, string> callback)
    {
        // Lets only the first answer count, so a presenter that answers twice, or answers and then
        // throws, cannot trigger a second callback.
        bool answered = false;
        void Answer(bool shared)
        {
            if (answered) return;
            answered = true;
            if (shared) Done(content, callback);
            else ServiceEvents.Raise("share", () => callback(ShareResult.NotShared, ""));
        }
        try { presenter.Present(content, Answer); }
        catch (Exception e)
        {
            Log.Error($"share: the share dialog failed ({e.Message})");
            // A dialog that throws before answering counts as not shared, so the caller still gets
            // its result.
            Answer(false);
        }
    }

    private void Done(ShareContent content, Action<ShareResult, string> callback)
    {
        // The link wins over the text: with both given, only the link is copied and kept, and the
        // subject is not used.
        var text = content.Url.Length > 0 ? content.Url : content.Text;
        LastShared = text;
        var target = _clipboard.TryCopy(text) ? ClipboardTarget : KeptTarget;
        Log.Info($"share: shared ({target})");
        ServiceEvents.Raise("share", () => callback(ShareResult.Shared, target));
    }

    /// <summary>
    /// Needs a link or a text, and a link must be an absolute URI: "play/now" is refused even when
    /// the text is fine. Line breaks are allowed in the text only.
    /// </summary>
    private static bool IsShareable(ShareContent c) =>
        ServiceText.IsPlainText(c.Subject, MaxTextLength) && ServiceText.IsPlainText(c.Text, MaxTextLength, allowLineBreaks: true)
        && ServiceText.IsPlainText(c.Url, 2048)
        && (c.Url.Length == 0 || Uri.TryCreate(c.Url, UriKind.Absolute, out _))
        && (c.Url.Length > 0 || c.Text.Length > 0);
}
