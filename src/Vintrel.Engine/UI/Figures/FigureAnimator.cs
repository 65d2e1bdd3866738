namespace Vintrel.Engine.UI;

/// <summary>
/// Plays named looping clips on a rig; switching clips blends from the old pose over a short
/// cross-fade. Unknown clip names are ignored so a figure keeps moving.
/// </summary>
public sealed class FigureAnimator
{
    readonly Dictionary<string, FigureClip> m_Clips;
    readonly float[] m_From, m_To;
    FigureClip? m_Previous;
    float m_PreviousTime, m_Fade, m_FadeLength;

    public FigureAnimator(FigureRig rig, IEnumerable<FigureClip> clips)
    {
        Rig = rig;
        m_Clips = clips.ToDictionary(c => c.Name);
        m_From = new float[rig.Bones.Count];
        m_To = new float[rig.Bones.Count];
        Angles = new float[rig.Bones.Count];
    }

    public FigureRig Rig { get; }
    public FigureClip? Current { get; private set; }
    public float Time { get; private set; }
    public float Speed { get; set; } = 1;
    public float[] Angles { get; }
    public float Bob { get; private set; }
    public IEnumerable<string> ClipNames => m_Clips.Keys;

    public bool Play(string clip, float crossFade = 0.2f)
    {
        if (!m_Clips.TryGetValue(clip, out var next)) return false;
        if (next == Current) return true;
        m_Previous = Current;
        m_PreviousTime = Time;
        Current = next;
        Time = 0;
        m_FadeLength = m_Previous == null ? 0 : crossFade;
        m_Fade = 0;
        Step(0);
        return true;
    }

    public void Step(float deltaTime)
    {
        if (Current == null) return;
        float step = deltaTime * Speed;
        Time = Wrap(Time + step, Current.Length);
        float bob = Current.Sample(Rig, Time, m_To);
        if (m_Previous != null && m_Fade < m_FadeLength)
        {
            m_Fade += Math.Abs(step);
            m_PreviousTime = Wrap(m_PreviousTime + step, m_Previous.Length);
            float fromBob = m_Previous.Sample(Rig, m_PreviousTime, m_From);
            float w = Math.Clamp(m_Fade / m_FadeLength, 0, 1);
            for (int i = 0; i < Angles.Length; i++) Angles[i] = m_From[i] + (m_To[i] - m_From[i]) * w;
            Bob = fromBob + (bob - fromBob) * w;
            return;
        }
        m_Previous = null;
        m_To.CopyTo(Angles, 0);
        Bob = bob;
    }

    static float Wrap(float time, float length)
    {
        float wrapped = time % length;
        return wrapped < 0 ? wrapped + length : wrapped;
    }
}
