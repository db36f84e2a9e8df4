using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// Tells the player, in a toast, what happened to the save files: saving fails (and works again), a
/// backup copy was used at start, part of the progress had to start over. One toast at a time, so
/// that two notices never cover each other.
/// </summary>
public sealed class SaveNoticeCtrl : Behaviour
{
    public const int SavingFailsText = 1000140, SavingWorksText = 1000141, BackupUsedText = 1000142, ProgressResetText = 1000143;

    /// <summary>Interface seconds until the next notice may show.</summary>
    private float _wait;

    protected override void Update()
    {
        if (_wait > 0f)
        {
            _wait -= Time.unscaledDeltaTime;
            return;
        }
        // Only once play is on screen: a toast under the loading cover would go unseen.
        if (InGameMgr.instance is not { _state: InGameMgr.State.Playing }) return;
        if (PopupMgr.instance is not { _completeLoad: true } popups || DataMgr.Instance is not { } data) return;
        if (!data.TryTakeSaveNotice(out var notice)) return;
        popups.OpenNotiMsg(TextOf(notice));
        _wait = NotiMsgCtrl.ShowSeconds + 0.5f;
    }

    public static int TextOf(SaveNotice notice) => notice switch
    {
        SaveNotice.SavingFails => SavingFailsText,
        SaveNotice.SavingWorks => SavingWorksText,
        SaveNotice.BackupUsed => BackupUsedText,
        _ => ProgressResetText,
    };
}
