/*
 * Answers the restaurant actors' data calls with fixed values and with public in-memory
 * collections that a caller can fill beforehand or inspect afterwards. The members call each other
 * through virtual methods, so one override carries through: a different bonus from GetCommonBuff
 * changes GetBonusMoney, and with it the bill in RecipeReceiptComplete. Time stamps come from
 * GetNow, which lets one override move worker, trash and promotion times together. Save requests
 * are only logged in Marked, and the listeners run when a Raise method is called.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The restaurant's rules without a data manager (tests and tools): one recipe per stage (row index =
/// stage, 3 s to cook, margin 10, eaten with a spoon on the plain burner), plain customers and workers
/// at factor 1, the settings' timings, and values, trash and HP kept in memory. Tests override what
/// they look at.
/// </summary>
public class StandInRestaurantData : IRestaurantData
{
    public const float CookingSeconds = 3f;
    public const int Margin = 10;

    /// <summary>
    /// Indexed by GameValueType. AddValue and the bill of the shown stage both write here, and
    /// GetValue reads it.
    /// </summary>
    public readonly long[] Values = new long[(int)DataMgr.GameValueType.max];
    public readonly long[] StageRevenue = new long[DataMgr._stageMax];
    public readonly Dictionary<string, DataMgr.WorkerSaveInfo> Workers = new(StringComparer.Ordinal);
    public readonly OrderedDictionary<int, DataMgr.TrashSaveInfo>[] Trash = NewTrash();
    /// <summary>
    /// Five entries written out by hand, one per stage. The length does not follow
    /// DataMgr._stageMax, so the two have to be kept in step.
    /// </summary>
    public readonly DateTime[] LastTrashGen = [DateTime.MinValue, DateTime.MinValue, DateTime.MinValue, DateTime.MinValue, DateTime.MinValue];
    /// <summary>
    /// Slots start at DateTime.MinValue, the same value EndPRBuff writes, so a promotion that never
    /// ran and one that was ended look alike.
    /// </summary>
    public readonly DateTime[,] PrEnd = new DateTime[DataMgr._stageMax, (int)PrTimeMgr.PrBuffType.max];
    public DateTime PrAllEnd = DateTime.MinValue;
    public readonly Dictionary<CeoMissionType, int> CeoMissions = new();
    /// <summary>
    /// One entry per SaveDataFile call, in call order with repeats kept, so a test can check what
    /// was asked to be saved.
    /// </summary>
    public readonly List<DataMgr.SaveFileType> Marked = new();
    private Action<string>? _levelUp;
    private Action<BuffType>? _buffChange;

    private static OrderedDictionary<int, DataMgr.TrashSaveInfo>[] NewTrash()
    {
        // A new array holds only nulls, so each stage must be given its own dictionary before the
        // trash methods index it.
        var t = new OrderedDictionary<int, DataMgr.TrashSaveInfo>[DataMgr._stageMax];
        for (int i = 0; i < t.Length; i++) t[i] = new OrderedDictionary<int, DataMgr.TrashSaveInfo>();
        return t;
    }

    public virtual DateTime GetNow() => DateTime.Now;

    public virtual DataMgr.CustomerInfo GetCustomerInfo(int tableIdx)
    {
        var info = new DataMgr.CustomerInfo();
        info.Init(0, 0, 0, -1, -1);
        return info;
    }

    /// <summary>
    /// Index 0 gives "c01" and index 19 gives "c20", the ids RestaurantTemplates registers for
    /// customers.
    /// </summary>
    public virtual string GetUnitID(int tableIdx, UnitMainCategory mainCategory) => mainCategory == UnitMainCategory.Customer ? $"c{tableIdx + 1:00}" : "errID";
    public virtual string GetComentString(bool isWorker, string unitID, bool isTypeA) => "...";
    /// <summary>
    /// Bonus is a share added on top of the bill, so its neutral value is 0; the other buffs are
    /// answered with a factor of 1.
    /// </summary>
    public virtual float GetCommonBuff(BuffType type, int stage) => type == BuffType.Bonus ? 0f : 1f;
    public virtual float GetUnitBuff(UnitSubCategoryType subCategory, int stage, int posIdx) => 1f;

    public virtual string GetRandomOrderRecipeID(int stage) => $"r{stage + 1}01";
    /// <summary>
    /// Reverses GetRandomOrderRecipeID: stage 0 orders "r101", whose second character '1' minus '1'
    /// gives row 0. An id of another length or first letter gives -1.
    /// </summary>
    public virtual int GetRecipeTableIdx(string unitID) => unitID.Length == 4 && unitID[0] == 'r' ? unitID[1] - '1' : -1;

    public virtual DataMgr.RecipeSaveInfo GetRecipeSaveInfo(string unitID)
    {
        var info = new DataMgr.RecipeSaveInfo();
        info.Init();
        return info;
    }

    public virtual int GetRecipeBurnerType(string unitID) => 0;
    public virtual float GetRecipeCookingTime(string unitID, bool buff) => CookingSeconds;
    public virtual int GetRecipeEatType(int tableIdx) => (int)CustomerCtrl.EatType.Spoon;
    public virtual int GetRecipeEatSound(int tableIdx) => -1;
    public virtual int GetRecipeCookSound(int tableIdx) => -1;
    public virtual string GetUnitPrefabID(string unitID, UnitMainCategory mainCategory) => unitID;
    public virtual string GetUnitIconID(string unitID, UnitMainCategory mainCategory) => "icon_" + unitID;
    public virtual string GetNoPlaceCookString(int stage, int burnerTypeIdx) => "No free burner";

    public virtual void AddCeoMissionCount(CeoMissionType type, int count) =>
        CeoMissions[type] = CeoMissions.GetValueOrDefault(type) + count;

    public virtual DataMgr.WorkerInfo GetWorkerInfo(string unitID)
    {
        var info = new DataMgr.WorkerInfo();
        // Reading the skin goes through GetWorkerSaveInfo, so asking about an unknown worker also
        // creates its record.
        info.Init(0f, 0f, 1f, 0f, GetWorkerSaveInfo(unitID)._skinIdx.GetValue());
        return info;
    }

    public virtual DataMgr.WorkerSaveInfo GetWorkerSaveInfo(string unitID)
    {
        // A worker is recorded on first request and found again afterwards, so tests need not add
        // workers beforehand.
        if (Workers.TryGetValue(unitID, out var info)) return info;
        info = new DataMgr.WorkerSaveInfo();
        info.Init(GetNow());
        Workers[unitID] = info;
        return info;
    }

    public virtual void ChangeWorkerHP(string unitID, float hpR, bool save)
    {
        var info = GetWorkerSaveInfo(unitID);
        info._hpR = hpR;
        info._hpDate = GetNow();
        // Storing the record back keeps the new HP and its date even if WorkerSaveInfo is a value
        // type, where only the local copy would have changed.
        Workers[unitID] = info;
        if (save) SaveDataFile(DataMgr.SaveFileType.Worker, false);
    }

    public virtual string[] GetWorkerSkinList(string unitID) => [];
    public virtual string GetWorkerSkinPrefab(string skinID) => "";
    public virtual int GetWorkerTableIdx(string unitID) => -1;
    public void AddWorkerLevelUpListener(Action<string> listener) => _levelUp += listener;
    public void RemoveWorkerLevelUpListener(Action<string> listener) => _levelUp -= listener;
    public void AddChangeBuffValueListener(Action<BuffType> listener) => _buffChange += listener;
    public void RemoveChangeBuffValueListener(Action<BuffType> listener) => _buffChange -= listener;
    public void RaiseWorkerLevelUp(string unitID) => _levelUp?.Invoke(unitID);
    public void RaiseChangeBuffValue(BuffType type) => _buffChange?.Invoke(type);

    /// <summary>
    /// Only the first sink position holds bowls, three of them; other positions report zero.
    /// </summary>
    public virtual int GetKitchenSinkBowlCountMax(int posNumber, int stage) => posNumber == 0 ? 3 : 0;

    public virtual int GetTrashCount(int stage) => Trash[stage].Count;
    public virtual bool TryGetTrashInfo(int id, int stage, out DataMgr.TrashSaveInfo info) => Trash[stage].TryGetValue(id, out info);
    /// <summary>
    /// An id already present keeps its first entry, and the new info is dropped without an
    /// exception.
    /// </summary>
    public virtual void AddTrash(int id, DataMgr.TrashSaveInfo info, int stage) => Trash[stage].TryAdd(id, info);
    public virtual void DeleteTrash(int id, int stage) => Trash[stage].Remove(id);
    public virtual DateTime GetLastTrashGenTime(int stage) => LastTrashGen[stage];
    public virtual void SetLastTrashGenTime(int stage) => LastTrashGen[stage] = GetNow();
    public virtual void AddValue(DataMgr.GameValueType type, long count, bool notice, bool saveFile) => Values[(int)type] += count;
    /// <summary>
    /// The unsigned cast turns a negative type into a huge number, so one comparison covers both
    /// ends; GameValueType.max is out of range and reads as 0.
    /// </summary>
    public virtual long GetValue(DataMgr.GameValueType type) => (uint)type < (uint)Values.Length ? Values[(int)type] : 0;
    public virtual void SaveDataFile(DataMgr.SaveFileType type, bool direct) => Marked.Add(type);

    public virtual float GetCustomerGenBaseTime() => GameSetting.Instance._customerGenSec;
    public virtual float GetPrBuffActiveTime(PrTimeMgr.PrBuffType type) => PrInfo(type)?._activeTime ?? 60f;
    public virtual float GetPrBuffSubtractionR(PrTimeMgr.PrBuffType type) => PrInfo(type)?._buffRatio ?? 0f;
    public virtual DateTime GetPrBuffEndDate(int stage, PrTimeMgr.PrBuffType type) => PrEnd[stage, (int)type];
    /// <summary>
    /// Replaces the old end instead of extending it: 90 seconds set at 12:00:00 ends at 12:01:30.
    /// </summary>
    public virtual void SetPrBuffEndDate(int stage, PrTimeMgr.PrBuffType type, float remainSec) => PrEnd[stage, (int)type] = GetNow().AddSeconds(remainSec);
    public virtual void EndPRBuff(int stage, PrTimeMgr.PrBuffType type) => PrEnd[stage, (int)type] = DateTime.MinValue;
    public virtual DateTime GetPrAllEndDate() => PrAllEnd;

    private static DataMgr.PrBuffInfo? PrInfo(PrTimeMgr.PrBuffType type)
    {
        // Null when the settings hold no entry for the type; callers then fall back to 60 seconds
        // and a ratio of 0.
        var infos = GameSetting.Instance._prBuffInfos;
        return infos is not null && (uint)type < (uint)infos.Length ? infos[(int)type] : null;
    }

    /// <summary>Margins plus bonus, to money and revenue when the stage is <see cref="ShownStage"/>, else to the stage's revenue.</summary>
    public virtual DataMgr.RecipeReceiptInfo RecipeReceiptComplete(int[] orderInfo, int stageIdx)
    {
        var r = new DataMgr.RecipeReceiptInfo();
        r.Init();
        r._count = 1;
        // orderInfo holds pairs of recipe row and level: entries 0 and 1 for the first dish, 2 and
        // 3 for the second.
        r._money = GetRecipeSellMargin(orderInfo[0], orderInfo[1]);
        // A row of -1 marks a bill with one dish.
        if (orderInfo[2] != -1)
        {
            r._count = 2;
            r._money += GetRecipeSellMargin(orderInfo[2], orderInfo[3]);
        }
        // The bonus is worked out on the summed margins before it is added: two dishes make 20,
        // and an overridden bonus of 0.5 brings the bill to 30.
        r._money += GetBonusMoney(r._money, stageIdx);
        if (stageIdx == ShownStage)
        {
            Values[(int)DataMgr.GameValueType.Money] += r._money;
            Values[(int)DataMgr.GameValueType.CumulativeRevenue] += r._money;
        }
        else StageRevenue[stageIdx] += r._money;
        return r;
    }

    /// <summary>The stage whose sales go to money (the data manager's last selected stage).</summary>
    public int ShownStage { get; set; }

    public virtual string GetRecipeName(int tableIdx) => $"Dish {tableIdx + 1}";
    public virtual int GetRecipeSellMargin(int tableIdx, int level) => Margin;
    public virtual int GetRecipeSellMarginEventReward(int tableIdx, int level) => 0;
    public virtual DataMgr.GameValueType GetRecipeEventRewardType(int tableIdx) => DataMgr.GameValueType.max;
    /// <summary>
    /// The cast drops the fraction: a bonus of 0.25 on 10 is 2.5 and pays 2.
    /// </summary>
    public virtual int GetBonusMoney(long money, int stage) => (int)(GetCommonBuff(BuffType.Bonus, stage) * money);
    public virtual string GetStageName(int stage) => $"Stage {stage + 1}";
    /// <summary>
    /// The id stays in the text, so a test can tell which string was requested.
    /// </summary>
    public virtual string GetUIString(int id) => "uiStrErr_" + id;
}
