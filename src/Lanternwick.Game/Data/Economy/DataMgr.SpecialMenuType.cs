namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The three special-menu slots of a stage; also the game-setting column of each.</summary>
    public enum SpecialMenuType
    {
        Special = 0,
        Top = 1,
        Best = 2,
        max = 3,
    }
}
