/*
 * Checks the visible side of fighters over time: the blend of the model's material, effect
 * particles scaled by size class, the freeze block, looping UI alpha, and sword effects. Several
 * tests build one small object by hand, keep it inactive while its fields are set, then activate
 * it so that its components start with them. The arena field supplies the clock, stepped through
 * arena.Host in 0.1 s frames, and Dispose ends it after each test.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters;

/// <summary>How a fighter looks: material fades, effect objects sized by class, the ice, UI alpha loops, slash effects.</summary>
public sealed class FighterLookTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Builds the model switched off so that setUp can change fields before activation, when the
    /// look is made from them.
    /// </summary>
    private SetShaderCharacter Look(Action<SetShaderCharacter>? setUp = null)
    {
        var root = new SceneObject("Model");
        root.SetActive(false);
        root.AddComponent<ShapeModel>();
        var look = root.AddComponent<SetShaderCharacter>();
        setUp?.Invoke(look);
        root.SetActive(true);
        return look;
    }

    /// <summary>
    /// 1 is fully faded out and 0 is fully shown.
    /// </summary>
    private static float Blend(SetShaderCharacter look) => look.Mat!.GetFloat(FighterMaterial.BLEND);

    [Fact]
    public void A_death_fade_takes_one_second_along_the_curve_and_wins_over_a_running_fade_in()
    {
        SetShaderCharacter look = Look();
        Assert.Equal(ShaderNames.DoubleSide, look.shaderName);
        look.PrepareFadeIn();
        Assert.Equal(1f, Blend(look));
        look.StartFadeIn();
        arena.Host.Step();
        // The fade-out begins one frame into the fade-in. Halfway through, its shader and blend
        // are the ones in force, while fadeIn stays true because the earlier fade is still to be
        // finished.
        look.SetCharacterFadeout();
        arena.Host.StepSeconds(0.5f);
        Assert.Equal(ShaderNames.FadeOut, look.shaderName);
        Assert.InRange(Blend(look), 0.3f, 0.7f);
        Assert.True(look.fadeIn);
        Assert.False(look.isFadeoutDone);

        arena.Host.StepSeconds(0.5f);
        Assert.True(look.isFadeoutDone);
        Assert.False(look.isCharacterDying);

        // The fade-in goes on after the fade-out and comes back to the shader it replaced.
        arena.Host.StepSeconds(1.05f);
        Assert.False(look.fadeIn);
        Assert.Equal(ShaderNames.DoubleSide, look.shaderName);
        Assert.Equal(0f, Blend(look), 3);
    }

    /// <summary>
    /// A property value of 0 gives the default metallic, while -10 and 0.4 reach the material
    /// unchanged, so a negative value counts as set.
    /// </summary>
    [Theory]
    [InlineData(0f, SetShaderCharacter.DEFAULT_METALLIC)]
    [InlineData(-10f, -10f)]
    [InlineData(0.4f, 0.4f)]
    public void The_double_sided_look_sets_metallic_and_no_gloss(float propertyValue, float metallic)
    {
        SetShaderCharacter look = Look(l => l.propertyValue = propertyValue);
        Assert.Equal(metallic, look.Mat!.GetFloat(FighterMaterial.METALLIC));
        Assert.Equal(0f, look.Mat.GetFloat(FighterMaterial.GLOSS));
    }

    [Fact]
    public void A_hidden_model_shows_over_half_a_second_then_takes_its_normal_look()
    {
        SetShaderCharacter look = Look(l => l.shaderEnable = ShaderEnable.DoubleSideTransparent);
        look.HideObjectWithFadeOut();
        Assert.Equal(1f, Blend(look));
        look.StartShowObject();
        arena.Host.StepSeconds(0.3f);
        // Only a wide band is checked midway, and it lets the blend dip below 0. The FadeOut
        // shader stays on until the show is over; then the one chosen by shaderEnable returns.
        Assert.InRange(Blend(look), -0.3f, 0.8f);
        Assert.Equal(ShaderNames.FadeOut, look.shaderName);
        arena.Host.StepSeconds(0.4f);
        Assert.Equal(ShaderNames.DoubleSideTransparent, look.shaderName);
        Assert.Equal(0f, Blend(look), 3);
    }

    /// <summary>
    /// Start size and shape have separate factors: Size3 turns a start size of 0.5 into 1.5 and a
    /// radius of 2 into 10. Size1 leaves the start size alone but still widens the shape by half.
    /// </summary>
    [Theory]
    [InlineData(TypeOfSizeCharacter.NoScaleSize, 1f, 1f)]
    [InlineData(TypeOfSizeCharacter.Size1, 1f, 1.5f)]
    [InlineData(TypeOfSizeCharacter.Size3, 3f, 5f)]
    [InlineData(TypeOfSizeCharacter.Size4, 5f, 7f)]
    [InlineData(TypeOfSizeCharacter.Size5, 7f, 7f)]
    public void Effect_particles_grow_with_the_size_class_while_shown_and_go_back_when_hidden(TypeOfSizeCharacter size, float sizeFactor, float shapeFactor)
    {
        var holder = new SceneObject("Effect");
        holder.SetActive(false);
        var effect = holder.AddComponent<BaseEffectCharacter>();
        effect.shouldScale = true;
        effect.typeOfSize = size;
        var emitter = new SceneObject("Sparks", holder.Transform).AddComponent<ParticleEmitter>();
        emitter.Settings.StartSizeMultiplier = 0.5f;
        emitter.Settings.ShapeEnabled = true;
        emitter.Settings.ShapeRadius = 2f;

        // Repeated cycles show that factors don't pile up: if hiding failed to restore the
        // settings, the second showing of Size3 would go from 1.5 to 4.5.
        for (int cycle = 0; cycle < 3; cycle++)
        {
            holder.SetActive(true);
            Assert.Equal(0.5f * sizeFactor, emitter.Settings.StartSizeMultiplier, 4);
            Assert.Equal(2f * shapeFactor, emitter.Settings.ShapeRadius, 4);
            holder.SetActive(false);
            Assert.Equal(0.5f, emitter.Settings.StartSizeMultiplier);
            Assert.Equal(2f, emitter.Settings.ShapeRadius);
        }
    }

    [Fact]
    public void A_fighter_readies_its_effect_objects_hidden_under_their_anchors_with_its_size_class()
    {
        BaseCharacter fighter = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 10f });
        fighter.typeOfSizeEnemy = TypeOfSizeCharacter.Size2;
        // Switched on first, so that the check below proves SetUpBaseEffect hides it.
        fighter.GetEffectByType(BuffAction.Stunt)!.SceneObject.SetActive(true);
        // The size class must be set before this call, which hands it to the effects.
        fighter.SetUpBaseEffect();
        Assert.All(fighter.effectCharacter, effect =>
        {
            Assert.False(effect.SceneObject.ActiveSelf);
            Assert.Equal(TypeOfSizeCharacter.Size2, effect.typeOfSize);
        });
        Assert.Same(fighter.topPos, fighter.GetEffectByType(BuffAction.Stunt)!.Transform.Parent);
        Assert.Same(fighter.bottomPos, fighter.GetEffectByType(BuffAction.Freeze)!.Transform.Parent);
    }

    [Fact]
    public void Ice_cracks_after_its_duration_and_a_new_freeze_starts_from_the_whole_block()
    {
        BaseCharacter fighter = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 10f });
        SceneObject ice = fighter.GetEffectByType(BuffAction.Freeze)!.SceneObject;
        var frozen = ice.GetComponent<SetupEffectFrozen>()!;
        // The time has to be in place before activation starts the countdown.
        frozen.SetUpTime(1f);
        ice.SetActive(true);
        arena.Host.StepSeconds(0.9f);
        Assert.True(frozen.objFrozen!.ActiveSelf);
        Assert.False(frozen.objCrackIce!.ActiveSelf);
        arena.Host.StepSeconds(0.2f);
        Assert.False(frozen.objFrozen.ActiveSelf);
        Assert.True(frozen.objCrackIce.ActiveSelf);

        ice.SetActive(false);
        // Switching off and on acts as a second freeze: even without a new SetUpTime the whole
        // block must be back and the cracked one hidden.
        ice.SetActive(true);
        arena.Host.Step();
        Assert.True(frozen.objFrozen.ActiveSelf);
        Assert.False(frozen.objCrackIce.ActiveSelf);
    }

    [Fact]
    public void An_outline_alpha_follows_its_curve_over_the_loop_and_holds_for_the_wrapping_frame()
    {
        var text = SceneObject.CreateUi("Text");
        text.SetActive(false);
        text.AddComponent<Label>();
        var outline = text.AddComponent<Outline>();
        outline.Color = new Color(1f, 0f, 0f, 1f);
        var loop = text.AddComponent<SetupEffectOutlineObject>();
        loop.type = TypeOffEffect.Outline;
        loop.timeLoop = 1f;
        text.SetActive(true);

        // Alpha follows the elapsed share of the loop, 0.5 at 0.5 s and 0.9 at 0.9 s; red stays 1
        // because the loop changes only alpha.
        arena.Host.StepSeconds(0.5f);
        Assert.Equal(0.5f, outline.Color.A, 2);
        Assert.Equal(1f, outline.Color.R);
        arena.Host.StepSeconds(0.4f);
        float last = outline.Color.A;
        Assert.Equal(0.9f, last, 2);
        // This frame reaches 1.0 s and wraps the loop without a new alpha, so 0.9 stays; the next
        // frame reads 0.1.
        arena.Host.Step();
        Assert.Equal(last, outline.Color.A);
        arena.Host.Step();
        Assert.Equal(0.1f, outline.Color.A, 2);
    }

    [Fact]
    public void A_shadow_alpha_repeats_its_curve_every_cycle()
    {
        var shadow = SceneObject.CreateUi("Shadow");
        shadow.SetActive(false);
        shadow.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 1f);
        var loop = shadow.AddComponent<ControlShadowTransparent>();
        loop.time = 1f;
        loop.valueByTime = Curve.Linear(0f, 0f, 1f, 1f);
        shadow.SetActive(true);
        Image image = shadow.GetComponent<Image>()!;

        var alphas = new List<float>();
        for (int i = 0; i < 36; i++)
        {
            arena.Host.Step();
            alphas.Add(image.Color.A);
        }
        // Rising along the curve, then back to the start: three cycles in 3.6 s.
        int restarts = alphas.Zip(alphas.Skip(1)).Count(pair => pair.Second < pair.First);
        // A drop between neighbours marks a restart. Three cycles hold two drops, or three if the
        // last cycle wraps within the 36 frames.
        Assert.InRange(restarts, 2, 3);
        // The bounds fit steps of 0.1: readings start near 0.1, and the highest may pass 1 by one
        // step.
        Assert.All(alphas, alpha => Assert.InRange(alpha, 0.09f, 1.11f));
    }

    [Fact]
    public void A_slash_turns_up_or_down_and_hides_itself_after_a_second()
    {
        var holder = new SceneObject("Slash");
        var slash = holder.AddComponent<SwordSlash>();
        slash.swordSlash = new SceneObject("Blade", holder.Transform);
        slash.ShowEffect(false);
        // The repeated call must not turn the blade further: the rotation is set, not added.
        slash.ShowEffect(false);
        Assert.Equal(Rotations.FromEuler(new Vector3(155f, -90f, 90f)), slash.swordSlash.Transform.Rotation);
        // Up differs from down only in the Z angle, -90 instead of 90.
        slash.ShowEffect(true);
        Assert.Equal(Rotations.FromEuler(new Vector3(155f, -90f, -90f)), slash.swordSlash.Transform.Rotation);
        arena.Host.StepSeconds(0.9f);
        Assert.True(holder.ActiveSelf);
        arena.Host.StepSeconds(0.2f);
        Assert.False(holder.ActiveSelf);
    }

    [Fact]
    public void A_second_sweep_stops_the_first_and_clears_the_trail()
    {
        var holder = new SceneObject("Sweep");
        var trail = holder.AddComponent<Trail>();
        var sweep = holder.AddComponent<TrailSlashSword>();
        sweep.trailSword = trail;
        sweep.rotateFrom = new Vector3(0f, 0f, -60f);
        sweep.rotateTo = new Vector3(0f, 0f, 60f);
        sweep.Action(true);
        // Held before the second Action, so that the first tween can still be checked afterwards.
        Tween first = sweep.sweep!;
        arena.Host.StepSeconds(0.2f);
        // The trail must have a head here, or the empty count below would prove nothing.
        Assert.True(trail.Simulation.HasHead);

        // The second sweep runs the other way: it kills the first, empties the trail so that no
        // streak joins the two, and starts from rotateTo.
        sweep.Action(false);
        Assert.True(first.IsKilled);
        Assert.Equal(0, trail.Simulation.Count);
        Assert.Equal(Rotations.FromEuler(sweep.rotateTo), holder.Transform.LocalRotation);
        arena.Host.StepSeconds(1.1f);
        Assert.Equal(Rotations.FromEuler(sweep.rotateFrom).W, holder.Transform.LocalRotation.W, 3);
    }
}
