using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Data;

namespace Vintrel.Benchmarks.Data;

/// <summary>The whole start-up load of the shipped tables (<c>CSVLoad.Init</c> over every table), warm.</summary>
[MemoryDiagnoser]
public class ShippedLoadBenchmarks
{
    private HeadlessHost host = null!;
    private ITableTextSource tables = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(logSink: NullLogSink.Instance);
        tables = ShippedTableSource.Create();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public int InitAllTables() => ShippedLoad.Init(ShippedLoad.CreateLoader(tables));
}

/// <summary>
/// The same load as the first thing a fresh process does once the loader exists: each launch
/// measures one cold <c>Init</c>, with the reader, the records and the lookups not yet compiled, as
/// at the game's start-up.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 5, warmupCount: 0, iterationCount: 1, invocationCount: 1)]
public class ShippedColdLoadBenchmarks
{
    private HeadlessHost host = null!;
    private CSVLoad loader = null!;

    [IterationSetup]
    public void Setup()
    {
        host = new HeadlessHost(logSink: NullLogSink.Instance);
        loader = ShippedLoad.CreateLoader(ShippedTableSource.Create());
    }

    [IterationCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public int FirstInitAllTables() => ShippedLoad.Init(loader);
}
