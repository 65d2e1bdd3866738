using System.Numerics;
using Vintrel.Engine.Animation;

namespace Vintrel.Engine.Drawing;

/// <summary>
/// A fighter or object drawn as primitive parts, posed each frame from its animator's state and normalised time
/// (or, without an animator, from <see cref="Pose"/> and <see cref="PoseTime"/> as set by code), coloured through
/// its <see cref="Material"/>. The model's origin is its feet; it faces +Z of its transform.
/// </summary>
public sealed class ShapeModel : Component, IDrawSubmitter
{
    public List<ShapePart> Parts { get; } = [];
    public ShapeMaterial Material { get; set; } = new();
    public ShapePose Pose { get; set; }

    /// <summary>Normalised time in the pose's clip: 0 at its start, 1 at its end (looping poses keep counting).</summary>
    public float PoseTime { get; set; }

    public ShapeModel Add(ShapePart part)
    {
        Parts.Add(part);
        return this;
    }

    private Animator? animator;

    protected override void OnCreate() => animator = SceneObject.GetComponent<Animator>();

    public void Submit(DrawList list)
    {
        if (Material.Fade <= 0f)
            return;
        var root = PosedRoot();
        var scale = Transform.LossyScale;
        var blend = Material.Blend;
        foreach (var part in Parts)
            list.World.Parts.Add(new ShapePartDraw(part.Kind, Placed(part, root, scale), part.Size * scale, Material.Apply(part.Color), blend));
    }

    /// <summary>
    /// Whether a ray meets the figure as it is drawn now (each posed part taken as its box), and how far along the
    /// ray (in units of <paramref name="direction"/>) the nearest part is met. A faded-out figure is never met.
    /// </summary>
    public bool RaycastFigure(Vector3 origin, Vector3 direction, out float distance)
    {
        distance = float.PositiveInfinity;
        if (Material.Fade <= 0f)
            return false;
        var root = PosedRoot();
        var scale = Transform.LossyScale;
        foreach (var part in Parts)
        {
            if (!Matrix4x4.Invert(Placed(part, root, scale), out var toPart))
                continue;
            var start = Vector3.Transform(origin, toPart);
            var along = Vector3.TransformNormal(direction, toPart);
            if (RayBox(start, along, Vector3.Abs(part.Size * scale) * 0.5f) is { } hit && hit < distance)
                distance = hit;
        }
        return !float.IsPositiveInfinity(distance);
    }

    /// <summary>The model's root as posed now: the animator's state (when there is one), its lift and turn, the transform.</summary>
    private Matrix4x4 PosedRoot()
    {
        animator ??= SceneObject.GetComponent<Animator>();
        if (animator is { CurrentState: not null })
        {
            Pose = ShapePoser.FromStateName(animator.CurrentStateName);
            PoseTime = animator.NormalizedTime;
        }
        var (lift, turn) = ShapePoser.ModelMove(Pose, PoseTime);
        return Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(lift) * WorldPose();
    }

    private Matrix4x4 Placed(ShapePart part, Matrix4x4 root, Vector3 scale)
    {
        var pivot = (part.Pivot ?? part.Offset) * scale;
        var own = Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(part.Rotation));
        var joint = Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateFromQuaternion(ShapePoser.PartTurn(part.Role, Pose, PoseTime))
            * Matrix4x4.CreateTranslation(pivot);
        return own * Matrix4x4.CreateTranslation(part.Offset * scale) * joint * root;
    }

    /// <summary>The ray parameter where a ray first meets a box centred at the origin (0 when it starts inside); none when it misses.</summary>
    private static float? RayBox(Vector3 start, Vector3 along, Vector3 half)
    {
        float near = 0f, far = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            float s = start[axis], d = along[axis], h = half[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (s < -h || s > h) return null;
                continue;
            }
            float t1 = (-h - s) / d, t2 = (h - s) / d;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
            if (near > far) return null;
        }
        return near;
    }

    private Matrix4x4 WorldPose() => Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
}
