using Vintrel.Engine.Hosting;

namespace Vintrel.Game.Tests.Framework;

/// <summary>Stepping bounded by real time, for answers that come from worker threads or another client's polling.</summary>
internal static class RealTimeStepping
{
    /// <summary>Steps with a short real pause after each frame until the condition holds or the seconds run out; tells whether it holds.</summary>
    public static bool StepUntilRealTime(this HeadlessHost host, Func<bool> condition, int seconds, int pauseMilliseconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed.TotalSeconds < seconds)
        {
            host.Step();
            Thread.Sleep(pauseMilliseconds);
        }
        return condition();
    }
}
