namespace Lanternwick.Game.Shell;

public partial class ServerMgr
{
    /// <summary>How the player signed in to the backend; stored as an integer under "NanooSinged".</summary>
    public enum SignedState
    {
        None = 0,
        Guest = 1,
        Email = 2,
    }
}
