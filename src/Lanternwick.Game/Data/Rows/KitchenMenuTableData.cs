namespace Lanternwick.Game.Data;

/// <summary>One line of a stage's kitchen menu: one sub category at one position.</summary>
public sealed class KitchenMenuTableData : PlaceMenuTableData
{
}
