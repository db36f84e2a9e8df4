using System.Globalization;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The unlock key of a unit in one slot: "unit_sub_stage_position" ("h1103_41_0_0").</summary>
    public string GetUnlockUnitUniqueKey(string unitID, UnitSubCategoryType subCategory, int stage, int posNumber)
    {
        var c = CultureInfo.InvariantCulture;
        _unitKeyBuilder.Clear();
        _unitKeyBuilder.Append(unitID).Append('_').Append(((int)subCategory).ToString(c)).Append('_')
            .Append(stage.ToString(c)).Append('_').Append(posNumber.ToString(c));
        return _unitKeyBuilder.ToString();
    }

    /// <summary>The key of a slot: "sub_stage_position" ("41_2_1").</summary>
    public string GetUnitCategoryKey(UnitSubCategoryType subCategory, int stage, int posNumber)
    {
        var c = CultureInfo.InvariantCulture;
        _categoryKeyBuilder.Clear();
        _categoryKeyBuilder.Append(((int)subCategory).ToString(c)).Append('_').Append(stage.ToString(c)).Append('_')
            .Append(posNumber.ToString(c));
        return _categoryKeyBuilder.ToString();
    }

    /// <summary>An unlock key taken apart; a key that is not four parts of id and three numbers gives the error record.</summary>
    public UnitInfo ParseUnlockUnitUniqueKey(string uniqueKey)
    {
        var parts = uniqueKey.Split('_');
        return parts.Length == 4 && TryParseKeyNumbers(parts, 1, out int sub, out int stage, out int pos)
            ? new UnitInfo(uniqueKey, parts[0], (UnitSubCategoryType)sub, stage, pos)
            : KeyError;
    }

    /// <summary>A slot key taken apart; anything but three numbers gives the error record.</summary>
    public UnitInfo ParsUnitCategoryKey(string uniqueKey)
    {
        var parts = uniqueKey.Split('_');
        return parts.Length == 3 && TryParseKeyNumbers(parts, 0, out int sub, out int stage, out int pos)
            ? new UnitInfo(uniqueKey, "none", (UnitSubCategoryType)sub, stage, pos)
            : KeyError;
    }

    private static UnitInfo KeyError => new("error", "err", UnitSubCategoryType.None, 0, 0);

    // Sub category, stage and position from three parts of a key, starting at part `first`.
    private static bool TryParseKeyNumbers(string[] parts, int first, out int sub, out int stage, out int pos)
    {
        var c = CultureInfo.InvariantCulture;
        stage = pos = 0;
        return int.TryParse(parts[first], NumberStyles.AllowLeadingSign, c, out sub)
            && int.TryParse(parts[first + 1], NumberStyles.AllowLeadingSign, c, out stage)
            && int.TryParse(parts[first + 2], NumberStyles.AllowLeadingSign, c, out pos);
    }

    /// <summary>The main category of a sub category: its tens.</summary>
    public UnitMainCategory GetMainCategory(UnitSubCategoryType subCategory) => (UnitMainCategory)((int)subCategory / 10 * 10);

    /// <summary>How many sub categories a main category has (1 for those without any).</summary>
    public int GetSubCategoryCount(UnitMainCategory mainCategory) => mainCategory switch
    {
        UnitMainCategory.Worker => 3,
        UnitMainCategory.Hall => 7,
        UnitMainCategory.Kitchen => 9,
        UnitMainCategory.Street => 3,
        UnitMainCategory.FxPopup => 6,
        _ => 1,
    };
}
