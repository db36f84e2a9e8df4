namespace Lanternwick.Game.Shell;

/// <summary>What the analytics events read of the player's progress.</summary>
public interface IAnalyticsData
{
    int GetCurrentManagerLevel();
    int UnlockedStageCount();
    long GetMoney();
    long GetGem();
    /// <summary>The unit and position stand in the log-unit table.</summary>
    bool IsSpecialLogUnit(string unitID, int posNumber);
}
