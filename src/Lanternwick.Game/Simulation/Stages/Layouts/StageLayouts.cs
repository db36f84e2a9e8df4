/*
 * Holds the fixed table of stages from which templates are registered and slot counts are looked
 * up. Indexes count from 0 and template ids from 1, so index 3 is Stage4.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>The five stages' slot counts and looks, in stage order.</summary>
public static class StageLayouts
{
    /// <summary>
    /// A row's place in the array must equal its StageIdx, because PlaceCount indexes by it. The
    /// counts also fit the builder's spots: A and B burners together reach five at most (Stage4, 4
    /// + 1), C and D three (Stage5, 2 + 1), and tables six.
    /// </summary>
    public static readonly StageLayout[] All =
    [
        new(0, "Stage1", Tables: 4, Burners: 3, BurnersB: 1, BurnersC: 0, BurnersD: 0, Sinks: 1, Refrigerators: 1,
            Color.FromHex("#E8C9A0"), Color.FromHex("#C9D6D2"), Color.FromHex("#D9734E")),
        new(1, "Stage2", Tables: 4, Burners: 3, BurnersB: 0, BurnersC: 0, BurnersD: 2, Sinks: 2, Refrigerators: 1,
            Color.FromHex("#D8B4C8"), Color.FromHex("#CFD2E0"), Color.FromHex("#9B5FA8")),
        new(2, "Stage3", Tables: 5, Burners: 4, BurnersB: 0, BurnersC: 2, BurnersD: 0, Sinks: 2, Refrigerators: 1,
            Color.FromHex("#B9D3A8"), Color.FromHex("#DCD6BE"), Color.FromHex("#4F8F5A")),
        new(3, "Stage4", Tables: 5, Burners: 4, BurnersB: 1, BurnersC: 0, BurnersD: 1, Sinks: 2, Refrigerators: 1,
            Color.FromHex("#A9C4DC"), Color.FromHex("#D5CDC4"), Color.FromHex("#3D6E9E")),
        new(4, "Stage5", Tables: 6, Burners: 4, BurnersB: 0, BurnersC: 2, BurnersD: 1, Sinks: 2, Refrigerators: 1,
            Color.FromHex("#E3D08E"), Color.FromHex("#CBC7D6"), Color.FromHex("#B0463C")),
    ];

    /// <summary>Slots of a sub category on a stage (0 to 4); 0 for a stage out of range.</summary>
    public static int PlaceCount(int stageIdx, UnitSubCategoryType sub) =>
        (uint)stageIdx < (uint)All.Length ? All[stageIdx].PlaceCount(sub) : 0;

    /// <summary>The stage template's id.</summary>
    public static string TemplateID(int stageIdx) => $"Stage{stageIdx + 1}";
}
