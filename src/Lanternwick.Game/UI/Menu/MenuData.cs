using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// What the menu, unit, lock and celebration screens read around the data manager: the shown stage,
/// unit icons, and the few records the data manager does not hand out by itself yet (a recipe's
/// saved state, a recipe's level row, event names and the manager-level texts).
/// </summary>
internal static class MenuData
{
    /// <summary>The stage the camera shows; the last selected one while no play scene runs.</summary>
    public static int CurrentStage => InGameMgr.instance?.GetCurrentStage() ?? DataMgr.Instance?.GetLastSelectedStage() ?? 0;

    /// <summary>A unit icon by its sprite name, from the loaded atlases; null before they load.</summary>
    public static Sprite? GetSprite(string spriteName) =>
        ResourceMgr.Instance?.GetSprite(spriteName) ?? (UIArt.Has(spriteName) ? UIArt.Get(spriteName) : null);

    /// <summary>Shows <paramref name="sprite"/> in the image, or nothing (never a blank white box) when there is none.</summary>
    public static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is null) return;
        image.sprite = sprite;
        image.enabled = sprite is not null;
    }

    /// <summary>A copy of the recipe's saved state in its own stage; level -1 when it is not owned.</summary>
    public static DataMgr.RecipeSaveInfo GetRecipeSaveInfo(DataMgr data, string unitID)
    {
        if (data._tableLookups._recipeDic.TryGetValue(unitID, out var row))
        {
            int stage = row.Stage - 1;
            var stores = data._unlockRecipes;
            if ((uint)stage < (uint)stores.Length && stores[stage].TryGetValue(unitID, out var info)) return info;
        }
        var none = new DataMgr.RecipeSaveInfo();
        none.Init();
        none._level = new SInt(-1);
        return none;
    }

    /// <summary>The recipe's row for that level, or null outside its levels.</summary>
    public static LevelRecipeTableData? GetLevelRecipeTableData(DataMgr data, string unitID, int level) =>
        data.GetRecipeLevelRow(unitID, level);

    /// <summary>The event's row index; -1 for an empty or unknown id.</summary>
    public static int GetEventTableIdx(DataMgr data, string eventID)
    {
        if (string.IsNullOrEmpty(eventID)) return -1;
        var rows = data._tableLinker._eventTable.DataList;
        for (int i = 0; i < rows.Count; i++)
            if (string.Equals(rows[i].ID, eventID, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>The event's name (its interface text); empty for an unknown id.</summary>
    public static string GetEventName(DataMgr data, string eventID)
    {
        int i = GetEventTableIdx(data, eventID);
        return i < 0 ? "" : data._textLookup.GetUIString(data._tableLinker._eventTable.DataList[i].nameTextID);
    }

    /// <summary>The event's currency; <see cref="DataMgr.GameValueType.max"/> for an unknown id.</summary>
    public static DataMgr.GameValueType GetEventRewardType(DataMgr data, string eventID)
    {
        int i = GetEventTableIdx(data, eventID);
        return i < 0 ? DataMgr.GameValueType.max : data._tableLinker._eventTable.DataList[i].valueType;
    }

    /// <summary>The manager level's name; -1 means the current level.</summary>
    public static string GetManagerLevelName(DataMgr data, int level) =>
        ManagerLevelRow(data, level) is { } row ? data._textLookup.GetUIString(row.nameTextID) : "";

    /// <summary>The manager level's description; -1 means the current level.</summary>
    public static string GetmanagerLevelDesc(DataMgr data, int level) =>
        ManagerLevelRow(data, level) is { } row ? data._textLookup.GetUIString(row.descTextID) : "";

    private static ManagerLevelTableData? ManagerLevelRow(DataMgr data, int level)
    {
        if (level == -1) level = data.GetCurrentManagerLevel();
        var rows = data._tableLinker._managerLevelTable.DataList;
        return (uint)level < (uint)rows.Count ? rows[level] : null;
    }

    /// <summary>The stage's special-menu slot of that type runs (time left) with this recipe.</summary>
    public static bool IsSelectedSpecialMenuRecipe(DataMgr data, int stage, string unitID, int slotType)
    {
        var stages = data._specialMenuSlotState;
        if ((uint)stage >= (uint)stages.Length || (uint)slotType >= (uint)stages[stage].Length) return false;
        var slot = stages[stage][slotType];
        return slot._remainSec > 0 && string.Equals(slot._unitID, unitID, StringComparison.Ordinal);
    }
}
