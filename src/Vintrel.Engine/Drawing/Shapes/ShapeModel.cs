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
        animator ??= SceneObject.GetComponent<Animator>();
        if (animator is { CurrentState: not null })
        {
            Pose = ShapePoser.FromStateName(animator.CurrentStateName);
            PoseTime = animator.NormalizedTime;
        }
        var (lift, turn) = ShapePoser.ModelMove(Pose, PoseTime);
        var root = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(lift) * WorldPose();
        var scale = Transform.LossyScale;
        var blend = Material.Blend;
        foreach (var part in Parts)
        {
            var pivot = (part.Pivot ?? part.Offset) * scale;
            var own = Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(part.Rotation));
            var joint = Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateFromQuaternion(ShapePoser.PartTurn(part.Role, Pose, PoseTime))
                * Matrix4x4.CreateTranslation(pivot);
            var placed = own * Matrix4x4.CreateTranslation(part.Offset * scale) * joint * root;
            list.World.Parts.Add(new ShapePartDraw(part.Kind, placed, part.Size * scale, Material.Apply(part.Color), blend));
        }
    }

    private Matrix4x4 WorldPose() => Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
}
