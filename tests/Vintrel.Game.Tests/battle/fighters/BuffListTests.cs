/*
 * Pins down how a fighter's helper and handicap lists store, replace, tick and empty their buffs,
 * and how buffs are created, levelled, described and cloned. Small private buffs give the lists
 * something measurable: one changes damage, one runs a callback inside a tick, one returns a
 * chosen answer from ActiveBuff. Most tests add buffs to a fighter with 100 damage, step the
 * Arena's host so that the lists tick, and read the damage back: an effect undone too rarely or
 * too often leaves it off its expected value.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters;

public class BuffListTests
{
    /// <summary>Raises its fighter's damage by its value while it runs, and counts its undos.</summary>
    private sealed class DamageBuff : BuffProcess
    {
        public int undos;

        public override BuffType ActiveBuff()
        {
            character!.baseProperties.damage += valueApply;
            return type;
        }

        public override BuffType DeactiveBuff()
        {
            undos++;
            character!.baseProperties.damage -= valueApply;
            return type;
        }
    }

    /// <summary>Runs an action on its first tick.</summary>
    private sealed class ActionBuff(Action<BaseCharacter> onTick) : BuffProcess
    {
        public override BuffType ActiveBuff() => type;

        public override void Tick(float delta)
        {
            // The callback comes before the countdown, so it can kill the fighter or add buffs
            // while the pass over the list is still running.
            onTick(character!);
            base.Tick(delta);
        }
    }

    /// <summary>
    /// Does nothing but return the given answer on activation, so a test can see how the list
    /// reacts to that answer alone.
    /// </summary>
    private sealed class AnsweringBuff(BuffType answer) : BuffProcess
    {
        public override BuffType ActiveBuff() => answer;
    }

    /// <summary>
    /// Buffs made here share one action, so two of the same kind compete for one place in a list,
    /// whatever their seconds and value.
    /// </summary>
    private static DamageBuff Attack(float seconds, float value = 10f, BuffType type = BuffType.Time) =>
        new() { action = BuffAction.UpdateAttackForATime, type = type, duration = seconds, valueApply = value };

    private static BaseCharacter Fighter(Arena arena) => arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 1000f, damage = 100f });

    [Fact]
    public void Lists_take_copies_and_replace_an_equal_buff_only_by_a_strictly_longer_one()
    {
        using var arena = new Arena();
        var fighter = Fighter(arena);
        var template = Attack(3f);
        fighter.AddHelperBuff(template);
        Assert.NotSame(template, fighter.HelperBuffs[0]);
        Assert.Null(template.character);
        Assert.Same(fighter, fighter.HelperBuffs[0].character);
        Assert.Equal(110f, fighter.baseProperties.damage);

        // Equal (3 s) and shorter (2 s) buffs are both turned away, and their larger value of 50
        // does not help them: damage stays at 110.
        fighter.AddHelperBuff(Attack(3f, 50f));
        fighter.AddHelperBuff(Attack(2f, 50f));
        Assert.Equal((110f, 3f), (fighter.baseProperties.damage, fighter.HelperBuffs.Single().duration));

        // Five seconds beat three, so the old 10 is taken back before 20 is added. The Longterm
        // one differs in kind, so it is listed beside it.
        fighter.AddHelperBuff(Attack(5f, 20f));
        fighter.AddHelperBuff(Attack(5f, 99f, BuffType.Longterm));
        Assert.Equal([(5f, BuffType.Time), (5f, BuffType.Longterm)], fighter.HelperBuffs.Select(b => (b.duration, b.type)));
        Assert.Equal(100f + 20f + 99f, fighter.baseProperties.damage);
    }

    [Fact]
    public void Triggers_are_not_stored_and_a_dispel_empties_the_other_list_in_order()
    {
        using var arena = new Arena();
        var fighter = Fighter(arena);
        var undone = new List<BuffAction>();
        foreach (var action in new[] { BuffAction.Break, BuffAction.Haunt, BuffAction.Silent })
            fighter.AddHandicapBuff(new ActionBuff(_ => { }) { action = action, type = BuffType.Longterm, duration = 9f }, null);
        // A buff that answers Trigger is not kept in the list, so there is nothing to tick or undo
        // later.
        fighter.AddHelperBuff(new AnsweringBuff(BuffType.Trigger) { action = BuffAction.RestoreHealth, type = BuffType.Trigger });
        Assert.Empty(fighter.HelperBuffs);
        Assert.Equal(3, fighter.HandicapBuffs.Count);

        fighter.AddHelperBuff(Attack(5f));
        // A Debuff answer given on the handicap side empties the helper list and undoes its
        // effects. The count stays at 3, so the dispel itself is not stored and its own side is
        // untouched.
        fighter.AddHandicapBuff(new AnsweringBuff(BuffType.Debuff) { action = BuffAction.Debuff, type = BuffType.Debuff }, null);
        Assert.Empty(fighter.HelperBuffs);
        Assert.Equal(100f, fighter.baseProperties.damage);
        Assert.Equal(3, fighter.HandicapBuffs.Count);
        // The same in the other direction: a dispel on the helper side clears the three handicaps.
        fighter.AddHelperBuff(new AnsweringBuff(BuffType.Debuff) { action = BuffAction.Debuff, type = BuffType.Debuff });
        Assert.Empty(fighter.HandicapBuffs);
    }

    [Fact]
    public void Buffs_count_down_in_game_time_and_give_back_once()
    {
        using var arena = new Arena();
        var fighter = Fighter(arena);
        fighter.AddHelperBuff(Attack(2f));
        // At a tenth of the speed, 19 s of host time are 1.9 s of game time, just short of the 2 s
        // duration. The further 1.5 s bring it to 2.05 s, and the buff ends.
        arena.Host.Time.TimeScale = 0.1f;
        arena.Host.StepSeconds(19f);
        Assert.Single(fighter.HelperBuffs);
        Assert.Equal(110f, fighter.baseProperties.damage);
        arena.Host.StepSeconds(1.5f);
        Assert.Empty(fighter.HelperBuffs);
        Assert.Equal(100f, fighter.baseProperties.damage);
    }

    [Fact]
    public void A_timed_buff_of_zero_lasts_one_frame_and_a_lasting_one_of_zero_keeps_its_effect()
    {
        using var arena = new Arena();
        var fighter = Fighter(arena);
        fighter.AddHelperBuff(Attack(0f));
        // Both buffs have no time left and leave the list in the first frame, but only the Time
        // one gives its value back: 100 + 10 + 5 becomes 105.
        fighter.AddHelperBuff(Attack(0f, 5f, BuffType.Longterm));
        Assert.Equal(115f, fighter.baseProperties.damage);
        arena.Host.Step();
        Assert.Empty(fighter.HelperBuffs);
        Assert.Equal(105f, fighter.baseProperties.damage);
    }

    /// <summary>
    /// Covers two ways a list changes under its own tick pass: the fighter dies and both lists are
    /// emptied, or a buff is replaced by a longer one.
    /// </summary>
    [Fact]
    public void A_buff_emptied_or_replaced_during_a_tick_is_not_ticked_again_and_never_undone_twice()
    {
        using var arena = new Arena();
        var dying = Fighter(arena);
        // 5000 damage against 1000 hit points kills in the first tick, while the 0.05 s attack
        // buff is due to end in that same frame.
        dying.AddHelperBuff(new ActionBuff(f => f.DealDamagePerSecond(5000f)) { action = BuffAction.UpdateHealthPerTime, type = BuffType.Longterm, duration = 9f });
        dying.AddHelperBuff(Attack(0.05f));
        arena.Host.Step();
        Assert.True(dying.isDie);
        // One undo brings 110 back to 100; a second one, from the pass still holding the emptied
        // buff, would give 90.
        Assert.Equal(100f, dying.baseProperties.damage);

        var renewed = Fighter(arena);
        // The 4 s buff replaces the 0.05 s one within the pass. The damage must end at 110: the
        // old 10 is given back once and the new 10 stays.
        renewed.AddHelperBuff(new ActionBuff(f => f.AddHelperBuff(Attack(4f))) { action = BuffAction.UpdateMoveSpeed, type = BuffType.Longterm, duration = 9f });
        renewed.AddHelperBuff(Attack(0.05f));
        arena.Host.Step();
        Assert.Equal(110f, renewed.baseProperties.damage);
        Assert.Contains(renewed.HelperBuffs, b => b.action == BuffAction.UpdateAttackForATime && b.duration > 3f);
    }

    /// <summary>
    /// The counts are chosen so that lists of different sizes, small and large, go through one tick
    /// pass in which some buffs leave and the others stay.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(24)]
    public void Every_buff_of_a_list_within_or_beyond_its_usual_room_ticks_once_a_frame_and_only_the_finished_leave(int count)
    {
        using var arena = new Arena();
        var fighter = Fighter(arena);
        // Distinct actions, so none replaces another; every third ends at the first frame's tick.
        for (int i = 0; i < count; i++)
            fighter.AddHelperBuff(new DamageBuff { action = (BuffAction)i, type = BuffType.Time, duration = i % 3 == 0 ? 0.05f : 5f, valueApply = 1f });
        Assert.Equal(100f + count, fighter.baseProperties.damage);
        arena.Host.Step();
        // Buffs at indexes 0, 3, 6 and so on end, which is the count divided by three, rounded up.
        // For 16 that is (16 + 2) / 3 = 6 ended and 10 left; for 17 also 6, with 11 left.
        int left = count - (count + 2) / 3;
        Assert.Equal(left, fighter.HelperBuffs.Count);
        // 5 − 0.1 = 4.9 proves a single tick. A buff skipped when a neighbour left would still be
        // at 5, and one ticked twice at 4.8.
        Assert.All(fighter.HelperBuffs, b => Assert.Equal(4.9f, b.duration, 4));
        Assert.Equal(100f + left, fighter.baseProperties.damage);
    }

    [Fact]
    public void A_fighter_back_from_its_pool_keeps_no_buff_effect_and_no_target()
    {
        using var arena = new Arena();
        // Kept in a variable because the fighter works on this very object: buff effects are
        // written into the sheet and would outlive the fighter's time in the scene if not undone.
        var sheet = new BaseProperties { hp = 1000f, damage = 100f };
        var hero = arena.Fighter(TypeCharacter.Hero, sheet);
        var enemy = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 10f });
        hero.AddHelperBuff(Attack(30f));
        hero.AddHandicapBuff(Attack(30f, -40f), enemy);
        hero.target = enemy;
        hero.m_CacheTarget = enemy;
        // 100 + 10 from the helper buff − 40 from the handicap.
        Assert.Equal(70f, sheet.damage);

        // Switching the object off and on stands for a return to the pool and the next use. The
        // buffs still had 30 s to run, so only this switch can have ended them.
        hero.SceneObject.SetActive(false);
        hero.SceneObject.SetActive(true);

        Assert.Equal(100f, sheet.damage);
        Assert.Empty(hero.HelperBuffs);
        Assert.Empty(hero.HandicapBuffs);
        Assert.Null(hero.target);
        Assert.Null(hero.m_CacheTarget);
    }

    [Fact]
    public void Equality_is_action_and_kind_and_the_freeze_of_a_hit_competes_with_attack_speed()
    {
        // Duration and value play no part in equality; action and type decide, which is what lets
        // a longer buff find the one it replaces.
        Assert.True(Attack(1f, 1f).Equals(Attack(9f, 5f)));
        Assert.False(Attack(1f).Equals(Attack(1f, 10f, BuffType.Longterm)));
        Assert.False(Attack(1f).Equals(null));

        using var arena = new Arena();
        var attacker = arena.Fighter(TypeCharacter.Monster, new BaseProperties { damage = 10f, freezeChance = 100f, hp = 10f });
        var fighter = Fighter(arena);
        // The freeze caused by a hit carries the same action and kind as this buff, so it must be
        // strictly longer than 3 s to take its place.
        fighter.AddHandicapBuff(new UpdateAttackSpeed { action = BuffAction.UpdateAttackSpeed, type = BuffType.Time, duration = 3f }, null);
        fighter.TakeDamage(attacker.baseProperties, 1, attacker);
        // IsType demands the exact class, so a freeze that had replaced the buff would fail here
        // although its action is the same.
        Assert.IsType<UpdateAttackSpeed>(fighter.HandicapBuffs.Single());
    }

    /// <summary>
    /// Guards the room set aside for the lists: if BaseCharacter.BuffListRoom and the lists'
    /// starting capacity drift apart, a busy fight would allocate again.
    /// </summary>
    [Fact]
    public void A_new_fighter_holds_a_busy_fights_buffs_on_both_sides_without_its_lists_growing()
    {
        using var arena = new Arena();
        var fighter = Fighter(arena);
        var helperRoom = fighter.HelperBuffs.Capacity;
        var handicapRoom = fighter.HandicapBuffs.Capacity;
        // Distinct actions are needed, because equal ones would replace each other and the lists
        // would never fill up.
        var actions = Enum.GetValues<BuffAction>().Take(BaseCharacter.BuffListRoom).ToList();
        foreach (var action in actions)
        {
            fighter.AddHelperBuff(new ActionBuff(_ => { }) { action = action, type = BuffType.Longterm, duration = 9f });
            fighter.AddHandicapBuff(new ActionBuff(_ => { }) { action = action, type = BuffType.Time, duration = 9f }, null);
        }
        // Includes a tick pass, so that growth caused by ticking is noticed as well as growth
        // caused by adding.
        arena.Host.Step();
        Assert.Equal((actions.Count, actions.Count), (fighter.HelperBuffs.Count, fighter.HandicapBuffs.Count));
        Assert.Equal((helperRoom, handicapRoom), (fighter.HelperBuffs.Capacity, fighter.HandicapBuffs.Capacity));
    }

    [Fact]
    public void Factory_levels_and_descriptions()
    {
        Assert.IsType<UpdateCriticalChance>(FactoryCreateBuff.Create(BuffAction.UpdateCritical));
        Assert.IsType<ReduceTimeOfHandicap>(FactoryCreateBuff.Create(BuffAction.ReduceTimeOfHandicap));
        // Create answers null for these actions, so a caller has to check the result before using
        // it.
        Assert.All(new[] { BuffAction.UpdateDodgeChance, BuffAction.UpdateDamageForATime, BuffAction.Poison, BuffAction.RestoreHealthByValue, BuffAction.Limit },
            a => Assert.Null(FactoryCreateBuff.Create(a)));
        var made = FactoryCreateBuff.Create(BuffAction.Ignite)!;
        // The factory picks the class and leaves the rest to the caller: the action stays at the
        // enum's zero value, even though Ignite was asked for.
        Assert.Equal((BuffType.Time, (BuffAction)0, 0f), (made.type, made.action, made.duration));

        var buff = new Haunt
        {
            action = BuffAction.Haunt, description = "{0}s {1}% {2}",
            durationByLevel = [1f, 2f, 3f, 4f, 5f], intervalByLevel = [0f, 0f, 0.5f, 0f, 0f],
            percentAppearByLevel = [10f, 15f, 20f, 25f, 30f], valueApplyByLevel = [6f, 8f, 10f, 12f, 14f],
        };
        // Levels count from 1, so level 3 takes index 2 of each table: 3 s, 20 percent and a value
        // of 10. The same object comes back, changed in place.
        Assert.Same(buff, buff.SetupLevel(3));
        Assert.Equal("3s 20% 10", buff.GetDescrition());
        // What a placeholder means depends on the buff: {0} is the duration for Haunt but the
        // value for RestoreHealth, and UpdateHealthPerTime returns its text unformatted.
        Assert.Equal("25", new RestoreHealth { action = BuffAction.RestoreHealth, description = "{0}", valueApply = 25f }.GetDescrition());
        Assert.Equal("{0} per tick", new UpdateHealthPerTime { action = BuffAction.UpdateHealthPerTime, description = "{0} per tick" }.GetDescrition());
        var copy = (BuffProcess)buff.Clone();
        // Clone is shallow: level tables are shared between template and copies, so writing into a
        // copy's table would change the template too.
        Assert.Same(buff.durationByLevel, copy.durationByLevel);
    }
}
