using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>Where a hero's skill reaches the skill executor.</summary>
internal static class HeroSkills
{
    /// <summary>Fires the hero's levelled skill at once; a hero without a skill fires nothing.</summary>
    public static void Fire(BaseHero hero)
    {
        if (hero.HeroSkill is { } skill) CreateSkill.Skill(hero, skill);
    }

    /// <summary>A skill the hero fired has yet to land.</summary>
    public static bool IsCasting(BaseHero hero) => hero.SceneObject.GetComponent<SkillRunner>() is { IsCasting: true };
}
