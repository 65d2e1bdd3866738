/*
 * Measures collision queries and whole frames on one fixed scene. Setup lays out 1,000 colliders
 * and ten trigger zones by arithmetic on the index, without random numbers, so each run gets the
 * same layout. Queries sums the hit counts of three queries, and FrameWithTriggers steps the host
 * once.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Physics;

namespace Vintrel.Benchmarks.Engine;

/// <summary>Overlap queries over 1,000 colliders and a frame with trigger volumes and moving bodies.</summary>
[MemoryDiagnoser]
public class PhysicsBenchmark
{
    /// <summary>
    /// Shared by both overlap queries, so that neither needs a new array; only the returned counts
    /// are used.
    /// </summary>
    private readonly Collider[] hits = new Collider[64];
    private HeadlessHost? host;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(logSink: new NullLogSink());
        for (var i = 0; i < 1000; i++)
        {
            var obj = new SceneObject("block") { Layer = i % 4 };
            // Integer division makes a grid of 40 columns and 25 rows: block 85 stands at x 5, z
            // 2, turned by 595 % 90 = 55 degrees.
            obj.Transform.Position = new Vector3(i % 40, 0f, i / 40);
            obj.Transform.EulerAngles = new Vector3(0f, i * 7 % 90, 0f);
            if (i % 2 == 0) obj.AddComponent<BoxCollider>().Size = new Vector3(0.8f);
            else obj.AddComponent<SphereCollider>().Radius = 0.4f;
            // Gives 20 blocks a body. Their indexes are all even, so they all carry box colliders.
            if (i % 50 == 0) obj.AddComponent<PhysicsBody>();
        }
        for (var i = 0; i < 10; i++)
        {
            var zone = new SceneObject("zone");
            // Centres lie 4 apart and boxes are 6 wide, so neighbouring zones overlap.
            zone.Transform.Position = new Vector3(i * 4f, 0f, 5f);
            var box = zone.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(6f, 2f, 6f);
        }
        host.StepFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public int Queries()
    {
        var physics = host!.Engine.Physics;
        var n = physics.OverlapSphere(new Vector3(10f, 0f, 10f), 2.5f, hits);
        n += physics.OverlapBox(new Vector3(20f, 0f, 12f), new Vector3(3f, 1f, 1f), 30f, hits, layerMask: 0b0101);
        n += physics.Raycast(new Vector3(-1f, 0f, 3.2f), Vector3.UnitX, out _) ? 1 : 0;
        return n;
    }

    [Benchmark]
    public void FrameWithTriggers() => host!.Step();
}
