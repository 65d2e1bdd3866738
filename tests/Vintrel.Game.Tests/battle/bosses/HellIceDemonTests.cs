using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The hell ice demon from its template: its picks of a random hero and its blast at the marked spot.</summary>
public sealed class HellIceDemonTests
{
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = 40f, rangeAtk = 3f, atkSpeed = 1000f };

    [Fact]
    public void With_no_hero_left_its_picks_pick_nothing_and_nothing_is_blasted()
    {
        using var field = new MiniBossField(Stats);
        MonsterSkillObjectTemplates.AddPools(field.Arena.Host.Engine.Templates, field.Pools);
        var demon = field.Boss<FrozenWildHellIceDemon>(MonsterType.Monster_55);
        field.Arena.Host.StepFrames(2);
        demon.EventPoolSkill();
        demon.EventPoolSignalSkillSpecial();
        Assert.False(demon.HasLock);
        demon.EventPoolSkillSpecial();
        field.Arena.Host.StepFrames(2);
    }

    /// <summary>The blast falls where the marked hero stood when marked: a hero now within 2 units is hit, the marked one who left is not.</summary>
    [Fact]
    public void The_blast_strikes_the_spot_the_marked_hero_stood_on()
    {
        using var field = new MiniBossField(Stats);
        MonsterSkillObjectTemplates.AddPools(field.Arena.Host.Engine.Templates, field.Pools);
        var demon = field.Boss<FrozenWildHellIceDemon>(MonsterType.Monster_55);
        BaseCharacter marked = field.Hero(-4f);
        demon.enemyList.Add(marked);
        field.Arena.Host.StepFrames(2);
        demon.EventPoolSignalSkillSpecial();
        Assert.True(demon.HasLock);
        marked.Transform.Position += new System.Numerics.Vector3(-5f, 0f, 0f);
        BaseCharacter near = field.Hero(-2.5f);
        field.Arena.Host.StepFrames(2);
        float before = marked.CurrentHP;
        demon.EventPoolSkillSpecial();
        Assert.True(near.CurrentHP < 100000f);
        Assert.Equal(before, marked.CurrentHP);
        Assert.False(demon.HasLock);
    }
}
