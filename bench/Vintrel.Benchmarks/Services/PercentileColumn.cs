/*
 * Adds a percentile column to the BenchmarkDotNet results table, reading the percentile from each
 * case's statistics and converting it from nanoseconds to microseconds.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Vintrel.Benchmarks.Services;

/// <summary>A column with one percentile of the measured operation times, in microseconds.</summary>
public sealed class PercentileColumn(int percentile) : IColumn
{
    /// <summary>
    /// Built from the percentile, so columns for different percentiles keep distinct ids: 99 gives
    /// "P99" and the header "P99 [us]".
    /// </summary>
    public string Id => "P" + percentile.ToString(CultureInfo.InvariantCulture);
    public string ColumnName => Id + " [us]";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Statistics;
    public int PriorityInCategory => percentile;
    public bool IsNumeric => true;
    /// <summary>
    /// The value is already scaled and the unit stands in the header, so no time unit is declared
    /// here.
    /// </summary>
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => percentile.ToString(CultureInfo.InvariantCulture) + "th percentile of the operation time, in microseconds";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase)
    {
        var statistics = summary[benchmarkCase]?.ResultStatistics;
        // A case without results shows a dash instead of failing the whole table.
        if (statistics == null) return "-";
        double nanoseconds = statistics.Percentiles.Percentile(percentile);
        // For example, 12,340 ns is shown as "12.3".
        return (nanoseconds / 1000).ToString("0.0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The style is ignored, so a summary set to another time unit still shows microseconds here.
    /// </summary>
    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
