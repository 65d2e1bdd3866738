using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>The hero's prefix effects in its hits: immunity to critical hits, shorter debuffs, more skill damage.</summary>
public partial class BaseHero
{
    /// <summary>A critical hit keeps its plain damage when the hero's prefixes make it shrug the critical off.</summary>
    public override void CalcDamageWhenCritical(BaseProperties actorBaseproperties, ref float damage)
    {
        if (PrefixFunctionManager.s_Instance?.ImmuneCriticalHitFromEnemies(this) == true) return;
        base.CalcDamageWhenCritical(actorBaseproperties, ref damage);
    }

    /// <summary>After a skill hit's debuffs: the hero's prefixes shorten its handicaps.</summary>
    public override void ExecuteHandicapBuff() => PrefixFunctionManager.s_Instance?.ReduceDebuffOfEnemies(this);

    public override float SkillDamageBonusPercent() => PrefixFunctionManager.s_Instance?.GetValueIncreaseSkillDamage(this) ?? 0f;
}
