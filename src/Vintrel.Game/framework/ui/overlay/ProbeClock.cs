namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The connectivity probe's time-out in real time; the caller says when time counts (not while a
/// rewarded video shows).
/// </summary>
internal sealed class ProbeClock
{
    public ProbeClock(float requestTimeOut)
    {
        if (!(requestTimeOut > 0f)) throw new ArgumentOutOfRangeException(nameof(requestTimeOut), requestTimeOut, "The time-out must be above zero.");
        RequestTimeOut = requestTimeOut;
    }

    public float RequestTimeOut { get; }

    public float Elapsed { get; private set; }

    /// <summary>One frame without an answer; true when the probe has timed out.</summary>
    public bool Tick(float unscaledDeltaTime, bool counting)
    {
        if (!counting) return false;
        if (Elapsed + 1e-4f >= RequestTimeOut) return true;
        Elapsed += unscaledDeltaTime;
        return false;
    }
}
