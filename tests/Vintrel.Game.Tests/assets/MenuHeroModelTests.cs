/*
 * Drives a menu hero model frame by frame on a headless host and checks its timed behaviour and
 * its weapon handling. The constructor puts the model and its shape on one object, and Spot builds
 * the marker that SetDataHero reads to start an attack loop or a run. Time moves only when a test
 * steps the host, so every duration below is a number of 0.05 s frames. Dispose tears the host
 * down after each test.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Assets;

/// <summary>A menu hero model looping at its spot, on a host of 0.05 s frames.</summary>
public sealed class MenuHeroModelTests : IDisposable
{
    private readonly FrameworkHost framework = new(frameDelta: 0.05f);
    private readonly HeroInUI model;
    private readonly ShapeModel shape;

    public MenuHeroModelTests()
    {
        var obj = new SceneObject("ModelUIKnight");
        shape = obj.AddComponent<ShapeModel>();
        model = obj.AddComponent<HeroInUI>();
        // A single anchor means one held copy per weapon, which the Single() calls below rely on.
        model.listWeaponPos = [new SceneObject("Hand", obj.Transform).Transform];
    }

    public void Dispose() => framework.Dispose();

    private HeadlessHost Host => framework.Host;

    /// <summary>
    /// The spot and oldPos both sit at the start of the run and target at its far end. Passing
    /// equal vectors gives a run with no length.
    /// </summary>
    private static PositionModel Spot(ActionAtPosition action, Vector3 from, Vector3 to)
    {
        var spot = new SceneObject("Spot").AddComponent<PositionModel>();
        spot.action = action;
        spot.Transform.LocalPosition = from;
        spot.oldPos = new SceneObject("Old").Transform;
        spot.oldPos.LocalPosition = from;
        spot.target = new SceneObject("Target").Transform;
        spot.target.LocalPosition = to;
        return spot;
    }

    [Fact]
    public void An_attacking_model_attacks_after_3_s_then_every_10_s_and_stops_when_hidden()
    {
        model.SetDataHero(Spot(ActionAtPosition.Attack, Vector3.Zero, Vector3.Zero));
        var attacks = new List<float>();
        void Watch(float seconds)
        {
            for (float t = 0f; t < seconds; t += 0.05f)
            {
                Host.Step();
                // PoseTime is zero only on the frame where the pose begins, so an attack is
                // counted once however long it lasts.
                if (shape.Pose == ShapePose.Attack && shape.PoseTime == 0f) attacks.Add(Host.Time.TimeSinceStart);
            }
        }

        float start = Host.Time.TimeSinceStart;
        Watch(14f);
        // Summed 0.05 s frames drift, so the times are rounded to whole seconds.
        Assert.Equal([3f, 13f], attacks.Select(t => MathF.Round(t - start)));

        model.SceneObject.SetActive(false);
        // The next attack would be due at about 23 s and this watch runs to about 26 s, so one
        // that ignored hiding would be counted.
        Watch(12f);
        Assert.Equal(2, attacks.Count);
    }

    [Fact]
    public void A_running_model_steps_0_03_a_frame_rests_4_s_at_the_target_then_turns_and_runs_back()
    {
        model.SetDataHero(Spot(ActionAtPosition.Run, Vector3.Zero, new Vector3(0.3f, 0f, 0f)));
        Assert.True(model.isRight);
        Assert.Equal(Vector3.One, model.Transform.LocalScale);

        Host.Step();
        Assert.Equal(0.03f, model.Transform.LocalPosition.X, 5);
        Host.StepFrames(10); // the tenth step falls short by rounding; the next lands on the marker
        Assert.Equal(new Vector3(0.3f, 0f, 0f), model.Transform.LocalPosition);
        Assert.Equal(ActionAtPosition.Idle, model.action);
        Assert.Equal(ShapePose.Idle, shape.Pose);
        Assert.False(model.isMoving);

        // The 4 s rest is bracketed: still resting after 3.9 s, running again after 4.1 s.
        Host.StepSeconds(3.9f);
        Assert.False(model.isMoving);
        Host.StepSeconds(0.2f);
        Assert.True(model.isMoving);
        Assert.Equal(ShapePose.Run, shape.Pose);
        // The model turns by mirroring its Z scale, not by rotating.
        Assert.Equal(new Vector3(1f, 1f, -1f), model.Transform.LocalScale);
        Host.StepFrames(2);
        Assert.True(model.Transform.LocalPosition.X < 0.3f);
    }

    [Fact]
    public void A_run_between_coinciding_markers_stops_at_once_rests_and_starts_again()
    {
        model.SetDataHero(Spot(ActionAtPosition.Run, Vector3.One, Vector3.One));
        Host.Step();
        Assert.False(model.isMoving);
        Host.StepSeconds(3.9f);
        Assert.Equal(ShapePose.Idle, shape.Pose);
        Host.StepSeconds(0.2f);
        Assert.Equal(ActionAtPosition.Idle, model.action); // started again, and stopped on its first step
        Assert.False(model.isMoving);
    }

    [Fact]
    public void A_weapon_is_copied_to_each_anchor_replacing_the_held_copies_and_none_keeps_them()
    {
        var sword = new SceneObject("Sword");
        model.SetWeapon(sword);
        SceneObject first = model.currentWeapon.Single()!;
        // Null leaves the held copy in place; it does not disarm the model.
        model.SetWeapon(null);
        Assert.Same(first, model.currentWeapon.Single());

        model.SetWeapon(new SceneObject("Axe"));
        Host.Step();
        Assert.False(EngineObject.Exists(first));
        Assert.Same(model.listWeaponPos[0], model.currentWeapon.Single()!.Transform.Parent);
        Assert.True(sword.Transform.Parent == null); // the given object itself is never taken
    }
}
