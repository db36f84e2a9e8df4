namespace Lanternwick.Game.Shell;

public partial class MyGameCenterMgr
{
    /// <summary>One asked-for synchronisation: its kind, its caller, the snapshot an upload sends.</summary>
    private sealed class PendingSync(SyncronizeType type, Action<bool> callback, string? snapshot)
    {
        public SyncronizeType Type { get; } = type;
        public Action<bool>? Callback { get; set; } = callback;
        public string? Snapshot { get; } = snapshot;
        public bool Started { get; set; }
    }
}
