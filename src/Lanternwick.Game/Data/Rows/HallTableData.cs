namespace Lanternwick.Game.Data;

/// <summary>A hall unit (tables, counters, goods and the like).</summary>
public sealed class HallTableData : PlaceUnitTableData
{
}
