/*
 * Lists the states of a car item, from locked to selected.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public enum CarItemState
    {
        Lock = 0,
        Waiting = 1,
        Unlocked = 2,
        Selected = 3,
    }
}
