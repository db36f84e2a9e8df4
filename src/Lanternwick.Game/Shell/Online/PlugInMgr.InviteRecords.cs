using System.Text.Json.Nodes;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Shell;

public partial class PlugInMgr
{
    public void InitFirebaseDatabase() => databaseRef ??= OutsideServices.Current.Database;

    /// <summary>Writes "invites"/inviter/invitee = true; answers once, false for ids that are not two different player ids.</summary>
    public void UploadInviteData(string inviterId, string inviteeId, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        InitFirebaseDatabase();
        if (!IsPlayerId(inviterId) || !IsPlayerId(inviteeId) || inviterId == inviteeId)
        {
            Log.Warning(Tag + "refused to write an invite record: the ids are not two different player ids");
            callback(false);
            return;
        }
        var path = DbPath.Root.Child(InviteRoot).Child(inviterId).Child(inviteeId);
        databaseRef!.SetValue(path, JsonValue.Create(true), r => callback(r.Succeeded));
    }

    /// <summary>Reads the player's own invite node and stores the count of invitees; a missing node is a count of 0.</summary>
    public void LoadInviteCount(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        InitFirebaseDatabase();
        if (user?.UserId is not { } own || !IsPlayerId(own))
        {
            callback(false);
            return;
        }
        databaseRef!.GetValue(DbPath.Root.Child(InviteRoot).Child(own), r =>
        {
            if (!r.Succeeded || r.Value is not { } node)
            {
                Log.Info(Tag + "the invite count could not be read");
                callback(false);
                return;
            }
            InviteState?.AddInviteCompleteCount(own, node.Exists ? CountInvitees(node, own) : 0);
            callback(true);
        });
    }

    // Anyone may write under an inviter's node: only other players' ids marked true count.
    private static int CountInvitees(DbSnapshot node, string own)
    {
        if (node.Value is not JsonObject children) return 0;
        int count = 0;
        foreach (var (key, value) in children)
        {
            if (key != own && IsPlayerId(key) && value is JsonValue v && v.TryGetValue(out bool done) && done) count++;
        }
        return count;
    }

    /// <summary>Reports the completed invite; on any failure it stays pending for the next check.</summary>
    public void StartInviteeUpload()
    {
        FirebaseLogin(signedIn =>
        {
            if (!signedIn)
            {
                Log.Info(Tag + "sign-in failed; the invite report stays pending");
                return;
            }
            if (InviteState is not { } data) return;
            var inviter = data.GetInviterID();
            var own = GetFirebaseUserId();
            if (inviter.Length == 0) return;
            if (inviter == own)
            {
                Log.Warning(Tag + "the stored inviter is this player; nothing is reported");
                return;
            }
            UploadInviteData(inviter, own, uploaded =>
            {
                if (!uploaded)
                {
                    Log.Info(Tag + "the invite report failed; it stays pending");
                    return;
                }
                // A newer invite that arrived meanwhile keeps its own report pending.
                if (data.GetInviterID() == inviter) data.CompleteInviterSave();
            });
        });
    }

    /// <summary>Called when the play scene's logo starts: a pending report waits for the completion unit.</summary>
    public void StartInGameSetting()
    {
        if (InviteState is not { } data || !data.NeedCheckInviterUpload()) return;
        _unlockListener ??= NoticeUnlockUnit;
        data._NoticeUnlockUnit -= _unlockListener;
        data._NoticeUnlockUnit += _unlockListener;
    }

    public void NoticeUnlockUnit(string unitId)
    {
        if (InviteState?.CheckInviterUpload(unitId) ?? false) StartInviteeUpload();
    }

    /// <summary>At play-scene load: the inviter's count, and a report whose completion unit was already unlocked.</summary>
    public void StartCheckInviteServerData()
    {
        if (InviteState is not { } data) return;
        if (!data.UsedInvite())
        {
            if (data.CheckInviterUploadAfter()) StartInviteeUpload();
            return;
        }
        FirebaseLogin(signedIn =>
        {
            if (signedIn) LoadInviteCount(_ => UploadIfDue());
            else UploadIfDue();
        });
    }

    private void UploadIfDue()
    {
        if (InviteState?.CheckInviterUploadAfter() ?? false) StartInviteeUpload();
    }
}
