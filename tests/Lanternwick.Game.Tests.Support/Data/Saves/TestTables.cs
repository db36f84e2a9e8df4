/*
 * Fills a new TableLinker with a handful of hand-written rows and returns it. Build makes a
 * separate linker on each call, so one test can alter its rows without touching another's.
 * UnitTables starts from this result, clears five of the lists and keeps the rest, so a changed
 * row here can reach the unit tests as well.
 */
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
        t._workerTable.DataList.Add(new WokerTableData { ID = Worker, Stage = 1, Type = 11 });
        // Follow_growth runs from 1 to 30 in list order, which adds up to 465 over the whole
        // worker.
        for (int l = 0; l < WorkerLevels; l++)
            t._levelWokerTable.DataList.Add(new LevelWokerTableData { ID = Worker, Follow_growth = l + 1 });
        // Four recipes with ten level rows each give 40 rows; their Follow_growth of 100 to 109
        // cannot be mistaken for a worker's 1 to 30.
        foreach (var (id, stage) in new[] { ("r101", 1), ("r102", 1), ("r201", 2), ("r106", 1) })
        {
            t._recipeTable.DataList.Add(new RecipeTableData { ID = id, Stage = stage, Type = 31 });
            for (int l = 0; l < RecipeLevels; l++)
                t._levelRecipeTable.DataList.Add(new LevelRecipeTableData { ID = id, Stage = stage, Follow_growth = 100 + l });
        }
        // Makes s1101 to s5101. The first needs no followers, the others 2000, 3000, 4000 and
        // 5000.
        for (int s = 1; s <= 5; s++)
            t._streetTable.DataList.Add(new StreetTableData { ID = $"s{s}101", Stage = s, Type = 61, Unlock_follow = s == 1 ? 0 : s * 1000 });
        t._customerTable.DataList.Add(new CustomerTableData { ID = "c101", Stage = 1, Type = 21, Coin_Reward = 5 });

        // Levels 0, 1 and 2 pay 10, 20 and 30. UnitTables writes to these three rows by index, so
        // their number and order matter there.
        int[] followers = [0, 100, 1000];
        for (int i = 0; i < followers.Length; i++)
            t._managerLevelTable.DataList.Add(new ManagerLevelTableData { Level = i, unlockFollower = followers[i], offlineReward = 10 * (i + 1), offlineMaxTime = 120 });

        Setting(t, 2, 3600);
        Setting(t, 5, 7);
        Setting(t, 7, 24, 50);
        Setting(t, 8, 1000, 30);
        Setting(t, 999, 10);
        for (int d = 0; d < 7; d++) Setting(t, 1000 + d, 1, 10);

        // Both StartOption ids name street rows made by the loop above, for stages 2 and 3.
        t._infomationTable.DataList.Add(new InfomationTableData { id = "PresidentMission", StartOption = "s2101" });
        t._infomationTable.DataList.Add(new InfomationTableData { id = "EventBT", StartOption = "s3101" });
        t._languageTable.DataList.Add(new LanguageTableData { ID = 0, active = true, LangCode = SystemLanguage.English });
        t._shopItemTable.DataList.Add(new ShopItemTableData { ID = 100, price = 0, limit = 1 });
        t._shopItemTable.DataList.Add(new ShopItemTableData { ID = 101, price = 0, limit = 0 });
        t._shopPackageTable.DataList.Add(new ShopPackageTableData { ID = 3000, limit = 1 });
        t._shopPackageTable.DataList.Add(new ShopPackageTableData { ID = 3001, limit = 1 });
        t._inviteMissionTable.DataList.Add(new InviteMissionTableData { inviteCount = 1 });
        t._inviteMissionTable.DataList.Add(new InviteMissionTableData { inviteCount = 3 });
        foreach (int id in new[] { 100, 101, 200 }) t._tutorialScriptTable.DataList.Add(new tutorialScriptTableData { TutID = id });
        for (int i = 0; i < 3; i++) t._ceoMissionTable.DataList.Add(new CeoMissionTableData());
        t._eventTable.DataList.Add(new EventTableData { ID = "E1", startDate = "2024-05-03 00:00:00", endDate = "2024-06-12 23:59:59" });
        t._carTable.DataList.Add(new CarTableData { ID = "v1001", dirtyTimeM = 60 });
        return t;
    }

    private static void Setting(TableLinker t, int id, int v1, int v2 = 0) =>
        t._gameSettingTable.DataList.Add(new GameSettingTableData { ID = id, Value1 = v1, Value2 = v2 });
}
