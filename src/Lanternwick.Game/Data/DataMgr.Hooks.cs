namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Steps of the loading and the load-time pass whose rules live with the unit and economy rules.
    // Until those rules are in place each step does nothing: the daily sales keep their figures and
    // the car dirt timer does not run. A rule that lands replaces its declaration here with its implementation.

    /// <summary>The daily sales reset on a new calendar day.</summary>
    partial void CheckNewdayRecipeRecordMission();
}
