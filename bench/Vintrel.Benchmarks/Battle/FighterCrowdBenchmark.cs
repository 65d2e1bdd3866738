using BenchmarkDotNet.Attributes;

namespace Vintrel.Benchmarks.Battle;

/// <summary>600 steady frames of a battle-sized crowd of fighters; figures are per frame.</summary>
[MemoryDiagnoser]
public class FighterCrowdBenchmark
{
    public const int Frames = 600;
    private FighterCrowdScene? scene;

    [GlobalSetup]
    public void Setup() => scene = new FighterCrowdScene();

    [GlobalCleanup]
    public void Cleanup() => scene?.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void SteadyFrames()
    {
        for (int i = 0; i < Frames; i++) scene!.Step();
    }
}
