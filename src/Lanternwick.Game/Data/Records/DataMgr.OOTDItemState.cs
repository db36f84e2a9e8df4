/*
 * Lists the states of an OOTD item, from locked to selected.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public enum OOTDItemState
    {
        Lock = 0,
        Unlock = 1,
        Selected = 2,
    }
}
