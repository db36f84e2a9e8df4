/*
 * Keeps invite state in memory for tests of the invite flow. Setting an inviter opens a pending
 * report, unlocking the completion unit makes it due, and CompleteInviterSave closes it and counts
 * it in Reports.
 */
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Tests.Shell.Online;

/// <summary>The data manager's invite state as the invite rules keep it: inviter, report flag, counts, and the unlocks.</summary>
internal sealed class FakeInviteData : IInviteData
{
    public const string CompletionUnit = "r105";

    public string InviterId = "";
    public bool Uploaded;
    public bool Used;
    public readonly HashSet<string> Unlocked = new();
    public readonly Dictionary<string, int> Counts = new();
    public int Reports;

    public event Action<string>? NoticeUnlockUnit;

    public string GetInviterID() => InviterId;

    public void SetInviterId(string inviterId)
    {
        // A new inviter makes the report pending again, even after an earlier one was completed.
        InviterId = inviterId;
        Uploaded = false;
    }

    public bool NeedCheckInviterUpload() => InviterId.Length > 0 && !Uploaded;
    /// <summary>
    /// Unlike the check below, this one looks only at the unit just named, not at Uploaded or at
    /// earlier unlocks.
    /// </summary>
    public bool CheckInviterUpload(string unitId) => InviterId.Length > 0 && unitId == CompletionUnit;
    public bool CheckInviterUploadAfter() => NeedCheckInviterUpload() && Unlocked.Contains(CompletionUnit);

    public void CompleteInviterSave()
    {
        InviterId = "";
        Uploaded = true;
        Reports++;
    }

    public bool UsedInvite() => Used;
    public void AddInviteCompleteCount(string inviterId, int count) => Counts[inviterId] = count;

    public void Unlock(string unitId)
    {
        // The unit is stored before the event is raised, so a listener that asks
        // CheckInviterUploadAfter already finds it.
        Unlocked.Add(unitId);
        NoticeUnlockUnit?.Invoke(unitId);
    }

    public int ListenerCount => NoticeUnlockUnit?.GetInvocationList().Length ?? 0;
}
