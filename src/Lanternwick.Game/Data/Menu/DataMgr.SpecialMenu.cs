namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const int SpecialMenuPriceDivisorSettingId = 900;
    private const int SpecialMenuTimeSettingId = 901;
    private const int SpecialMenuPercentSettingId = 902;
    private const int EmptySpecialMenuPrice = 10000;
    private const int SpecialMenuRoll = 100000;
    // A cheap dish's share rounds down to nothing: the least a slot costs is one step of ten gems.
    private const int LeastSpecialMenuPrice = 10;

    /// <summary>Gems to run the slot: its recipe's margin share cut down to a multiple of 10 (at least 10); 10000 for an empty slot.</summary>
    public int GetSpecialMenuPrice(int stage, int type)
    {
        if (!TrySpecialMenuRecipe(stage, type, out var unitID)) return EmptySpecialMenuPrice;
        var row = GetLevelRecipeTableData(unitID, GetRecipeSaveInfo(unitID)._level.GetValue());
        if (row is null) return EmptySpecialMenuPrice;
        // A divisor of 0 would make the share infinite and the price garbage.
        int divisor = SpecialMenuSetting(SpecialMenuPriceDivisorSettingId, type, 1);
        float share = row.Sell_Margin / (float)(divisor > 0 ? divisor : 1);
        double price = Math.Truncate(share * 0.1) * 10;
        return (int)Math.Clamp(price, LeastSpecialMenuPrice, int.MaxValue);
    }

    /// <summary>Seconds one payment adds to the slot; 10 for a type that is not a slot.</summary>
    public int GetSpecialMenuBuffTime(int type) => SpecialMenuSetting(SpecialMenuTimeSettingId, type, 10);

    /// <summary>The slot's order chance in percent; 0 for a type that is not a slot.</summary>
    public int GetSpecialMenuPercent(int type) => SpecialMenuSetting(SpecialMenuPercentSettingId, type, 0);

    public SpecialMenuInfo GetSpecialMenuSlotInfo(int stage, int slotType)
    {
        if (IsSpecialMenuSlot(stage, slotType)) return _specialMenuSlotState[stage][slotType];
        var empty = new SpecialMenuInfo();
        empty.SetEmpty();
        return empty;
    }

    /// <summary>Puts an unlocked recipe of the stage into the slot (empty clears it); the timer is kept.</summary>
    public bool SetSpecialMenuSlotRecipe(int stage, int slotType, string unitId)
    {
        if (!IsSpecialMenuSlot(stage, slotType)) return false;
        unitId ??= "";
        if (unitId.Length > 0 && !_unlockRecipes[stage].ContainsKey(unitId)) return false;
        _specialMenuSlotState[stage][slotType].SetUnitID(unitId);
        SaveDataFile(SaveFileType.Recipe, false);
        return true;
    }

    /// <summary>The slot can be run: it holds an unlocked recipe. The screen asks before taking the gems.</summary>
    public bool IsPossibleActiveSpecialMenuSlot(int stage, int slotType) => TrySpecialMenuRecipe(stage, slotType, out _);

    /// <summary>Runs the slot for one more payment's time; false (nothing changes) for a slot without a recipe.</summary>
    public bool SetActiveSpecialMenuSlot(int stage, int slotType)
    {
        // An empty slot's timer never runs, so paying for it would buy nothing.
        if (!TrySpecialMenuRecipe(stage, slotType, out _)) return false;
        _specialMenuSlotState[stage][slotType].SetStart(GetSpecialMenuBuffTime(slotType));
        SaveDataFile(SaveFileType.Recipe, false);
        return true;
    }

    public bool IsSelectedSpecialMenuRecipe(int stage, string unitId, int slotType)
    {
        if (!IsSpecialMenuSlot(stage, slotType)) return false;
        var slot = _specialMenuSlotState[stage][slotType];
        return slot._remainSec > 0 && slot._unitID == unitId;
    }

    /// <summary>Counts every running slot of all five stages down by the frame's game time.</summary>
    public void AddSpecialMenuStateTime(float dt)
    {
        if (!(dt > 0)) return;
        bool ended = false;
        // PERF: every frame; index loops over fixed arrays, nothing allocated.
        for (int s = 0; s < _specialMenuSlotState.Length; s++)
        {
            var slots = _specialMenuSlotState[s];
            for (int i = 0; i < slots.Length; i++)
                if (!string.IsNullOrEmpty(slots[i]._unitID) && slots[i].AddTime(dt)) ended = true;
        }
        if (ended) SaveDataFile(SaveFileType.Recipe, false);
    }

    /// <summary>
    /// The weighted pick of a new order: one roll against the slots' chances summed in slot order, so a
    /// running slot also takes the share of the idle slots before it. Empty when no slot is picked.
    /// </summary>
    public string GetSpecialMenu(int stage)
    {
        if ((uint)stage >= (uint)_specialMenuSlotState.Length) return "";
        int r = _random.Next(SpecialMenuRoll);
        int acc = 0;
        var slots = _specialMenuSlotState[stage];
        for (int j = 0; j < (int)SpecialMenuType.max && j < slots.Length; j++)
        {
            acc += GetSpecialMenuPercent(j) * 1000;
            if (r < acc && slots[j]._remainSec > 0 && TrySpecialMenuRecipe(stage, j, out var unitID)) return unitID;
        }
        return "";
    }

    private bool IsSpecialMenuSlot(int stage, int slotType) =>
        (uint)stage < (uint)_specialMenuSlotState.Length && (uint)slotType < (uint)_specialMenuSlotState[stage].Length;

    // A slot whose recipe is no longer an unlocked recipe of the stage counts as empty.
    private bool TrySpecialMenuRecipe(int stage, int slotType, out string unitID)
    {
        unitID = IsSpecialMenuSlot(stage, slotType) ? _specialMenuSlotState[stage][slotType]._unitID ?? "" : "";
        return unitID.Length > 0 && (uint)stage < (uint)_unlockRecipes.Length && _unlockRecipes[stage].ContainsKey(unitID);
    }

    private int SpecialMenuSetting(int settingId, int type, int otherType)
    {
        if (GetGameSettingData(settingId) is not { } row) return otherType;
        return (SpecialMenuType)type switch
        {
            SpecialMenuType.Special => row.Value1,
            SpecialMenuType.Top => row.Value2,
            SpecialMenuType.Best => row.Value3,
            _ => otherType,
        };
    }
}
