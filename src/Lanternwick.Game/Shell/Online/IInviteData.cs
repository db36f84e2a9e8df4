namespace Lanternwick.Game.Shell;

/// <summary>The invite state the data manager keeps (the inviter id, the report flag, the counts), in its own words.</summary>
public interface IInviteData
{
    /// <summary>The stored inviter id; empty when none.</summary>
    string GetInviterID();

    /// <summary>Stores the inviter and makes the report pending.</summary>
    void SetInviterId(string inviterId);

    /// <summary>An inviter id is stored and not yet reported.</summary>
    bool NeedCheckInviterUpload();

    /// <summary>An inviter id is stored and <paramref name="unitId"/> is the invite completion unit.</summary>
    bool CheckInviterUpload(string unitId);

    /// <summary>A report is pending and the completion unit is already unlocked.</summary>
    bool CheckInviterUploadAfter();

    /// <summary>After a successful report: the inviter id is cleared and the report marked done.</summary>
    void CompleteInviterSave();

    /// <summary>The player has used the invite feature as an inviter.</summary>
    bool UsedInvite();

    void AddInviteCompleteCount(string inviterId, int count);

    /// <summary>The data manager's unit-unlock notice (dropped with its other listeners when the play scene reloads).</summary>
    event Action<string>? NoticeUnlockUnit;
}
