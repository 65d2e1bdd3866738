using BenchmarkDotNet.Attributes;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// 600 steady frames of a crowd of fighters (a battle's 54, and 200), without and with a skill every
/// second, without and with the draw list; figures are per frame.
/// </summary>
[MemoryDiagnoser]
public class FighterCrowdBenchmark
{
    public const int Frames = 600;
    private FighterCrowdScene? scene;

    [Params(false, true)]
    public bool Skills { get; set; }

    [Params(FighterCrowdScene.DefaultFighters, 200)]
    public int Fighters { get; set; }

    [Params(false, true)]
    public bool DrawList { get; set; }

    [GlobalSetup]
    public void Setup() => scene = new FighterCrowdScene(Skills, Fighters, DrawList);

    [GlobalCleanup]
    public void Cleanup() => scene?.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void SteadyFrames()
    {
        for (int i = 0; i < Frames; i++) scene!.Step();
    }
}
