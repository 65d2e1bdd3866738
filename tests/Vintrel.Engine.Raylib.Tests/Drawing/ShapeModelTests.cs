/*
 * Checks how a fighter built of simple shapes reaches the world draw list: where its parts are
 * placed, how the material colours and blends them, and which pose the animator's state gives
 * them. The tests set up a model with Fighter, step the headless host so that the model submits
 * its parts, and read the list. Others call ShapePoser and ShapeMaterial directly, for the mapping
 * from names to poses and blend modes and for the swing of the attack.
 */
using System.Numerics;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Raylib.Tests.Drawing;

public class ShapeModelTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a fighter at (2, 5, 20), turned by 90 degrees. The body is added first and the right
    /// arm second, and the tests find them in the draw list as parts 0 and 1 by that order.
    /// </summary>
    private (SceneObject Holder, ShapeModel Model) Fighter()
    {
        var holder = new SceneObject("Fighter");
        holder.Transform.Position = new Vector3(2, 5, 20);
        holder.Transform.EulerAngles = new Vector3(0, 90, 0);
        var model = holder.AddComponent<ShapeModel>();
        model.Add(new ShapePart(ShapeKind.Capsule, new Vector3(0, 1, 0), new Vector3(0.6f, 1.2f, 0.4f), new Color(0.2f, 0.4f, 0.8f), PartRole.Body));
        // The pivot lies at the upper end of the arm, 0.35 above its centre, so a swing turns the
        // arm about the shoulder and moves its centre.
        model.Add(new ShapePart(ShapeKind.Capsule, new Vector3(0.4f, 1.1f, 0), new Vector3(0.2f, 0.7f, 0.2f), Color.White, PartRole.RightArm)
            { Pivot = new Vector3(0.4f, 1.45f, 0) });
        return (holder, model);
    }

    [Fact]
    public void Parts_are_placed_by_the_object_facing_right_and_coloured_through_the_material()
    {
        var (_, model) = Fighter();
        model.Material.Color = new Color(1f, 0.5f, 0.5f);
        host.Step();

        var body = host.Engine.DrawList.World.Parts[0];
        Assert.Equal(2, host.Engine.DrawList.World.Parts.Count);
        // The body's own offset (0, 1, 0) is added to the holder's place (2, 5, 20). It lies on
        // the axis of the turn, so the turn does not move it.
        Assert.True(Vector3.Distance(new Vector3(2, 6, 20), body.World.Translation) < 0.05f, $"{body.World.Translation}");
        Assert.True(Vector3.Distance(Vector3.UnitX, Vector3.TransformNormal(Vector3.UnitZ, body.World)) < 1e-4f, "facing right is +X");
        // The part's colour is multiplied by the material's, channel by channel: 0.2 * 1, 0.4 *
        // 0.5 and 0.8 * 0.5.
        Assert.Equal(new Color(0.2f, 0.2f, 0.4f), body.Color);
        Assert.Equal(BlendMode.Opaque, body.Blend);
    }

    [Fact]
    public void Fading_blends_as_alpha_and_a_fully_faded_model_submits_nothing()
    {
        var (_, model) = Fighter();
        model.Material.Fade = 0.5f;
        host.Step();
        Assert.All(host.Engine.DrawList.World.Parts, p => Assert.Equal(BlendMode.Alpha, p.Blend));
        Assert.Equal(0.5f, host.Engine.DrawList.World.Parts[0].Color.A, 3);

        // At a fade of 0 nothing would be visible, so the parts are left out of the list and not
        // drawn with zero alpha.
        model.Material.Fade = 0f;
        host.Step();
        Assert.Empty(host.Engine.DrawList.World.Parts);
    }

    [Fact]
    public void The_pose_follows_the_animator_state_and_the_attack_swings_the_weapon_arm()
    {
        var (holder, model) = Fighter();
        // The trigger has to be declared on the controller, because the transition below refers to
        // it by name.
        var controller = new AnimatorController("Test").Trigger("attack");
        controller.State("Idle", new AnimationClip("Idle", 1f, loop: true));
        controller.State("Attack", new AnimationClip("Attack", 1f));
        controller.TransitionFromAny("Attack").When("attack");
        var animator = holder.AddComponent<Animator>();
        animator.Controller = controller;
        // One step in Idle comes first, to record where the arm rests before the attack is
        // triggered.
        host.Step();
        Assert.Equal(ShapePose.Idle, model.Pose);
        var restingArm = host.Engine.DrawList.World.Parts[1].World.Translation;

        animator.SetTrigger("attack");
        // The attack clip lasts 1 second, so 0.4 seconds bring it close to the furthest point of
        // the wind-up, where the arm is far from its rest. The range checked below leaves room for
        // the length of a frame.
        host.StepSeconds(0.4f);
        Assert.Equal(ShapePose.Attack, model.Pose);
        Assert.InRange(model.PoseTime, 0.3f, 0.5f);
        var windUpArm = host.Engine.DrawList.World.Parts[1].World.Translation;
        Assert.True(Vector3.Distance(restingArm, windUpArm) > 0.2f, "the wind-up moves the arm");
    }

    /// <summary>
    /// Names need not match a pose exactly: a suffix such as "_2" or "3" is accepted, "walk_slow"
    /// counts as running, and an empty or null name falls back to Idle.
    /// </summary>
    [Theory]
    [InlineData("Idle", ShapePose.Idle)]
    [InlineData("Run", ShapePose.Run)]
    [InlineData("walk_slow", ShapePose.Run)]
    [InlineData("Attack_2", ShapePose.Attack)]
    [InlineData("Skill3", ShapePose.Skill)]
    [InlineData("Die", ShapePose.Death)]
    [InlineData("Victory", ShapePose.Win)]
    [InlineData("", ShapePose.Idle)]
    [InlineData(null, ShapePose.Idle)]
    public void State_names_map_to_poses(string? state, ShapePose pose) => Assert.Equal(pose, ShapePoser.FromStateName(state));

    [Fact]
    public void The_attack_winds_up_backwards_then_strikes_forwards_and_returns_to_rest()
    {
        Assert.Equal(0f, ShapePoser.AttackSwing(0f), 3);
        // The swing is an angle in degrees over the attack's time from 0 to 1. It goes back to
        // -110 at 0.4, passes through rest to 70 at 0.55, a turn of 180 degrees in 0.15 of the
        // time, and is back at 0 by the end.
        Assert.Equal(-110f, ShapePoser.AttackSwing(0.4f), 3);
        Assert.Equal(70f, ShapePoser.AttackSwing(0.55f), 3);
        Assert.Equal(0f, ShapePoser.AttackSwing(1f), 3);
        var (_, fallen) = ShapePoser.ModelMove(ShapePose.Death, 1f);
        // Once the fall is complete, the model's up direction has no height left, so it points
        // along the ground.
        Assert.True(MathF.Abs(Vector3.Transform(Vector3.UnitY, fallen).Y) < 1e-3f, "a dead fighter lies flat");
    }

    /// <summary>
    /// The blend mode is read from words within the shader's name: "Transparent" and "Fade" give
    /// alpha, "Additive" gives additive. A name with none of these, or null, is drawn opaque.
    /// </summary>
    [Theory]
    [InlineData("Opaque", BlendMode.Opaque)]
    [InlineData("Standard", BlendMode.Opaque)]
    [InlineData("Legacy Shaders/Transparent/Diffuse", BlendMode.Alpha)]
    [InlineData("Sprites/Fade", BlendMode.Alpha)]
    [InlineData("Particles/Additive", BlendMode.Additive)]
    [InlineData(null, BlendMode.Opaque)]
    public void Shader_names_map_to_blending(string? shader, BlendMode blend) => Assert.Equal(blend, ShapeMaterial.BlendOf(shader));
}
