namespace Lanternwick.Game.Data;

/// <summary>
/// The columns the unit look-ups share, read from whichever row class holds the unit. A column the
/// category does not have is null (a room part has no icon here, a celebration no template).
/// </summary>
public readonly struct UnitRowView
{
    public string? Icon { get; init; }
    public bool IconLocalized { get; init; }
    public string? Prefab { get; init; }
    public string NameKey { get; init; }
    public string? Celebrate { get; init; }
    public string? EventID { get; init; }
    public DataMgr.PriceType CostType { get; init; }
    public long Cost { get; init; }

    public static UnitRowView Of(WokerTableData r) => OfUnit(r, r.Prefab, iconLocalized: false);

    public static UnitRowView Of(CustomerTableData r) => new()
    {
        Icon = r.Icon, IconLocalized = r.iconLocalized, Prefab = r.Prefab, NameKey = r.String_Name, Celebrate = r.Popup_Celebrate,
    };

    public static UnitRowView Of(RecipeTableData r) => OfUnit(r, r.prefab, r.iconLocalized);

    /// <summary>Hall, kitchen and street rows; the cost is the row's, before any line scaling.</summary>
    public static UnitRowView Of(PlaceUnitTableData r) => OfUnit(r, r.prefab, r.iconLocalized);

    public static UnitRowView Of(CelebrateTableData r) => new() { Icon = r.icon, IconLocalized = r.iconLocalized, NameKey = r.nameID };

    public static UnitRowView Of(OOTDTableData r) => new() { NameKey = r.Name, EventID = r.LinkedEventID, CostType = r.priceType, Cost = r.price };

    public static UnitRowView Of(CarTableData r) => new()
    {
        NameKey = r.Name, EventID = r.LinkedEventID, CostType = r.CostType, Cost = SaturatingAdd(r.downPayment, r.balance),
    };

    public static UnitRowView Of(WokerSkinTableData r) => new()
    {
        Prefab = r.Prefab, NameKey = r.String_Name, EventID = r.LinkedEventID, CostType = r.CostType, Cost = r.Unlock_cost,
    };

    // The prefab and the localised-icon flag are not common unit columns: workers name the prefab column
    // differently and have no localised icons.
    private static UnitRowView OfUnit(UnitTableData r, string prefab, bool iconLocalized) => new()
    {
        Icon = r.icon, IconLocalized = iconLocalized, Prefab = prefab, NameKey = r.Name, Celebrate = r.Popup_Celebrate, EventID = r.LinkedEventID,
        CostType = r.CostType, Cost = r.Unlock_cost,
    };

    private static long SaturatingAdd(long a, long b)
    {
        long sum = unchecked(a + b);
        // Overflow only when both have the sign the sum lacks.
        return ((a ^ sum) & (b ^ sum)) < 0 ? (a < 0 ? long.MinValue : long.MaxValue) : sum;
    }
}
