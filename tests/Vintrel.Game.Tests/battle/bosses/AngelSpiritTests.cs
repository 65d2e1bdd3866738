/*
 * Checks the timed special and the heal of the Monster_48 boss by stepping a simulated field. Each
 * test builds its own field, spawns the spirit with the shared stats and steps two frames before
 * acting on it. The expected numbers follow from those stats: damage 40 doubles to 80, and a fifth
 * of 1000 health is 200.
 */
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The angel spirit from its template: its untouchable time, its power-up and its heal.</summary>
public sealed class AngelSpiritTests
{
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = 40f, defense = 10f, rangeAtk = 3f, atkSpeed = 1000f };
    private static readonly BaseProperties Hit = new() { damage = 500f };

    [Fact]
    public void Its_special_makes_it_untouchable_for_6_s_then_hardened_and_twice_as_hard_hitting_for_4_s()
    {
        using var field = new MiniBossField(Stats);
        var spirit = field.Boss<SkyKingdomAngleSpirit>(MonsterType.Monster_48);
        field.Arena.Host.StepFrames(2);
        // Must come before the special, which blocks damage; 60 is a percentage here, leaving 600
        // of 1000.
        MiniBossField.HitDownTo(spirit, 60f);
        spirit.ActionStartSkillSpecial();

        // The steps straddle each limit: 5.9 s is just inside the 6 s, 6.1 s just past it, and
        // 10.1 s just past the 4 s of power-up.
        field.Arena.Host.StepSeconds(5.9f);
        spirit.TakeDamage(Hit, 1, null);
        Assert.Equal(600f, spirit.CurrentHP);
        // Had the 500 hit landed on 600 health, it could have crossed a threshold, so clear flags
        // show it left no trace there either.
        Assert.Equal("50:0 20:0", MiniBossField.Flags(spirit));
        Assert.Equal(40f, spirit.baseProperties.damage);

        field.Arena.Host.StepSeconds(0.2f);
        Assert.False(spirit.m_IsImmortal);
        Assert.Equal(80f, spirit.baseProperties.damage);
        Assert.Equal(10f * SkyKingdomAngleSpirit.DEFENCE_FACTOR, spirit.baseProperties.defense);

        field.Arena.Host.StepSeconds(4f);
        Assert.Equal(40f, spirit.baseProperties.damage);
        Assert.Equal(10f, spirit.baseProperties.defense);
    }

    /// <summary>A spirit put back in its pool (or dying) during its power-up comes back with its own stats.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_field_during_the_power_up_gives_the_stats_back(bool dies)
    {
        using var field = new MiniBossField(Stats);
        var spirit = field.Boss<SkyKingdomAngleSpirit>(MonsterType.Monster_48);
        field.Arena.Host.StepFrames(2);
        spirit.ActionStartSkillSpecial();
        field.Arena.Host.StepSeconds(7f);
        // Proves the power-up is running at 7 s; without it the final checks would pass on stats
        // that never changed.
        Assert.Equal(80f, spirit.baseProperties.damage);
        if (dies)
        {
            spirit.Die();
        }
        else
        {
            spirit.SceneObject.SetActive(false);
            spirit.SceneObject.SetActive(true);
        }
        Assert.Equal(40f, spirit.baseProperties.damage);
        Assert.Equal(10f, spirit.baseProperties.defense);
        Assert.False(spirit.m_IsImmortal);
    }

    [Theory]
    [InlineData(50f, 700f)]
    [InlineData(900f, 1000f)]
    [InlineData(1000f, 1000f)]
    public void Its_heal_gives_a_fifth_of_the_maximum_and_never_more_than_the_maximum(float health, float healed)
    {
        using var field = new MiniBossField(Stats);
        var spirit = field.Boss<SkyKingdomAngleSpirit>(MonsterType.Monster_48);
        field.Arena.Host.StepFrames(2);
        // The row value 50 stands for a start of 500, so 500 + 200 = 700; 900 + 200 would be 1100
        // and is capped at 1000.
        spirit.CurrentHP = health == 50f ? 500f : health;
        spirit.ActionHealAllMonster();
        Assert.Equal(healed, spirit.CurrentHP, 3);
    }
}
