using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Lanternwick.Bench.Engine;

/// <summary>
/// The mean time of a benchmark over its <c>ObjectCount</c> parameter: what one object costs, which
/// should stay flat from a few hundred objects to tens of thousands.
/// </summary>
public sealed class PerObjectColumn : IColumn
{
    public const string Parameter = "ObjectCount";

    public string Id => nameof(PerObjectColumn);
    public string ColumnName => "ns/object";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Custom;
    public int PriorityInCategory => 0;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => "Mean time over the number of objects, in nanoseconds";

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
    public bool IsAvailable(Summary summary) => true;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var stats = summary[benchmarkCase]?.ResultStatistics;
        if (stats is null || benchmarkCase.Parameters[Parameter] is not int count || count <= 0) return "-";
        return (stats.Mean / count).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Adds the column to a benchmark class: <c>[Config(typeof(PerObjectColumn.Config))]</c>.</summary>
    public sealed class Config : ManualConfig
    {
        public Config() => AddColumn(new PerObjectColumn());
    }
}
