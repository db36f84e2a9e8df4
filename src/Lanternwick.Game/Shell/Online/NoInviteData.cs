/*
 * Answers invite queries with empty or false, so a caller that checks first finds nothing to
 * upload; the two writes discard their arguments and share one warning flag.
 */
using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>Until the data manager keeps invite progress: no inviter, nothing pending, counts dropped (said once in the log).</summary>
internal sealed class NoInviteData : IInviteData
{
    public static readonly NoInviteData Instance = new();
    /// <summary>
    /// Never reset, so later writes on the same instance are dropped silently.
    /// </summary>
    private bool _told;

    public string GetInviterID() => "";

    public void SetInviterId(string inviterId) => Tell();

    public bool NeedCheckInviterUpload() => false;

    public bool CheckInviterUpload(string unitId) => false;

    public bool CheckInviterUploadAfter() => false;

    public void CompleteInviterSave() { }

    public bool UsedInvite() => false;

    public void AddInviteCompleteCount(string inviterId, int count) => Tell();

    public event Action<string>? NoticeUnlockUnit
    {
        // The handler is not stored: nothing raises this event, and subscribing keeps no listener
        // alive.
        add { }
        remove { }
    }

    private void Tell()
    {
        if (_told) return;
        _told = true;
        Log.Warning("invites: the data manager keeps no invite progress yet; the invite was not stored");
    }
}
