using System.Diagnostics;
using Vintrel.Engine.Hosting;

namespace Vintrel.Game.RecordKillProbe;

internal static class HostSteps
{
    /// <summary>Steps the host until the condition holds or the limit passes (the store answers from worker threads).</summary>
    public static void StepUntil(HeadlessHost host, Func<bool> condition, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < limit)
        {
            host.Step();
            Thread.Sleep(1);
        }
    }
}
