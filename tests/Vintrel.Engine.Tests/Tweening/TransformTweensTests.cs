/*
 * Checks the transform, UI, colour and fade tweens of TweenRunner by their effect on real scene
 * objects. Each test starts one or more tweens, advances time through Step and compares the
 * properties against values worked out for a linear course. One test instead registers the runner
 * as a frame system and lets the headless host drive it. xUnit builds a new instance for each test
 * and disposes it afterwards, so host and runner are not shared between tests.
 */
using System.Numerics;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Tweening;

namespace Vintrel.Engine.Tests.Tweening;

public sealed class TransformTweensTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Linear easing makes the expected values plain proportions: half the duration gives half the
    /// distance.
    /// </summary>
    private readonly TweenRunner runner = new() { DefaultEase = Ease.Linear };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Passes one delta as both the scaled and the unscaled time, so the clock a tween uses makes
    /// no difference here.
    /// </summary>
    private void Step(float seconds) => runner.Update(seconds, seconds);

    /// <summary>
    /// Implements both target interfaces on one object, with Color.A and Alpha as separate stores,
    /// so a fade that reaches the wrong one shows up.
    /// </summary>
    private sealed class Tinted : IColorTarget, IAlphaTarget
    {
        public Color Color { get; set; } = Color.White;
        public float Alpha { get; set; } = 1f;
    }

    [Fact]
    public void MovesScalesAndOneAxisMovesReachTheirEnds()
    {
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(100f, 0f, 0f);
        var child = new SceneObject("child", parent.Transform);
        var t = child.Transform;

        // Move works in world space. The child starts at world x 100 under its parent, so halfway
        // to 110 is 105 in world terms and 5 in local terms.
        runner.Move(t, new Vector3(110f, 0f, 0f), 1f);
        runner.Scale(t, 3f, 1f);
        Step(0.5f);
        Assert.Equal(new Vector3(105f, 0f, 0f), t.Position);
        Assert.Equal(new Vector3(5f, 0f, 0f), t.LocalPosition);
        Assert.Equal(new Vector3(2f), t.LocalScale);
        Step(0.5f);
        Assert.Equal(new Vector3(10f, 0f, 0f), t.LocalPosition);

        // These tweens start from the state the first pair left, position (10, 0, 0) and scale 3,
        // so the untouched axes must still hold those values at the end.
        runner.MoveLocalY(t, 4f, 1f);
        runner.ScaleX(t, 1f, 1f);
        Step(1f);
        Assert.Equal(new Vector3(10f, 4f, 0f), t.LocalPosition);
        Assert.Equal(new Vector3(1f, 3f, 3f), t.LocalScale);
    }

    [Fact]
    public void AnchoredMoveChangesOnlyTheAnchoredPosition()
    {
        var ui = SceneObject.CreateUi("panel");
        var rect = (RectTransform)ui.Transform;
        rect.AnchoredPosition = new Vector2(0f, -200f);
        // Half of the 0.5 seconds takes -200 to -100; the completing kill then has to jump the
        // rest of the way to 0.
        runner.MoveAnchoredY(rect, 0f, 0.5f);
        Step(0.25f);
        Assert.Equal(new Vector2(0f, -100f), rect.AnchoredPosition);
        runner.Kill(rect, complete: true);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
    }

    [Theory]
    [InlineData("MoveX", "world", 0)]
    [InlineData("MoveY", "world", 1)]
    [InlineData("MoveZ", "world", 2)]
    [InlineData("MoveLocalX", "local", 0)]
    [InlineData("MoveLocalY", "local", 1)]
    [InlineData("ScaleX", "scale", 0)]
    [InlineData("ScaleY", "scale", 1)]
    [InlineData("MoveAnchoredX", "anchored", 0)]
    [InlineData("MoveAnchoredY", "anchored", 1)]
    public void EachOneAxisTweenWritesItsOwnAxisOnly(string tween, string value, int axis)
    {
        var parent = SceneObject.CreateUi("parent");
        parent.Transform.Position = new Vector3(100f, 0f, 0f);
        var rect = (RectTransform)SceneObject.CreateUi("child", parent.Transform).Transform;
        // Every axis gets a different value, none of them the target 9, so writing to a
        // neighbouring axis cannot go unnoticed.
        rect.LocalPosition = new Vector3(1f, 2f, 3f);
        rect.LocalScale = new Vector3(1f, 2f, 3f);
        rect.AnchoredPosition = new Vector2(1f, 2f);
        Vector3 Read() => value switch
        {
            "world" => rect.Position,
            "local" => rect.LocalPosition,
            "scale" => rect.LocalScale,
            _ => new Vector3(rect.AnchoredPosition, 0f),
        };
        // Read after all the setters and before the tween starts, so it holds the true starting
        // vector; only the tweened axis is then replaced.
        Vector3 expected = Read();
        expected[axis] = 9f;

        _ = tween switch
        {
            "MoveX" => runner.MoveX(rect, 9f, 1f),
            "MoveY" => runner.MoveY(rect, 9f, 1f),
            "MoveZ" => runner.MoveZ(rect, 9f, 1f),
            "MoveLocalX" => runner.MoveLocalX(rect, 9f, 1f),
            "MoveLocalY" => runner.MoveLocalY(rect, 9f, 1f),
            "ScaleX" => runner.ScaleX(rect, 9f, 1f),
            "ScaleY" => runner.ScaleY(rect, 9f, 1f),
            "MoveAnchoredX" => runner.MoveAnchoredX(rect, 9f, 1f),
            _ => runner.MoveAnchoredY(rect, 9f, 1f),
        };
        // Looking the tween up by the transform shows that one-axis tweens register it as their
        // target without a SetTarget call.
        Assert.True(runner.IsTweening(rect));
        Step(1f);

        Assert.Equal(expected, Read());
    }

    /// <summary>
    /// A yaw of 360 degrees is the same orientation as the start. The halfway yaw is therefore 0
    /// when the shortest way is taken and 180 when the angles themselves are interpolated.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 0f)]
    [InlineData(RotateMode.Euler, 180f)]
    public void RotationTakesTheShortWayOrSpinsThroughEulerAngles(RotateMode mode, float halfwayYaw)
    {
        var t = new SceneObject("spinner").Transform;
        runner.Rotate(t, new Vector3(0f, 360f, 0f), 1f, mode);
        Step(0.5f);
        Assert.Equal(1f, MathF.Abs(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, t.Rotation), Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(new Vector3(0f, halfwayYaw, 0f))))), 3);
    }

    [Fact]
    public void RotationShakeLoopsForeverUntilKilledByTheTransform()
    {
        var t = new SceneObject("icon").Transform;
        runner.ShakeRotation(t, 1f, new Vector3(0f, 0f, 20f)).SetLoops(-1);
        bool moved = false;
        // Forty steps of 0.05 cover about two seconds, twice the length of one shake, so the tween
        // must have looped to be active still. The flag accumulates because a shake can pass near
        // zero on any single frame.
        for (int i = 0; i < 40; i++)
        {
            Step(0.05f);
            moved |= MathF.Abs(t.LocalEulerAngles.Z) > 1f;
        }
        Assert.True(moved);
        Assert.True(runner.IsTweening(t));
        // An endless tween has no last loop, yet killing it with complete must put the rotation
        // back to its resting angle.
        Assert.Equal(1, runner.Kill(t, complete: true));
        Assert.Equal(0f, t.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void ColourAndFadesGoThroughTheTargetInterfaces()
    {
        var graphic = new Tinted { Color = new Color(1f, 0f, 0f, 1f) };
        runner.Recolor(graphic, new Color(0f, 0f, 1f, 1f), 1f);
        Step(0.5f);
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 1f), graphic.Color);
        Step(0.5f);

        // The casts choose the overload, since the object fits both. The colour fade takes only
        // the A channel from 1 to 0, while the other takes Alpha from 1 to 0.5, giving 0.5 and
        // 0.75 halfway.
        runner.Fade((IColorTarget)graphic, 0f, 1f);
        runner.Fade((IAlphaTarget)graphic, 0.5f, 1f);
        Step(0.5f);
        Assert.Equal(new Color(0f, 0f, 1f, 0.5f), graphic.Color);
        Assert.Equal(0.75f, graphic.Alpha);
    }

    [Fact]
    public void TweensOfADestroyedObjectEndQuietly()
    {
        var obj = new SceneObject("doomed");
        bool killed = false;
        runner.Move(obj.Transform, Vector3.One, 1f).OnKill(() => killed = true);
        Step(0.25f);
        // Only a quarter of the duration has passed, so the kill callback must stem from the
        // destruction and not from the tween finishing. The asserts come after one more update and
        // do not pin down which of the two calls ends the tween.
        EngineObject.DestroyNow(obj);
        Step(0.25f);
        Assert.True(killed);
        Assert.Equal(0, runner.ActiveCount);
    }

    [Fact]
    public void AsAFrameSystemItRunsOnTheEngineClock()
    {
        host.FrameDelta = 0.25f;
        host.Engine.AddSystem(FrameStep.Tweens, runner);
        var t = new SceneObject("mover").Transform;
        runner.MoveX(t, 10f, 1f);
        // SetRealTime makes this tween ignore TimeScale. One frame of 0.25 seconds moves Y by 2.5,
        // while X sees 0.125 scaled seconds and moves 1.25.
        runner.MoveLocalY(t, 10f, 1f).SetRealTime();
        host.Time.TimeScale = 0.5f;
        host.Step();
        Assert.Equal(new Vector3(1.25f, 2.5f, 0f), t.Position);
    }
}
