using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

/// <summary>The director's weapon-set steps: the set effects on every fighter that enters, and the chain-skill effects on everyone present.</summary>
internal sealed partial class CharController : IChainSkillBuffs
{
    /// <summary>The set's ally-side effects started as buffs on a hero; nothing without a set.</summary>
    public static void AddBuffOfWeaponSetForHeroes(BaseCharacter character) => StartSide(WeaponSetsManager.CompleteSet?.lstBuffStats, character, ActorType.Ally);

    /// <summary>The set's enemy-side effects started as debuffs on an enemy; nothing without a set.</summary>
    public static void AddDeBuffOfWeaponSetForEnemies(BaseCharacter character) => StartSide(WeaponSetsManager.CompleteSet?.lstBuffStats, character, ActorType.Enemy);

    /// <summary>A chain skill: the set's chain-skill buffs on every hero and its chain-skill debuffs on every enemy.</summary>
    public void BuffWhenChainSKill()
    {
        List<PropertyStatBase>? chain = WeaponSetsManager.CompleteSet?.lstBuffChainSkills;
        if (chain == null) return;
        foreach (BaseCharacter hero in heroControl.listChar) StartSide(chain, hero, ActorType.Ally);
        foreach (BaseCharacter enemy in enemyControl.listChar) StartSide(chain, enemy, ActorType.Enemy);
    }

    /// <summary>The enemy-side modifiers of an entering enemy: the set's debuffs, the mastery's lower critical damage, the team's enemy-side stats.</summary>
    private static void AddEnemySideModifiers(BaseCharacter enemy)
    {
        AddDeBuffOfWeaponSetForEnemies(enemy);
        if (PropertiesManager.s_Instance is not { } sheets) return;
        sheets.mastery.DecreaseCriticalDamageFromEnemies(enemy);
        if (sheets.HasRecord) sheets.AppyDebuffForEnemies(enemy);
    }

    /// <summary>With the team spawned, the enemy-side modifiers are gathered from the sheets, so the battle's first enemy builds none.</summary>
    private static void KeepEnemySideModifiers()
    {
        if (PropertiesManager.s_Instance is { HasRecord: true } sheets) sheets.InitLstDebuffEnemies();
    }

    /// <summary>Battle start: the enemy-side modifiers and the once-per-battle talents cleared, then the two talents on the sets' debuff durations.</summary>
    private static void StartMasteryForBattle()
    {
        PropertiesManager.s_Instance?.ForgetEnemyModifiers();
        if (PropertiesManager.s_Instance?.mastery is not { } mastery) return;
        mastery.ResetState();
        if (WeaponSetsManager.s_Instance is not { } sets) return;
        mastery.IncreaseEffectTimeOfClericBuff(sets);
        mastery.DecreaseDebuffTime(sets);
    }

    private static void StartSide(List<PropertyStatBase>? effects, BaseCharacter character, ActorType side)
    {
        if (effects == null) return;
        foreach (PropertyStatBase effect in effects)
        {
            if (effect.propertyStat.actorType != side) continue;
            effect.SetupTarget(character);
            if (side == ActorType.Ally) effect.StartBuff();
            else effect.StartDebuff();
        }
    }
}
