using System.Diagnostics;
using nietras.SeparatedValues;
using Vintrel.Game.Data;

namespace Vintrel.Benchmarks.Data;

/// <summary>
/// The game's reader and Sep on the largest shipped tables, in interleaved rounds so that both see the
/// same machine load: typed rows (the same typed work) and the splitting alone. Prints the median
/// time of one pass over the tables. Run with the argument "interleaved".
/// </summary>
internal static class InterleavedReaderRun
{
    private const int ROUNDS = 400;
    private const int TABLES = 8;

    public static void Run()
    {
        string[] texts = ShippedTableSource.Largest(TABLES);
        (string name, Func<string, int> pass)[] contenders =
        [
            ("reader, typed rows", text => CSVReader.GetListFromContent(text).Count),
            ("Sep, typed rows", text => SepTableReader.Read(text).Count),
            ("reader, splitting alone", CSVReader.CountCells),
            ("Sep, splitting alone", SepCells),
        ];
        var times = contenders.Select(_ => new List<double>(ROUNDS)).ToArray();
        int check = 0;
        for (int round = -20; round < ROUNDS; round++)
        {
            for (int c = 0; c < contenders.Length; c++)
            {
                int k = (c + round + 20) % contenders.Length;
                long start = Stopwatch.GetTimestamp();
                foreach (string text in texts)
                {
                    check += contenders[k].pass(text);
                }
                if (round >= 0)
                {
                    times[k].Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
                }
            }
        }
        int rows = texts.Sum(text => CSVReader.GetListFromContent(text).Count);
        Console.WriteLine($"{TABLES} largest shipped tables, {rows} rows, {texts.Sum(t => t.Length) / 1024} KB; median of {ROUNDS} interleaved rounds (check {check})");
        for (int c = 0; c < contenders.Length; c++)
        {
            times[c].Sort();
            Console.WriteLine($"  {contenders[c].name,-26} {times[c][ROUNDS / 2],9:F1} µs   p90 {times[c][ROUNDS * 9 / 10],9:F1} µs");
        }
        if (CSVReader.CountCells(texts[0]) != SepCells(texts[0]))
        {
            throw new InvalidOperationException("The reader and Sep split the largest table differently.");
        }
    }

    /// <summary>Every cell of every row after the header, touched once.</summary>
    private static int SepCells(string text)
    {
        int cells = 0;
        using SepReader reader = Sep.New(',').Reader(o => o with { HasHeader = true, DisableColCountCheck = true }).FromText(text);
        foreach (SepReader.Row row in reader)
        {
            for (int j = 0; j < row.ColCount; j++)
            {
                cells += row[j].Span.Length >= 0 ? 1 : 0;
            }
        }
        return cells;
    }
}
