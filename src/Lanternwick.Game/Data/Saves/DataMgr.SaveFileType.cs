namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The nine save files, in the order they are written and read.</summary>
    public enum SaveFileType
    {
        GameValue = 0,
        Worker = 1,
        Recipe = 2,
        Unit = 3,
        SelectedUnits = 4,
        EtcObj = 5,
        Option = 6,
        Tutorial = 7,
        Mission = 8,
        max = 9,
    }
}
