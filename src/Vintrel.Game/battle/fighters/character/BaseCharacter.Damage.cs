using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The hit and damage model: every loss of hit points goes through here. Every draw comes from the
/// engine's seeded generator unless <see cref="scriptedDraws"/> is set. A fighter dies when a damage
/// path leaves it at 1 hit point or less; later hits on a dead fighter still take hit points off (below
/// 0) and show their numbers without dying again, while heals and buffs no longer reach it.
/// </summary>
public partial class BaseCharacter
{
    private const float ZeroDamage = 0.0001f;
    protected const float DeathThreshold = 1f;
    private readonly BaseProperties hitProperties = BaseProperties.ForCopies();

    /// <summary>Where the chance, critical and floor draws come from; null for the engine's generator.</summary>
    public IFighterDraws? scriptedDraws;

    /// <summary>
    /// A normal hit with the attacker's stat block, divided among <paramref name="splitDamage"/> targets.
    /// Returns whether this fighter is dead afterwards.
    /// </summary>
    public virtual bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        var clone = hitProperties;
        clone.CopyFrom(baseProp);
        float damage = clone.damage;
        if (MathF.Abs(damage) < ZeroDamage)
        {
            ShowHitNumber(1f, false, BleedType.Forbidden);
            return isDie;
        }
        float armorPiercing = clone.armorPiercing;
        float defense = baseProperties.defense;
        m_FinalDamageTaken = 0f;
        bool dodged = RandomPercent() < baseProperties.dodgeChance;
        if (dodged)
        {
            ShowHitNumber(0f, false, BleedType.Miss);
            damage = 0f;
        }
        m_IsCritical = false;
        m_BleedType = BleedType.Normal;
        if (RandomCritical() < clone.criticalChance)
        {
            m_IsCritical = true;
            CalcDamageWhenCritical(clone, ref damage);
            m_BleedType = BleedType.Critical;
            ExecuteWhenMakeCritical(damageActor);
        }
        IgniteSkillContainer(clone, damageActor);
        FreezeSkillContainer(clone, damageActor);
        SilentSkillContainer(clone, damageActor);
        BreakSkillContainer(clone, damageActor);
        HauntSkillContainer(clone, damageActor);
        StuntSkillContainer(clone, damageActor);

        float final = 0f;
        if (!dodged)
        {
            final = damage - defense * (1f - armorPiercing / 100f);
            if (final <= 1f) final = RandomDamage();
            if (baseProperties.beHaunted) final *= 1f + damageHaunted / 100f;
            final /= splitDamage;
            if (final < 1f) final = RandomDamage();
        }
        m_FinalDamageTaken = final;
        ProcessDamageInWorldBossMode(ref m_FinalDamageTaken);
        LoseHealth(m_FinalDamageTaken, m_IsCritical, m_BleedType);
        ReportOnlineBossDamage(m_FinalDamageTaken);
        return isDie;
    }

    /// <summary>Told the damage a normal or skill hit took off.</summary>
    public virtual void FinalDamageTaken(float dmgTaken)
    {
    }

    /// <summary>May change the final damage of a normal hit before it is applied: a hero's by the world boss's modifiers.</summary>
    public virtual void ProcessDamageInWorldBossMode(ref float damage)
    {
        if (typeCharacter == TypeCharacter.Hero) BossController.s_Instance?.DecreaseATKDealtOfHero((this as IHeroFighter)?.OwnSheet.weapon, ref damage);
    }

    /// <summary>A hit on the online boss counts towards the fight's damage.</summary>
    private void ReportOnlineBossDamage(float damage)
    {
        if (typeCharacter == TypeCharacter.Monster && BattleState.Current is { IsOnlineBossFight: true }) BossController.s_Instance?.OnChangeHealthBoss(damage);
    }

    public virtual void CalcDamageWhenCritical(BaseProperties actorBaseproperties, ref float damage) =>
        damage = damage * actorBaseproperties.criticalDamage / 100f;

    public virtual void ExecuteWhenMakeCritical(BaseCharacter? damageActor)
    {
    }

    /// <summary>Loses a percent of the maximum hit points, without defence, dodge or floor.</summary>
    public virtual bool DealPercentHealthPerSecond(float percent) => DealDamagePerSecond(baseProperties.hp * percent / 100f);

    /// <summary>Loses a plain amount (a negative one heals, past the maximum too).</summary>
    public virtual bool DealDamagePerSecond(float damage)
    {
        LoseHealth(damage, false, BleedType.Normal);
        return isDie;
    }

    /// <summary>A skill hit: the attacker's damage times the skill's damage percent, less defence; then the skill's debuffs by their chances.</summary>
    public virtual void CharacterTakeDamageSkill(BaseCharacter enemyActor, ISkillDamage info)
    {
        if (MathF.Abs(info.damage) < ZeroDamage)
        {
            ShowHitNumber(1f, false, BleedType.Forbidden);
            return;
        }
        float defense = baseProperties.defense;
        float armorPiercing = enemyActor.baseProperties.armorPiercing;
        float bonus = info.damage * enemyActor.SkillDamageBonusPercent() / 100f;
        float raw = enemyActor.baseProperties.damage * (info.damage + bonus) / 100f;
        if (TutorialManager.s_Instance is { } tutorial && tutorial.IsControlHero()) raw *= 1000f;
        if (raw > 0f)
        {
            float final = raw - defense * (1f - armorPiercing / 100f);
            if (final <= 1f) final = RandomDamage();
            m_FinalDamageTaken = final;
            if (typeCharacter == TypeCharacter.Hero) BossController.s_Instance?.DecreaseSkillDamageToEnemy(this, ref m_FinalDamageTaken);
            LoseHealth(m_FinalDamageTaken, false, BleedType.Normal);
            ReportOnlineBossDamage(m_FinalDamageTaken);
        }
        var debuffs = info.handicapBuffOnEnemy;
        if (debuffs.Count == 0) return;
        for (int i = 0; i < debuffs.Count; i++)
        {
            if (RandomPercent() < debuffs[i].buffPercentAppear) AddHandicapBuff(debuffs[i], enemyActor);
        }
        ExecuteHandicapBuff();
    }

    /// <summary>The attacker's skill-damage stat in percent; heroes take it from their items.</summary>
    public virtual float SkillDamageBonusPercent() => 0f;

    public virtual void UpdateHealthBar() => healthBar?.UpdateHealthBar(m_CurrentHP, baseProperties.hp);

    /// <summary>The heal event: for this side, heals the amount up to the maximum and shows the heal icon.</summary>
    public virtual void TakeHealth(object? param)
    {
        if (param is not BuffParam data) return;
        m_BuffData = data;
        if (data.type != typeCharacter || isDie) return;
        manageStatusIcon?.SetIconStatus(StatusIconType.IconHeal, 2f);
        m_CurrentHP += data.buffValue;
        if (m_CurrentHP >= baseProperties.hp) m_CurrentHP = baseProperties.hp;
    }

    /// <summary>The armour event: for this side, raises defence for good.</summary>
    public virtual void TakeArmor(object? param)
    {
        if (param is not BuffParam data) return;
        m_BuffData = data;
        if (data.type == typeCharacter) baseProperties.defense += data.buffValue;
    }

    public virtual void ReduceAttackDamage(object? param)
    {
    }

    /// <summary>A uniform integer from 0 to 99.</summary>
    public int RandomPercent() => scriptedDraws?.RandomPercent() ?? Engine.Random.Range(0, 100);

    /// <summary>The critical roll: a float from 1 to 100, both ends possible.</summary>
    public float RandomCritical() => scriptedDraws?.RandomCritical() ?? Engine.Random.Range(0f, 65535f) * 99f / 65535f + 1f;

    /// <summary>The damage floor: a float from 1 to 10, both ends possible.</summary>
    public float RandomDamage() => scriptedDraws?.RandomDamage() ?? Engine.Random.Range(1f, 10f);

    /// <summary>The hit notice to the battle HUD, when there is one.</summary>
    public void ShowHitNumber(float amount, bool isCritical, BleedType type)
    {
        if (panelUI != null) panelUI.CharacterHit(this, amount, isCritical, type);
    }

    /// <summary>The part of a loss this fighter takes; all of it unless something spares it.</summary>
    protected virtual float AllowedLoss(float amount) => amount;

    /// <summary>The part of a loss over time (a bleed, a burn, a drain) this fighter takes, as of any other loss.</summary>
    public float LossOverTime(float amount) => AllowedLoss(amount);

    /// <summary>Takes the amount off, tests for death at 1 hit point, shows the number and redraws the bar.</summary>
    private void LoseHealth(float amount, bool isCritical, BleedType kind)
    {
        amount = AllowedLoss(amount);
        m_CurrentHP -= amount;
        FinalDamageTaken(amount);
        if (m_CurrentHP <= DeathThreshold && !isDie)
        {
            isDie = true;
            m_CurrentHP = 0f;
            Die();
        }
        ShowHitNumber(amount, isCritical, kind);
        UpdateHealthBar();
    }
}
