namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // The manager-level screens read the level rows by row index (index = level). Buying a level is
    // the screen's flow: pay unlockPirce in money, SetCurrentManagerLevel, then the follower bonus.

    public int GetManagerLevelCount() => _tableLinker._managerLevelTable.DataList.Count;

    /// <summary>Followers needed before the level can be bought; a level past the table is never reached.</summary>
    public int GetManagerLevelFollower(int level) => ManagerLevelRow(level)?.unlockFollower ?? int.MaxValue;

    /// <summary>Followers granted when the level is bought; 0 outside the table.</summary>
    public int GetManagerLevelUpRewardFollower(int level) => ManagerLevelRow(level)?.Follow_growth ?? 0;

    /// <summary>The level's name; -1 is the current level.</summary>
    public string GetManagerLevelName(int level) =>
        ManagerLevelRow(level == -1 ? GetCurrentManagerLevel() : level) is { } row ? _textLookup.GetUIString(row.nameTextID) : "";

    /// <summary>The level's description; -1 is the current level.</summary>
    public string GetmanagerLevelDesc(int level) =>
        ManagerLevelRow(level == -1 ? GetCurrentManagerLevel() : level) is { } row ? _textLookup.GetUIString(row.descTextID) : "";

    /// <summary>The money price of the level; 0 outside the table.</summary>
    public int GetMangerLevelUnlockPrice(int level) => ManagerLevelRow(level)?.unlockPirce ?? 0;

    /// <summary>The celebration row shown when the level is reached; -1 when there is none.</summary>
    public int GetManagerLevelCelebrateIdx(int level) =>
        ManagerLevelRow(level) is { } row ? GetCelebrateTableIdx(row.Popup_Celebrate) : -1;

    /// <summary>The celebration table row of an id; -1 when the id is not there.</summary>
    public int GetCelebrateTableIdx(string? celebrateID) =>
        celebrateID is not null && _tableLookups._celebrateDic.TryGetValue(celebrateID, out int idx) ? idx : -1;

    private ManagerLevelTableData? ManagerLevelRow(int level)
    {
        var rows = _tableLinker._managerLevelTable.DataList;
        return (uint)level < (uint)rows.Count ? rows[level] : null;
    }
}
