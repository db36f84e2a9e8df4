using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// One stage's furniture slots and look. The slot counts are what the menu tables' positions must
/// match: one menu line per (sub category, position) on that stage.
/// </summary>
public sealed record StageLayout(
    int StageIdx,
    string Name,
    int Tables,
    int Burners,
    int BurnersB,
    int BurnersC,
    int BurnersD,
    int Sinks,
    int Refrigerators,
    Color HallFloor,
    Color KitchenFloor,
    Color Accent)
{
    /// <summary>Slots of a sub category on this stage; single units have one.</summary>
    public int PlaceCount(UnitSubCategoryType sub) => sub switch
    {
        UnitSubCategoryType.Hall_Table => Tables,
        UnitSubCategoryType.Kitchen_Burner => Burners,
        UnitSubCategoryType.Kitchen_BurnerB => BurnersB,
        UnitSubCategoryType.Kitchen_BurnerC => BurnersC,
        UnitSubCategoryType.Kitchen_BurnerD => BurnersD,
        UnitSubCategoryType.Kitchen_Sink => Sinks,
        UnitSubCategoryType.Kitchen_Refrigerator => Refrigerators,
        >= UnitSubCategoryType.Hall_Counter and <= UnitSubCategoryType.Hall_Floor => 1,
        UnitSubCategoryType.Kitchen_KitchenTable or UnitSubCategoryType.Kitchen_WallDeco or UnitSubCategoryType.Kitchen_Floor => 1,
        _ => 0,
    };

    public int BurnerCount(int burnerTypeIdx) => burnerTypeIdx switch
    {
        0 => Burners,
        1 => BurnersB,
        2 => BurnersC,
        3 => BurnersD,
        _ => 0,
    };
}
