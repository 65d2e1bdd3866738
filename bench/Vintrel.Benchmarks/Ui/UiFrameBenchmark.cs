using BenchmarkDotNet.Attributes;

namespace Vintrel.Benchmarks.Ui;

/// <summary>One steady frame of a screen of labelled buttons and a recycling list, the pointer moving.</summary>
[MemoryDiagnoser]
public class UiFrameBenchmark
{
    private UiScreenScene? scene;

    [GlobalSetup]
    public void Setup()
    {
        scene = new UiScreenScene();
        // A full sweep first, so each button and row has been entered and left once.
        for (var i = 0; i < 240; i++) scene.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => scene?.Dispose();

    [Benchmark]
    public void SteadyFrame() => scene!.Step();
}
