/*
 * Translates a unit's sub category into the follow-up work its purchase or choice calls for, as a
 * fixed table without state. For gives the plan, whose Sync names the kind of slot to read.
 * SingleIndex and BurnerTypeIdx then turn the same sub category into a position within the single
 * slots or among the burner types. SingleIndex answers -1 for anything that is not a single unit,
 * while BurnerTypeIdx answers 0 for anything but burners B to D.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>What the world does when a unit of a sub category is bought or chosen.</summary>
public readonly record struct RenewPlan(
    RenewPlan.Slot Sync,
    bool SyncSinkWashing,
    bool Records,
    bool HallGrid,
    bool KitchenGrid,
    bool BurnerEvent,
    bool CreatesWorker,
    bool OpensStage)
{
    /// <summary>Which slot list the sync reads.</summary>
    public enum Slot
    {
        /// <summary>
        /// Must stay the zero value: the fallback plan in For is default, which has to mean no
        /// sync.
        /// </summary>
        None,
        Table,
        /// <summary>
        /// Indexed by SingleIndex, from Hall_Counter (42) at 0 to Hall_Floor (47) at 5.
        /// </summary>
        HallSingle,
        Burner,
        Sink,
        Refrigerator,
        /// <summary>
        /// Also indexed from 0 by SingleIndex, so only the slot kind tells a kitchen index from a
        /// hall one.
        /// </summary>
        KitchenSingle,
    }

    /// <summary>
    /// The flags are passed by position, so a new one in the middle of the record shifts every row.
    /// Kitchen_Sink, for example, sets SyncSinkWashing, Records and KitchenGrid. Floors and wall
    /// decorations renew no grid, which is why Hall_Floor sits outside the Hall_Counter to
    /// Hall_Interior range.
    /// </summary>
    public static RenewPlan For(UnitSubCategoryType sub) => sub switch
    {
        UnitSubCategoryType.Worker_Hall or UnitSubCategoryType.Worker_Kitchen or UnitSubCategoryType.Worker_Casher =>
            new(Slot.None, false, false, false, false, false, true, false),
        UnitSubCategoryType.Hall_Table => new(Slot.Table, false, true, true, false, false, false, false),
        >= UnitSubCategoryType.Hall_Counter and <= UnitSubCategoryType.Hall_Interior =>
            new(Slot.HallSingle, false, false, true, false, false, false, false),
        UnitSubCategoryType.Hall_Floor => new(Slot.HallSingle, false, false, false, false, false, false, false),
        UnitSubCategoryType.Kitchen_Burner or UnitSubCategoryType.Kitchen_BurnerB or UnitSubCategoryType.Kitchen_BurnerC or UnitSubCategoryType.Kitchen_BurnerD =>
            new(Slot.Burner, false, true, false, true, true, false, false),
        UnitSubCategoryType.Kitchen_Sink => new(Slot.Sink, true, true, false, true, false, false, false),
        UnitSubCategoryType.Kitchen_Refrigerator => new(Slot.Refrigerator, false, false, false, true, false, false, false),
        UnitSubCategoryType.Kitchen_KitchenTable => new(Slot.KitchenSingle, false, false, false, true, false, false, false),
        UnitSubCategoryType.Kitchen_WallDeco or UnitSubCategoryType.Kitchen_Floor => new(Slot.KitchenSingle, false, false, false, false, false, false, false),
        UnitSubCategoryType.Street_Building => new(Slot.None, true, true, true, true, false, false, true),
        _ => default,
    };

    /// <summary>The single-slot index of a hall (42-47) or kitchen (54, 55, 59) single unit.</summary>
    public static int SingleIndex(UnitSubCategoryType sub) => sub switch
    {
        >= UnitSubCategoryType.Hall_Counter and <= UnitSubCategoryType.Hall_Floor => sub - UnitSubCategoryType.Hall_Counter,
        UnitSubCategoryType.Kitchen_KitchenTable => 0,
        UnitSubCategoryType.Kitchen_WallDeco => 1,
        UnitSubCategoryType.Kitchen_Floor => 2,
        _ => -1,
    };

    /// <summary>Burner type index of a burner sub category: 51 is 0, 56 to 58 are 1 to 3.</summary>
    public static int BurnerTypeIdx(UnitSubCategoryType sub) => sub switch
    {
        UnitSubCategoryType.Kitchen_BurnerB => 1,
        UnitSubCategoryType.Kitchen_BurnerC => 2,
        UnitSubCategoryType.Kitchen_BurnerD => 3,
        _ => 0,
    };
}
