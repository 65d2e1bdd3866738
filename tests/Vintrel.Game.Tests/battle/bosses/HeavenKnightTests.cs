/*
 * Checks two abilities of the heaven knight on a MiniBossField by calling its animation event
 * handlers directly, so no clip has to play. The blow is read from the hero's health, and the
 * blessing from the knight's own health after each hit frame.
 */
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The heaven knight from its template: its skill blow and its blessing's heals.</summary>
public sealed class HeavenKnightTests
{
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = 40f, rangeAtk = 3f, atkSpeed = 1000f };

    [Fact]
    public void Its_skill_blow_is_worth_2_percent_of_the_target_s_maximum_health()
    {
        using var field = new MiniBossField(Stats);
        var knight = field.Boss<SkyKingdomHeavenKnight>(MonsterType.Monster_47);
        BaseCharacter hero = field.Hero(1f);
        // Maximum and current health are both set, so 2 percent is 10 and 490 remains; a blow
        // based on the knight's damage of 40 would leave 460.
        hero.baseProperties.hp = 500f;
        hero.CurrentHP = 500f;
        knight.target = hero;
        field.Arena.Host.StepFrames(2);
        knight.SetEffectUseSkill(new AnimationEvent(0f, nameof(knight.SetEffectUseSkill)));
        Assert.Equal(490f, hero.CurrentHP, 3);
    }

    /// <summary>After the blessing the next three hit frames heal 5 % each, capped at the maximum; the fourth heals nothing.</summary>
    [Fact]
    public void Its_blessing_heals_on_three_hit_frames_and_no_more()
    {
        using var field = new MiniBossField(Stats);
        var knight = field.Boss<SkyKingdomHeavenKnight>(MonsterType.Monster_47);
        field.Arena.Host.StepFrames(2);
        // At 800 of 1000 there is room for four heals of 50, so a wrong fourth heal would show as
        // 1000 instead of being hidden by the cap.
        knight.CurrentHP = 800f;
        var frame = new AnimationEvent(0f, nameof(knight.SetEffectHit));
        // A hit frame before the blessing must heal nothing, which ties the later heals to the
        // blessing.
        knight.SetEffectHit(frame);
        Assert.Equal(800f, knight.CurrentHP);

        knight.ActionStartSkillSpecial();
        var healths = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            knight.SetEffectHit(frame);
            healths.Add(knight.CurrentHP);
        }
        Assert.Equal([850f, 900f, 950f, 950f], healths);
    }
}
