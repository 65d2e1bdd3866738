using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// Value-many hits, 0.5 s apart, each with a skill object at the target and a hit of the target's own
/// stat block with its damage scaled by the value in percent. The routine runs on the target, so it
/// outlives the buff but ends when the fighter is put away.
/// </summary>
internal class SummonSkill : BuffProcess
{
    public const float SPAWN_INTERVAL = 0.5f;

    public PoolObjectType m_SkillObj = PoolObjectType.M01;
    public Wait m_WaitNextSpawn = Wait.Seconds(SPAWN_INTERVAL);
    public BaseProperties? charBaseProperties;

    internal override bool CopiesReusable => false;

    public override BuffType ActiveBuff()
    {
        int count = (int)MathF.Round(valueApply, MidpointRounding.AwayFromZero);
        if (count > 0 && character != null && character.IsActiveAndEnabled) character.StartRoutine(Summon(character, count));
        return type;
    }

    private IEnumerator Summon(BaseCharacter target, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (i > 0) yield return m_WaitNextSpawn;
            if (Pools.s_Instance is { } pools && pools.pools.Contains(m_SkillObj.ToString()))
            {
                pools.Spawn(m_SkillObj, target.Transform.Position, true);
            }
            charBaseProperties = target.baseProperties.CloneNewProperties();
            charBaseProperties.damage *= valueApply / 100f;
            target.TakeDamage(charBaseProperties, 1, null);
        }
    }
}
