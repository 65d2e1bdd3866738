using Vintrel.Engine;
using Vintrel.Engine.Animation;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// Acts at points of the clip an animator plays, each a percentage of the clip's length counted from
/// the start: it waits 0.1 s for the clip to start, reads the clip's length (and ends without acting
/// when none plays), then acts once per point, at most one point a frame and never in the frame it
/// read the length. One cue is kept per kind of timed work and started again for each attack, so an
/// attack makes no routine; the boss steps its cues in its per-frame step, in game time.
/// </summary>
internal sealed class ClipCue
{
    public const float WAIT_CLIP_START = 0.1f;
    private const double Epsilon = 1e-6;

    private static readonly float[] AtEnd = [100f];

    private float[] points = [];
    private Action<int>? act;
    private double startedAt;
    private float length = -1f;
    private int next;
    private int lastFrame;

    /// <summary>Whether points are still due.</summary>
    public bool Running { get; private set; }

    /// <summary>Starts over at the given points; <paramref name="action"/> gets the index of each point reached.</summary>
    public void Start(EngineTime time, float[]? at, Action<int> action)
    {
        points = at ?? [];
        act = action;
        startedAt = time.GameTime;
        lastFrame = time.FrameCount;
        length = -1f;
        next = 0;
        Running = points.Length > 0;
    }

    /// <summary>Starts over with one point at the end of the clip.</summary>
    public void StartAtEnd(EngineTime time, Action<int> action) => Start(time, AtEnd, action);

    public void Stop() => Running = false;

    public void Step(EngineTime time, Animator? animator)
    {
        if (!Running || time.FrameCount == lastFrame)
        {
            return;
        }
        double elapsed = time.GameTime - startedAt + Epsilon;
        if (length < 0f)
        {
            if (elapsed < WAIT_CLIP_START)
            {
                return;
            }
            if (animator?.CurrentClip is null)
            {
                Running = false;
                return;
            }
            length = animator.CurrentClipLength;
            lastFrame = time.FrameCount;
            return;
        }
        if (elapsed < length * points[next] / 100f)
        {
            return;
        }
        lastFrame = time.FrameCount;
        int reached = next++;
        Running = next < points.Length;
        act!(reached);
    }
}
