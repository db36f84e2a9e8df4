namespace Lanternwick.Game.Data;

/// <summary>One line of a stage's worker menu.</summary>
public sealed class WorkerMenuTableData : MenuLineTableData
{
}
