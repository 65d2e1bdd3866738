using Vintrel.Engine;
using System.Collections;

namespace Vintrel.Game.Framework;

/// <summary>
/// A reusable wait in real time for routines: yield it to wait, <see cref="Reset"/> it to wait again.
/// The game's time scale does not affect it.
/// </summary>
internal sealed class CustomWaitForSecondsRealtime : IEnumerator
{
    public float waitTime;
    public float m_value;

    public CustomWaitForSecondsRealtime(float time)
    {
        m_value = time;
        waitTime = Now + time;
    }

    public bool keepWaiting => Now < waitTime;

    object? IEnumerator.Current => null;

    public void SetWaitTime() => waitTime = Now + m_value;

    public void Reset() => SetWaitTime();

    public bool MoveNext() => keepWaiting;

    private static float Now => GameEngine.Current.Time.UnscaledTimeSinceStart;
}
