/*
 * Stores one number in nine places of the game's data, a field for each save file, and reads it
 * back place by place. The host program calls Read once after loading to find where to resume,
 * then calls Write with the next number before each round of saves.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.SaveCrashHost;

/// <summary>One counter kept in a field of every save file; the crash test reads it back per file.</summary>
public static class Counter
{
    /// <summary>
    /// Zero point for the counter kept as a date: 5 is stored as Base plus five seconds, and an
    /// earlier date reads as -1.
    /// </summary>
    public static readonly DateTime Base = new(2024, 1, 1);

    public static void Write(DataMgr m, long n)
    {
        m._gameValueInfo._values[(int)GameValueType.Money].SetValue(n);
        m._unlockWorkers["w11001"] = new WorkerSaveInfo { _skinIdx = new SInt((int)n), _hpDate = Base, _hpR = 1, _expDate = Base };
        m._unlockRecipes[0]["r101"] = new RecipeSaveInfo { _salesCount = new SInt((int)n) };
        m._unlockUnits["counter_61_0_9"] = (int)n;
        m._selectedUnits["counter"] = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m._prAllEndDate = Base.AddSeconds(n);
        m._optionSaveInfo._reviewPopupCount = (int)n;
        // Cleared first because ReadEach accepts this list only when it holds exactly one entry.
        m._tutorialSaveList.Clear();
        m._tutorialSaveList.Add((int)n);
        m._offlineStageRevenue[0].SetValue(n);
    }

    /// <summary>The counter each file holds, in file order (-1 where a file holds none).</summary>
    public static long[] ReadEach(DataMgr m) =>
    [
        m._gameValueInfo._values[(int)GameValueType.Money].GetValue(),
        m._unlockWorkers.TryGetValue("w11001", out var w) ? w._skinIdx.GetValue() : -1,
        m._unlockRecipes[0].TryGetValue("r101", out var r) ? r._salesCount.GetValue() : -1,
        m._unlockUnits.TryGetValue("counter_61_0_9", out int u) ? u : -1,
        m._selectedUnits.TryGetValue("counter", out var s) ? long.Parse(s, System.Globalization.CultureInfo.InvariantCulture) : -1,
        m._prAllEndDate >= Base ? (long)(m._prAllEndDate - Base).TotalSeconds : -1,
        m._optionSaveInfo._reviewPopupCount,
        m._tutorialSaveList.Count == 1 ? m._tutorialSaveList[0] : -1,
        m._offlineStageRevenue[0].GetValue(),
    ];

    /// <summary>
    /// The lowest value wins: files holding 8, 8 and 7 give 7, and a missing entry's -1 becomes 0.
    /// </summary>
    public static long Read(DataMgr m) => Math.Max(0, ReadEach(m).Min());
}
