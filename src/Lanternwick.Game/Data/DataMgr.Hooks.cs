namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Steps of the loading and the load-time pass whose rules live with the unit and economy rules.
    // Until those rules are in place each step does nothing: no customer kind unlocks, the buff
    // factors keep their start values, the daily sales keep their figures and the car dirt timer
    // does not run. A rule that lands replaces its declaration here with its implementation.

    /// <summary>Whether the unlock condition of customer kind <paramref name="customerIdx"/> holds.</summary>
    partial void CheckCustomerUnlockCondition(int customerIdx, ref bool holds);

    /// <summary>Folds one unlocked unit into its stage's buff factors.</summary>
    partial void RenewUnitsBuffValue(UnitSubCategoryType subCategory, string unitID, int stage, int posNumber, bool firstLoad);

    /// <summary>Recomputes a stage's combined factor of one buff kind.</summary>
    partial void RenewCommonBuffValue(BuffType type, int stage);

    /// <summary>The daily sales reset on a new calendar day.</summary>
    partial void CheckNewdayRecipeRecordMission();
}
