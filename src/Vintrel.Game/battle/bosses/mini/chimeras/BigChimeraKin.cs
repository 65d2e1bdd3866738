using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The jungle chimera: a poisoning ball; its special window has no reaction.</summary>
internal sealed class ForestJungleChimera : BaseBigChimera
{
    public override PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_JungleChimera_Skill;
}

/// <summary>The frost chimera: a freezing ball; each hit in its special window chills its current target for 5 s.</summary>
internal sealed class FrozenWildFrostChimera : BaseBigChimera
{
    public const float CHILL_SECONDS = 5f;

    public Freeze m_freeze = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_freeze = MonsterDebuffs.Freeze(CHILL_SECONDS);
    }

    public override void SetEffectBuffUseSpecialSkill()
    {
        if (IsLive(m_Target))
        {
            m_freeze.SetupTarget(m_Target!);
            m_Target!.AddHandicapBuff(m_freeze, this);
        }
    }

    public override PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_FrostChimera_Skill;
}

/// <summary>The magma chimera: a burning ball; each hit in its special window burns its current target (1.2 every 0.3 s for 3 s).</summary>
internal sealed class BurningLandMagmaChimera : BaseBigChimera
{
    public const float BURN_SECONDS = 3f;
    public const float BURN_INTERVAL = 0.3f;

    public float persentIgnite = 4f;
    public Ignite m_IgniteBuffSpecial = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_IgniteBuffSpecial = MonsterDebuffs.Ignite(persentIgnite * BURN_INTERVAL, BURN_SECONDS, BURN_INTERVAL);
        m_IgniteBuffSpecial.SetupActor(this);
    }

    public override void SetEffectBuffUseSpecialSkill()
    {
        if (IsLive(m_Target))
        {
            m_Target!.AddHandicapBuff(m_IgniteBuffSpecial, this);
        }
    }
}
