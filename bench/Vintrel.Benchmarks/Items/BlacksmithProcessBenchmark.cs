using BenchmarkDotNet.Attributes;

namespace Vintrel.Benchmarks.Items;

/// <summary>
/// One blacksmith process as a click runs it (pick, requirement, check, pay, apply, re-sort and
/// refresh, picked-slot recovery) with 500 owned weapons and 100 runes; the lists are rebuilt before
/// each iteration so every invocation finds an item to process.
/// </summary>
[MemoryDiagnoser]
public class BlacksmithProcessBenchmark
{
    private const int Invocations = 400;

    private BlacksmithScene? scene;
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        scene = new BlacksmithScene(500, 100);
        // The processes must really run, not stop at a check.
        scene.UpgradeWeapon(0);
        scene.ReforgeRune(0);
        if (!scene.Record.WeaponsData.Exists(w => w.level == 2) || !scene.Record.RunesData.Exists(r => r.idPrefix == 0))
        {
            throw new InvalidOperationException("The blacksmith processes did not run.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => scene?.Dispose();

    [IterationSetup]
    public void Rebuild()
    {
        scene!.Reset();
        next = 0;
    }

    [Benchmark]
    [InvocationCount(Invocations)]
    public void WeaponUpgrade() => scene!.UpgradeWeapon(next++ % scene.WeaponCount);

    [Benchmark]
    [InvocationCount(Invocations)]
    public void RuneReforge() => scene!.ReforgeRune(next++ % scene.RuneCount);
}
