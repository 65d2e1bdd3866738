/*
 * Checks that a buff copy which has left a fighter's list can serve again for its template without
 * carrying anything over from its last use. The tests build an Arena, hand templates to fighters
 * through AddHelperBuff or AddHandicapBuff, then let copies end by stepping the host, by
 * replacement or by DebuffHelper. MarkingBuff changes the damage of its fighter and records what
 * it met, so a stale field or a repeated undo shows up as a wrong number. Object identity tells a
 * reused copy from a new one.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters;

/// <summary>A buff copy that left its list is reused for the next one of its template and must start as a fresh copy.</summary>
public class BuffCopyReuseTests
{
    /// <summary>Adds its value to the fighter's damage, counting ticks and remembering the damage it met.</summary>
    private sealed class MarkingBuff : BuffProcess
    {
        public int ticks;
        public float damageMet;
        /// <summary>
        /// Never filled: only the reference matters, since a copy must point at the same list as
        /// its template.
        /// </summary>
        public List<string> shared = new();

        public override BuffType ActiveBuff()
        {
            // Read before the value is added, so a reused copy must show the damage of its new
            // fighter (300) and not that of the former one (100).
            damageMet = character!.baseProperties.damage;
            character.baseProperties.damage += valueApply;
            return type;
        }

        public override BuffType DeactiveBuff()
        {
            character!.baseProperties.damage -= valueApply;
            return type;
        }

        public override void Tick(float delta)
        {
            ticks++;
            base.Tick(delta);
        }
    }

    /// <summary>On its first tick gives its fighter the template it holds.</summary>
    private sealed class GivingBuff : BuffProcess
    {
        public BuffProcess? toGive;

        public override BuffType ActiveBuff() => type;

        public override void Tick(float delta)
        {
            // Runs inside the tick pass, so the list is changed while it is being ticked. Clearing
            // the field afterwards limits the gift to one tick of this copy.
            if (toGive != null) character!.AddHelperBuff(toGive);
            toGive = null;
            base.Tick(delta);
        }
    }

    /// <summary>
    /// Makes a new stat sheet per call, because buffs write into the sheet and two fighters sharing
    /// one would disturb each other's damage.
    /// </summary>
    private static BaseCharacter Fighter(Arena arena, float damage) =>
        arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 1000f, damage = damage });

    [Fact]
    public void A_reused_copy_takes_its_new_target_actor_and_every_template_value()
    {
        using var arena = new Arena(frameSeconds: 0.1f);
        var first = Fighter(arena, 100f);
        var second = Fighter(arena, 300f);
        var actor = Fighter(arena, 1f);
        var template = new MarkingBuff { action = BuffAction.Break, type = BuffType.Time, duration = 0.5f, valueApply = 7f };

        first.AddHandicapBuff(template, actor);
        var used = (MarkingBuff)first.HandicapBuffs[0];
        // One second is ten frames of 0.1 s, well past the 0.5 s duration, so the copy has ticked,
        // ended and given its 7 damage back.
        arena.Host.StepSeconds(1f);
        Assert.Empty(first.HandicapBuffs);
        Assert.Equal(100f, first.baseProperties.damage);
        // The copy is already wiped while it waits: references are null, the duration is back from
        // its run-down value to 0.5, and ticks and damageMet are at their starting values.
        Assert.Equal(((BaseCharacter?)null, (BaseCharacter?)null, 0.5f, 0, 0f), (used.character, used.buffActor, used.duration, used.ticks, used.damageMet));

        second.AddHandicapBuff(template, null);
        var reused = (MarkingBuff)second.HandicapBuffs.Single();
        // Reuse goes by template and not by fighter: the copy that ran on the first fighter now
        // serves the second.
        Assert.Same(used, reused);
        Assert.Equal((second, (BaseCharacter?)null), (reused.character, reused.buffActor));
        Assert.Equal((0.5f, 0, 300f), (reused.duration, reused.ticks, reused.damageMet));
        Assert.Same(template.shared, reused.shared);
        Assert.Equal(307f, second.baseProperties.damage);
        // The template itself must stay unbound and keep its full duration, or later copies would
        // start with a wrong owner or a shortened time.
        Assert.Null(template.character);
        Assert.Equal(0.5f, template.duration);
    }

    /// <summary>
    /// With true, a 9 s buff of the same action and kind pushes the 2 s copy out before the list is
    /// emptied; with false, the copy is still listed when DebuffHelper runs.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_replaced_or_emptied_is_undone_once_and_comes_back_fresh(bool replaced)
    {
        using var arena = new Arena();
        var fighter = Fighter(arena, 100f);
        var template = new MarkingBuff { action = BuffAction.Silent, type = BuffType.Time, duration = 2f, valueApply = 5f };
        fighter.AddHelperBuff(template);
        var first = fighter.HelperBuffs[0];
        if (replaced) fighter.AddHelperBuff(new MarkingBuff { action = BuffAction.Silent, type = BuffType.Time, duration = 9f, valueApply = 1f });
        // Taken before DebuffHelper empties the list. It holds both copies in the replaced case,
        // and the same copy twice otherwise.
        BuffProcess[] returned = [first, .. fighter.HelperBuffs];
        fighter.DebuffHelper();
        // A copy undone twice would leave the damage below 100, for example at 95 for the 5 point
        // buff.
        Assert.Equal(100f, fighter.baseProperties.damage);

        fighter.AddHelperBuff(template);
        var again = (MarkingBuff)fighter.HelperBuffs.Single();
        // Compared by reference because buffs count as equal when action and kind match, which
        // would let a brand-new Silent copy pass.
        Assert.Contains(again, returned, ReferenceEqualityComparer.Instance);
        Assert.Equal((2f, 105f), (again.duration, fighter.baseProperties.damage));
    }

    /// <summary>
    /// The 0.05 s copy ends in the first 0.1 s frame, and the giving buff adds the same template in
    /// that same pass. Were the finished copy handed out at once, the pass would be working on one
    /// object in two roles.
    /// </summary>
    [Fact]
    public void A_copy_finished_in_a_tick_pass_is_not_reused_for_a_buff_given_in_that_pass()
    {
        using var arena = new Arena(frameSeconds: 0.1f);
        var fighter = Fighter(arena, 100f);
        var template = new MarkingBuff { action = BuffAction.Silent, type = BuffType.Time, duration = 0.05f, valueApply = 5f };
        fighter.AddHelperBuff(template);
        var finishing = fighter.HelperBuffs[0];
        fighter.AddHelperBuff(new GivingBuff { action = BuffAction.Haunt, type = BuffType.Time, duration = 5f, toGive = template });

        arena.Host.Step();

        var given = (MarkingBuff)fighter.HelperBuffs.Single(b => b.action == BuffAction.Silent);
        Assert.NotSame(finishing, given);
        // The full duration and zero ticks show that the copy given during the pass is not ticked
        // until a later frame.
        Assert.Equal((0.05f, 0), (given.duration, given.ticks));
        // 100 + 5 for the first copy, − 5 when it ends, + 5 for the given one.
        Assert.Equal(105f, fighter.baseProperties.damage);
    }

    /// <summary>
    /// Adds the same trigger template twice and checks that no listed copy names a template in
    /// copiedFrom.
    /// </summary>
    [Fact]
    public void Summoned_hits_keep_their_own_copy_after_it_left_the_list()
    {
        using var arena = new Arena();
        var fighter = Fighter(arena, 100f);
        var template = new SummonSkill { action = BuffAction.SummonSkill, type = BuffType.Trigger, valueApply = 0f };
        fighter.AddHandicapBuff(template, null);
        fighter.AddHandicapBuff(template, null);
        Assert.All(fighter.HandicapBuffs, copy => Assert.Null(copy.copiedFrom));
    }
}
