/*
 * Starts a SummonSkill buff on a monster in an Arena and steps the host's clock to see the hits
 * land over time. The monster's own damage and health supply the numbers.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters;

public sealed class SummonSkillTests : IDisposable
{
    private readonly Arena arena = new();
    private readonly BaseCharacter monster;

    public SummonSkillTests()
    {
        monster = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 10000f, damage = 1000f, atkSpeed = 1000f });
        monster.scriptedDraws = new ScriptedDraws([]);
    }

    public void Dispose() => arena.Dispose();

    private void Summon(float value) =>
        monster.AddHandicapBuff(new SummonSkill { action = BuffAction.SummonSkill, type = BuffType.Trigger, valueApply = value }, null);

    /// <summary>
    /// A hit costs value percent of the 1000 damage, so 2.5 takes 25. The hit count is the value
    /// rounded, with 2.5 giving 3 and 0.4 giving none.
    /// </summary>
    [Theory]
    [InlineData(3f, 3, 30f)]
    [InlineData(2.5f, 3, 25f)]
    [InlineData(0.4f, 0, 0f)]
    public void Value_many_hits_half_a_second_apart_each_of_the_targets_damage_scaled_by_the_value(float value, int hits, float each)
    {
        Summon(value);
        arena.Host.StepSeconds(0.05f);
        Assert.Equal(hits > 0 ? 10000f - each : 10000f, monster.CurrentHP, 3);

        arena.Host.StepSeconds(2f);

        Assert.Equal(10000f - hits * each, monster.CurrentHP, 3);
        Assert.Empty(monster.HandicapBuffs);
    }

    [Fact]
    public void A_fighter_put_away_and_taken_again_takes_no_more_hits()
    {
        Summon(3f);
        monster.SceneObject.SetActive(false);
        monster.SceneObject.SetActive(true);
        // Refills the health, so the final 10000 speaks only of hits that land after the fighter
        // was taken again.
        monster.SetHealth();

        arena.Host.StepSeconds(2f);

        Assert.Equal(10000f, monster.CurrentHP, 3);
    }
}
