using BenchmarkDotNet.Attributes;

namespace Vintrel.Benchmarks.Engine;

/// <summary>One steady frame of 1,000 active components with routines, tweens and animators.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private SteadyFrameScene? scene;

    [GlobalSetup]
    public void Setup() => scene = new SteadyFrameScene(1000);

    [GlobalCleanup]
    public void Cleanup() => scene?.Dispose();

    [Benchmark]
    public void SteadyFrame() => scene!.Step();
}
