/*
 * Sets up battle backdrops on a seeded headless engine and checks which variant, depth limits and
 * effect they show. BackgroundController does the choosing, and GameContainer carries the last
 * effect kind from one battle to the next, so tests steer a choice by writing that kind before
 * SetUpBackground. The final test is separate: it samples AnimBackgroundController's speed over
 * simulated time.
 */
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Story;

namespace Vintrel.Game.Tests.Story;

/// <summary>The battle backdrop: a variant of the map's environment, an effect that does not repeat the last battle's kind, the seasonal effects.</summary>
public sealed class BattleBackgroundTests : IDisposable
{
    private readonly HeadlessHost host = new(randomSeed: 7);
    private readonly GameContainer container;

    /// <summary>
    /// The container is persistent, so a scene change does not remove it together with the effect
    /// kind it remembers.
    /// </summary>
    public BattleBackgroundTests()
    {
        var kept = new SceneObject("GameContainer");
        host.Engine.Scenes.MakePersistent(kept);
        container = kept.AddComponent<GameContainer>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>A scene's controller over the built scenery, for a map of that environment.</summary>
    private static BackgroundController Battle(EnvironmentType environment)
    {
        // The environment's number is also its index in listAPBackground, so the enum and that
        // list must keep the same order.
        BackgroundController controller = BattleScenery.AddTo();
        controller.SetUpBackground((int)environment);
        return controller;
    }

    /// <summary>
    /// Gathers active effects from all the environments, not just the chosen one, so a single
    /// result also proves that the others are hidden.
    /// </summary>
    private static SceneObject[] ShownEffects(BackgroundController controller) =>
        controller.listAPBackground.SelectMany(b => b.effect).Select(e => e.SceneObject).Where(o => o.ActiveSelf).ToArray();

    [Theory]
    [InlineData(EnvironmentType.Forest)]
    [InlineData(EnvironmentType.CastleRuin)]
    [InlineData(EnvironmentType.FrozenWild)]
    [InlineData(EnvironmentType.BurningLand)]
    [InlineData(EnvironmentType.SkyKingdom)]
    internal void One_variant_of_the_environment_shows_with_its_depth_limits_and_one_of_its_effects(EnvironmentType environment)
    {
        BackgroundController controller = Battle(environment);
        SceneObject[] shown = controller.listAPBackground.SelectMany(b => b.listBacground).Where(v => v.ActiveSelf).ToArray();
        SceneObject variant = Assert.Single(shown);
        Assert.Contains(variant, controller.listAPBackground[(int)environment].listBacground);
        Assert.Equal(variant.GetComponent<BackgroundObject>()!.limitField, controller.limitField);
        // Guards the equality above, which would also hold if both limits had been left unset.
        Assert.NotEqual(default, controller.limitField);
        Assert.Equal((int)environment, variant.GetComponent<Vintrel.Engine.Drawing.EnvironmentFloor>()!.Environment);
        Assert.True(controller.doneLoadBg);
        SceneObject effect = Assert.Single(ShownEffects(controller));
        Assert.Equal(effect.GetComponent<EffectEnvironmentType>()!.effectType, container.effectTypeEnvironment);
    }

    [Fact]
    public void Battles_in_a_row_never_show_the_previous_effect_kind_when_the_environment_has_another()
    {
        var kinds = new List<EnvironmentEffectType>();
        // Every round builds new scenery, so only the container can tell a battle what the last
        // one showed.
        for (var battle = 0; battle < 12; battle++)
        {
            Battle(EnvironmentType.Forest);
            kinds.Add(container.effectTypeEnvironment);
        }
        // Zip pairs each battle with the next, giving 11 pairs out of 12 battles.
        Assert.All(kinds.Zip(kinds.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.True(kinds.Distinct().Count() > 1);
    }

    [Fact]
    public void An_environment_whose_only_effect_has_the_previous_kind_shows_it_again()
    {
        container.effectTypeEnvironment = EnvironmentEffectType.None;
        Battle(EnvironmentType.SkyKingdom);
        // The first battle leaves None stored again, so this one meets its only effect's kind as
        // the previous kind and must still accept it.
        Battle(EnvironmentType.SkyKingdom);
        Assert.Equal(EnvironmentEffectType.None, container.effectTypeEnvironment);

        BackgroundController controller = BattleScenery.AddTo();
        // Cut down to one effect, whose kind is then stored as the previous one. Avoiding a repeat
        // would leave nothing to show, so the repeat has to win.
        controller.listAPBackground[(int)EnvironmentType.CastleRuin].effect = [controller.listAPBackground[(int)EnvironmentType.CastleRuin].effect[0]];
        container.effectTypeEnvironment = EnvironmentEffectType.Eff_CastleRuin_1;
        controller.SetUpBackground((int)EnvironmentType.CastleRuin);
        Assert.Equal(EnvironmentEffectType.Eff_CastleRuin_1, container.effectTypeEnvironment);
        Assert.Single(ShownEffects(controller));
    }

    [Fact]
    public void In_the_seasonal_event_an_event_effect_shows_and_the_stored_kind_stays()
    {
        BackgroundController controller = BattleScenery.AddTo();
        // Taken before the set-up, to show later that the event leaves the ambient effects as they
        // were.
        SceneObject[] ambient = ShownEffects(controller);
        container.effectTypeEnvironment = EnvironmentEffectType.Eff_Forest_2;
        controller.isChristmasEvent = () => true;
        controller.SetUpBackground((int)EnvironmentType.Forest);
        Assert.Single(controller.listEffectEvent, e => e.ActiveSelf);
        Assert.Equal(ambient, ShownEffects(controller));
        Assert.Equal(EnvironmentEffectType.Eff_Forest_2, container.effectTypeEnvironment);
    }

    [Fact]
    public void An_environment_the_scene_has_no_backdrop_for_leaves_the_scenery_and_lets_the_battle_go_on()
    {
        BackgroundController controller = BattleScenery.AddTo();
        // Cleared first, so the true checked below can only come from the set-up call. Index 9 has
        // no backdrop, yet the flag must be raised for the battle to go on.
        controller.doneLoadBg = false;
        controller.SetUpBackground(9);
        Assert.True(controller.doneLoadBg);
    }

    [Fact]
    public void The_background_speed_follows_the_curve_in_steps_and_stays_on_the_last_key_after_the_loop()
    {
        var obj = new SceneObject("Animated");
        // Stays inactive until the animator and the curve are assigned, so activation finds both
        // in place.
        obj.SetActive(false);
        var anim = obj.AddComponent<AnimBackgroundController>();
        anim.background = obj.AddComponent<Animator>();
        anim.speedByTime = new Curve(new Keyframe(0f, 1f), new Keyframe(0.5f, 2f), new Keyframe(1f, 3f));
        obj.SetActive(true);
        var speeds = new List<(float Time, float Speed)>();
        // 7,800 frames at 60 a second make 130 simulated seconds: the first minute, which covers
        // the curve, and 70 seconds beyond it.
        for (var frame = 0; frame < 2 * 60 * 60 + 600; frame++)
        {
            anim.SetUpAnimation();
            speeds.Add((anim.m_CountTime, anim.background!.Speed));
            host.Engine.Step(1f / 60f);
        }
        Assert.Equal(1f, speeds[0].Speed);
        // The curve's 0 to 1 spans 60 seconds, so the key at 0.5 falls at 30. Up to there the
        // speed is 2, the value of the key ahead, and not a blend between 1 and 2; afterwards it
        // is 3. The gaps around 0 and 30 seconds leave out the frames near a change.
        Assert.All(speeds.Take(60 * 60).Where(s => s.Time > 1f && s.Time < 29.9f), s => Assert.Equal(2f, s.Speed));
        Assert.All(speeds.Take(60 * 60).Where(s => s.Time > 30.2f), s => Assert.Equal(3f, s.Speed));
        // Starts 61 seconds in, one second after the curve's end, and runs to the last sample: the
        // speed must hold at 3 and not start over at 1.
        Assert.All(speeds.Skip(60 * 60 + 60), s => Assert.Equal(3f, s.Speed));
    }
}
