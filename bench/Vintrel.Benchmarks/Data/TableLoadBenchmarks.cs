/*
 * Measures three jobs on the same fixture texts: typed rows from the game's reader, which is the
 * baseline, typed rows from Sep, and a full load into the holders. Setup reads the texts into
 * memory and proves that both readers give equal rows, so the two timings stand for equal work.
 * Each benchmark returns a count that depends on its work, which keeps that work from being
 * optimised away.
 */
using BenchmarkDotNet.Attributes;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Benchmarks.Data;

/// <summary>
/// Reading a full game's tables (100 weapons, 215 weapon level rows, 190 item values, 470 waves and
/// the rest) into typed rows with the game's reader and with Sep, and loading them into the holders.
/// </summary>
[MemoryDiagnoser]
public class TableLoadBenchmarks
{
    private TableFixtures fixtures = null!;
    private string[] texts = [];
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(logSink: NullLogSink.Instance);
        fixtures = TableFixtures.Load();
        texts = [.. fixtures.Texts];
        // Runs in the setup, outside the measured time. One differing table stops the run, so a
        // change to the typing rules of one reader must be made in the other too.
        foreach (string text in texts)
        {
            if (Render(CSVReader.GetListFromContent(text)) != Render(SepTableReader.Read(text)))
            {
                throw new InvalidOperationException("Sep and the game's reader read a fixture differently.");
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>
    /// Turns rows into one text with a line per row and key=value cells, so the row order, cell
    /// order, keys and printed values must all match.
    /// </summary>
    private static string Render(List<CsvRow> rows) =>
        string.Join("\n", rows.Select(row => string.Join(",", row.Select(cell => cell.Key + "=" + cell.Value))));

    [Benchmark(Baseline = true)]
    public int ReaderTypedRows()
    {
        int rows = 0;
        foreach (string text in texts)
        {
            rows += CSVReader.GetListFromContent(text).Count;
        }
        return rows;
    }

    [Benchmark]
    public int SepTypedRows()
    {
        int rows = 0;
        foreach (string text in texts)
        {
            rows += SepTableReader.Read(text).Count;
        }
        return rows;
    }

    /// <summary>Every table read and built into its holder, as at start-up.</summary>
    [Benchmark]
    public int LoadAllTables()
    {
        var holder = new SceneObject("Tables");
        var services = new SilentDataServices();
        CSVLoad loader = CSVLoad.AddTo(holder, new DataServices
        {
            Tables = fixtures,
            Random = services,
            Grants = services,
            RareDropBonus = services,
            Startup = services,
            Sprites = services,
        });
        // Takes its texts from the fixtures and its other answers from the silent services, so
        // neither disk nor chance enters the timing.
        loader.LoadDataToScriptableObjects();
        int weapons = loader.GetAllWeapons().Length;
        // Removes the object and its loader within the measured call, so that tables do not pile
        // up in the scene from one invocation to the next.
        SceneObject.DestroyNow(holder);
        return weapons;
    }
}
