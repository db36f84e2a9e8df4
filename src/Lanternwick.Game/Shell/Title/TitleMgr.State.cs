namespace Lanternwick.Game.Shell;

public partial class TitleMgr
{
    /// <summary>The boot's states. The numbers are fixed and are not the run order: Init is followed by InitCloudService, then InitPlugins.</summary>
    public enum State
    {
        None = 0,
        Logo = 1,
        Att = 2,
        Init = 3,
        InitPlugins = 4,
        InitCloudService = 5,
        AgreePopup = 6,
        LoadResource = 7,
        InitAds = 8,
        InitMMP = 9,
        Complete = 10,
        TouchEnable = 11,
        GoInGame = 12,
    }
}
