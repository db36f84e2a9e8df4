/*
 * Builds the game settings and copies the plain lists: languages, sounds, tutorial steps,
 * information rows, log units and banned words. Settings share one table, so each group owns an id
 * range and the rows are sorted by ID before they are added. The other lists keep their source
 * order, and enum names are parsed here, so a misspelt name stops the generation instead of
 * reaching the game.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Content;

internal sealed partial class TableGenerator
{
    private void AddGameSettingRows()
    {
        var gs = _src.GameSettings;
        var rows = new List<GameSettingTableData>();
        // A row may list fewer than three values; ElementAtOrDefault fills the gaps with 0.
        foreach (var r in gs.Rows) rows.Add(Setting(r.Id, r.Values.ElementAtOrDefault(0), r.Values.ElementAtOrDefault(1), r.Values.ElementAtOrDefault(2)));
        for (int day = 0; day < gs.Attendance.Count; day++)
        {
            var (kind, amount) = Value(gs.Attendance[day]);
            // Days count from 0, so the first attendance reward gets ID 1000 and the seventh 1006.
            rows.Add(Setting(1000 + day, (int)kind, (int)amount, 0));
        }
        var sales = gs.DailySales;
        // Tells the reader of the table how many steps each stage has, matching the loop below.
        rows.Add(Setting(20001, sales.Steps, sales.MaxStep, 0));
        foreach (var stage in _src.Stages)
        {
            for (int step = 0; step < sales.Steps; step++)
            {
                // Gems rise linearly: with Gems 10 and GemsPerStep 5, step 2 gives 20.
                int gems = sales.Gems + sales.GemsPerStep * step;
                // The target grows geometrically, so step 0 is FirstTarget scaled only by the
                // stage.
                int target = Tens(sales.FirstTarget * Scale(stage.Stage) * Math.Pow(sales.TargetGrowth, step));
                // Each stage owns 100 ids: stage 2, step 3 gets 20203. More than 100 steps would
                // run into the next stage's range.
                rows.Add(Setting(20100 + 100 * (stage.Stage - 1) + step, target, gems, gems * sales.AdFactor));
            }
        }
        // OrderBy is stable and removes nothing, so rows with equal ids would both stay, in the
        // order they were added.
        _t._gameSettingTable.DataList.AddRange(rows.OrderBy(r => r.ID));
    }

    private static GameSettingTableData Setting(int id, int v1, int v2, int v3) => new() { ID = id, Value1 = v1, Value2 = v2, Value3 = v3 };

    private void AddLists()
    {
        foreach (var l in _src.Languages)
        {
            // Enum.Parse is case-sensitive here and throws on an unknown name.
            _t._languageTable.DataList.Add(new LanguageTableData
            {
                ID = l.Id, active = l.Active, imgLocalized = l.ImgLocalized, LangCode = Enum.Parse<SystemLanguage>(l.Code), FileName = l.Tag,
                langName = l.Name, font1 = l.Fonts[0], font2 = l.Fonts[1], font3 = l.Fonts[2],
                TutoImg = Enum.Parse<SystemLanguage>(l.TutoImg), MenuImg = Enum.Parse<SystemLanguage>(l.MenuImg), styleNormal = l.StyleNormal,
            });
        }
        foreach (var s in _src.Sounds) _t._soundTable.DataList.Add(new SoundTableData { ID = s.Id, fileName = s.File, repeat = s.Repeat });
        foreach (var r in _src.Tutorial)
        {
            _t._tutorialScriptTable.DataList.Add(new tutorialScriptTableData
            {
                TutID = r.Id, type = Enum.Parse<TutScriptType>(r.Type), StartType = Enum.Parse<TutStartType>(r.Start), StartOption = r.Option,
                TextBox = Enum.Parse<TutTextBoxType>(r.Box), TextID = r.Text, Finger = Enum.Parse<TutFingerType>(r.Finger),
                Target = Enum.Parse<TutTargetType>(r.Target), WaitType = Enum.Parse<TutWaitType>(r.Wait), WaitOption = r.WaitOption,
            });
        }
        foreach (var i in _src.Information.Rows)
        {
            _t._infomationTable.DataList.Add(new InfomationTableData
            {
                id = i.Id, StartOption = i.Unit, PrefabID = "InfoBox", TargetUIPopup = i.Popup, TargetUIName = i.Target,
                TextIDList = string.Join(",", i.Texts),
            });
        }
        foreach (var u in _src.Information.LogUnits) _t._logUnitTable.DataList.Add(new LogUnitTableData { ID = u.Unit, posIdx = u.Pos });
        foreach (var word in _src.BannedWords) _t._bannedNicknameTable.DataList.Add(new BannedNicknameTableData { ID = word });
    }
}
