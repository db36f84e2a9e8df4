/*
 * Each value is a row index into the reminder table and its name is the preferences key for that
 * reminder's notification id, so renaming a member loses saved ids; max is the exclusive upper
 * bound.
 */
namespace Lanternwick.Game.Shell;

public partial class PlugInMgr
{
    public enum LocalNotiType
    {
        LNT_1D = 0,
        LNT_2D = 1,
        LNT_7D = 2,
        max = 3,
    }
}
