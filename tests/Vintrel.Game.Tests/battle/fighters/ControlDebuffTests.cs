/*
 * Follows the debuffs that take control from a fighter (stun, silence, freeze) together with
 * ignite, break and haunt, from the moment they are added until their effects are gone. A debuff
 * goes in through AddHandicapBuff, changes the fighter's stat sheet and may show an effect object;
 * stepping the host past its duration must bring both back. Other tests check the event notices
 * sent for a hero, stun immunity, and that death ends a stun at once.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters;

public class ControlDebuffTests
{
    /// <summary>
    /// A fighter that also counts as a hero, which is what makes a stun send skill notices carrying
    /// its class.
    /// </summary>
    private sealed class HeroFighter : BaseCharacter, IHeroFighter
    {
        public ClassType classCharacter => ClassType.Knight;

        public DataProperty<bool> heroDie { get; } = new(false);

        public HeroProperties OwnSheet { get; } = new();
    }

    /// <summary>
    /// Returns a new sheet each time, since debuffs write their changes straight into it.
    /// </summary>
    private static BaseProperties Stats() => new() { hp = 1000f, damage = 500f, defense = 80f, atkSpeed = 1000f };

    private static T Debuff<T>(BuffAction action, float seconds, float value = 0f) where T : BuffProcess, new() =>
        new() { action = action, type = BuffType.Time, duration = seconds, valueApply = value };

    /// <summary>The fighter template's effect object of a kind, hidden until a debuff of the kind runs.</summary>
    private static SceneObject Effect(BaseCharacter fighter, BuffAction kind)
    {
        var holder = fighter.GetEffectByType(kind)!.SceneObject;
        // Asserting the hidden state first means that a visible effect later can only come from
        // the debuff under test.
        Assert.False(holder.ActiveSelf);
        return holder;
    }

    [Theory]
    [InlineData(BuffAction.Stunt)]
    [InlineData(BuffAction.Silent)]
    [InlineData(BuffAction.Freeze)]
    [InlineData(BuffAction.Ignite)]
    public void A_control_debuff_sets_its_flags_and_shows_its_effect_until_it_ends(BuffAction kind)
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Monster, Stats());
        fighter.MoveSpeed = 4f;
        var effect = Effect(fighter, kind);
        BuffProcess debuff = kind switch
        {
            BuffAction.Stunt => Debuff<Stunt>(kind, 2f),
            BuffAction.Silent => Debuff<Silent>(kind, 2f),
            BuffAction.Freeze => Debuff<Freeze>(BuffAction.UpdateAttackSpeed, 2f, 50f),
            _ => Debuff<Ignite>(kind, 2f, 20f),
        };
        // The fighter is its own actor here, so that ignite has someone to take its damage share
        // from.
        fighter.AddHandicapBuff(debuff, fighter);
        Assert.True(effect.ActiveSelf);
        // Held on to so that the checks after the end read the same sheet the debuff changed.
        // Ignite has no case in the switch because only its effect object is checked while it
        // runs.
        var p = fighter.baseProperties;
        switch (kind)
        {
            case BuffAction.Stunt: Assert.True(p.beStunted); break;
            case BuffAction.Silent: Assert.True(p.beSilence); break;
            case BuffAction.Freeze: Assert.Equal((1500f, 2f), (p.atkSpeed, fighter.MoveSpeed)); break;
        }
        // Slightly more than the 2 s duration, so rounding in the 0.1 s frames cannot leave the
        // debuff one tick short.
        arena.Host.StepSeconds(2.2f);
        Assert.False(effect.ActiveSelf);
        Assert.False(p.beStunted || p.beSilence);
        Assert.Equal((1000f, 4f), (p.atkSpeed, fighter.MoveSpeed));
        Assert.Empty(fighter.HandicapBuffs);
    }

    [Fact]
    public void A_stun_on_a_hero_blocks_its_skill_button_until_it_ends_and_a_stun_immune_fighter_is_untouched()
    {
        using var arena = new Arena();
        var notices = new List<(EventID, object?)>();
        var hero = arena.Fighter<HeroFighter>(TypeCharacter.Hero, Stats());
        hero.RegisterListener(EventID.SilentSkill, p => notices.Add((EventID.SilentSkill, p)));
        hero.RegisterListener(EventID.DebuffSilent, p => notices.Add((EventID.DebuffSilent, p)));
        hero.AddHandicapBuff(Debuff<Stunt>(BuffAction.Stunt, 2f), null);
        // The notice carries the class as a boxed int, not as the enum, and listeners comparing it
        // must do the same.
        Assert.Equal([(EventID.SilentSkill, (object?)(int)ClassType.Knight)], notices);
        arena.Host.StepSeconds(2.2f);
        Assert.Equal((EventID.DebuffSilent, (object?)(int)ClassType.Knight), notices[^1]);

        var boss = arena.Fighter(TypeCharacter.Monster, Stats());
        boss.isImmuneStun = true;
        boss.AddHandicapBuff(Debuff<Stunt>(BuffAction.Stunt, 2f), null);
        // An immune fighter refuses the stun altogether: it is not stored with a muted effect.
        Assert.Empty(boss.HandicapBuffs);
        Assert.False(boss.baseProperties.beStunted);
    }

    [Fact]
    public void A_stun_does_not_outlive_its_fighter()
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Monster, Stats());
        var effect = Effect(fighter, BuffAction.Stunt);
        fighter.AddHandicapBuff(Debuff<Stunt>(BuffAction.Stunt, 30f), null);
        // Kills the fighter, and no frame is stepped before the checks, so the stun must be undone
        // by the death itself and not by a later tick.
        fighter.DealDamagePerSecond(5000f);
        Assert.False(fighter.baseProperties.beStunted);
        Assert.False(effect.ActiveSelf);
        fighter.SceneObject.SetActive(false);
        fighter.SceneObject.SetActive(true);
        fighter.SetData(Stats(), TypeCharacter.Hero, 1, 0);
        // The stun had 30 s left. Running on after the reuse shows that no leftover countdown
        // touches the fresh sheet.
        arena.Host.StepSeconds(1f);
        Assert.False(fighter.baseProperties.beStunted);
        Assert.Empty(fighter.HandicapBuffs);
    }

    [Fact]
    public void Ignite_burns_a_share_of_the_actors_damage_each_interval_and_break_and_haunt_keep_their_rules()
    {
        using var arena = new Arena();
        var actor = arena.Fighter(TypeCharacter.Hero, Stats());
        var target = arena.Fighter(TypeCharacter.Monster, Stats());
        // 20 percent of the actor's 500 damage is 100 per burn, with no deduction for the target's
        // 80 defence. Burns at 1, 2 and 3 s fit into 3.45 s, so 1000 falls to 700.
        target.AddHandicapBuff(new Ignite { action = BuffAction.Ignite, type = BuffType.Time, duration = 3.45f, interval = 1f, valueApply = 20f }, actor);
        arena.Host.StepSeconds(3.5f);
        Assert.Equal(700f, target.CurrentHP);

        target.AddHandicapBuff(Debuff<Break>(BuffAction.Break, 1f), actor);
        Assert.Equal(0f, target.baseProperties.defense);
        // Break puts back the defence it found (80) instead of adding a difference, so a change
        // made while it runs is overwritten at its end.
        target.baseProperties.defense = 100f;
        arena.Host.StepSeconds(1.2f);
        Assert.Equal(80f, target.baseProperties.defense);

        target.AddHandicapBuff(Debuff<Haunt>(BuffAction.Haunt, 1f, 10f), actor);
        Assert.True(target.baseProperties.beHaunted);
        arena.Host.StepSeconds(1.2f);
        Assert.False(target.baseProperties.beHaunted);
        // Only the flag is cleared when haunt ends; the percentage stays behind and has no effect
        // while beHaunted is false.
        Assert.Equal(10f, target.damageHaunted);
    }
}
