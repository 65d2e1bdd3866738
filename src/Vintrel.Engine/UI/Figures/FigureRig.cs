using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>How a bone is drawn.</summary>
public enum BoneShape { Limb, Head, Body, Blade, Staff, Bow }

/// <summary>
/// One segment of a jointed figure: it starts at its parent's end (or at <see cref="Offset"/> from
/// the root) and points at <see cref="RestAngle"/> degrees from its parent (0 is straight up,
/// positive turns clockwise on screen).
/// </summary>
public sealed record FigureBone(string Name, int Parent, float Length, float Thickness, float RestAngle,
    BoneShape Shape, Color Color, Vector2 Offset = default);

/// <summary>A figure's bones, parents listed before their children.</summary>
public sealed class FigureRig
{
    public FigureRig(string name, IReadOnlyList<FigureBone> bones)
    {
        for (int i = 0; i < bones.Count; i++)
            if (bones[i].Parent >= i)
                throw new ArgumentException($"bone '{bones[i].Name}' of '{name}' must follow its parent");
        Name = name;
        Bones = bones;
    }

    public string Name { get; }
    public IReadOnlyList<FigureBone> Bones { get; }

    public int IndexOf(string bone)
    {
        for (int i = 0; i < Bones.Count; i++)
            if (Bones[i].Name == bone) return i;
        return -1;
    }

    /// <summary>
    /// Start and end of each bone in figure space (root at the origin, y growing downwards),
    /// for bone angles added to the rest angles.
    /// </summary>
    public void Solve(ReadOnlySpan<float> angles, Span<(Vector2 Start, Vector2 End, float Angle)> joints)
    {
        for (int i = 0; i < Bones.Count; i++)
        {
            var bone = Bones[i];
            float angle = bone.RestAngle + (i < angles.Length ? angles[i] : 0);
            Vector2 start = bone.Offset;
            if (bone.Parent >= 0)
            {
                var parent = joints[bone.Parent];
                angle += parent.Angle;
                start += parent.End;
            }
            float radians = angle * MathF.PI / 180f;
            var end = start + new Vector2(MathF.Sin(radians), -MathF.Cos(radians)) * bone.Length;
            joints[i] = (start, end, angle);
        }
    }
}
