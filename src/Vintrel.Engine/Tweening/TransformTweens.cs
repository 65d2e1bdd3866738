/*
 * Extends TweenRunner with methods that animate one property of a Transform or RectTransform. Each
 * static field pairs a getter with a setter that casts the target back to its type. Most methods
 * pass such a pair to runner.To, which rejects a null transform, rents a pooled tween and records
 * the transform as its target. Jump and ShakeRotation use other tween classes, so they bind the
 * pair with On and record the target themselves. The returned tween is already in the runner's
 * list and first moves in a later Update, so delay and loops are set on it straight away.
 */
using System.Numerics;

namespace Vintrel.Engine.Tweening;

/// <summary>
/// Tweens of transforms: moves (world, local, anchored, one axis), jumps, scales, rotations and
/// rotation shakes. Each has the transform as its target, so killing or pausing by the transform
/// reaches it.
/// </summary>
public static class TransformTweens
{
    private static readonly TargetAccess<Vector3> position = new(static t => ((Transform)t).Position, static (t, v) => ((Transform)t).Position = v);
    private static readonly TargetAccess<Vector3> localPosition = new(static t => ((Transform)t).LocalPosition, static (t, v) => ((Transform)t).LocalPosition = v);
    /// <summary>
    /// The vector is written as a whole, so the setter reads it afresh and replaces only X. MoveX
    /// to 10 and MoveY to 5 can therefore run together on one transform and both arrive, where a
    /// setter holding the start vector would undo the other's axis. The other single-axis pairs
    /// below work the same way.
    /// </summary>
    private static readonly TargetAccess<float> positionX = new(static t => ((Transform)t).Position.X, static (t, v) => ((Transform)t).Position = ((Transform)t).Position with { X = v });
    private static readonly TargetAccess<float> positionY = new(static t => ((Transform)t).Position.Y, static (t, v) => ((Transform)t).Position = ((Transform)t).Position with { Y = v });
    private static readonly TargetAccess<float> positionZ = new(static t => ((Transform)t).Position.Z, static (t, v) => ((Transform)t).Position = ((Transform)t).Position with { Z = v });
    private static readonly TargetAccess<float> localPositionX = new(static t => ((Transform)t).LocalPosition.X, static (t, v) => ((Transform)t).LocalPosition = ((Transform)t).LocalPosition with { X = v });
    private static readonly TargetAccess<float> localPositionY = new(static t => ((Transform)t).LocalPosition.Y, static (t, v) => ((Transform)t).LocalPosition = ((Transform)t).LocalPosition with { Y = v });
    /// <summary>
    /// The cast holds because the anchored methods accept only a RectTransform. With another kind
    /// of target this pair would throw when the tween reads its start, not when it is created.
    /// </summary>
    private static readonly TargetAccess<Vector2> anchoredPosition = new(static t => ((RectTransform)t).AnchoredPosition, static (t, v) => ((RectTransform)t).AnchoredPosition = v);
    private static readonly TargetAccess<float> anchoredPositionX = new(static t => ((RectTransform)t).AnchoredPosition.X, static (t, v) => ((RectTransform)t).AnchoredPosition = ((RectTransform)t).AnchoredPosition with { X = v });
    private static readonly TargetAccess<float> anchoredPositionY = new(static t => ((RectTransform)t).AnchoredPosition.Y, static (t, v) => ((RectTransform)t).AnchoredPosition = ((RectTransform)t).AnchoredPosition with { Y = v });
    private static readonly TargetAccess<Vector3> localScale = new(static t => ((Transform)t).LocalScale, static (t, v) => ((Transform)t).LocalScale = v);
    private static readonly TargetAccess<float> localScaleX = new(static t => ((Transform)t).LocalScale.X, static (t, v) => ((Transform)t).LocalScale = ((Transform)t).LocalScale with { X = v });
    private static readonly TargetAccess<float> localScaleY = new(static t => ((Transform)t).LocalScale.Y, static (t, v) => ((Transform)t).LocalScale = ((Transform)t).LocalScale with { Y = v });
    private static readonly TargetAccess<Quaternion> rotation = new(static t => ((Transform)t).Rotation, static (t, v) => ((Transform)t).Rotation = v);
    /// <summary>
    /// Angles interpolated one by one keep whole turns: from Y 0 to 720, the value written at eased
    /// fraction 0.5 is 360. The quaternion pair above holds only an orientation, in which 0 and 720
    /// look the same, so Rotate picks between the two by its mode.
    /// </summary>
    private static readonly TargetAccess<Vector3> eulerAngles = new(static t => ((Transform)t).EulerAngles, static (t, v) => ((Transform)t).EulerAngles = v);
    private static readonly TargetAccess<Quaternion> localRotation = new(static t => ((Transform)t).LocalRotation, static (t, v) => ((Transform)t).LocalRotation = v);
    private static readonly TargetAccess<Vector3> localEulerAngles = new(static t => ((Transform)t).LocalEulerAngles, static (t, v) => ((Transform)t).LocalEulerAngles = v);

    /// <summary>
    /// The end is an absolute position, not an offset. All three axes are written, so if a
    /// top-level MoveX runs on the same transform, the tween created later is advanced later in the
    /// update and its X stands.
    /// </summary>
    public static ValueTween<Vector3> Move(this TweenRunner runner, Transform transform, Vector3 end, float duration) =>
        runner.To(transform, position, end, duration, TweenLerps.Vector3);

    public static ValueTween<Vector3> MoveLocal(this TweenRunner runner, Transform transform, Vector3 end, float duration) =>
        runner.To(transform, localPosition, end, duration, TweenLerps.Vector3);

    public static ValueTween<float> MoveX(this TweenRunner runner, Transform transform, float end, float duration) =>
        runner.To(transform, positionX, end, duration, TweenLerps.Float);

    public static ValueTween<float> MoveY(this TweenRunner runner, Transform transform, float end, float duration) =>
        runner.To(transform, positionY, end, duration, TweenLerps.Float);

    public static ValueTween<float> MoveZ(this TweenRunner runner, Transform transform, float end, float duration) =>
        runner.To(transform, positionZ, end, duration, TweenLerps.Float);

    public static ValueTween<float> MoveLocalX(this TweenRunner runner, Transform transform, float end, float duration) =>
        runner.To(transform, localPositionX, end, duration, TweenLerps.Float);

    public static ValueTween<float> MoveLocalY(this TweenRunner runner, Transform transform, float end, float duration) =>
        runner.To(transform, localPositionY, end, duration, TweenLerps.Float);

    public static ValueTween<Vector2> MoveAnchored(this TweenRunner runner, RectTransform transform, Vector2 end, float duration) =>
        runner.To(transform, anchoredPosition, end, duration, TweenLerps.Vector2);

    public static ValueTween<float> MoveAnchoredX(this TweenRunner runner, RectTransform transform, float end, float duration) =>
        runner.To(transform, anchoredPositionX, end, duration, TweenLerps.Float);

    public static ValueTween<float> MoveAnchoredY(this TweenRunner runner, RectTransform transform, float end, float duration) =>
        runner.To(transform, anchoredPositionY, end, duration, TweenLerps.Float);

    /// <summary>Moves to a world position in <paramref name="jumps"/> hops of height <paramref name="power"/>.</summary>
    public static JumpTween Jump(this TweenRunner runner, Transform transform, Vector3 end, float power, int jumps, float duration)
    {
        // runner.Jump receives just an accessor and does not check the object inside it, so null
        // is caught here, before a tween is rented, rather than during a later Update.
        ArgumentNullException.ThrowIfNull(transform);
        var tween = runner.Jump(position.On(transform), end, power, jumps, duration);
        // Without a target, the runner's Kill, Pause and IsTweening would not find this jump by
        // its transform, and Update could not end it once the transform is destroyed.
        tween.SetTargetCore(transform);
        return tween;
    }

    public static ValueTween<Vector3> Scale(this TweenRunner runner, Transform transform, Vector3 end, float duration) =>
        runner.To(transform, localScale, end, duration, TweenLerps.Vector3);

    /// <summary>
    /// One number fills all three axes, so 2 ends at (2, 2, 2) even from an uneven start scale; the
    /// proportions are not kept.
    /// </summary>
    public static ValueTween<Vector3> Scale(this TweenRunner runner, Transform transform, float end, float duration) =>
        runner.Scale(transform, new Vector3(end), duration);

    public static ValueTween<float> ScaleX(this TweenRunner runner, Transform transform, float end, float duration) =>
        runner.To(transform, localScaleX, end, duration, TweenLerps.Float);

    public static ValueTween<float> ScaleY(this TweenRunner runner, Transform transform, float end, float duration) =>
        runner.To(transform, localScaleY, end, duration, TweenLerps.Float);

    /// <summary>Turns to world Euler angles (degrees).</summary>
    public static Tween Rotate(this TweenRunner runner, Transform transform, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Shortest) =>
        mode == RotateMode.Shortest
            ? runner.To(transform, rotation, Rotations.FromEuler(endEuler), duration, TweenLerps.Quaternion)
            : runner.To(transform, eulerAngles, endEuler, duration, TweenLerps.Vector3);

    /// <summary>Turns to local Euler angles (degrees).</summary>
    public static Tween RotateLocal(this TweenRunner runner, Transform transform, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Shortest) =>
        mode == RotateMode.Shortest
            ? runner.To(transform, localRotation, Rotations.FromEuler(endEuler), duration, TweenLerps.Quaternion)
            : runner.To(transform, localEulerAngles, endEuler, duration, TweenLerps.Vector3);

    /// <summary>Shakes the local Euler angles around their start (see <see cref="ShakeTween"/>).</summary>
    public static ShakeTween ShakeRotation(this TweenRunner runner, Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f)
    {
        ArgumentNullException.ThrowIfNull(transform);
        // Strength is in degrees for each axis, and the offsets are drawn from runner.Random when
        // the shake starts, not here. With the default vibrato of 10, a duration of 0.5 gives 5
        // offsets, faded by 1, 0.8, 0.6, 0.4 and 0.2 before the angles return to their start.
        var tween = runner.Shake(localEulerAngles.On(transform), duration, strength, vibrato, randomness);
        tween.SetTargetCore(transform);
        return tween;
    }
}
