namespace Vintrel.Engine.UI;

/// <summary>One bone's swing in a clip: angle = offset + amplitude × sin(2π(t / length + phase)).</summary>
public readonly record struct BoneSwing(string Bone, float Offset, float Amplitude, float Phase = 0);

/// <summary>A named looping movement of a figure, with how far the root bobs up and down.</summary>
public sealed class FigureClip(string name, float length, IReadOnlyList<BoneSwing> swings, float bob = 0)
{
    public string Name { get; } = name;
    public float Length { get; } = Math.Max(0.01f, length);
    public IReadOnlyList<BoneSwing> Swings { get; } = swings;
    public float Bob { get; } = bob;

    /// <summary>Writes bone angles at <paramref name="time"/> seconds into the clip; returns the root's bob.</summary>
    public float Sample(FigureRig rig, float time, Span<float> angles)
    {
        angles.Clear();
        float cycle = 2 * MathF.PI * (time / Length);
        for (int i = 0; i < Swings.Count; i++)
        {
            var swing = Swings[i];
            int bone = rig.IndexOf(swing.Bone);
            if (bone >= 0) angles[bone] = swing.Offset + swing.Amplitude * MathF.Sin(cycle + 2 * MathF.PI * swing.Phase);
        }
        return Bob * MathF.Sin(2 * cycle);
    }
}
