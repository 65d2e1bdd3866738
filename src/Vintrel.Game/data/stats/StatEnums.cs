/*
 * Names the stats, targets, buff lifetimes and units by fixed numbers. Where an enum has a Limit,
 * it is one past the last real value and so equals their count.
 */
namespace Vintrel.Game.Data;

/// <summary>
/// The first seven follow the order of the variables in CoefficentProperties. From 7 to 20 each
/// duration is followed by its chance, as in IgniteDuration 7 and IgniteChance 8.
/// </summary>
public enum PropertyStatsType
{
    HP = 0,
    Damage = 1,
    Defense = 2,
    ATKSpeed = 3,
    CriticalChance = 4,
    CriticalDamage = 5,
    DodgeChance = 6,
    IgniteDuration = 7,
    IgniteChance = 8,
    FreezeDuration = 9,
    FreezeChance = 10,
    FrozenDuration = 11,
    FrozenChance = 12,
    HauntDuration = 13,
    HauntChance = 14,
    BreakDuration = 15,
    BreakChance = 16,
    SilenceDuration = 17,
    SilenceChance = 18,
    StuntDuration = 19,
    StuntChance = 20,
    ArmorPiercing = 21,
    ChanceGettingRareMaterial = 22,
    ChanceGettingRareRune = 23,
    ImmuneCriticalHit = 24,
    ImmuneDamage = 25,
    BuffEffect = 26,
    BuffChance = 27,
    HPExtraClericBuff = 28,
    EffectClericBuff = 29,
    SkillCountdown = 30,
    SkillEffect = 31,
    SkillDamage = 32,
    BreakEnemyWhenSkill = 33,
    SummonSkill = 34,
    RestoreHPPerHit = 35,
    PoisonDuration = 36,
    LoseBleedDuration = 37,
    LoseBleedChance = 38,
    ClericBuff = 39,
    /// <summary>
    /// Real stats run from 0 to 39 without gaps; adding one at 40 means moving this to 41.
    /// </summary>
    Limit = 40,
}

public enum ActorType
{
    Ally = 0,
    Enemy = 1,
    Limit = 2,
}

public enum AmountActorType
{
    Single = 0,
    Option = 1,
    All = 2,
    Limit = 3,
}

/// <summary>How a buff lives once made from a modifier.</summary>
public enum BuffType
{
    /// <summary>
    /// This enum has no Limit, so a loop over it needs another bound.
    /// </summary>
    Time = 0,
    Longterm = 1,
    Trigger = 2,
    Debuff = 3,
}

/// <summary>The unit of a stat value.</summary>
public enum ValueType
{
    Percent = 0,
    Second = 1,
    CorrectValue = 2,
    Times = 3,
    Limit = 4,
}
