using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Shell;

/// <summary>
/// Invites: the inviter's personal link through the attribution service and the share sheet; the
/// invitee's deep link; and the invite records in the realtime database, where each inviter has
/// one node whose children are the invitees who completed. Both players are known by the id of
/// the anonymous sign-in. Ids that come from outside (a link, the database) are checked before use.
/// </summary>
public partial class PlugInMgr
{
    public const int UITextInviteSubject = 1000135;
    public const string InviteRoot = "invites";
    public const string InviteValue = "invite";
    public const string DeepLinkValueKey = "deep_link_value";
    public const string DeepLinkInviterKey = "deep_link_sub1";
    private const string Tag = "[invite]";

    /// <summary>The database root, taken on first use.</summary>
    public IRealtimeDatabase? databaseRef;

    /// <summary>The result listener of the invite being shared; a new request answers the one it replaces with false.</summary>
    public Action<bool>? _InviteComplete;

    // The newest link request, and the requests whose link answer has not come (oldest first):
    // an answer to a replaced request opens no share sheet.
    private int _inviteRequest;
    private readonly Queue<int> _inviteLinksAwaited = new();
    private Action<string>? _unlockListener;

    // The invite state is the data manager's; none is left once it has gone (the game is quitting).
    private static DataMgr? InviteState => DataMgr.Instance;

    // The invite flow listens to the attribution partial's notices from the start, so the one deep link of the run is not missed.
    protected override void Awake()
    {
        NoticeDeepLink += OnInviteDeepLink;
        NoticeInviteLinkGenerated += onInviteLinkGenerated;
        NoticeInviteLinkFailed += onInviteLinkGeneratedFailure;
    }

    /// <summary>Asks for the player's invite link, then shares it; needs the anonymous sign-in.</summary>
    public void GenerateAppsFlyerLink(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (user?.UserId is not { } own || !IsPlayerId(own))
        {
            callback(false);
            return;
        }
        var replaced = _InviteComplete;
        _InviteComplete = callback;
        int ticket = ++_inviteRequest;
        _inviteLinksAwaited.Enqueue(ticket);
        replaced?.Invoke(false);
        Attribution.GenerateUserInviteLink(new Dictionary<string, string>
        {
            ["channel"] = "ingame",
            ["campaign"] = "inviteMission",
            [DeepLinkValueKey] = InviteValue,
            [DeepLinkInviterKey] = own,
        }, this);
    }

    public void onInviteLinkGenerated(string link)
    {
        // The link carries the player's id: it stays out of the log.
        Log.Info(Tag + "onInviteLinkGenerated");
        if (!TakeLinkAnswer()) return;
        if (!ServiceText.IsPlainText(link, DeepLinks.MaxLinkLength) || !Uri.TryCreate(link, UriKind.Absolute, out _))
        {
            Log.Warning(Tag + "the invite link is not a link");
            FinishInvite(false);
            return;
        }
        ShareInviteLink(link);
    }

    public void onInviteLinkGeneratedFailure(string error)
    {
        Log.Info(Tag + "onInviteLinkGeneratedFailure " + (ServiceText.IsCode(error) ? error : "(unreadable error)"));
        if (TakeLinkAnswer()) FinishInvite(false);
    }

    public void ShareInviteLink(string link)
    {
        int ticket = _inviteRequest;
        var content = new ShareContent(UIString(UITextInviteSubject), "#" + UIString(UITextGameName), link);
        OutsideServices.Current.Share.Share(content, (result, target) =>
        {
            // A sheet opened for a request that a newer one replaced answers nobody.
            if (ticket == _inviteRequest) ShareResultCallback(result, target);
        });
    }

    public void ShareResultCallback(ShareResult result, string shareTarget)
    {
        if (result != ShareResult.Shared)
        {
            FinishInvite(false);
            return;
        }
        FinishInvite(true);
        Log_Invite();
    }

    private void FinishInvite(bool shared)
    {
        var callback = _InviteComplete;
        _InviteComplete = null;
        callback?.Invoke(shared);
    }

    private bool TakeLinkAnswer() => _inviteLinksAwaited.TryDequeue(out int ticket) && ticket == _inviteRequest;

    /// <summary>The invitee's side: an invite link stores its inviter, once the id checks out.</summary>
    private void OnInviteDeepLink(DeepLinkEvent e)
    {
        const string where = Tag + "OnDeepLink ";
        switch (e.Status)
        {
            case DeepLinkStatus.NotFound:
                Log.Info(where + "Deep link not found");
                return;
            case DeepLinkStatus.Error:
                Log.Info(where + "Deep link error");
                return;
        }
        Log.Info(where + (e.IsDeferred ? "This is a deferred deep link" : "This is a direct deep link"));
        if (!e.Values.TryGetValue(DeepLinkValueKey, out var value) || value != InviteValue) return;
        var inviter = e.Values.GetValueOrDefault(DeepLinkInviterKey);
        if (!IsPlayerId(inviter))
        {
            Log.Warning(where + "refused an invite whose inviter is not a player id");
            return;
        }
        if (inviter == user?.UserId)
        {
            Log.Warning(where + "refused an invite from this player's own link");
            return;
        }
        InviteState?.SetInviterId(inviter!, user?.UserId);
    }

    /// <summary>A player id as the sign-in makes them, which is also a valid database path segment.</summary>
    private static bool IsPlayerId(string? id) => ServiceIds.IsId(id) && DbPath.IsValidSegment(id);
}
