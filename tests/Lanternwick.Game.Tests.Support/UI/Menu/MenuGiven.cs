/*
 * Turns a short text into changes on a rig's data manager. Apply cuts the text into steps and runs
 * them from left to right, so a step can build on an earlier one. Currency, purchase and selection
 * steps go through the rig or the manager, while sales, level and experience steps rewrite the
 * stored save records through SetRecipe and SetWorker.
 */
using System.Globalization;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.UI.Menu;

/// <summary>
/// A player's state in a few words, so that a table of cases reads as the situations it covers:
/// "followers=50", "buy:h1102", "select:h1102", "sold:r102=5", "level:r102=9", "level:w11001a=9",
/// "exp:w11001a=3" (minutes since its experience started); steps separated by ';'.
/// </summary>
public static class MenuGiven
{
    public static void Apply(MenuRig rig, string steps)
    {
        var data = rig.Data;
        foreach (var step in steps.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // The colon is tried first: "level:r102=9" gives verb "level", id "r102" and n 9,
            // while "followers=50" splits at '=' and its "50" serves as both id and value.
            var (verb, rest) = step.Contains(':') ? Split(step, ':') : Split(step, '=');
            var (id, value) = rest.Contains('=') ? Split(rest, '=') : (rest, rest);
            // A value that is not a whole number counts as 0.
            int n = int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;
            switch (verb)
            {
                case "followers": rig.Set(DataMgr.GameValueType.Follower, n); break;
                case "money": rig.Set(DataMgr.GameValueType.Money, n); break;
                case "buy": Assert.True(data.CompleteBuyUnit(id, data.GetSubCategory(id), 0, 0, 0), "could not buy " + id); break;
                case "select": data.SelectUnit(id, data.GetSubCategory(id), 0, 0, true); break;
                case "sold": SetRecipe(data, id, r => r.Value._salesCount = new SInt(n)); break;
                // The guard sends recipe ids here; any other id falls to the worker case below.
                case "level" when data.GetMainCategory(id) == UnitMainCategory.Recipe: SetRecipe(data, id, r => r.Value._level = new SInt(n)); break;
                case "level": SetWorker(data, id, w => w.Value._level = new SInt(n)); break;
                case "exp": SetWorker(data, id, w => w.Value._expDate = data.GetNow().AddMinutes(-n)); break;
                default: throw new ArgumentException("unknown step " + step);
            }
        }
    }

    private static void SetRecipe(DataMgr data, string id, Action<Ref<DataMgr.RecipeSaveInfo>> change)
    {
        // Recipes are stored per stage, and stage numbers start at 1, hence the minus one.
        var store = data._unlockRecipes[data._tableLookups._recipeDic[id].Stage - 1];
        var box = new Ref<DataMgr.RecipeSaveInfo>(store[id]);
        change(box);
        // The box holds a copy of the struct, so the change is lost unless written back.
        store[id] = box.Value;
    }

    private static void SetWorker(DataMgr data, string id, Action<Ref<DataMgr.WorkerSaveInfo>> change)
    {
        var box = new Ref<DataMgr.WorkerSaveInfo>(data._unlockWorkers[id]);
        change(box);
        data._unlockWorkers[id] = box.Value;
    }

    private static (string, string) Split(string s, char at)
    {
        int i = s.IndexOf(at);
        return i < 0 ? (s, "") : (s[..i], s[(i + 1)..]);
    }
}

/// <summary>A struct held in a box so that a lambda can change its fields.</summary>
public sealed class Ref<T>(T value) where T : struct
{
    /// <summary>
    /// Must stay a field: a property would return a copy, whose fields could not be assigned.
    /// </summary>
    public T Value = value;
}
