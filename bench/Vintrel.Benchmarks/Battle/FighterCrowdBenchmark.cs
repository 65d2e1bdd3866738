using BenchmarkDotNet.Attributes;

namespace Vintrel.Benchmarks.Battle;

/// <summary>600 steady frames of a battle-sized crowd of fighters, without and with a skill every second; figures are per frame.</summary>
[MemoryDiagnoser]
public class FighterCrowdBenchmark
{
    public const int Frames = 600;
    private FighterCrowdScene? scene;

    [Params(false, true)]
    public bool Skills { get; set; }

    [GlobalSetup]
    public void Setup() => scene = new FighterCrowdScene(Skills);

    [GlobalCleanup]
    public void Cleanup() => scene?.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void SteadyFrames()
    {
        for (int i = 0; i < Frames; i++) scene!.Step();
    }
}
