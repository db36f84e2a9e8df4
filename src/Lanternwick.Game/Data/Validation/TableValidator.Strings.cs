/*
 * Checks that one language has the texts the tables and the code ask for, and that its interface
 * texts can be formatted. CheckStrings pulls keys from three iterators, GameKeys, CelebrateKeys
 * and InterfaceIds, and looks each one up in the matching dictionary of the language. The
 * iterators pair a key with a short note on where it is used, which ends up in the message. They
 * yield lazily and do not remove duplicates, so a missing text used by several rows is reported
 * once per use.
 */
using System.Globalization;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    /// <summary>
    /// Four arguments allow the placeholders {0} to {3}. A text with {4} makes string.Format throw
    /// and is reported, so a text with more arguments needs a longer array here.
    /// </summary>
    private static readonly string[] _formatProbe = ["a", "b", "c", "d"];

    private void CheckStrings(SystemLanguage language, TextLookup text)
    {
        string table = "strings " + language;
        foreach (var (key, where) in GameKeys())
        {
            if (!text._gameStringDic.ContainsKey(key)) AddTable(table, $"game text '{key}' ({where}) is missing");
        }
        foreach (var (key, where) in CelebrateKeys())
        {
            if (!text._celebrateStringDic.ContainsKey(key)) AddTable(table, $"celebration text '{key}' ({where}) is missing");
        }
        foreach (var (id, where) in InterfaceIds())
        {
            if (!text._uiStringDic.ContainsKey(id)) AddTable(table, $"interface text {id} ({where}) is missing");
        }
        // Runs over the texts the language has, not the ids in use, so a broken text is found even
        // when no table row names it.
        foreach (var (id, value) in text._uiStringDic)
        {
            try
            {
                // The result is thrown away; only the exception counts. Besides a placeholder
                // number that is too high, an unpaired brace triggers it.
                _ = string.Format(CultureInfo.InvariantCulture, value, _formatProbe);
            }
            catch (FormatException)
            {
                AddTable(table, $"interface text {id} is not a valid format: \"{value}\"");
            }
        }
    }

    /// <summary>
    /// A new table column that holds a game text key must be added here, or its missing texts go
    /// unnoticed. Name cells are yielded as they stand, so an empty one is looked up as an empty
    /// key, while empty comment cells yield nothing.
    /// </summary>
    private IEnumerable<(string key, string where)> GameKeys()
    {
        foreach (var r in _t._workerTable.DataList)
        {
            yield return (r.Name, r.ID + " Name");
            foreach (var key in Pieces(r.ComentA, r.ComentB)) yield return (key, r.ID + " comment");
        }
        foreach (var r in _t._wokerSkinTable.DataList) yield return (r.String_Name, r.Skin_ID + " String_Name");
        foreach (var r in _t._customerTable.DataList)
        {
            yield return (r.String_Name, r.ID + " String_Name");
            foreach (var key in Pieces(r.ComentA, r.ComentB)) yield return (key, r.ID + " comment");
        }
        foreach (var r in _t._recipeTable.DataList) yield return (r.Name, r.ID + " Name");
        foreach (var r in _t._hallTable.DataList) yield return (r.Name, r.ID + " Name");
        foreach (var r in _t._kitchenTable.DataList) yield return (r.Name, r.ID + " Name");
        foreach (var r in _t._streetTable.DataList) yield return (r.Name, r.ID + " Name");
        foreach (var r in _t._carTable.DataList)
        {
            yield return (r.Name, r.ID + " Name");
            yield return (r.Scription, r.ID + " Scription");
        }
        foreach (var r in _t._postTalbe.DataList)
        {
            yield return (r.Name, r.ID + " Name");
            yield return (r.Scription, r.ID + " Scription");
        }
        foreach (var r in _t._OOTDTable.DataList) yield return (r.Name, r.ID + " Name");
        foreach (var key in RequiredTexts.FirstTipKeys) yield return (key, "tips");
    }

    private IEnumerable<(string key, string where)> CelebrateKeys()
    {
        foreach (var r in _t._celebrateTable.DataList)
        {
            yield return (r.nameID, r.ID + " nameID");
            yield return (r.unlockStringId, r.ID + " unlockStringId");
        }
    }

    /// <summary>
    /// Gathers ids from four sources: lists kept in RequiredTexts, a computed range for worker
    /// levels, columns of the tables, and the comma-separated lists of the information table.
    /// </summary>
    private IEnumerable<(int id, string where)> InterfaceIds()
    {
        foreach (var id in RequiredTexts.InterfaceIds) yield return (id, "named by the game");
        foreach (var id in RequiredTexts.NumberedIds()) yield return (id, "numbered texts");
        // Worker level texts are shared by the workers, so the one with the most levels sets the
        // range. With 5 levels at most, the ids are 1300 to 1304; starting from 1 keeps 1300
        // required even without level rows.
        int maxWorkerLevel = 1;
        foreach (var (_, range) in _l._workerLevelDic) maxWorkerLevel = Math.Max(maxWorkerLevel, range.count);
        for (int level = 0; level < maxWorkerLevel; level++) yield return (1300 + level, "worker level");
        foreach (var r in _t._hallMenuTable.DataList) yield return (r.NameIdx, r.ID + " NameIdx");
        foreach (var r in _t._kitchenMenuTable.DataList) yield return (r.NameIdx, r.ID + " NameIdx");
        foreach (var r in _t._unitBuffTable.DataList)
        {
            yield return (r.descID, r.Type + " descID");
            yield return (r.valueTextID, r.Type + " valueTextID");
        }
        var levels = _t._managerLevelTable.DataList;
        // These rows are named by their index from 0, so "manager level 0" in a message is the
        // first row of the table.
        for (int i = 0; i < levels.Count; i++)
        {
            yield return (levels[i].nameTextID, $"manager level {i} name");
            yield return (levels[i].descTextID, $"manager level {i} description");
        }
        foreach (var r in _t._guideQuestTable.DataList) yield return (r.textID, "guide quest " + r.targetID);
        foreach (var r in _t._ceoMissionTable.DataList)
        {
            yield return (r.titleText, "CEO title");
            yield return (r.shortDesc, "CEO short description");
            yield return (r.desc, "CEO description");
        }
        foreach (var r in _t._eventTable.DataList) yield return (r.nameTextID, r.ID + " nameTextID");
        foreach (var r in _t._shopPackageTable.DataList) yield return (r.nameID, "package " + r.ID);
        foreach (var r in _t._tutorialScriptTable.DataList)
        {
            // Rows without a text box show no text, so their TextID is not required to exist.
            if (r.TextBox != TutTextBoxType.None) yield return (r.TextID, "tutorial " + r.TutID);
        }
        foreach (var r in _t._infomationTable.DataList)
        {
            foreach (var piece in r.TextIDList.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                // A piece that is not a number becomes int.MinValue instead of being dropped, so
                // that the lookup in CheckStrings fails and the bad list is reported under its
                // information id. Spaces around a number are accepted.
                yield return (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : int.MinValue, "information " + r.id);
            }
        }
    }

    /// <summary>
    /// Splits two comment cells into their keys, those of the first cell before those of the
    /// second. Empty pieces are dropped, so "x//y" yields x and y, and an empty cell yields
    /// nothing.
    /// </summary>
    private static IEnumerable<string> Pieces(string a, string b)
    {
        foreach (var key in a.Split('/', StringSplitOptions.RemoveEmptyEntries)) yield return key;
        foreach (var key in b.Split('/', StringSplitOptions.RemoveEmptyEntries)) yield return key;
    }
}
