/*
 * Burns heroes without a direct hit: the base ball's trigger calls HeroEntered, which hands over
 * one burn, reused on every flight, and leaves the ball flying.
 */
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>The magma chimera's ball: it sets each hero it flies through alight for 3 s.</summary>
internal sealed class SkillMagmaChimera : BaseBallSkillFly
{
    public const float IGNITE_SECONDS = 3f;
    public const float IGNITE_INTERVAL = 0.3f;

    public float persentIgnite = 5f;

    private Ignite? ignite;

    protected override void OnCreate() => ignite = NewIgnite();

    public override void ActiveSkill(BaseCharacter caster)
    {
        poolEffectHit = nameof(PoolObjectType.Effect_Attack_MagmaChimera_Skill_Explosion);
        base.ActiveSkill(caster);
    }

    protected override void HeroEntered(BaseCharacter hero, BaseCharacter caster)
    {
        hero.AddHandicapBuff(ignite ??= NewIgnite(), caster);
        ShowHit(hero);
    }

    /// <summary>
    /// A persentIgnite of 5 gives 5 * 0.3 = 1.5 per 0.3 s interval; changing it once the burn
    /// exists has no effect.
    /// </summary>
    private Ignite NewIgnite() => MonsterDebuffs.Ignite(persentIgnite * 0.3f, IGNITE_SECONDS, IGNITE_INTERVAL);
}
