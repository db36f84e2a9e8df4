using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>Small tables with just the rows the save and badge rules read.</summary>
public static class TestTables
{
    public const string Worker = "w11001";
    public const int WorkerLevels = 30;
    public const int RecipeLevels = 10;

    public static TableLinker Build()
    {
        var t = new TableLinker();
        t._workerTable.DataList.Add(new WokerTableData { _ID = Worker, _Stage = 1, _Type = 11 });
        for (int l = 0; l < WorkerLevels; l++)
            t._levelWokerTable.DataList.Add(new LevelWokerTableData { _ID = Worker, _Follow_growth = l + 1 });
        foreach (var (id, stage) in new[] { ("r101", 1), ("r102", 1), ("r201", 2), ("r106", 1) })
        {
            t._recipeTable.DataList.Add(new RecipeTableData { _ID = id, _Stage = stage, _Type = 31 });
            for (int l = 0; l < RecipeLevels; l++)
                t._levelRecipeTable.DataList.Add(new LevelRecipeTableData { _ID = id, _Stage = stage, _Follow_growth = 100 + l });
        }
        for (int s = 1; s <= 5; s++)
            t._streetTable.DataList.Add(new StreetTableData { _ID = $"s{s}101", _Stage = s, _Type = 61, _Unlock_follow = s == 1 ? 0 : s * 1000 });
        t._customerTable.DataList.Add(new CustomerTableData { _ID = "c101", _Stage = 1, _Type = 21, _Coin_Reward = 5 });

        int[] followers = [0, 100, 1000];
        for (int i = 0; i < followers.Length; i++)
            t._managerLevelTable.DataList.Add(new ManagerLevelTableData { _Level = i, _unlockFollower = followers[i], _offlineReward = 10 * (i + 1), _offlineMaxTime = 120 });

        Setting(t, 2, 3600);
        Setting(t, 5, 7);
        Setting(t, 7, 24, 50);
        Setting(t, 8, 1000, 30);
        Setting(t, 999, 10);
        for (int d = 0; d < 7; d++) Setting(t, 1000 + d, 1, 10);

        t._infomationTable.DataList.Add(new InfomationTableData { _id = "PresidentMission", _StartOption = "s2101" });
        t._infomationTable.DataList.Add(new InfomationTableData { _id = "EventBT", _StartOption = "s3101" });
        t._languageTable.DataList.Add(new LanguageTableData { _ID = 0, _active = true, _LangCode = SystemLanguage.English });
        t._shopItemTable.DataList.Add(new ShopItemTableData { _ID = 100, _price = 0, _limit = 1 });
        t._shopItemTable.DataList.Add(new ShopItemTableData { _ID = 101, _price = 0, _limit = 0 });
        t._shopPackageTable.DataList.Add(new ShopPackageTableData { _ID = 3000, _limit = 1 });
        t._shopPackageTable.DataList.Add(new ShopPackageTableData { _ID = 3001, _limit = 1 });
        t._inviteMissionTable.DataList.Add(new InviteMissionTableData { _inviteCount = 1 });
        t._inviteMissionTable.DataList.Add(new InviteMissionTableData { _inviteCount = 3 });
        foreach (int id in new[] { 100, 101, 200 }) t._tutorialScriptTable.DataList.Add(new tutorialScriptTableData { _TutID = id });
        for (int i = 0; i < 3; i++) t._ceoMissionTable.DataList.Add(new CeoMissionTableData());
        t._eventTable.DataList.Add(new EventTableData { _ID = "E1", _startDate = "2024-05-03 00:00:00", _endDate = "2024-06-12 23:59:59" });
        t._carTable.DataList.Add(new CarTableData { _ID = "v1001", _dirtyTimeM = 60 });
        return t;
    }

    private static void Setting(TableLinker t, int id, int v1, int v2 = 0) =>
        t._gameSettingTable.DataList.Add(new GameSettingTableData { _ID = id, _Value1 = v1, _Value2 = v2 });
}
