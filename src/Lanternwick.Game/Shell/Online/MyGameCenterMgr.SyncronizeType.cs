namespace Lanternwick.Game.Shell;

public partial class MyGameCenterMgr
{
    /// <summary>The synchronisation under way, or the last one finished.</summary>
    public enum SyncronizeType
    {
        None = 0,
        DownLoad = 1,
        CompleteDownLoad = 2,
        UpLoad = 3,
        CompleteUpLoad = 4,
        Delete = 5,
        CompleteDelete = 6,
    }
}
