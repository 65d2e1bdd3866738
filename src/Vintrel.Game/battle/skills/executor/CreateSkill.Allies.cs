using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>The cleric's buff shape: one ally (size 0) or every ally (size 5).</summary>
public static partial class CreateSkill
{
    private const int OneAlly = 0;
    private const int AllAllies = 5;
    private const float LOW_HEALTH_PERCENT_CLERIC = 5f;

    /// <summary>
    /// After the wait: with a selector of 0 the weakest ally gets the object and every helper buff; with 5
    /// every ally gets an object, then each helper buff reaches all allies when one draw (0 to 99) is at
    /// most its chance. Any other selector gives nothing.
    /// </summary>
    private static bool BuffOnAllies(SkillCast c, EngineTime time)
    {
        var (hero, info) = (c.caster, c.info);
        if (c.step++ == 0) return c.Wait(time, info.delay);
        var amountAlliesApply = (int)info.size;
        if (amountAlliesApply == OneAlly)
        {
            var ally = GetLowestHpHero(hero);
            if (ally == null) return Done;
            ShowOn(ally, hero, info);
            if (info.helperBuffOnAllies.Count == 0) return Done;
            foreach (var buff in info.helperBuffOnAllies) ally.AddHelperBuff(buff);
            PrefixFunctionManager.s_Instance?.IncreaseEffectSkillOnHeroes(ally);
            RuneFunctionManager.s_Instance?.IncreaseEffectSkillOnEnemiesOfClericBuffed(ally);
        }
        else if (amountAlliesApply == AllAllies)
        {
            var allies = hero.allyList;
            for (var i = 0; i < allies.Count; i++)
            {
                ShowOn(allies[i], hero, info);
                var mastery = PropertiesManager.s_Instance?.mastery;
                if (hero is ISkillCaster { } caster && caster.GetCurrentPercentHealth() < LOW_HEALTH_PERCENT_CLERIC) mastery?.IncreaseHPBuffedWhenLowHP(allies[i], GetHPBuffedWhenClericUseSKill(info));
                RuneFunctionManager.s_Instance?.AddExtraHPBuffFromCleric(hero, GetHPBuffedWhenClericUseSKill(info));
                mastery?.IncreaseHPBuffedWhenClericUsedSkill(hero, GetHPBuffedWhenClericUseSKill(info));
            }
            foreach (var buff in info.helperBuffOnAllies)
            {
                if (!(buff.buffPercentAppear >= hero.RandomPercent())) continue;
                for (var i = 0; i < allies.Count; i++)
                {
                    allies[i].AddHelperBuff(buff);
                    PrefixFunctionManager.s_Instance?.IncreaseEffectSkillOnHeroes(allies[i]);
                }
            }
        }
        return Done;
    }

    /// <summary>
    /// The heal in hit points that the cleric's heal bonuses are reckoned from: the row's first heal
    /// percent of the maximum health of the last sheet the properties manager holds; 0 without sheets.
    /// </summary>
    public static float GetHPBuffedWhenClericUseSKill(SkillInfo clericSkill)
    {
        if (PropertiesManager.s_Instance is not { lstHeroProperties: { Count: > 0 } sheets }) return 0f;
        float percent = 0f;
        foreach (var buff in clericSkill.helperBuffOnAllies)
        {
            if (buff.action != BuffAction.RestoreHealth) continue;
            percent = buff.valueApply;
            break;
        }
        return percent / 100f * sheets[^1].finalBaseProperties.hp;
    }

    /// <summary>
    /// The ally a single-target buff goes to: the first with the strictly lowest hit points among the
    /// caster's allies other than itself, dead ones included; the list's first entry when it holds no other.
    /// None when that fighter is not a hero or the list is empty.
    /// </summary>
    public static BaseCharacter? GetLowestHpHero(BaseCharacter _hero)
    {
        var allies = _hero.allyList;
        if (allies.Count == 0) return null;
        BaseCharacter? lowest = null;
        foreach (var ally in allies)
        {
            if (ReferenceEquals(ally, _hero)) continue;
            if (lowest == null || ally.CurrentHP < lowest.CurrentHP) lowest = ally;
        }
        lowest ??= allies[0];
        return lowest.typeCharacter == TypeCharacter.Hero ? lowest : null;
    }

    /// <summary>The buff object at an ally, with the caster's live stat block.</summary>
    private static void ShowOn(BaseCharacter ally, BaseCharacter caster, SkillInfo info)
    {
        var copy = TakeObject(info, ally.Transform.Position, out var skillObject);
        if (copy == null || skillObject == null) return;
        Configure(skillObject, caster, caster.baseProperties, info, withTarget: false);
        copy.SetActive(true);
    }
}
