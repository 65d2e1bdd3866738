/*
 * Advances a figure's looping clips and holds the resulting bone angles and root bob for drawing.
 * Play selects a clip and samples it at once; FigureView then calls Step each frame to move the
 * time and sample again. During a fade the previous clip keeps running and is mixed in. Angles is
 * rewritten in place, indexed like the rig's bones.
 */
namespace Vintrel.Engine.UI;

/// <summary>
/// Plays named looping clips on a rig; switching clips blends from the old pose over a short
/// cross-fade. Unknown clip names are ignored so a figure keeps moving.
/// </summary>
public sealed class FigureAnimator
{
    readonly Dictionary<string, FigureClip> clips;
    readonly float[] from, to;
    FigureClip? previous;
    float previousTime, fade, fadeLength;

    public FigureAnimator(FigureRig rig, IEnumerable<FigureClip> clips)
    {
        Rig = rig;
        // Throws when two clips share a name.
        this.clips = clips.ToDictionary(c => c.Name);
        from = new float[rig.Bones.Count];
        to = new float[rig.Bones.Count];
        Angles = new float[rig.Bones.Count];
    }

    public FigureRig Rig { get; }
    public FigureClip? Current { get; private set; }
    public float Time { get; private set; }
    public float Speed { get; set; } = 1;
    public float[] Angles { get; }
    public float Bob { get; private set; }
    public IEnumerable<string> ClipNames => clips.Keys;

    public bool Play(string clip, float crossFade = 0.2f)
    {
        if (!clips.TryGetValue(clip, out var next)) return false;
        if (next == Current) return true;
        previous = Current;
        previousTime = Time;
        Current = next;
        Time = 0;
        fadeLength = previous == null ? 0 : crossFade;
        fade = 0;
        Step(0);
        return true;
    }

    public void Step(float deltaTime)
    {
        if (Current == null) return;
        float step = deltaTime * Speed;
        Time = Wrap(Time + step, Current.Length);
        float bob = Current.Sample(Rig, Time, to);
        // A zero fade length fails this test, which also keeps the division below from dividing by
        // zero.
        if (previous != null && fade < fadeLength)
        {
            // Fades run on scaled time, so 0.2 at speed 2 lasts 0.1 seconds; the absolute value
            // lets reversed playback finish them too.
            fade += Math.Abs(step);
            previousTime = Wrap(previousTime + step, previous.Length);
            float fromBob = previous.Sample(Rig, previousTime, from);
            float w = Math.Clamp(fade / fadeLength, 0, 1);
            for (int i = 0; i < Angles.Length; i++) Angles[i] = from[i] + (to[i] - from[i]) * w;
            Bob = fromBob + (bob - fromBob) * w;
            return;
        }
        previous = null;
        to.CopyTo(Angles, 0);
        Bob = bob;
    }

    static float Wrap(float time, float length)
    {
        float wrapped = time % length;
        // The remainder keeps the sign of time: -0.25 in a clip of length 1 becomes 0.75.
        return wrapped < 0 ? wrapped + length : wrapped;
    }
}
