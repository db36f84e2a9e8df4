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
    /// <summary>The table price in US cents of a store product, 0 when no table lists it.</summary>
    long GetIAPPrice(string productID);
}
