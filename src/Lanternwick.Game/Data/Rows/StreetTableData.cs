namespace Lanternwick.Game.Data;

/// <summary>A street unit; the first building of a stage opens it.</summary>
public sealed class StreetTableData : PlaceUnitTableData
{
}
