namespace Vintrel.Game.Battle.Monsters;

/// <summary>The cool-down of one opponent class's skill: ready until used, then unavailable for its full cool-down of game time.</summary>
internal sealed class EnemySkillData
{
    public bool isReady;
    public float timeCoolDown;
    public float m_SkillCoolDown;
    public bool m_UsedSkilBefore;
    public bool m_Ticking;

    public EnemySkillData(float skillTime) => SetNewData(skillTime);

    /// <summary>A new full cool-down, ready at once and not yet used; a running tick is left as it was.</summary>
    public void SetNewData(float skillTime)
    {
        timeCoolDown = skillTime;
        m_SkillCoolDown = skillTime;
        isReady = true;
        m_UsedSkilBefore = false;
    }

    public void UsedSkill()
    {
        m_UsedSkilBefore = true;
        m_Ticking = true;
    }

    /// <summary>One frame of game time; whether the skill is ready. A record never used stays ready without ticking.</summary>
    public bool OnUpdate(float deltaTime)
    {
        if (!m_UsedSkilBefore) return true;
        if (!m_Ticking) return isReady;
        timeCoolDown -= deltaTime;
        if (timeCoolDown <= 0f)
        {
            m_Ticking = false;
            timeCoolDown = m_SkillCoolDown;
            isReady = true;
            return true;
        }
        isReady = false;
        return false;
    }
}
